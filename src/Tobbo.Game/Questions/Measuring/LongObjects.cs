/*
 * Paints five objects whose pictures are measured against a ruler. Register ties each painter to a
 * sprite folder, and the number in a sprite's name sets the length that the painter receives.
 * Since the picture's width is what gets measured, a painter has to reach from x 0 to its full
 * length. Bar and Point centre their shapes on the shared middle line, and Part shortens end
 * pieces on short objects.
 */
using SkiaSharp;
using Tobbo.Game.Questions.Figures;

namespace Tobbo.Game.Questions.Measuring;

/// <summary>Things to measure. "object2/7" is the second, painted from edge to edge of a picture seven ruler units long.</summary>
internal static class LongObjects
{
    /// <summary>One step of a ruler with ten.</summary>
    public const float UnitLength = 90;

    private const float Height = 76, Middle = Height / 2;

    /// <summary>In the order of their names, "length_object_0" to "length_object_4".</summary>
    private static readonly Action<SKCanvas, float>[] Painters = [Pencil, Crayon, Caterpillar, Paintbrush, Straw];

    private static readonly Color Wood = Color.Hex(0xEBC28C), Metal = Color.Hex(0xA5AECB);

    public static void Register()
    {
        foreach (var (index, paint) in Painters.Index())
        {
            // The name "7" gives a picture 630 wide; zero, negative numbers and names that aren't
            // whole numbers give null.
            Sprites.RegisterFolder($"Art/lengths/object{index + 1}", name => int.TryParse(name, out var units) && units > 0
                ? new Sprite(units * UnitLength, Height, canvas => paint(canvas, units * UnitLength))
                : null);
        }
    }

    private static void Pencil(SKCanvas canvas, float length)
    {
        // From length 280 up, the ends keep their usual 46 and 84; at one unit, 90 long, they
        // shrink to about 15 and 27.
        var (end, tip) = (Part(length, 46), Part(length, 84));
        canvas.Bar(0, end + 8, 58, Ink.Pink, 14);
        canvas.Bar(end, length - tip, 58, Ink.Orange);
        canvas.Bar(end, length - tip, 20, Ink.Orange.Lighter(0.3f));
        // Drawn after both bars, so that it hides the seam where the pink end runs under the
        // orange.
        canvas.Bar(end * 0.7f, end * 1.3f, 60, Metal, 3);
        canvas.Point(length - tip, length, 58, Wood);
        // Length and thickness shrink by the same 0.4, so the dark tip's edges follow those of the
        // wood.
        canvas.Point(length - tip * 0.4f, length, 58 * 0.4f, Ink.Dark);
    }

    private static void Crayon(SKCanvas canvas, float length)
    {
        var (end, tip) = (Part(length, 26), Part(length, 66));
        canvas.Bar(0, length - tip, 62, Ink.Purple.Darker(0.15f), 8);
        // Starts 1 before the bar ends, so no gap shows between them.
        canvas.Fill(
            [new(length - tip - 1, 14), new(length, Middle - 6), new(length, Middle + 6), new(length - tip - 1, 62)],
            Ink.Purple.Darker(0.15f));
        canvas.Bar(end / 2, length - tip - end / 2, 64, Ink.Purple.Lighter(0.3f), 3);
        foreach (var x in new[] { end, length - tip - end * 1.4f }) canvas.Bar(x, x + end * 0.4f, 64, Ink.Purple.Darker(0.35f));
    }

    private static void Caterpillar(SKCanvas canvas, float length)
    {
        const float Body = 27, Head = 32;
        // Rounding up keeps the rings at most 38 apart: length 630 leaves 571, which makes 16
        // rings about 35.7 apart. The shortest object, 90 long, still gets one.
        var rings = (int)MathF.Ceiling((length - Body - Head) / 38);
        for (var ring = 0; ring < rings; ring++)
        {
            // The first ring touches the left edge, and the head takes the place one step after
            // the last ring.
            var x = Body + ring * (length - Body - Head) / rings;
            canvas.Dot(new(x, Height - 7), 7, Ink.Green.Darker(0.35f));
            canvas.Dot(new(x, Height - Body - 7), Body, ring % 2 == 0 ? Ink.Green : Ink.Green.Lighter(0.3f));
        }

        var face = new Vector2(length - Head, Middle);
        canvas.Dot(face, Head, Ink.Green.Darker(0.12f));
        canvas.Dot(face + new Vector2(8, -9), 10, Color.White);
        canvas.Dot(face + new Vector2(11, -9), 5, Ink.Dark);
        canvas.Stroke([face + new Vector2(3, 11), face + new Vector2(12, 16), face + new Vector2(23, 12)], Ink.Dark, 4);
    }

    private static void Paintbrush(SKCanvas canvas, float length)
    {
        var (hair, band) = (Part(length, 100), Part(length, 60));
        var neck = length - hair;
        canvas.Bar(0, neck, 36, Ink.Red, 18);
        // Numbers are formatted in the current culture, where a decimal comma would split a
        // coordinate in two. Rounding the neck prevents that, and the length is a whole multiple
        // of 90.
        using var tuft =
            SKPath.ParseSvgPathData($"M{neck:0} 18L{length - 12} 6Q{length} 6 {length} 18V58Q{length} 70 {length - 12} 70L{neck:0} 58Z");
        using var paint = new SKPaint { IsAntialias = true, Color = Ink.Brown };
        canvas.DrawPath(tuft, paint);
        // Painted last, and 2 past the neck, to cover the joint with the rounded tuft.
        canvas.Bar(neck - band, neck + 2, 44, Metal, 5);
    }

    private static void Straw(SKCanvas canvas, float length)
    {
        const float Top = Middle - 20, Bottom = Middle + 20;
        canvas.Bar(0, length, Bottom - Top, Ink.Teal, 6);
        // A stripe spans 36, so this condition leaves more than 8 free at the right end; length 90
        // gets a single stripe.
        for (var x = 14f; x + 44 < length; x += 52)
        {
            canvas.Fill([new(x, Bottom), new(x + 18, Top), new(x + 36, Top), new(x + 18, Bottom)], Ink.Teal.Lighter(0.7f));
        }
    }

    /// <summary>An end piece has its usual length, except on an object too short for that.</summary>
    private static float Part(float length, float usual) => usual * Math.Min(1, length / 280);

    private static void Bar(this SKCanvas canvas, float from, float to, float thickness, Color color, float radius = 0)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawRoundRect(from, Middle - thickness / 2, to - from, thickness, radius, radius, paint);
    }

    private static void Point(this SKCanvas canvas, float from, float to, float thickness, Color color) =>
        canvas.Fill([new(from, Middle - thickness / 2), new(to, Middle), new(from, Middle + thickness / 2)], color);
}
