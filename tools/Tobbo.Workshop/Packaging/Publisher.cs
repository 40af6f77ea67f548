using System.Diagnostics;

namespace Tobbo.Workshop.Packaging;

/// <summary>Publishes a project as a folder that carries its own runtime.</summary>
internal static class Publisher
{
    public const string Game = "src/Tobbo.Desktop", Workshop = "tools/Tobbo.Workshop";

    /// <exception cref="IOException">The build failed; its errors have been shown.</exception>
    public static void Publish(string project, string runtime, string folder, params string[] options)
    {
        Console.Error.WriteLine($"Publishing {project} for {runtime}");
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        var source = Repository.PathOf(project);
        string[] arguments = ["publish", source, "-c", "Release", "-r", runtime, "--self-contained", "-o", folder, "-v", "q", .. options];
        using var build = Process.Start("dotnet", arguments);
        build.WaitForExit();
        if (build.ExitCode != 0) throw new IOException($"{project} could not be published for {runtime}.");
    }
}
