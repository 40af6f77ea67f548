using SkiaSharp;
using Tobbo.Game.Generation;

namespace Tobbo.Game.Questions.Figures;

/// <summary>A straight line by its middle, its direction in degrees, and its length as a share of the standard one.</summary>
public readonly record struct Segment(Vector2 Middle, float Degrees, float Stretch = 1)
{
    public const float HalfLength = LineFigure.Length / Sprite.UnitsPerWorldUnit / 2;

    public Vector2 Direction => new(float.CosPi(Degrees / 180), float.SinPi(Degrees / 180));

    public Vector2[] Ends => [Middle - Direction * HalfLength * Stretch, Middle + Direction * HalfLength * Stretch];

    public static Segment From(Vector2 start, float degrees, float stretch = 1) =>
        new(new Segment(start, degrees, stretch).Ends[1], degrees, stretch);
}

/// <summary>The figures of a line card: two lines, an angle, or a triangle, by the number of the subtopic.</summary>
public static class LineDrawings
{
    private const int TwoLinesSubtopic = 2, AngleSubtopic = 12, TriangleSubtopic = 13;
    private const int Tries = 100;
    private const float Zoom = 1.75f, LeastSide = 2.6f;

    /// <summary>
    /// Parallel lines stand at least this far apart; other lines cross at least this steeply and this far from their ends.
    /// </summary>
    private const float LeastGap = 0.45f, LeastDegrees = 15, LeastOverhang = 0.4f;

    private static readonly Vector2 Vertex = new(-Segment.HalfLength, -1);

    /// <summary>Draws into a card's visual, and sizes that to hold the drawing.</summary>
    public static void Draw(Node visual, int subtopic, int degrees, MathProblemVerballyImageQuestion problem)
    {
        Segment[] lines = subtopic switch
        {
            TwoLinesSubtopic => TwoLines(problem.verballyQuestionOn, problem.answer.key),
            AngleSubtopic => [Segment.From(Vertex, 0), Segment.From(Vertex, degrees)],
            TriangleSubtopic => Triangle(degrees),
            _ => [],
        };
        if (lines.Length == 0) return;

        var extent = new Outline([.. lines.SelectMany(line => line.Ends)]);
        var drawing = visual.Add(new Node("drawing") { Position = -(extent.Min + extent.Max) / 2 });
        (visual.Size, visual.Scale) = (Vector2.Max(extent.Max - extent.Min + new Vector2(0.2f), new(LeastSide)), new(Zoom));
        if (subtopic != TwoLinesSubtopic && Templates.Create(problem.imagesPathQuestion + "angleIndicator") is { } indicator)
        {
            drawing.Add(indicator).Position = Vertex;
            indicator.Need<AngleIndicator>().Degrees = degrees;
        }

        var inked = lines.Select((line, index) => (line, subtopic == TwoLinesSubtopic && index == 1 ? Ink.Orange : Ink.Blue)).ToArray();
        drawing.Add(new Node("lines") { Position = (extent.Min + extent.Max) / 2 }.With(new Lines(inked, extent)));
    }

    /// <summary>Two lines that do, or for "no" plainly do not, stand in the relation that <paramref name="asked"/> names.</summary>
    public static Segment[] TwoLines(string asked, string answer)
    {
        var relation = Array.Find(["parallel", "perpendicular", "intersecting"], asked.Contains);
        for (var tries = 0; tries < Tries; tries++)
        {
            var first = new Segment(AnyPlace(), Dice.Shared.Range(0f, 180));
            var second = new Segment(AnyPlace(), first.Degrees + DrawTurn());
            if (IsPlain(first, second)) return [first, second];
        }

        var turn = DrawTurn();
        return [new(Vector2.Zero, 0), turn == 0 ? new(Vector2.UnitY, 0) : new(Vector2.Zero, Math.Max(LeastDegrees, turn))];

        float DrawTurn() => (relation, answer) switch
        {
            ("parallel", "no") or ("intersecting", "yes") => Dice.Shared.Range(20f, 70),
            ("perpendicular", "yes") => 90,
            ("perpendicular", "no") => Dice.Shared.Range(-45f, 45),
            _ => 0,
        };

        static Vector2 AnyPlace() => new(Dice.Shared.Range(-1f, 0), Dice.Shared.Range(-0.5f, 0.5f));
    }

    /// <summary>Two equal sides around the asked angle, and the side that closes them.</summary>
    public static Segment[] Triangle(int degrees)
    {
        var others = (180 - degrees) / 2f;
        var third = float.SinPi(degrees / 180f) / float.SinPi(others / 180);
        return [Segment.From(Vertex, 0), Segment.From(Vertex, degrees), Segment.From(Vertex with { X = -Vertex.X }, 180 - others, third)];
    }

    /// <summary>The lines of a card, painted together once, as pictures are, and shown upright.</summary>
    /// <remarks>A picture turned by any angle, as each line was, takes code of its own from the graphics driver.</remarks>
    public sealed class Lines : Graphic
    {
        public Lines((Segment Line, Color Color)[] lines, Outline extent)
        {
            var units = Sprite.UnitsPerWorldUnit;
            var reach = LineFigure.Reach / units;
            var (left, top) = (extent.Min.X - reach, extent.Max.Y + reach);
            var size = (extent.Max - extent.Min) * units + new Vector2(2 * LineFigure.Reach);
            Painted = new Sprite(size.X, size.Y, canvas =>
            {
                foreach (var (line, color) in lines)
                {
                    var ends = Array.ConvertAll(line.Ends, end => new Vector2(end.X - left, top - end.Y) * units);
                    LineFigure.Draw(canvas, ends[0], ends[1], color);
                }
            }) { Fineness = 1.3f };
        }

        /// <summary>The picture, centred on the node.</summary>
        public Sprite Painted { get; }

        // All that it draws is its picture, which tells its own look.
        protected override bool AddLook(ref HashCode look) => true;

        protected override Rect? Reach(Rect rect) => null;

        public override void Draw(SKCanvas canvas, SKRect rect, Color tint)
        {
            var half = Painted.WorldSize / 2;
            Painted.Draw(canvas, new SKRect(-half.X, -half.Y, half.X, half.Y), tint);
        }
    }

    private static bool IsPlain(Segment first, Segment second)
    {
        var between = second.Middle - first.Middle;
        if (first.Degrees == second.Degrees) return Math.Abs(Cross(first.Direction, between)) >= LeastGap;

        var furthestFromMiddle = Math.Max(Math.Abs(Cross(between, first.Direction)), Math.Abs(Cross(between, second.Direction)))
            / Math.Abs(Cross(first.Direction, second.Direction));
        return Math.Abs(second.Degrees - first.Degrees) >= LeastDegrees && furthestFromMiddle <= Segment.HalfLength - LeastOverhang;

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }
}
