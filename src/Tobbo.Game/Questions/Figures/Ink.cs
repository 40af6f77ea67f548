/*
 * Holds the shared palette and extension methods that paint point lists on a Skia canvas. Fill and
 * Stroke turn the points into a path through PathOf and dispose of it after drawing, and Slab is a
 * Fill with a Stroke on top.
 */
using SkiaSharp;

namespace Tobbo.Game.Questions.Figures;

/// <summary>The colours and pen strokes that figures are painted with.</summary>
internal static class Ink
{
    public static readonly Color Dark = Color.Hex(0x2B2D52);
    public static readonly Color Blue = Color.Hex(0x3E8EF7);
    public static readonly Color Red = Color.Hex(0xF2646B);
    public static readonly Color Green = Color.Hex(0x3DB068);
    public static readonly Color Gold = Color.Hex(0xFFB627);
    public static readonly Color Purple = Color.Hex(0x9B6BF2);
    public static readonly Color Teal = Color.Hex(0x22B8C9);
    public static readonly Color Orange = Color.Hex(0xFF8A3D);
    public static readonly Color Pink = Color.Hex(0xF277B8);
    public static readonly Color Brown = Color.Hex(0x9A5B2B);
    /// <summary>
    /// Leaves out Dark and Brown. It must stay below the colours it lists, since static fields are
    /// set in written order and it would otherwise copy unset values.
    /// </summary>
    public static readonly Color[] Bright = [Blue, Red, Green, Gold, Purple, Teal, Orange, Pink];

    public static void Fill(this SKCanvas canvas, Vector2[] points, Color color)
    {
        using var path = PathOf(points, closed: true);
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }

    public static void Stroke(this SKCanvas canvas, Vector2[] points, Color color, float width, bool closed = false, float dash = 0)
    {
        using var path = PathOf(points, closed);
        // Round caps lengthen each dash by half the width at both ends, so the gap is widened to
        // make up for part of that. With dash 5 and width 2.5 the pattern is 5 on and 6.25 off,
        // which looks like 7.5 of line and 3.75 of gap. A dash of 0 gives no effect and a solid
        // line.
        using var dashes = dash > 0 ? SKPathEffect.CreateDash([dash, dash + width / 2], 0) : null;
        using var paint = new SKPaint
        {
            Color = color,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            PathEffect = dashes,
        };
        canvas.DrawPath(path, paint);
    }

    /// <summary>A filled shape with a darker rim, which makes its sides and corners easy to count.</summary>
    public static void Slab(this SKCanvas canvas, Vector2[] points, Color color, float edge = 6)
    {
        canvas.Fill(points, color);
        // Drawn after the fill, so that the inner half of the rim's width lies over it; the outer
        // half reaches beyond the points.
        canvas.Stroke(points, color.Darker(0.25f), edge, closed: true);
    }

    public static void Dot(this SKCanvas canvas, Vector2 centre, float radius, Color color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawCircle(centre.X, centre.Y, radius, paint);
    }

    /// <summary>
    /// Needs at least one point, as the first is read without a check. The caller owns the path and
    /// must dispose of it.
    /// </summary>
    private static SKPath PathOf(Vector2[] points, bool closed)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(points[0].X, points[0].Y);
        foreach (var point in points.AsSpan(1)) path.LineTo(point.X, point.Y);
        if (closed) path.Close();
        return path.Detach();
    }
}
