/*
 * Registers a painter for the main picture of each of three grades, under the path by which the
 * grade tiles load it. The painter clips the canvas to rounded corners, lays the grade's world
 * over it and puts the numbered badge on top.
 */
using SkiaSharp;
using Tobbo.Game.Gameplay.Scenery;

namespace Tobbo.Game.Screens.FirstRun;

/// <summary>Paints each grade tile's main picture: the grade's number on a badge, in a view of its world.</summary>
public static class GradeArt
{
    public const float Width = 560, Height = 440;

    public static void Register()
    {
        foreach (var grade in new[] { Grade.First, Grade.Second, Grade.Third })
        {
            Sprites.Register($"Art/grade/{(int)grade}/base", () => new Sprite(Width, Height, canvas => Paint(canvas, grade)));
        }
    }

    private static void Paint(SKCanvas canvas, Grade grade)
    {
        const float x = Width / 2, y = 220;
        var (world, accent) = (Backdrop.PictureOf(WorldArt.Of(grade)), Palette.Accent(grade));
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(Width, Height), 34), antialias: true);
        // Scaled to the full height with its proportions kept, and shifted 330 to the left to
        // choose the part that shows.
        world.Paint(canvas, SKRect.Create(-330, 0, world.Width * Height / world.Height, Height));

        // Painted from back to front. The last two discs share their top at 102 but end at 338 and
        // 330, which leaves a darker lip of 8 below.
        Disc(y + 12, 134, Palette.Paper.Edge);
        Disc(y, 134, Palette.White);
        Disc(y, 118, accent.Edge);
        Disc(y - 4, 114, accent.Face);
        canvas.DrawLabel($"{(int)grade}", x, y - 4, 190, Palette.White);

        void Disc(float centre, float radius, Color color)
        {
            using var paint = new SKPaint { Color = color, IsAntialias = true };
            canvas.DrawCircle(x, centre, radius, paint);
        }
    }
}
