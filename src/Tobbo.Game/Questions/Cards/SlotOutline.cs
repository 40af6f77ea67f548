using SkiaSharp;

namespace Tobbo.Game.Questions.Cards;

/// <summary>The hollow with a dashed rim that an answer card belongs in.</summary>
public sealed class SlotOutline : Graphic
{
    private const float Line = 0.1f, Radius = 0.36f, DashPitch = 0.62f;

    /// <summary>
    /// Each size and look is painted once, as a picture. Drawn afresh in every frame, a dashed rim of a size not met before would
    /// have the graphics driver compile code for it, and keep that for the rest of the run.
    /// </summary>
    private static readonly Dictionary<Look, Sprite> Pictures = [];

    public Color Dashes { get; set; }

    /// <summary>A bold, unbroken rim in place of the dashes.</summary>
    public bool IsSolid { get; set; }

    // All that it draws is a sprite, which tells its own look.
    protected override bool AddLook(ref HashCode look) => true;

    protected override Rect? Reach(Rect rect) => null;

    public override void Draw(SKCanvas canvas, SKRect rect, Color tint)
    {
        // Sizes that differ by less than a hundredth of a unit share a picture, which is then stretched by less than a pixel.
        var look = new Look(MathF.Round(rect.Width, 2), MathF.Round(rect.Height, 2), IsSolid, Color, Dashes);
        if (!Pictures.TryGetValue(look, out var picture)) Pictures[look] = picture = Paint(look);
        picture.Draw(canvas, rect, Color.White.WithAlpha(Color.A > 0 ? tint.A / Color.A : 1));
    }

    private static Sprite Paint(Look look)
    {
        const float Units = Sprite.UnitsPerWorldUnit;
        return new Sprite(look.Width * Units, look.Height * Units, canvas =>
        {
            var rim = SKRect.Create(Line / 2, Line / 2, look.Width - Line, look.Height - Line);
            var length = 2 * (rim.Width + rim.Height) - (8 - MathF.Tau) * Radius;
            var pitch = length / MathF.Round(length / DashPitch) * Units;
            var shape = SKRect.Create(rim.Left * Units, rim.Top * Units, rim.Width * Units, rim.Height * Units);

            using var fill = new SKPaint { IsAntialias = true, Color = look.Fill };
            canvas.DrawRoundRect(shape, Radius * Units, Radius * Units, fill);
            using var dashes = look.IsSolid ? null : SKPathEffect.CreateDash([pitch * 0.55f, pitch * 0.45f], 0);
            using var stroke = new SKPaint
            {
                IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, PathEffect = dashes,
                Color = look.Dashes.WithAlpha(look.Fill.A), StrokeWidth = Line * Units * (look.IsSolid ? 2 : 1),
            };
            canvas.DrawRoundRect(shape, Radius * Units, Radius * Units, stroke);
        }) { Fineness = 1.3f };
    }

    private readonly record struct Look(float Width, float Height, bool IsSolid, Color Fill, Color Dashes);
}
