using SkiaSharp;

namespace Tobbo.Game.Questions.Cards;

/// <summary>The hollow with a dashed rim that an answer card belongs in.</summary>
public sealed class SlotOutline : Graphic
{
    private const float Line = 0.1f, Radius = 0.36f, DashPitch = 0.62f;

    private static readonly SKPaint Fill = new() { IsAntialias = true };
    private static readonly SKPaint Rim = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };

    private (float Pitch, SKPathEffect? Effect) dashing;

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
        Fill.Color = tint;
        canvas.DrawRoundRect(shape, Radius * Zoom, Radius * Zoom, Fill);

        if (dashing.Pitch != pitch) dashing = (pitch, SKPathEffect.CreateDash([pitch * 0.55f, pitch * 0.45f], 0));
        (Rim.Color, Rim.StrokeWidth) = (Dashes.WithAlpha(tint.A), Line * Zoom * (IsSolid ? 2 : 1));
        Rim.PathEffect = IsSolid ? null : dashing.Effect;
        canvas.DrawRoundRect(shape, Radius * Zoom, Radius * Zoom, Rim);
        canvas.Restore();
    }
}
