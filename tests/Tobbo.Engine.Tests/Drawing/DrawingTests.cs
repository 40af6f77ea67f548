/*
 * Builds small trees of boxes and pictures and checks the colours that reach the screen.
 * AssertPixels steps the host, decodes a PNG snapshot and looks up points measured from the middle
 * of the frame, with y upwards. The test of repeated drawing counts calls of the sprite's paint
 * callback as well, since the colours alone would not show a needless painting.
 */
using SkiaSharp;

namespace Tobbo.Engine.Tests.Drawing;

public class DrawingTests : StageTest
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    [Fact]
    public void The_world_is_drawn_by_layer_through_the_camera_and_below_the_interface()
    {
        Director.Spawn(new Node().At(100, 0).With(new Camera { HalfHeight = 10, Background = Color.Black }));
        Director.Spawn(Square(Red, 4).At(100, 5).Sorted(2));
        // The layer outranks the order: red on layer 2 covers green on layer 1 despite its 99.
        // Half the screen height is 540 pixels for 10 units, so red reaches 108 pixels from the
        // middle and green 216, which leaves green visible at x 160.
        Director.Spawn(Square(Green, 8).At(100, 5).Sorted(1, 99));
        Root.Add(Square(Blue, 20).At(0, 270));
        AssertPixels((0, 270, Blue), (60, 270, Red), (160, 270, Green), (0, -270, Color.Black));
    }

    [Fact]
    public void Masks_cut_and_alpha_fades_a_whole_tree()
    {
        // The mask ends 50 pixels from the middle, so x 40 shows black at half strength over white
        // and x 60 shows bare white.
        Root.Add(new Node { Alpha = 0.5f }.Sized(100, 100).With(new Mask()).With(Square(Color.Black, 400)));
        AssertPixels((40, 0, new Color(0.5f, 0.5f, 0.5f)), (60, 0, Color.White));
    }

    [Fact]
    public void Pictures_stand_upright_and_can_be_filled_sliced_tinted_and_coloured_by_part()
    {
        var halves = new Sprite(100, 100, (canvas, parts) =>
        {
            canvas.DrawRect(0, 0, 100, 100, new SKPaint { Color = parts[1] });
            canvas.DrawRect(0, 0, 100, 20, new SKPaint { Color = parts[0] });
        }).Colored(Red, Green);
        // The sliced picture is 600 high, yet its red band keeps its 20 pixels, so 260 is green;
        // plain stretching would make the band 120 high and 260 red. Tinting multiplies: green
        // times (1, 0.5, 1) gives (0, 0.5, 0).
        Root.With(
            Picture.Create(halves).Set<Picture>(picture => picture.FillAmount = 0.5f),
            Picture.Create(halves).Sized(100, 600).At(200, 0).Set<Picture>(picture => picture.SliceBorder = 30),
            Picture.Create(halves).At(400, 0).Set<Picture>(picture => (picture.Look, picture.Color) = (PictureLook.Silhouette, Blue)),
            Picture.Create(halves).At(600, 0).Set<Picture>(picture => picture.Look = PictureLook.Grey),
            Picture.Create(halves).At(800, 0).Set<Picture>(picture => picture.Color = new Color(1, 0.5f, 1)));
        AssertPixels(
            (-25, 40, Red), (-25, 0, Green), (25, 0, Color.White), (200, 290, Red), (200, 260, Green), (400, 0, Blue),
            (600, 0, new Color(0.59f, 0.59f, 0.59f)), (800, 40, new Color(1, 0, 0)), (800, 0, new Color(0, 0.5f, 0)));
    }

    [Fact]
    public void A_picture_is_painted_once_however_often_it_is_drawn_until_its_images_are_let_go()
    {
        var paintings = 0;
        var picture = Root.Add(Picture.Create(new Sprite(100, 100, canvas =>
        {
            paintings++;
            canvas.Clear(SKColors.Red);
        })));
        // Neither a repeat nor a modest change of scale may call the paint callback again.
        foreach (var scale in new[] { 1, 1, 1.1f, 0.8f })
        {
            picture.Scaled(scale);
            Stage.Snapshot().Dispose();
        }
        Assert.Equal(1, paintings);

        Sprites.ForgetImages();
        AssertPixels((0, 0, Red));
        Assert.Equal(2, paintings);
    }

    private static Node Square(Color color, float size) => new Node().Sized(size, size).With(new Box { Color = color });

    private void AssertPixels(params (int X, int Y, Color Color)[] expected)
    {
        Host.Step();
        using var bitmap = SKBitmap.Decode(Stage.SnapshotPng());
        Assert.All(expected, point =>
        {
            // Bitmap rows count downwards from the top left, so y is subtracted from the middle
            // row.
            var seen = Color.From(bitmap.GetPixel(960 + point.X, 540 - point.Y));
            Assert.InRange(Vector3.Distance(new(seen.R, seen.G, seen.B), new(point.Color.R, point.Color.G, point.Color.B)), 0, 0.02f);
        });
    }
}
