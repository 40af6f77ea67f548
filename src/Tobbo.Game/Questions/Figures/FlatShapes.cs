/*
 * Builds folders of flat shape figures from tables of outlines keyed by name. Folders walks the
 * tables and wraps their outlines as flat or stroked figures under paths such as circle/flat and
 * sorting/curve. Static fields are initialised in the order they are written, so Named and the
 * single outlines must stay above the tables that read them. An outline's place in its array
 * matters too: it decides the size that InSizes gives it and which form the Venn diagrams take.
 */
using static Tobbo.Game.Questions.Figures.Outline;

namespace Tobbo.Game.Questions.Figures;

/// <summary>
/// Flat shapes to name, count and sort. Each comes in unusual forms too, so that a child learns the shape and not one
/// picture.
/// </summary>
internal static class FlatShapes
{
    /// <summary>
    /// The share of the whole outline, closing side included, that Opened leaves undrawn. On a
    /// circle 0.13 comes to about 47 degrees.
    /// </summary>
    private const float Gap = 0.13f;

    /// <summary>
    /// The last form of a shape is the one that goes to its venn folder, and Sorted picks others by
    /// index, such as the third rectangle, so reordering a row changes those folders too. Where a
    /// form is both stretched and turned, the stretch comes first: stretching a square that is
    /// already tilted would slant its corners instead of making a rectangle.
    /// </summary>
    private static readonly Dictionary<string, Outline[]> Named = new()
    {
        ["circle"] = [Circle(), Circle(), Circle(), Circle()],
        ["triangle"] = ["0,0 0,3 4,3", "0,3 3,3 5,0", "0,0 3,0 1.5,4", Regular(3)],
        ["square"] = [Regular(4).Turned(18), Regular(4), Regular(4).Turned(45), Regular(4)],
        ["rectangle"] = ["0,0 3,0 3,5 0,5", "0,0 3,0 3,1 0,1", Regular(4).Stretched(2, 1).Turned(-25), "0,0 5,0 5,3 0,3"],
        ["rhombus"] = ["0,2 3.5,0 7,2 3.5,4", "3,0 8,0 5,4 0,4", "0,0 5,0 8,4 3,4", "2,0 4,3.2 2,6.4 0,3.2"],
        ["trapezoid"] = ["0,0 3,0 5,3 0,3", "0,0 6,0 4.5,3.5 1.5,3.5", "0,0 4,1.2 4,3.8 0,6", "1.5,0 4.5,0 6,3.5 0,3.5"],
        ["pentagon"] = ["2,0 4,1.8 4,4.4 0,4.4 0,1.8", Regular(5).Turned(36), "1,0 4.5,0.6 5.4,3 2.4,5 0,2.8", Regular(5)],
        ["hexagon"] = [Regular(6).Turned(30), "0,2 1.5,0 5,0 6.5,2 5,4 1.5,4", "1,0 4,0 6,2.5 5,5 1.8,5.4 0,3", Regular(6)],
        ["heptagon"] = [Regular(7).Turned(180), Regular(7).Stretched(1, 0.78f), Regular(7).Stretched(0.8f, 1).Turned(20), Regular(7)],
        ["octagon"] = [Regular(8).Turned(22.5f), Regular(8).Stretched(1, 0.75f), Regular(8).Stretched(0.75f, 1), Regular(8)],
    };

    /// <summary>The shapes of the Venn diagrams, which take them in their plainest form.</summary>
    private static readonly string[] ForSorting = ["circle", "triangle", "square", "pentagon", "hexagon"];

    private static readonly Outline Oval = Circle().Stretched(1, 0.62f);
    /// <summary>
    /// The arc runs from left over the top to right, and the closing side from its last point to
    /// its first draws the flat edge.
    /// </summary>
    private static readonly Outline HalfDisc = Arc(-90, 90);
    /// <summary>
    /// The added centre point turns the closing side into one straight edge and the step to the
    /// centre into the other.
    /// </summary>
    private static readonly Outline Slice = Arc(-30, 30) + "0,0";
    /// <summary>
    /// The arc ends at 1,0, so the two added corners go on clockwise down the right side and along
    /// the bottom, and the closing side climbs back to -1,0.
    /// </summary>
    private static readonly Outline Arch = Arc(-90, 90) + "1,1 -1,1";
    private static readonly Outline Dart = "2,0 4,4.5 2,3.2 0,4.5";
    private static readonly Outline Parallelogram = "1.5,0 7,0 5.5,3 0,3";

    /// <summary>What a child might take for the shape.</summary>
    private static readonly Dictionary<string, Outline[]> NearMisses = new()
    {
        ["circle"] = [Oval, HalfDisc, Regular(8)],
        ["triangle"] = [Arc(-45, 45) + "0,0", Dart, "1.4,0 2.6,0 4,4 0,4"],
        ["square"] = ["0,0 5,0 5,3.2 0,3.2", "3,0 8,0 5,4 0,4", "0.8,0 3.2,0 4,3.6 0,3.6"],
        ["rectangle"] = [Parallelogram, "1,0 5,0 6,3 0,3", Arch],
        ["pentagon"] = [Regular(6), "2,0 4,1.6 2,5 0,1.6", Arch],
        ["hexagon"] = [Regular(5), Regular(8), Regular(7)],
    };

    /// <summary>
    /// Each kind and its not_ opposite hold six outlines, which is why two more triangles join the
    /// four from Named.
    /// </summary>
    private static readonly Dictionary<string, Outline[]> Sorted = new()
    {
        ["curve"] = [Circle(), Oval, HalfDisc, Slice, Arch, MirrorShapes.Heart],
        ["not_curve"] = [Regular(3), Regular(4), Regular(6), Star(5, 0.5f), Parallelogram, Regular(5)],
        ["three_sides"] = [.. Named["triangle"], "0,0 6,1 1.5,3", "0,2 5,0 5,4"],
        ["not_three_sides"] = [Regular(4), Dart, Regular(5), Named["trapezoid"][3], Circle(), Named["rhombus"][3]],
        ["four_sides"] = [Regular(4), Named["rectangle"][2], Named["rhombus"][3], Named["trapezoid"][0], Parallelogram, "1,0 5,1 4,4 0,5"],
        ["not_four_sides"] = [Regular(3), Named["triangle"][0], Named["pentagon"][0], Regular(6), Regular(5), Oval],
    };

    /// <summary>
    /// Each outline here is used twice, once closed and once open. Turning the circle by 130
    /// degrees leaves its look alone but moves its first point, and with it the gap, which lies
    /// just before that point.
    /// </summary>
    private static readonly Dictionary<string, Outline[]> Drawn = new()
    {
        ["triangle"] = Named["triangle"],
        ["rectangle"] = Named["rectangle"],
        ["trapezoid"] = Named["trapezoid"],
        ["pentagon"] = Named["pentagon"],
        ["hexagon"] = Named["hexagon"],
        ["star"] = [Star(5, 0.5f), Star(4, 0.45f), Star(6, 0.58f), "0,1 3,1 3,0 5,2 3,4 3,3 0,3"],
        ["circle"] = [Circle(), Circle().Turned(130), Oval, Oval.Turned(90)],
        ["amorphous"] = [Blob(3, 0.22f), Blob(5, 0.14f), Blob(4, 0.2f).Turned(160), Blob(2, 0.3f).Turned(60)],
    };

    /// <summary>
    /// The closed and open folders walk Drawn in the same order, so figures at the same index share
    /// an outline. A venn folder gets a single figure, from the last form in Named.
    /// </summary>
    public static IEnumerable<FigureFolder> Folders() =>
    [
        .. Named.Select(shape => new FigureFolder($"{shape.Key}/flat", InSizes(shape.Value))),
        .. Named.Select(shape => new FigureFolder($"{shape.Key}/blank", Blank(shape.Value))),
        .. ForSorting.Select(shape => new FigureFolder($"{shape}/venn", Blank([Named[shape][^1]]))),
        .. NearMisses.Select(shape => new FigureFolder($"{shape.Key}/near", InSizes(shape.Value))),
        .. Sorted.Select(kind => new FigureFolder($"sorting/{kind.Key}", Blank(kind.Value))),
        .. Drawn.Select(shape => new FigureFolder($"{shape.Key}/closed", shape.Value.Select(outline => new StrokeFigure(outline, true)))),
        .. Drawn.Select(shape => new FigureFolder($"{shape.Key}/open", shape.Value.Select(Opened))),
    ];

    /// <summary>
    /// The size goes by position, so the forms of one shape differ in size as well as in look: 0.9,
    /// 0.82, 1, then 0.94 from the fourth on. The rows of NearMisses have three outlines and stop
    /// at 1.
    /// </summary>
    private static IEnumerable<Figure> InSizes(Outline[] outlines) =>
        outlines.Select((outline, i) => new FlatFigure(outline, i switch { 0 => 0.9f, 1 => 0.82f, 2 => 1, _ => 0.94f }));

    private static IEnumerable<Figure> Blank(Outline[] outlines) => outlines.Select(outline => new FlatFigure(outline, Blank: true));

    /// <summary>
    /// Two waves push the radius of a unit circle in and out. Both fit a whole number of times into
    /// a turn, so the curve meets its start without a step, and the second has one bump more, which
    /// keeps the blob from looking regular. Blob(3, 0.22f) has radius 1.22 at 0 degrees and about
    /// 0.72 at 60. The two depths must add up to less than 1, or the radius could pass through
    /// zero.
    /// </summary>
    private static Outline Blob(int bumps, float depth) =>
        Curve(turn => Bearing(turn) * (1 + depth * float.CosPi(bumps * turn / 180) + 0.07f * float.SinPi((bumps + 1) * turn / 180)));

    /// <summary>The stroke stops short of its start by a share of its length: a gap too wide to miss.</summary>
    private static StrokeFigure Opened(Outline outline)
    {
        // The length still to draw. For the triangle 0,0 0,3 4,3 the sides are 3, 4 and 5, so it
        // starts at 0.87 * 12 = 10.44.
        var left = (1 - Gap) * outline.Edges.Sum(edge => Vector2.Distance(edge.From, edge.To));
        List<Vector2> points = [outline.Points[0]];
        // TakeWhile tests the current value of left before each side, after the body has lowered
        // it, so the walk ends once the length is used up. Turning the sides into a list first
        // would run all the tests too early.
        foreach (var (from, to) in outline.Edges.TakeWhile(_ => left > 0))
        {
            var length = Vector2.Distance(from, to);
            // A side that fits is drawn whole, and the last is cut. In the same triangle 3.44 is
            // left for the side of 5, so the stroke ends 0.688 of the way from 4,3 back to 0,0.
            points.Add(Vector2.Lerp(from, to, Math.Min(1, left / length)));
            left -= length;
        }

        return new StrokeFigure(new([.. points]), IsClosed: false);
    }
}
