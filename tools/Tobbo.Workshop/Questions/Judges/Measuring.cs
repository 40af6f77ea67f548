/*
 * Classifies figures by geometry: side lengths, areas, parallel sides, symmetry, and the faces and
 * vertices of solids. Fits is the main entry; it handles solids and cut figures itself and hands
 * flat shapes to ShapeFits by way of OutlineOf. Comparisons allow a small tolerance, because the
 * points are floats. A description without a measure throws for a flat shape, but simply does not
 * fit a solid.
 */
using Tobbo.Game.Questions.Figures;

namespace Tobbo.Workshop.Questions.Judges;

/// <summary>Finds out what a figure is by measuring the points it is drawn from, never from its name.</summary>
internal static class Measuring
{
    /// <summary>
    /// The tolerance is 0.4% of the first value, but at least 0.004: 100 and 100.3 are near, and so
    /// are 0 and 0.003.
    /// </summary>
    public static bool Near(float a, float b) => Math.Abs(a - b) <= 0.004f * Math.Max(1, Math.Abs(a));

    public static Outline OutlineOf(Figure figure) => figure switch
    {
        FlatFigure flat => flat.Outline,
        MarkedFigure marked => marked.Outline,
        StrokeFigure stroke => stroke.Outline,
        GridFigure grid => grid.Outline,
        _ => throw new UnsoundQuestionException($"{figure.GetType().Name} is no flat shape"),
    };

    /// <summary>
    /// A curve is drawn as many short edges, so more than 16 points means round. A polygon must
    /// stay at 16 corners or fewer to be measured as one.
    /// </summary>
    public static bool IsCurved(this Outline shape) => shape.Points.Length > 16;

    /// <summary>
    /// A curved outline has 0 sides, so it matches no polygon and callers can tell it apart.
    /// </summary>
    public static int Sides(this Outline shape) => shape.IsCurved() ? 0 : shape.Points.Length;

    public static float[] Lengths(this Outline shape) => [.. shape.Edges.Select(edge => Vector2.Distance(edge.From, edge.To))];

    /// <summary>
    /// Comparing with the whole, not only with each other, also demands that the parts fill it: two
    /// halves of area 2 need a whole of 4.
    /// </summary>
    public static bool IsCutEqually(this CutFigure cut) => cut.Parts.All(part => Near(part.Area * cut.Parts.Length, cut.Whole.Area));

    /// <summary>Unequal at a glance: the largest part is at least a quarter larger than the smallest.</summary>
    public static bool IsCutPlainlyUnequally(this CutFigure cut) =>
        cut.Parts.Max(part => part.Area) >= 1.25f * cut.Parts.Min(part => part.Area);

    /// <summary>
    /// A mirror line of a set of points runs through their mean, so only the direction has to be
    /// searched. Half a circle of whole degrees is enough, as a line turned by 180 degrees is the
    /// same line.
    /// </summary>
    public static bool HasMirrorLine(this Outline shape) =>
        Enumerable.Range(0, 180).Any(degrees => shape.MirrorsIn(Centre(shape), Outline.Bearing(degrees)));

    /// <summary>
    /// Vector2.Reflect flips the component along the vector it is given, and the subtraction then
    /// turns the result round, which leaves a reflection in the line itself. About the origin along
    /// (1, 0), the point (2, 3) becomes (-2, 3) and then (2, -3).
    /// </summary>
    public static bool MirrorsIn(this Outline shape, Vector2 through, Vector2 along) =>
        shape.Survives(point => through - Vector2.Reflect(point - through, Vector2.Normalize(along)));

    public static bool SurvivesHalfTurn(this Outline shape) => shape.Survives(point => 2 * Centre(shape) - point);

    /// <summary>By the widest meaning of each word, so that no wrong picture can be argued to be right.</summary>
    public static bool Fits(this Figure figure, string description) => (description, figure) switch
    {
        ("shape_solid", _) => figure is SolidFigure or SphereFigure,
        ("shape_flat", _) => figure is FlatFigure,
        (_, SphereFigure) => description == "shape_sphere",
        (_, SolidFigure solid) => SolidFits(solid, description),
        ("cut_equal", CutFigure cut) => cut.IsCutEqually(),
        ("cut_unequal", CutFigure cut) => cut.IsCutPlainlyUnequally(),
        ("cut_halves", CutFigure cut) => cut.IsCutEqually() && cut.Parts.Length == 2,
        ("cut_thirds", CutFigure cut) => cut.IsCutEqually() && cut.Parts.Length == 3,
        ("cut_quarters", CutFigure cut) => cut.IsCutEqually() && cut.Parts.Length == 4,
        ("ask_line_of_symmetry", FlatFigure { Line.Points: [var from, var to] } flat) => flat.Outline.MirrorsIn(from, to - from),
        _ => ShapeFits(OutlineOf(figure), description),
    };

    /// <summary>
    /// Wider kinds include narrower ones: a square is also a rectangle, rhombus, parallelogram,
    /// trapezoid and kite. Triangles are kept apart instead, since three equal sides give 3 equal
    /// neighbours and exactly two give 1.
    /// </summary>
    private static bool ShapeFits(Outline shape, string description) => description switch
    {
        "ask_symmetrical" => shape.HasMirrorLine(),
        "with_curve" => shape.IsCurved(),
        "shape_circle" => shape.IsCurved() && AllNear(shape.Points.Select(point => Vector2.Distance(point, Centre(shape)))),
        "shape_triangle" or "with_three_sides" => shape.Sides() == 3,
        "with_four_sides" => shape.Sides() == 4,
        "shape_pentagon" => shape.Sides() == 5,
        "shape_hexagon" => shape.Sides() == 6,
        "with_three_equal_sides" => shape.Sides() == 3 && EqualNeighbours(shape) == 3,
        "with_two_equal_sides" => shape.Sides() == 3 && EqualNeighbours(shape) == 1,
        "with_no_equal_sides" => shape.Sides() == 3 && EqualNeighbours(shape) == 0,
        "shape_square" => ShapeFits(shape, "shape_rectangle") && ShapeFits(shape, "shape_rhombus"),
        "shape_rectangle" =>
            shape.Points is [var a, var b, var c, var d] && ParallelPairs(shape) == 2 && Near((a - c).Length(), (b - d).Length()),
        "shape_rhombus" => shape.Sides() == 4 && AllNear(shape.Lengths()),
        "shape_parallelogram" => ParallelPairs(shape) == 2,
        "shape_trapezoid" => ParallelPairs(shape) >= 1,
        "shape_kite" => shape.Sides() == 4 && EqualNeighbours(shape) >= 2,
        _ => throw new UnsoundQuestionException($"there is no measure for \"{description}\""),
    };

    private static bool SolidFits(SolidFigure solid, string description)
    {
        // A pyramid on n corners has n + 1 vertices and n + 1 faces, and a cone is the same with
        // many faces. A prism has 2n vertices and n + 2 faces, so a box has 8 and 6.
        var (isRound, hasTip) = (solid.Faces.Length > 20, solid.Vertices.Length == solid.Faces.Length);
        // One edge per face, from its second corner to its third. The query runs only when a cube
        // is asked for.
        var edges = solid.Faces.Select(face => Vector3.Distance(solid.Vertices[face[1]], solid.Vertices[face[2]]));
        return description switch
        {
            "shape_cone" => isRound && hasTip,
            "shape_cylinder" => isRound && !hasTip,
            "shape_pyramid" => !isRound && hasTip,
            "shape_box" => solid.Vertices.Length == 8,
            "shape_cube" => solid.Vertices.Length == 8 && AllNear(edges.Append(Vector3.Distance(solid.Vertices[0], solid.Vertices[1]))),
            _ => false,
        };
    }

    /// <summary>
    /// Each side is compared with the next, and the last with the first: 5, 5, 3 gives 1 and 3, 3,
    /// 5, 5 gives 2.
    /// </summary>
    private static int EqualNeighbours(Outline shape)
    {
        var lengths = shape.Lengths();
        return lengths.Where((length, i) => Near(length, lengths[(i + 1) % lengths.Length])).Count();
    }

    /// <summary>
    /// Opposite sides are parallel when their cross product is about zero. Shapes without exactly
    /// four points have no pairs.
    /// </summary>
    private static int ParallelPairs(Outline shape) =>
        shape.Points is [var a, var b, var c, var d]
            ? new[] { Cross(b - a, d - c), Cross(c - b, a - d) }.Count(cross => Near(cross, 0))
            : 0;

    /// <summary>
    /// Each moved corner must land within 0.03 of some corner. That distance is absolute and does
    /// not grow with the shape.
    /// </summary>
    private static bool Survives(this Outline shape, Func<Vector2, Vector2> move) =>
        shape.Points.Select(move).All(moved => shape.Points.Any(point => Vector2.Distance(point, moved) < 0.03f));

    /// <summary>
    /// The mean of the corners, not the centre of the area.
    /// </summary>
    private static Vector2 Centre(Outline shape) => shape.Points.Aggregate(Vector2.Add) / shape.Points.Length;

    /// <summary>
    /// If the smallest and largest agree, so does what lies between. An empty sequence throws.
    /// </summary>
    private static bool AllNear(IEnumerable<float> values) => Near(values.Min(), values.Max());

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
