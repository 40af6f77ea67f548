using System.Runtime;
using Tobbo.Desktop;

return CommandLine.Run(args, options =>
{
    try
    {
        // What one launch had to compile, the next compiles ahead on another core. The runtime writes the file itself, and would
        // follow a link placed under its name.
        DataFolder.KeepPlain(options.DataFolder, LaunchProfile);
        ProfileOptimization.SetProfileRoot(options.DataFolder);
        ProfileOptimization.StartProfile(LaunchProfile);

        using var host = new DesktopHost(options);
        GameLoop.Run(host, options);
        return 0;
    }
    catch (StartException exception)
    {
        Log.Error(exception.Message);
        Console.Error.WriteLine($"Tobbo: {exception.Message}");
        ErrorBox.Show(exception.Message);
        return 1;
    }
    catch (Exception exception)
    {
        Log.Error("The game had to stop.", exception);
        Console.Error.WriteLine($"Tobbo had to stop: {exception.Message} (more in {DataFolder.PathOf(SavedData.LogName)})");
        return 1;
    }
    finally
    {
        SavedData.Close();
    }
});

internal partial class Program
{
    public const string LaunchProfile = "launch.cache";
}
