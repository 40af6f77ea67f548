using SkiaSharp;

namespace Tobbo.Game.Questions.Figures;

/// <summary>
/// Marks an angle that opens from the right, anticlockwise, at its node. A right angle gets the usual square;
/// any other gets an arc, and a dashed upright to hold it against.
/// </summary>
public sealed class AngleIndicator : Graphic
{
    private const float Radius = 62, Square = 44, Upright = 150;

    private (int Degrees, Color Tint, SKPicture? Strokes) recorded;

    public int Degrees { get; set; }

    public override void Draw(SKCanvas canvas, SKRect rect, Color tint)
    {
        if (recorded.Strokes is null || (recorded.Degrees, recorded.Tint) != (Degrees, tint)) recorded = (Degrees, tint, Record(tint));
        canvas.Save();
        canvas.Scale(1 / Sprite.UnitsPerWorldUnit);
        canvas.DrawPicture(recorded.Strokes);
        canvas.Restore();
    }

    private SKPicture Record(Color tint)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Inflate(SKRect.Empty, 2 * Upright, 2 * Upright));
        Vector2[] mark = Degrees == 90
            ? [new(Square, 0), new(Square, -Square), new(0, -Square)]
            : [.. Enumerable.Range(0, 25).Select(step => Radius * Outline.Bearing(90 - Degrees * step / 24f))];
        canvas.Fill([Vector2.Zero, .. mark], Ink.Gold.Lighter(0.45f) * tint);
        canvas.Stroke(mark, Ink.Orange * tint, 3.5f);
        if (Degrees != 90) canvas.Stroke([Vector2.Zero, new(0, -Upright)], Ink.Dark.WithAlpha(0.3f) * tint, 2.2f, dash: 6);
        return recorder.EndRecording();
    }
}
