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
        Assert.Contains(line["Tobbo: ".Length..].Trim(), File.ReadAllText(Path.Combine(folder.FullName, SavedData.LogName)));
    }
}
