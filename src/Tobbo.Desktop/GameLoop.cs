using System.Diagnostics;
using Tobbo.Game;
using Tobbo.Game.Content.Curriculum;

namespace Tobbo.Desktop;

/// <summary>Runs the game in real time until the window closes, one edition after another.</summary>
internal static class GameLoop
{
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);

    // A frame that ends this close to its time has been paced by the screen's refresh already.
    private static readonly TimeSpan Slack = TimeSpan.FromMilliseconds(1.5);

    // Frames are due on a schedule. A sleep wakes a little late, and whatever runs between frames takes a little time: counted from
    // the end of each frame, such bits would add up to a frame lost every second or two.
    private static readonly Stopwatch Schedule = Stopwatch.StartNew();
    private static TimeSpan nextFrame;

    public static void Run(DesktopHost host, Options options)
    {
        Open(host, options);
        while (true)
        {
            RunFrames(host);
            Stage.Close();
            if (host.HasQuit) return;
            Begin(host, host.NextEdition);
        }
    }

    /// <summary>Opens the data folder, the window and the game, each as early as it can be, up to the first frame.</summary>
    public static void Open(DesktopHost host, Options options)
    {
        // Only the window is bound to this thread, and the logo opens on a plain colour that needs nothing else.
        var opening = Task.Run(() => SavedData.Open(options.DataFolder));
        var loading = Task.Run(async () =>
        {
            await opening;
            Begin(host, options.Grade);
        });
        try
        {
            GameWindow.LoadDrivers();

            // A copy that cannot have the data folder must not flash a window.
            opening.GetAwaiter().GetResult();
            host.OpenWindow(TobboGame.OpeningColor);
        }
        finally
        {
            loading.GetAwaiter().GetResult();
        }
    }

    public static void RunFrame(DesktopHost host, Stopwatch sinceLastFrame)
    {
        var seconds = (float)sinceLastFrame.Elapsed.TotalSeconds;
        sinceLastFrame.Restart();
        host.GatherInput();
        Stage.Step(seconds);
        host.Present();
        SitOutFrame();
    }

    /// <summary>Sleeps until the next frame is due.</summary>
    public static void SitOutFrame()
    {
        var now = Schedule.Elapsed;
        nextFrame += Frame;
        var spare = nextFrame - now;

        // A frame that took too long starts a new schedule, rather than a rush of short frames to catch up.
        if (spare < TimeSpan.Zero) nextFrame = now;
        else if (spare > Slack) SDL_DelayNS((ulong)spare.TotalNanoseconds);
    }

    // The first step makes the managers. It has nothing to show, and would only flash white before the logo.
    private static void Begin(DesktopHost host, int? edition)
    {
        var grade = (Grade)Math.Clamp(SavedData.ChooseEdition(edition), (int)Grade.First, (int)Grade.Third);
        host.NextEdition = null;
        TobboGame.Start(host, grade, Random.Shared.Next());
        Stage.Step(0);
    }

    private static void RunFrames(DesktopHost host)
    {
        var sinceLastFrame = Stopwatch.StartNew();
        while (!host.HasQuit && host.NextEdition is null) RunFrame(host, sinceLastFrame);
    }
}
