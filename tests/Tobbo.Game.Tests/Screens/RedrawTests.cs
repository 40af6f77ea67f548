using SkiaSharp;
using Tobbo.Game.Meta.Camp;
using Tobbo.Game.Meta.Map;
using Tobbo.Workshop.Playing;

namespace Tobbo.Game.Tests.Screens;

/// <summary>A surface that keeps its last frame and draws only what differs must show, frame after frame, what a whole one does.</summary>
public sealed class RedrawTests
{
    private static readonly Vector2 Window = new(640, 360);

    private static readonly string[] OtherScreens =
        ["Avatar", "Trophies", "InnerHome", "Practice", "Profile", "ForParentsSettings", "ViewReports", "Languages"];

    [Fact]
    public void A_tour_of_the_game_drawn_in_changes_is_the_same_pixel_for_pixel_as_drawn_whole()
    {
        using var player = Player.WithAccount(new Launch { Grade = Grade.First, Size = Window, Seed = 43 });
        using var surface = SKSurface.Create(new SKImageInfo((int)Window.X, (int)Window.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        var kept = new KeptFrame();
        var (frames, drawnInParts, unchanged) = (0, 0, 0);
        List<string> differing = [];
        player.RunFrame = () =>
        {
            player.Host.Step();

            // A frame's first drawing may paint an image that a picture drawn before it in that frame would have taken, and the next
            // drawing gives it that image: so the frame is drawn whole once before the two that are compared. Drawing looks for what
            // the pointer hovers after the frame, which may change the next, so the one drawn in changes comes last.
            Stage.Snapshot().Dispose();
            using var whole = Stage.Snapshot();
            var changed = Stage.Draw(surface.Canvas, kept: kept);
            (drawnInParts, unchanged) = (drawnInParts + (changed && !kept.Whole ? 1 : 0), unchanged + (changed ? 0 : 1));
            using var drawn = surface.Snapshot();
            using var a = whole.PeekPixels();
            using var b = drawn.PeekPixels();
            if (!a.GetPixelSpan().SequenceEqual(b.GetPixelSpan())) differing.Add($"frame {frames} of {player.TopScene}");
            frames++;
        };

        player.WaitUntil(() => player.TopScene is not ("Splash" or "Loading" or ""), "the end of loading");
        player.Pass(1);
        Visit("Home", 2);
        Visit(MapScene.Name, 1);
        player.Drag(Screen.Size * new Vector2(0.8f, 0.3f), Screen.Size * new Vector2(0.2f, 0.7f), 30);
        player.Pass(1);
        player.OpenMapLevel().PlayToEnd();
        player.Pass(2);
        Visit(CampController.SceneName, 3);
        foreach (var scene in OtherScreens) Visit(scene, 1);

        Assert.Empty(differing);

        // Were every frame drawn whole, or none at all, the comparison would prove nothing.
        Assert.InRange(drawnInParts, frames / 10, frames);
        Assert.InRange(unchanged, frames / 20, frames);

        void Visit(string scene, float seconds)
        {
            player.Open(scene);
            player.Pass(seconds);
        }
    }
}
