using SkiaSharp;

namespace Tobbo.Game.Questions.Figures;

/// <summary>A polygon with the usual marks, worked out from its corners: a square in each right angle, like ticks on equal sides.</summary>
public record MarkedFigure(Outline Outline) : Figure
{
    private const float Tolerance = 0.001f;

    protected virtual Outline Fitted => Outline.Map(Outline.FitInto(Size, Size * 0.88f));

    public override void Paint(SKCanvas canvas, Color color, IReadOnlyList<Color> parts)
    {
        PaintShape(canvas, color);
        var equalSides = Fitted.Edges.GroupBy(edge => MathF.Round(Vector2.Distance(edge.From, edge.To), 1))
            .Where(sides => sides.Count() > 1);
        foreach (var (index, sides) in equalSides.Index())
        {
            foreach (var (from, to) in sides) PaintTicks(canvas, from, to, index + 1);
        }
    }

    protected void PaintShape(SKCanvas canvas, Color color)
    {
        var corners = Fitted.Points;
        canvas.Fill(corners, color.Lighter(0.55f));
        foreach (var (i, corner) in corners.Index())
        {
            var back = Vector2.Normalize(corners[(i + corners.Length - 1) % corners.Length] - corner);
            var ahead = Vector2.Normalize(corners[(i + 1) % corners.Length] - corner);

            // Corners go round clockwise, so the cross product tells a right angle from the inner corner of an L.
            if (Math.Abs(Vector2.Dot(back, ahead)) > Tolerance || ahead.X * back.Y - ahead.Y * back.X < 0) continue;
            canvas.Stroke([corner + 22 * back, corner + 22 * (back + ahead), corner + 22 * ahead], color.Darker(0.2f), 3.5f);
        }

        canvas.Stroke(corners, color.Darker(0.2f), 7, closed: true);
    }

    private static void PaintTicks(SKCanvas canvas, Vector2 from, Vector2 to, int count)
    {
        var along = Vector2.Normalize(to - from);
        var across = new Vector2(along.Y, -along.X);
        for (var tick = 0; tick < count; tick++)
        {
            var middle = (from + to) / 2 + along * 11 * (tick - (count - 1) / 2f);
            canvas.Stroke([middle - 10 * across, middle + 10 * across], Ink.Dark, 4.5f);
        }
    }
}

/// <summary>A polygon, corners clockwise, with room around it for a length beside each side.</summary>
/// <param name="CardSides">For each card of the question's row, the side that it labels.</param>
public sealed record LabelledFigure(Outline Outline, int[] CardSides) : MarkedFigure(Outline)
{
    private static readonly Vector2 Room = new(460, 320);
    private static readonly Vector2 Margin = new(95, 70);
    private static readonly Vector2 LabelGap = new(50, 40);

    public override Vector2 Size
    {
        get
        {
            var fitted = Outline.Map(Outline.FitInto(Room, Room));
            return fitted.Max - fitted.Min + 2 * Margin;
        }
    }

    /// <summary>Where each card's label goes, from the picture's centre, y up.</summary>
    public IEnumerable<Vector2> LabelPlaces => CardSides.Select(side =>
    {
        var (from, to) = Fitted.Edges.ElementAt(side);
        var along = Vector2.Normalize(to - from);
        return ((from + to) / 2 + new Vector2(along.Y, -along.X) * LabelGap - Size / 2) * new Vector2(1, -1);
    });

    protected override Outline Fitted => Outline.Map(Outline.FitInto(Size, Room));

    public override void Paint(SKCanvas canvas, Color color, IReadOnlyList<Color> parts) => PaintShape(canvas, color);
}
