/*
 * Turns the arranged glyphs into a list of coloured shapes, the inks, and paints them on a canvas.
 * Draw calls Inked, which arranges the text and builds the inks only if none are held, so repeated
 * drawing reuses them. MakeInks works in layout units, and Draw applies the origin and Scale
 * through the canvas. DropInk releases the inks, after which the next Inked call builds them
 * afresh.
 */
using SkiaSharp;
using Tobbo.Engine.Drawing;

namespace Tobbo.Engine.Text;

public sealed partial class TextLayout
{
    /// <summary>
    /// Each thread has its own paint, created on first use in Draw. It keeps its settings between
    /// calls, so style and colour must be set before each use.
    /// </summary>
    [ThreadStatic]
    private static SKPaint? sharedPaint;

    /// <summary>
    /// Null until built. The order is the order of painting, so marks come first and lie behind the
    /// letters.
    /// </summary>
    private List<Ink>? inks;

    /// <summary>Draws with the box's top left corner at <paramref name="origin"/>. The outline lies outside the letters.</summary>
    public void Draw(SKCanvas canvas, SKPoint origin, Color color, float outlineWidth = 0, Color outlineColor = default)
    {
        if (Inked().placed.Count == 0 || inks is null) return;
        var paint = sharedPaint ??= new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Save();
        canvas.Translate(origin);
        canvas.Scale(Scale);
        if (outlineWidth > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            // A stroke straddles the edge and the fill later covers its inner half, hence the
            // doubling; dividing by Scale undoes the canvas scaling. A width of 3 at Scale 0.5
            // gives 12 here, 6 on the canvas and 3 outside the letter.
            paint.StrokeWidth = 2 * outlineWidth / Scale;

            // The stroke shows through letters that fade, so it fades faster than they do.
            paint.Color = outlineColor.WithAlpha(outlineColor.A * color.A * color.A);
            // All strokes go down before any fill, so one letter's outline cannot cover its
            // neighbour.
            foreach (var ink in inks) ink.Draw(canvas, paint);
        }

        paint.Style = SKPaintStyle.Fill;
        foreach (var ink in inks)
        {
            paint.Color = ink.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
            ink.Draw(canvas, paint);
        }

        canvas.Restore();
    }

    /// <summary>Does now what the first drawing would have to.</summary>
    internal TextLayout Inked()
    {
        if (Arranged().placed.Count > 0) inks ??= MakeInks();
        return this;
    }

    private void DropInk()
    {
        inks?.ForEach(ink => ink.Glyphs?.Dispose());
        inks = null;
    }

    private List<Ink> MakeInks()
    {
        var made = new List<Ink>();
        foreach (var (first, cell) in Stretches(style => style.Mark is not null))
        {
            made.Add(new Ink(first.Cluster.Style.Mark, Bar: SKRect.Inflate(cell, 6, -4), Corner: 16));
        }

        foreach (var sameColor in placed.GroupBy(item => item.Cluster.Style.Color))
        {
            // Build gives null when a colour has no glyphs, as with blanks alone, and no ink is
            // added.
            if (MakeGlyphs(sameColor) is { } glyphs) made.Add(new Ink(sameColor.Key, glyphs));
        }

        foreach (var item in placed.Where(item => item.Cluster.IsFraction))
        {
            made.Add(new Ink(item.Cluster.Style.Color, Bar: Fraction.Bar(item.Cluster, item.Cell.Left, item.Baseline)));
        }

        // Y grows downwards, so 10 lies below the baseline and -32 above it. Both follow the
        // style's scale: at 0.5 an underline sits 5 below.
        foreach (var (line, drop) in new[] { (FontStyle.Underline, 10f), (FontStyle.Strikethrough, -32f) })
        {
            foreach (var (first, cell) in Stretches(style => style.Font.HasFlag(line)))
            {
                var style = first.Cluster.Style;
                var bar = SKRect.Create(cell.Left, first.Baseline + drop * style.Scale, cell.Width, 8 * style.Scale);
                made.Add(new Ink(style.Color, Bar: bar));
            }
        }

        return made;
    }

    private static SKTextBlob? MakeGlyphs(IEnumerable<Placed> items)
    {
        using var builder = new SKTextBlobBuilder();
        var glyphs = items.SelectMany(item => item.Cluster.Glyphs, (item, glyph) => (
            Font: (item.Cluster.Face, glyph.Scale, Italic: item.Cluster.Style.Font.HasFlag(FontStyle.Italic)),
            glyph.Id,
            At: new SKPoint(item.Cell.Left + glyph.X, item.Baseline + glyph.Y)));
        // A run takes a single font. Grouping may reorder glyphs, which is harmless because each
        // carries its own position.
        foreach (var run in glyphs.GroupBy(glyph => glyph.Font))
        {
            using var font = run.Key.Face.CreateFont(run.Key.Scale, run.Key.Italic);
            builder.AddPositionedRun(run.Select(glyph => glyph.Id).ToArray(), font, run.Select(glyph => glyph.At).ToArray());
        }

        return builder.Build();
    }

    /// <summary>The unbroken stretches of one style within a line, for the styles wanted.</summary>
    private IEnumerable<(Placed First, SKRect Cell)> Stretches(Func<SpanStyle, bool> wanted)
    {
        for (int start = 0, end; start < placed.Count; start = end)
        {
            var first = placed[start];
            end = start + 1;
            while (end < placed.Count && placed[end].Line == first.Line && placed[end].Cluster.Style == first.Cluster.Style) end++;
            // Styles compare by value, so any difference, even in colour or link, starts a new
            // stretch.
            if (wanted(first.Cluster.Style)) yield return (first, first.Cell with { Right = placed[end - 1].Cell.Right });
        }
    }

    /// <summary>Glyphs or a rounded bar, in the text's colour unless a tag gave it another.</summary>
    private readonly record struct Ink(Color? Color, SKTextBlob? Glyphs = null, SKRect Bar = default, float Corner = 4)
    {
        public void Draw(SKCanvas canvas, SKPaint paint)
        {
            if (Glyphs is null) canvas.DrawRoundRect(Bar, Corner, Corner, paint);
            else canvas.DrawText(Glyphs, 0, 0, paint);
        }
    }
}
