using SkiaSharp;

namespace Tobbo.Game.Questions.Figures;

/// <summary>A pattern for each Venn colour, so that a child who cannot tell the colours apart can still sort by them.</summary>
public static class ColorPatterns
{
    /// <summary>The side of the square that a pattern repeats in, and the width of its lines.</summary>
    private const float Cell = 48, Line = 13;

    /// <summary>Under a picture's tint, this grey becomes a deep shade of its colour.</summary>
    private static readonly Color Shade = new(0.45f, 0.45f, 0.45f);

    /// <summary>In the order of the colours: spots, upright stripes, zigzags, diamonds, a mesh and slanted stripes.</summary>
    private static readonly Action<SKCanvas>[] Cells =
    [
        canvas => canvas.Dot(new(Cell / 2), Line, Shade),
        canvas => canvas.Stroke([new(Cell / 2, 0), new(Cell / 2, Cell)], Shade, 1.4f * Line),
        canvas => canvas.Stroke([new(0, 34), new(Cell / 2, 14), new(Cell, 34)], Shade, Line),
        canvas => canvas.Fill([new(Cell / 2, 0), new(Cell, Cell / 2), new(Cell / 2, Cell), new(0, Cell / 2)], Shade),
        canvas =>
        {
            canvas.Stroke([new(Cell / 2, 0), new(Cell / 2, Cell)], Shade, Line / 2);
            canvas.Stroke([new(0, Cell / 2), new(Cell, Cell / 2)], Shade, Line / 2);
        },
        canvas => canvas.Stroke([new(0, Cell), new(Cell, 0)], Shade, Line),
    ];

    /// <summary>A white picture covered with the pattern of a colour, ready to be tinted with that colour.</summary>
    public static Sprite Patterned(this Sprite blank, int color) => new(blank.Width, blank.Height, canvas =>
    {
        using var onPicture = new SKPaint { BlendMode = SKBlendMode.SrcATop };
        var saved = canvas.SaveLayer();
        blank.Paint(canvas, SKRect.Create(blank.Width, blank.Height));
        canvas.SaveLayer(onPicture);
        for (var y = 0f; y < blank.Height; y += Cell)
        {
            for (var x = 0f; x < blank.Width; x += Cell)
            {
                canvas.Translate(x, y);
                Cells[color](canvas);
                canvas.Translate(-x, -y);
            }
        }
        canvas.RestoreToCount(saved);
    });
}
