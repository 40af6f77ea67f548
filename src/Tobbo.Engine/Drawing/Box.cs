using SkiaSharp;

namespace Tobbo.Engine.Drawing;

/// <summary>A rounded rectangle, plain or as a slab whose darker edge shows beneath its face.</summary>
public sealed class Box : Graphic
{
    /// <summary>A radius that rounds the ends fully, for pills and discs.</summary>
    public const float Round = float.MaxValue;

    private static readonly SKPaint Fill = new();
    private static readonly SKPaint Stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke };

    public float Radius { get; set; }

    /// <summary>How much of the rectangle's height the edge takes.</summary>
    public float Depth { get; set; }

    public Color Edge { get; set; }

    /// <summary>How far the face is pushed down over the edge.</summary>
    public float Sunk { get; set; }

    /// <summary>The width of a line just inside the face's rim.</summary>
    public float BorderWidth { get; set; }

    public Color Border { get; set; }

    internal override bool IsOpaque => Radius == 0 && Depth == 0 && Sunk == 0;

    protected internal override bool AddLook(ref HashCode look)
    {
        look.Add(Radius);
        look.Add(Depth);
        look.Add(Edge);
        look.Add(Sunk);
        look.Add(BorderWidth);
        look.Add(Border);
        return true;
    }

    protected internal override Rect? Reach(Rect rect) => rect;

    protected internal override bool TellsSoftEdges => true;

    public override void Draw(SKCanvas canvas, SKRect rect, Color tint)
    {
        var fade = Color.A > 0 ? tint.A / Color.A : 1;
        var face = new SKRect(rect.Left, rect.Top + Sunk, rect.Right, rect.Bottom - Depth + Sunk);
        var radius = Math.Min(Radius, Math.Min(face.Width, face.Height) / 2);
        Fill.IsAntialias = radius > 0 || canvas.TotalMatrix.SkewX != 0;
        if (Fill.IsAntialias || BorderWidth > 0) NoteSoftEdges();
        if (Depth > 0)
        {
            // Only the strip that can show is filled: a big panel would otherwise be painted twice.
            Fill.Color = Edge.WithAlpha(Edge.A * tint.A);
            canvas.DrawRoundRect(rect with { Top = Math.Max(face.Top, face.Bottom - 2 * radius) }, radius, radius, Fill);
        }
        Fill.Color = tint;
        canvas.DrawRoundRect(face, radius, radius, Fill);
        if (BorderWidth <= 0) return;

        (Stroke.Color, Stroke.StrokeWidth) = (Border.WithAlpha(Border.A * fade), BorderWidth);
        var inner = Math.Max(0, radius - BorderWidth / 2);
        canvas.DrawRoundRect(SKRect.Inflate(face, -BorderWidth / 2, -BorderWidth / 2), inner, inner, Stroke);
    }
}
