using static Tobbo.Game.Questions.Figures.Outline;

namespace Tobbo.Game.Questions.Figures;

/// <summary>
/// Wholes cut into parts. A folder's name ends in its number of parts, which the views read from the picture's path.
/// Equal parts are also the same shape, so that a child can see that they are equal.
/// </summary>
internal static class CutShapes
{
    private static readonly Outline Disc = Circle();
    private static readonly Outline Square = "-1,-1 1,-1 1,1 -1,1";
    private static readonly Outline Bar = Square.Stretched(1, 0.6f);
    private static readonly Outline Triangle = Regular(3);
    private static readonly Outline Pentagon = Regular(5);
    private static readonly Outline Hexagon = Regular(6);

    /// <summary>
    /// How much of the whole lies before each cut of a plainly unfair share, for two, three and four parts. The largest part is
    /// well over twice the smallest, whatever the shape, so that none of them could pass for a fair share.
    /// </summary>
    private static readonly float[][] UnfairShares = [[0.28f], [0.2f, 0.45f], [0.16f, 0.34f, 0.56f]];

    public static Figure Tenths() => Grid(Square, 10, 1);

    /// <summary>Column by column, so that ten hundredths look like one tenth.</summary>
    public static Figure Hundredths() => Grid(Square, 10, 10);

    public static IEnumerable<FigureFolder> Folders() =>
    [
        .. ByParts("circle/equal",
            from parts in Enumerable.Range(2, 7) from start in new[] { 0, 180f, 90 } select Fan(Disc, parts, start / parts)),
        .. ByParts("square/equal",
            [.. Grids(Square), Fan(Square, 2, 45), Fan(Square, 4, 45), Fan(Square, 8, 0)]),
        .. ByParts("rectangle/equal", [.. Grids(Bar).Where(cut => cut.Parts.Length != 7), Grid(Bar, 7, 1), Fan(Bar, 2, 59.036f)]),
        .. ByParts("triangle/equal",
        [
            Fan(Triangle, 2, 0), Fan(Triangle, 2, 60), Fan(Triangle, 2, 120), Fan(Triangle, 3, 0), Fan(Triangle, 3, 60),
            TriangleInFour(), Fan(Triangle, 6, 0),
        ]),
        .. ByParts("pentagon/equal", [Fan(Pentagon, 5, 0), Fan(Pentagon, 5, 36)]),
        .. ByParts("hexagon/equal",
        [
            Fan(Hexagon, 2, 0), Fan(Hexagon, 2, 90), Fan(Hexagon, 2, 30), Fan(Hexagon, 3, 30), Fan(Hexagon, 3, 0), Fan(Hexagon, 3, 90),
            Fan(Hexagon, 4, 0), Fan(Hexagon, 4, 30), Fan(Hexagon, 6, 30), Fan(Hexagon, 6, 0),
        ]),
        .. Unfair("circle", Disc),
        .. Unfair("square", Square),
        .. Unfair("rectangle", Bar),
        .. Unfair("triangle", Triangle),
        .. Unfair("hexagon", Hexagon),
    ];

    private static IEnumerable<FigureFolder> ByParts(string folder, IEnumerable<CutFigure> cuts) =>
        cuts.GroupBy(cut => cut.Parts.Length).Select(group => new FigureFolder($"{folder}{group.Key}", group));

    private static IEnumerable<FigureFolder> Unfair(string shape, Outline whole) => ByParts(
        $"{shape}/unequal",
        from shares in UnfairShares
        from bearing in new[] { 90, 180, 270, 0 }
        select new CutFigure(whole, Strips(whole, Bearing(bearing), [.. shares.Select(share => CutAt(whole, Bearing(bearing), share))])));

    /// <summary>
    /// How far across the shape a cut must fall to leave this share of it before the cut. Across a triangle or a disc the room
    /// grows unevenly, so a cut at a fifth of the width leaves far less than a fifth of the whole.
    /// </summary>
    private static float CutAt(Outline whole, Vector2 across, float share)
    {
        var (low, high) = (0f, 1f);
        for (var step = 0; step < 30; step++)
        {
            var middle = (low + high) / 2;
            if (Strips(whole, across, [middle])[0].Area < share * whole.Area) low = middle;
            else high = middle;
        }

        return (low + high) / 2;
    }

    /// <summary>Columns, rows, and two rows where the number of parts is even.</summary>
    private static IEnumerable<CutFigure> Grids(Outline whole) =>
    [
        .. new[] { 4, 6, 8 }.Select(parts => Grid(whole, parts / 2, 2)),
        .. Enumerable.Range(2, 7).Select(parts => Grid(whole, parts, 1)),
        .. Enumerable.Range(2, 7).Select(parts => Grid(whole, 1, parts)),
    ];

    private static CutFigure Grid(Outline whole, int columns, int rows) =>
        new(whole, [.. Strips(whole, Vector2.UnitX, Evenly(columns)).SelectMany(column => Strips(column, Vector2.UnitY, Evenly(rows)))]);

    private static float[] Evenly(int parts) => [.. Enumerable.Range(1, parts - 1).Select(cut => (float)cut / parts)];

    /// <summary>Parallel cuts, at these shares of the way across the shape.</summary>
    private static Outline[] Strips(Outline whole, Vector2 across, float[] cuts)
    {
        var (near, far) = (whole.Points.Min(point => Vector2.Dot(point, across)), whole.Points.Max(point => Vector2.Dot(point, across)));
        var along = new Vector2(across.Y, -across.X);
        float[] bounds = [-1, .. cuts, 2];
        return [.. bounds.Zip(bounds[1..], (start, end) => whole.RightOf(At(start), along).RightOf(At(end), -along))];

        Vector2 At(float share) => across * float.Lerp(near, far, share);
    }

    /// <summary>Cuts from the centre at equal angles.</summary>
    private static CutFigure Fan(Outline whole, int parts, float start) => new(whole,
    [
        .. Enumerable.Range(0, parts).Select(part => whole
            .RightOf(Vector2.Zero, Bearing(start + 360f * part / parts))
            .RightOf(Vector2.Zero, -Bearing(start + 360f * (part + 1) / parts))),
    ]);

    private static CutFigure TriangleInFour() =>
        new(Triangle, [.. Triangle.Points.Select(tip => Triangle.Map(point => (point + tip) / 2)), Triangle.Map(point => -point / 2)]);
}
