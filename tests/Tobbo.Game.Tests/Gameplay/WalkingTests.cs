/*
 * Plays a map level to its end and measures the memory allocated by each frame of plain walking.
 * The player's frame step is replaced by one that also draws and counts bytes, so the measuring
 * happens while PlayToEnd drives the game as usual.
 */
using SkiaSharp;
using Tobbo.Game.Gameplay;
using Tobbo.Workshop.Playing;

namespace Tobbo.Game.Tests.Gameplay;

public sealed class WalkingTests
{
    [Theory]
    [InlineData(Grade.First)]
    [InlineData(Grade.Third)]
    public void A_walking_frame_allocates_nothing_unless_it_moves_a_platform(Grade grade)
    {
        using var player = Player.WithAccount(new Launch { Grade = grade });
        var run = player.OpenMapLevel();
        var level = run.Level;

        // Pictures are painted at their true size, but only one pixel of each frame is.
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        var canvas = surface.Canvas;
        canvas.ClipRect(SKRect.Create(1, 1));

        // As in the window, which draws only what changed.
        var kept = new KeptFrame();
        List<(long Frame, long Bytes)> walked = [];
        player.RunFrame = () =>
        {
            var (wasWalking, ground, before) = (IsWalking(), GroundEnd(), GC.GetAllocatedBytesForCurrentThread());
            player.Host.Step();
            Stage.Draw(canvas, kept: kept);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            // A frame counts if he was walking both before and after it and the ground's end
            // stayed put, which leaves out starts, stops and moved platforms.
            if (wasWalking && IsWalking() && GroundEnd() == ground) walked.Add((Clock.Frame, bytes));
        };
        run.PlayToEnd();

        // Without enough measured frames the check below could pass on an empty list.
        Assert.True(walked.Count > 300);
        Assert.DoesNotContain(walked, frame => frame.Bytes > 0);

        bool IsWalking() => level is { IsGone: false, levelState: GamePlayController.LevelState.LookingForNextActionItem };
        float GroundEnd() => level.platforms.Max(platform => platform.X);
    }
}
