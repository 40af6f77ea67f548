/*
 * Paints scenes with Chores.InBackground on and holds the pixels against the same scene painted
 * with it off, or against colours known beforehand. Each test goes through Frame, which sets the
 * flag, arranges the tree, steps the host once and copies the snapshot into bytes, four to a pixel
 * with red first. Where a test calls Frame several times, the tree carries over from one call to
 * the next, so the order of the calls is part of what is tested.
 */
using SkiaSharp;

namespace Tobbo.Engine.Tests.Drawing;

/// <summary>A real window paints on other threads and takes short cuts, none of which may show.</summary>
public sealed class BackgroundPaintingTests : StageTest
{
    /// <summary>
    /// The shapes give a gradient, opaque and half-clear areas, overlaps, and a bare patch between
    /// x 200 and 250 above row 250. The first line must hold just the opening svg tag, because
    /// another test takes it as the start of its own drawings.
    /// </summary>
    private const string Landscape = """
        <svg xmlns="http://www.w3.org/2000/svg" width="600" height="400" viewBox="0 0 600 400">
          <linearGradient id="sky" x2="0" y2="1">
            <stop stop-color="#5FBFFF"/><stop offset="0.55" stop-color="#A5DEFF"/><stop offset="0.6" stop-color="#2B2D52"/>
          </linearGradient>
          <rect x="250" width="350" height="250" fill="url(#sky)"/>
          <rect y="250" width="600" height="150" fill="#3DB068"/>
          <rect width="200" height="300" fill="#3E8EF7" opacity="0.5"/>
          <circle cx="330" cy="200" r="100" fill="#FFB627"/>
        </svg>
        """;

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(1.37f, 0.6f)]
    [InlineData(-0.9f, 1f)]
    public void The_very_first_frame_looks_as_it_does_without_a_window(float scale, float alpha)
    {
        var (expected, seen) = (FirstFrame(inBackground: false), FirstFrame(inBackground: true));
        // Bytes subtract as ints, so a difference cannot wrap. The worst channel of the whole
        // frame may be off by 6 of 255.
        Assert.InRange(expected.Zip(seen, (a, b) => Math.Abs(a - b)).Max(), 0, 6);

        byte[] FirstFrame(bool inBackground) => Frame(inBackground, () =>
        {
            // Both frames are built under the same Root, so the second must not be drawn over the
            // pictures of the first.
            Root.DestroyChildren();
            var drawn = Sprite.FromSvg(Landscape);
            // This sprite paints another one inside its own painting, at half size, so one
            // picture's painting depends on another's.
            var composed = new Sprite(300, 200, canvas => drawn.Paint(canvas, SKRect.Create(300, 200)));
            Root.With(Picture.Create(drawn).Scaled(scale).At(0.3f, 0.3f).Do(node => node.Alpha = alpha),
                Picture.Create(composed).At(700, 0));
        });
    }

    [Theory]
    [InlineData("""<rect width="600" height="400" fill="#00F"/>""", 1f, false)]
    [InlineData("""<rect width="600" height="400" fill="#00F"/>""", 0.5f, true)]
    [InlineData("""<rect width="600" height="100" fill="#00F"/>""", 1f, true)]
    public void What_lies_under_a_full_screen_picture_shows_wherever_that_lets_it(string drawing, float alpha, bool shows)
    {
        // The picture fills the screen over a red box. Opaque blue hides the red, half alpha lets
        // it through, and a drawing 100 high in a view of 400 leaves the lower part bare.
        Frame(inBackground: true, () => Root.With(
            new Node().Fill().With(new Box { Color = new Color(1, 0, 0) }),
            Picture.Create(Sprite.FromSvg($"{Landscape.Split('\n')[0]}{drawing}</svg>")).Fill().Do(node => node.Alpha = alpha)));
        // Nothing is rearranged here: the frame that counts is one drawn after the picture has
        // already been shown once.
        var second = Frame(inBackground: true, () => { });
        // Counted from the end, these are the red and green bytes of the last pixel, in the bottom
        // right corner.
        var (red, green) = (second[^4], second[^3]);
        Assert.Equal((shows, (byte)0), (red > 0, green));
    }

    // The rays reach to the given rows, from the top and from the bottom: one that touches the edge leaves it no longer clear, so the
    // picture must be drawn whole to keep its edge smooth.
    [Theory]
    [InlineData(30f, 1f, 4, 4)]
    [InlineData(-101f, 0.6f, 4, 4)]
    [InlineData(30f, 1f, 0, 4)]
    [InlineData(30f, 1f, 4, 0)]
    public void A_turned_picture_looks_the_same_drawn_without_its_clear_patches(float degrees, float alpha, int top, int bottom)
    {
        var rays = $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="400" height="400" viewBox="0 0 400 400">
              <path d="M200 200 L170 {top} L230 {top}Z M200 200 L396 170 L396 230Z M200 200 L30 330 L60 360Z
                M200 200 L170 {400 - bottom} L230 {400 - bottom}Z" fill="#FFE27A" opacity="0.8"/>
              <circle cx="200" cy="200" r="90" fill="#FFF6C2"/>
            </svg>
            """;
        var (expected, seen) = (Turned(inBackground: false), Turned(inBackground: true));
        var differing = expected.Zip(seen, (a, b) => Math.Abs(a - b)).ToArray();
        Assert.InRange(differing.Max(), 0, 2);
        // A frame of 1920 by 1080 has 8,294,400 bytes, so at most 16,588 of them may differ at
        // all, and by no more than 2.
        Assert.InRange(differing.Count(difference => difference > 0), 0, expected.Length / 500);

        byte[] Turned(bool inBackground) => Frame(inBackground, () =>
        {
            Root.DestroyChildren();
            var turned = Picture.Create(Sprite.FromSvg(rays)).Scaled(1.3f).At(300.4f, 200.7f).Do(node => node.Alpha = alpha);
            turned.Need<Picture>().Color = new Color(1, 0.8f, 0.9f);
            turned.Rotation = degrees;
            Root.With(new Node().Fill().With(new Box { Color = new Color(0.2f, 0.3f, 0.5f) }), turned);
        });
    }

    // One-pixel stripes of red and blue: smoothed between pixels, they turn purple.
    private static readonly Sprite Stripes = new(420, 240, canvas =>
    {
        using var paint = new SKPaint();
        for (var x = 0; x < 420; x++)
        {
            paint.Color = x % 2 == 0 ? SKColors.Red : SKColors.Blue;
            canvas.DrawRect(x, 0, 1, 240, paint);
        }
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_large_picture_on_the_move_is_drawn_on_whole_pixels_and_smoothed_again_once_it_stands(bool inBackground)
    {
        // The fractions of a pixel matter: at a whole position, smoothed and unsmoothed stripes
        // could not be told apart.
        var picture = Picture.Create(Stripes).At(100.3f, 50.4f);
        var still = Frame(inBackground, () => Root.With(picture));
        var moved = Frame(inBackground, () => picture.At(140.6f, 50.4f));
        var stands = Frame(inBackground, () => { });
        // The comparison needs a new picture that has never stood elsewhere, so that nothing
        // counts as a move.
        Root.DestroyChildren();
        var placed = Frame(inBackground, () => Root.With(Picture.Create(Stripes).At(140.6f, 50.4f)));

        Assert.True(Blended(still) > 1000);
        Assert.Equal(0, Blended(moved));
        Assert.Equal(placed, stands);

        // Neither red nor blue, but some of each.
        static int Blended(byte[] frame) =>
            frame.Chunk(4).Count(pixel => pixel[0] is > 20 and < 235 && pixel[2] is > 20 and < 235);
    }

    /// <summary>
    /// The flag is set before arrange runs, so sprites made there are made under it too. The pixel
    /// span points into the image's memory, hence the copy before the image is disposed.
    /// </summary>
    private byte[] Frame(bool inBackground, Action arrange)
    {
        Chores.InBackground = inBackground;
        try
        {
            arrange();
            Host.Step();
            using var image = Stage.Snapshot();
            using var pixels = image.PeekPixels();
            return pixels.GetPixelSpan().ToArray();
        }
        finally
        {
            // The flag is static and would reach into later tests if a failing one left it on.
            Chores.InBackground = false;
        }
    }
}
