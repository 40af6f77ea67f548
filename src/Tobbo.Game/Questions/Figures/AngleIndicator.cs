using SkiaSharp;

namespace Tobbo.Game.Questions.Figures;

/// <summary>
/// Marks an angle that opens from the right, anticlockwise, at its node, with an arc and a dashed upright to hold it against.
/// A right angle gets the same arc: the usual square would tell the child the answer to the question the picture asks.
/// </summary>
/// <remarks>
/// It is painted once for each angle, as pictures are: a shape filled and stroked afresh in every frame takes code of its own from
/// the graphics driver for each kind of path, and that code is kept for the rest of the run.
/// </remarks>
public sealed class AngleIndicator : Graphic
{
    private const float Radius = 62, Upright = 150, Margin = 4;

    /// <summary>What the mark covers around its vertex, in interface units, with the vertex at (0, 0) and up negative.</summary>
    private static readonly SKRect Extent = new(-Radius - Margin, -Upright - Margin, Radius + Margin, Margin);

    private static readonly Dictionary<int, Sprite> Painted = [];

    public int Degrees { get; set; }

    // All that it draws is a sprite, which tells its own look.
    protected override bool AddLook(ref HashCode look) => true;

    protected override Rect? Reach(Rect rect) => null;

    public override void Draw(SKCanvas canvas, SKRect rect, Color tint)
    {
        if (!Painted.TryGetValue(Degrees, out var mark)) Painted[Degrees] = mark = Paint(Degrees);
        var units = Sprite.UnitsPerWorldUnit;
        mark.Draw(canvas, new SKRect(Extent.Left / units, Extent.Top / units, Extent.Right / units, Extent.Bottom / units), tint);
    }

    private static Sprite Paint(int degrees) => new(Extent.Width, Extent.Height, canvas =>
    {
        canvas.Translate(-Extent.Left, -Extent.Top);
        Vector2[] mark = [.. Enumerable.Range(0, 25).Select(step => Radius * Outline.Bearing(90 - degrees * step / 24f))];
        canvas.Fill([Vector2.Zero, .. mark], Ink.Gold.Lighter(0.45f));
        canvas.Stroke(mark, Ink.Orange, 3.5f);
        canvas.Stroke([Vector2.Zero, new(0, -Upright)], Ink.Dark.WithAlpha(0.3f), 2.2f, dash: 6);
    });
}
