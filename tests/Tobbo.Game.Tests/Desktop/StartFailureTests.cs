using System.Diagnostics;

namespace Tobbo.Game.Tests.Desktop;

public sealed class StartFailureTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tobbo-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("{ oops", "settings.json")]
    [InlineData("""{ "school": "yes" }""", "true or false")]
    public void Settings_that_cannot_be_used_stop_the_game_with_one_line_that_the_log_keeps_too(string settings, string complaint)
    {
        File.WriteAllText(Path.Combine(folder.FullName, Deployment.FileName), settings);
        var line = Start(complaint);
        Assert.Contains(line["Tobbo: ".Length..].Trim(), File.ReadAllText(Path.Combine(folder.FullName, SavedData.LogName)));
    }

    // The runtime writes its start-up profile into the folder by itself, whether the game plays or not.
    [Fact]
    public void A_folder_that_cannot_be_locked_stops_the_game_and_no_link_in_it_is_written_through()
    {
        Directory.CreateDirectory(Path.Combine(folder.FullName, SavedData.LockName));
        var elsewhere = Path.GetTempFileName();
        try
        {
            File.WriteAllText(elsewhere, "26 bytes of somebody's own");
            File.CreateSymbolicLink(Path.Combine(folder.FullName, "launch.cache"), elsewhere);
            Assert.Contains("does not start", Start("lock"));
            Assert.Equal("26 bytes of somebody's own", File.ReadAllText(elsewhere));
        }
        finally
        {
            File.Delete(elsewhere);
        }
    }

    /// <summary>Runs the game on the folder, which must refuse it with one line; gives that line.</summary>
    private string Start(string complaint)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Tobbo.dll"), "--data-dir", folder.FullName])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };

        // With no window system the game cannot show its message box, which would wait for somebody to close it.
        foreach (var display in new[] { "DISPLAY", "WAYLAND_DISPLAY" }) start.Environment.Remove(display);
        using var game = Process.Start(start)!;
        var said = game.StandardError.ReadToEnd();
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)));

        Assert.NotEqual(0, game.ExitCode);
        var line = Assert.Single(said.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(complaint, line);
        return line;
    }
}
