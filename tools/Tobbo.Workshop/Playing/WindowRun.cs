using System.Diagnostics;
using Tobbo.Desktop;
using Tobbo.Game;
using Tobbo.Game.Meta.Map;

namespace Tobbo.Workshop.Playing;

/// <summary>
/// Plays from the first launch through the first level in the real window, in real time. The player's gestures go out through
/// xdotool and come back as the X server's own events, so the window must lie at the top left of a display of its size.
/// </summary>
internal sealed class WindowRun(Player player, DesktopHost desktop)
{
    // A step of the player stands for a frame, and the X server needs a few to hand a gesture back.
    private const int FramesForAGesture = 3;

    private readonly Stopwatch sinceLastFrame = Stopwatch.StartNew();

    public static string Play(Player player, Launch launch)
    {
        using var desktop = new DesktopHost(new Options(null, DataFolder.Location!, launch.Size, Fullscreen: false));
        desktop.OpenWindow(Game.TobboGame.OpeningColor);
        TobboGame.Start(desktop, launch.Grade, launch.Seed);
        player.RunFrame = new WindowRun(player, desktop).RunFrame;
        try
        {
            new Journey(player, launch.Seed).GetThroughFirstRun();
            player.Press(player.Await<HandScript>().Node.Parent!);
            player.WaitForScene(MapScene.Name);
            player.Press("level 1");
            var level = new LevelRun(player);
            level.PlayToEnd();
            player.WaitForScene(MapScene.Name);

            var saved = UserManager.instance.ReadAccount(Preferences.GetString(UserManager.UserDataKey))?.GetCurrentProfile();
            if (saved?.GetMap(0)?.currentLevel != 2) throw new PlayFailure("The level was played, but not saved as won.");
            return $"One level won in the window, {level.RightAnswers} answers in {Clock.Time:0} s and {desktop.FramesShown} frames";
        }
        catch (PlayFailure)
        {
            DataFolder.Write(PlayCommand.LastFrame, Stage.SnapshotPng());
            throw;
        }
        finally
        {
            Stage.Stop();
        }
    }

    private static string[] MoveTo(Vector2 pixel) => ["mousemove", $"{(int)pixel.X}", $"{(int)pixel.Y}"];

    private void RunFrame()
    {
        var gesture = player.Host.NextInput();
        if (gesture is not null)
        {
            using var xdotool = Process.Start("xdotool", gesture switch
            {
                InputEvent.PointerMoved moved => MoveTo(moved.Position),
                InputEvent.PointerButton button => [.. MoveTo(button.Position), button.Down ? "mousedown" : "mouseup", "1"],
                _ => throw new PlayFailure($"Only the mouse is used here, not {gesture}."),
            });
            xdotool.WaitForExit();
        }
        for (var frame = 0; frame < (gesture is null ? 1 : FramesForAGesture); frame++) GameLoop.RunFrame(desktop, sinceLastFrame);
    }
}
