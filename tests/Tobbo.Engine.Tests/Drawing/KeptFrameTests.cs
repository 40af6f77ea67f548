/*
 * Draws changing scenes onto one surface through a KeptFrame and compares the result, byte for
 * byte, with a snapshot drawn whole. The surface and its KeptFrame live through all frames of a
 * test, because what is left on the one is what the other builds on. Each round changes the tree,
 * steps the host and then draws. Beyond the pixels, the tests read what Draw returns and the Whole
 * and Changes it leaves behind, to see how much was drawn.
 */
using SkiaSharp;

namespace Tobbo.Engine.Tests.Drawing;

public sealed class KeptFrameTests : StageTest
{
    /// <summary>
    /// Eight frames bring the cycles of three and four below round again, and keep the fading box
    /// at an alpha of 0.3 or more.
    /// </summary>
    private const int Frames = 8;

    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    private static readonly Sprite Landscape = Sprite.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="300" height="200">
          <rect width="300" height="200" fill="#3DB068"/><circle cx="150" cy="100" r="90" fill="#FFB627" opacity="0.7"/>
        </svg>
        """);

    // Each changes the tree before a frame, given the frame's number; the first frame builds what the others change.
    private static readonly Dictionary<string, Action<Node, int>> Changes = new()
    {
        ["a box grows and shrinks"] = (root, frame) => Built(root, frame, () => Square(Red, 100))
            .Size = new Vector2(100 + 37 * (frame % 3)),
        ["two boxes that overlap change places in the order"] = (root, frame) =>
        {
            if (frame == 0) root.With(Square(Red, 200).At(-50, 0).Sorted(null, 1), Square(Blue, 200).At(50, 0).Sorted(null, 2));
            // The new order is higher than any given before, so the box named here comes out on
            // top: child 0 in even frames, child 1 in odd ones.
            root.Children[frame % 2].Get<Sorting>()!.Order = 3 + frame;
        },
        ["a text grows out of its box"] = (root, frame) =>
            Built(root, frame, () => new Node().Sized(200, 60).With(new Label { FontSize = 40 })).Get<Label>()!.Text =
                new string('W', 1 + 3 * (frame % 4)),
        ["a picture fills"] = (root, frame) =>
            Built(root, frame, () => Picture.Create(Landscape)).Get<Picture>()!.FillAmount = frame % 4 / 3f,
        ["a picture slides under a mask and out of it"] = (root, frame) =>
        {
            if (frame == 0) root.Add(new Node().Sized(200, 200).With(new Mask { Radius = 30 }).With(Picture.Create(Landscape)));
            // Picture and mask reach 150 and 100 from their middles, so they part at 250. Frame 4
            // puts the picture at 245.2, barely under the mask, and frame 5 at 306.5, clear of it.
            root.Children[0].Children[0].Position = new Vector2(frame * 61.3f, frame * 7);
        },
        ["a picture moves, stops and moves again"] = (root, frame) =>
            Built(root, frame, () => Picture.Create(Landscape)).Position = new Vector2(frame is 2 or 3 or 6 ? 0 : frame * 10.37f, 0),
        ["a box with a shadow moves and fades"] = (root, frame) =>
        {
            // The shadow is part of what must be cleared when the box moves on, so a patch
            // measured from the box alone would leave traces.
            var box = Built(root, frame, () => Square(Green, 80).Do(node => node.Get<Box>()!.Shadow = Color.Black));
            (box.Position, box.Alpha) = (new Vector2(frame * 23.5f, -frame * 11), 1 - frame / 10f);
        },
        ["a box comes and goes"] = (root, frame) =>
            Built(root, frame, () => Square(Blue, 150).At(300, 100)).Active = frame % 3 != 1,
        ["a graphic that cannot tell what it shows"] = (root, frame) =>
            Built(root, frame, () => new Node().Sized(120, 120).With(new Blinker())),
        ["a box is turned and tinted"] = (root, frame) =>
        {
            var box = Built(root, frame, () => Square(Red, 160).Do(node => node.Get<Box>()!.Radius = 20));
            (box.Rotation, box.Get<Box>()!.Color) = (frame * 13, new Color(1, frame / 8f, 0));
        },
    };

    /// <summary>
    /// The theory is handed the names and looks the actions up itself.
    /// </summary>
    public static TheoryData<string> Cases => [.. Changes.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_frame_shows_what_drawing_it_whole_shows(string change)
    {
        // These coloured grounds lie beneath the changes, so a patch redrawn without what is under
        // it would show.
        Root.With(Square(new Color(0.9f, 0.9f, 0.6f), 700).At(-400, 0), Square(new Color(0.3f, 0.5f, 0.8f), 500).At(400, 100));
        // The changes find their node as the first child of the root they are given, so they need
        // a node of their own, apart from the grounds.
        var scene = Root.Add(new Node().Fill());
        using var surface = SKSurface.Create(new SKImageInfo(1920, 1080, SKColorType.Rgba8888, SKAlphaType.Premul));
        var kept = new KeptFrame();
        for (var frame = 0; frame < Frames; frame++)
        {
            Changes[change](scene, frame);
            Host.Step();
            using var whole = Stage.Snapshot();
            Stage.Draw(surface.Canvas, kept: kept);
            Assert.True(Alike(surface.Snapshot(), whole), $"Frame {frame} differs from one drawn whole.");
        }
    }

    [Fact]
    public void A_frame_like_the_last_draws_nothing_and_a_change_draws_only_about_itself()
    {
        Root.With(Picture.Create(Landscape).At(-300, 0), new Node().Sized(300, 80).At(300, 0).With(new Label { Text = "Still" }));
        var box = Root.Add(Square(Red, 50).At(0, -300));
        using var surface = SKSurface.Create(new SKImageInfo(1920, 1080, SKColorType.Rgba8888, SKAlphaType.Premul));
        var kept = new KeptFrame();
        Host.Step();
        // A new KeptFrame has nothing to build on, so the first drawing is whole.
        Assert.True(Stage.Draw(surface.Canvas, kept: kept));
        Assert.True(kept.Whole);

        Host.Step(3);
        Assert.False(Stage.Draw(surface.Canvas, kept: kept));
        Assert.Empty(kept.Changes);

        box.Position += new Vector2(10, 0);
        Host.Step();
        Assert.True(Stage.Draw(surface.Canvas, kept: kept));
        var change = Assert.Single(kept.Changes);
        // The old and new places of the 50-pixel box, 10 apart, join into one patch of 60 by 50.
        // The upper bound leaves room for 5 pixels of margin on each side.
        Assert.InRange(change.Width * change.Height, 60 * 50, 70 * 60);

        // As a walking frame does not, a frame drawn in parts allocates nothing.
        box.Position += new Vector2(10, 0);
        Host.Step();
        // A drawing in parts has already been made above, so what its first use may allocate is
        // not counted. The counter covers this thread alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Stage.Draw(surface.Canvas, kept: kept);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(kept.Whole);

        // Nothing in the tree has changed, so it is Forget that makes the next drawing whole.
        kept.Forget();
        Assert.True(Stage.Draw(surface.Canvas, kept: kept));
        Assert.True(kept.Whole);
    }

    // Rays in a disk, with clear corners: turned, the corners would take in a rectangle twice the disk's, all of which seemed to change.
    [Fact]
    public void A_turning_picture_with_clear_corners_is_drawn_again_only_about_what_it_inks()
    {
        var rays = Sprite.FromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" width="400" height="400">
              <path d="M200 200 L170 12 L230 12Z M200 200 L388 170 L388 230Z M200 200 L60 340 L80 360Z" fill="#FFE27A" opacity="0.8"/>
              <circle cx="200" cy="200" r="90" fill="#FFF6C2"/>
            </svg>
            """);
        Chores.InBackground = true;
        try
        {
            // At 1200 by 800 the landscape lies under the turning picture at every angle, so old
            // ink left behind would show against it.
            Root.With(Picture.Create(Landscape).Scaled(4).At(100, 50));
            var turning = Root.Add(Picture.Create(rays).At(40.3f, -20.6f));
            using var surface = SKSurface.Create(new SKImageInfo(1920, 1080, SKColorType.Rgba8888, SKAlphaType.Premul));
            var kept = new KeptFrame();
            for (var frame = 0; frame < Frames; frame++)
            {
                turning.Rotation = 5 + frame * 11.3f;
                Host.Step();
                using var whole = Stage.Snapshot();
                Stage.Draw(surface.Canvas, kept: kept);
                Assert.True(Alike(surface.Snapshot(), whole), $"Frame {frame} differs from one drawn whole.");
                // The first frame is drawn whole and has no earlier place to compare with.
                if (frame == 0) continue;
                var change = Assert.Single(kept.Changes);
                // No ray reaches further than 200 from the middle, so the ink fits in 400 by 400
                // at any angle. The full square turned by 45 degrees would need about 566 by 566.
                Assert.InRange(change.Width * change.Height, 300 * 300, 420 * 420);
            }
        }
        finally
        {
            Chores.InBackground = false;
        }
    }

    /// <summary>
    /// Frame 0 builds the node and adds it; later frames take the first child, so a change that
    /// uses this must not put another node before it.
    /// </summary>
    private static Node Built(Node root, int frame, Func<Node> build) => frame == 0 ? root.Add(build()) : root.Children[0];

    private static Node Square(Color color, float size) => new Node().Sized(size, size).With(new Box { Color = color });

    /// <summary>
    /// Disposes the first image, which callers make just for this call; the second stays theirs.
    /// The bytes must match exactly, with no tolerance.
    /// </summary>
    private static bool Alike(SKImage drawn, SKImage whole)
    {
        using (drawn)
        {
            using var a = drawn.PeekPixels();
            using var b = whole.PeekPixels();
            return a.GetPixelSpan().SequenceEqual(b.GetPixelSpan());
        }
    }

    /// <summary>Shows a colour that follows the clock, which no look of it tells.</summary>
    private sealed class Blinker : Graphic
    {
        private static readonly SKPaint Paint = new();

        public override void Draw(SKCanvas canvas, SKRect rect, Color tint)
        {
            // The cast keeps the low eight bits, so frame 7 gives 280 - 256 = 24. Two frames in a
            // row never get the same red.
            Paint.Color = new SKColor((byte)(Clock.Frame * 40), 0, 0);
            canvas.DrawOval(rect, Paint);
        }
    }
}
