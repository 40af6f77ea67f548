using SkiaSharp;
using Tobbo.Engine.Drawing;

namespace Tobbo.Engine.Text;

/// <summary>Numbers and words for figures that are drawn in code.</summary>
public static class CanvasText
{
    private const int MostKept = 512;

    private static readonly Dictionary<(string Text, TextFormat Format, float MaxWidth), TextLayout> Kept = [];

    /// <summary>Draws a text centred on a point, smaller if it would be wider than a <paramref name="maxWidth"/> above 0.</summary>
    public static void DrawLabel(this SKCanvas canvas, string text, float x, float y, float size, Color color, float maxWidth = 0) =>
        canvas.DrawLabel(text, x, y, new TextFormat(size) { MinFontSize = size / 10, Direction = TextDirection.Auto }, color, maxWidth);

    /// <summary>Draws a text with the side or middle that its format aligns on a point.</summary>
    public static void DrawLabel(this SKCanvas canvas, string text, float x, float y, TextFormat format, Color color, float maxWidth = 0)
    {
        lock (Kept)
        {
            if (!Kept.TryGetValue((text, format, maxWidth), out var layout))
            {
                if (Kept.Count == MostKept) Kept.Clear();
                Kept[(text, format, maxWidth)] = layout = new TextLayout().Set(text, format, new SKSize(maxWidth, 0));
            }

            layout.Draw(canvas, new SKPoint(x - maxWidth * (int)format.Align / 2, y), color);
        }
    }
}
