using SkiaSharp;

namespace Tobbo.Game.Questions.Cards;

/// <summary>The hollow with a dashed rim that an answer card belongs in.</summary>
public sealed class SlotOutline : Graphic
{
    private const float Line = 0.1f, Radius = 0.36f, DashPitch = 0.62f;

    public Color Dashes { get; set; }

    /// <summary>A bold, unbroken rim in place of the dashes.</summary>
    public bool IsSolid { get; set; }

    public override void Draw(SKCanvas canvas, SKRect rect, Color tint)
    {
        // Skia measures paths too coarsely for dashes that are fractions of a unit long.
        const float Zoom = 100;
        var rim = SKRect.Inflate(rect, -Line / 2, -Line / 2);
        var length = 2 * (rim.Width + rim.Height) - (8 - MathF.Tau) * Radius;
        var pitch = length / MathF.Round(length / DashPitch) * Zoom;
        var shape = SKRect.Create(rim.Left * Zoom, rim.Top * Zoom, rim.Width * Zoom, rim.Height * Zoom);

        canvas.Save();
        canvas.Scale(1 / Zoom);
        using var paint = new SKPaint { IsAntialias = true, Color = tint };
        canvas.DrawRoundRect(shape, Radius * Zoom, Radius * Zoom, paint);

        using var dashes = SKPathEffect.CreateDash([pitch * 0.55f, pitch * 0.45f], 0);
        (paint.Style, paint.StrokeCap, paint.StrokeWidth) = (SKPaintStyle.Stroke, SKStrokeCap.Round, Line * Zoom * (IsSolid ? 2 : 1));
        (paint.Color, paint.PathEffect) = (Dashes.WithAlpha(tint.A), IsSolid ? null : dashes);
        canvas.DrawRoundRect(shape, Radius * Zoom, Radius * Zoom, paint);
        canvas.Restore();
    }
}
