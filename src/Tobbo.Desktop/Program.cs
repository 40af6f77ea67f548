/*
 * Runs the game with the options that CommandLine.Run hands over, and returns 0 once the loop ends
 * or 1 when an exception stops it.
 */
using Tobbo.Desktop;

return CommandLine.Run(args, options =>
{
    try
    {
        LaunchCache.Start(options.DataFolder);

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
        // Comes last on success and failure alike, after the host is disposed and any failure is
        // logged.
        SavedData.Close();
    }
});
