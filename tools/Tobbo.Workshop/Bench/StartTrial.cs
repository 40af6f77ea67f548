using System.Diagnostics;
using Tobbo.Desktop;
using Tobbo.Workshop.Playing;

namespace Tobbo.Workshop.Bench;

/// <summary>
/// The time from a launch to the first screen that a child can press, in the real window and in real time, as the game's own loop
/// runs it, from what the game does first: on a new data folder, or for a returning child who presses the logo's skip as soon as it
/// can be pressed.
/// </summary>
internal static class StartTrial
{
    private const double MostSeconds = 60;

    /// <summary>Makes a data folder as a child leaves it after a first day: an account, and the logo seen to its end once.</summary>
    public static void PrepareReturning(string folder, Grade grade)
    {
        using var player = new Player(new Launch { Grade = grade, DataFolder = folder });
        player.WaitForScene("CurriculumChooser", 60);
        player.Press($"grade {(int)grade}");
        player.WaitForScene("Intro", 30);
        player.Pass(4);
        player.Press("continue");
        player.WaitForScene("TopicsPresentation");
        player.Pass(4);
        player.Press("continue");
        player.WaitForScene("Splash");
        player.Pass(1);
    }

    /// <summary>The seconds from the start of this process until a child could press something, measured once.</summary>
    public static double Run(string folder, Grade grade, bool skip)
    {
        var launched = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        var options = new Options((int)grade, folder, new(VirtualScreen.Width, VirtualScreen.Height), false);
        LaunchCache.Start(folder);
        using var desktop = new DesktopHost(options);
        GameLoop.Open(desktop, options);
        var sinceLastFrame = Stopwatch.StartNew();
        for (var first = Pressable(); first is null || first.Node.Name == "skip"; first = Pressable())
        {
            if (skip && first is { Node.Name: "skip" }) first.Click();
            GameLoop.RunFrame(desktop, sinceLastFrame);
            if ((DateTime.UtcNow - launched).TotalSeconds > MostSeconds) throw new IOException("Nothing could be pressed.");
        }
        return (DateTime.UtcNow - launched).TotalSeconds;
    }

    // A button of the screen on top that a click at its centre would reach. The logo's backdrop takes a click to skip too, but only
    // its arrow shows that.
    private static Button? Pressable()
    {
        if (Director.IsChanging || Director.Loaded is not [.., var top]) return null;
        return Director.AllNodes()
            .Where(node => node.Scene == top && node.IsShown && node.Name != "" && node.Get<Button>() is { IsRunning: true, Interactable: true })
            .Select(node => node.Need<Button>())
            .FirstOrDefault(button => button.Node.Get<Graphic>() is not null && button.Node.ScreenRect.Width < Screen.Width
                && Pointer.TargetAt(button.Node.ScreenRect.Center)?.Node.IsWithin(button.Node) == true);
    }
}
