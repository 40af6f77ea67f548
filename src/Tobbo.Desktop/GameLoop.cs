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

    public static void Run(DesktopHost host, int? edition)
    {
        do
        {
            var grade = (Grade)Math.Clamp(SavedData.ChooseEdition(edition), (int)Grade.First, (int)Grade.Third);
            host.NextEdition = null;
            TobboGame.Start(host, grade, Random.Shared.Next());
            RunFrames(host);
            Stage.Stop();
            edition = host.NextEdition;
        }
        while (!host.HasQuit);
    }

    /// <summary>Sleeps for what is left of a frame.</summary>
    public static void SitOutFrame(TimeSpan spent)
    {
        if (Frame - spent is var spare && spare > Slack) SDL_DelayNS((ulong)spare.TotalNanoseconds);
    }

    private static void RunFrames(DesktopHost host)
    {
        var sinceLastFrame = Stopwatch.StartNew();
        while (!host.HasQuit && host.NextEdition is null)
        {
            var seconds = (float)sinceLastFrame.Elapsed.TotalSeconds;
            sinceLastFrame.Restart();
            host.GatherInput();
            Stage.Step(seconds);
            host.Present();
            SitOutFrame(sinceLastFrame.Elapsed);
        }
    }
}
