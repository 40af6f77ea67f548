/*
 * Tests screen components inside a headless Player, which stands for the running game and moves
 * only when it is told to. A test builds nodes, adds them to Director.Persistent where they need
 * frames, steps the player and reads the nodes back. The blur test needs no player, as it works on
 * a bitmap alone.
 */
using SkiaSharp;
using Tobbo.Workshop.Playing;
using UniversalRectTransfromToScreen = Tobbo.Game.Framework.VonuCore.UniversalRectTransfromToScreen;

namespace Tobbo.Game.Tests.Framework;

public sealed class ComponentTests
{
    /// <summary>
    /// As a float, 3/5 is slightly above 0.6, so plainly rounding up its percentage could show 61%.
    /// Real fractions still go up: 66.7 to 67 and 0.5 to 1.
    /// </summary>
    [Theory]
    [InlineData(3, 5, "60%")]
    [InlineData(3, 10, "30%")]
    [InlineData(2, 3, "67%")]
    [InlineData(1, 200, "1%")]
    [InlineData(0, 7, "0%")]
    public void Progress_rounds_up_only_what_is_really_above(int done, int total, string shown)
    {
        using var player = new Player();
        var progress = Ui.Progress(400).Need<ProgressLayout>();
        progress.OnUpdateFillAmount((float)done / total);
        Assert.Equal(shown, progress.progressText.Text);
    }

    [Fact]
    public void A_shake_ends_at_home_even_when_it_is_asked_for_again_midway()
    {
        using var player = new Player();
        var node = Director.Persistent.Add(new Node().At(50, 0));
        AnimationUtils.AnimateShake(node, 6, 20);
        player.Step(5);
        Assert.InRange(node.X, 60, 70);
        // Asked for while the node is 10 to 20 off its place; taking that position as home would
        // leave it there for good.
        AnimationUtils.AnimateShake(node, 6, 20);
        player.Pass(0.6f);
        Assert.Equal(50, node.X);
    }

    [Theory]
    [InlineData(1024, 768, 0)]
    [InlineData(1280, 800, 10)]
    [InlineData(2520, 1080, 20)]
    public void A_background_covers_every_screen_shape_and_nudges_follow_its_class(int width, int height, int nudge)
    {
        using var player = new Player(new Launch { Size = new(width, height) });
        var background = Picture.Create(new Sprite(160, 90, _ => { })).With(new ExpandBgBySizeDelta());
        var nudged = new Node().With(new WideScreenPositioner { positionWide = new(10, 0), positionVeryWide = new(20, 0) });
        Director.Persistent.Add(Ui.Screen(background, nudged));
        player.Step();
        Assert.Equal(160f / 90, background.Width / background.Height, 0.001f);
        // The smaller overhang must be zero: one side fits exactly and the other reaches the edge
        // or beyond. On 1024 by 768 the height fits, on 2520 by 1080 the width.
        Assert.Equal(0, Math.Min(background.Width - Screen.Width, background.Height - Screen.Height), 0.1f);
        Assert.Equal(nudge, nudged.X);
    }

    [Theory]
    [InlineData(1024, 768, 1)]
    [InlineData(1280, 720, 2)]
    [InlineData(2520, 1080, 3)]
    public void A_fitted_node_takes_and_saves_the_values_of_its_screen_class_alone(int width, int height, float scale)
    {
        using var player = new Player(new Launch { Size = new(width, height) });
        var fit = new UniversalRectTransfromToScreen { _scaleLandscape = 1, _scaleWide = 2, _scaleVeryWide = 3 };
        var node = Director.Persistent.Add(new Node().With(fit));
        player.Step();
        Assert.Equal(scale, node.Scale.X);

        node.Scaled(10 * scale);
        fit.Editor_SaveValuesForCurrentScreen();
        player.Step();
        float[] before = [1, 2, 3];
        // Only the value of the current class may change: on the 1280 by 720 screen, 1, 2, 3
        // become 1, 20, 3. The lookup by value works because the three differ.
        Assert.Equal(before.Select(old => old == scale ? 10 * old : old), [fit._scaleLandscape, fit._scaleWide, fit._scaleVeryWide]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_blur_pass_spreads_a_pixel_along_its_axis(bool horizontal)
    {
        // The line is one pixel thick, so a pass along the wrong axis would find no neighbours to
        // mix in and could not give these values.
        using var line = new SKBitmap(horizontal ? 3 : 1, horizontal ? 1 : 3) { Pixels = [SKColors.Black, SKColors.White, SKColors.Black] };
        Assert.Equal([128, 170, 85], Blur.BlurImage(line, 2, horizontal).Pixels.Select(pixel => (int)pixel.Red));
    }
}
