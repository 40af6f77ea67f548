/*
 * Builds the folders of solid pictures from two kinds of mesh, prisms and pyramids. Cubes and
 * boxes are prisms on a four-sided floor, and cylinders and cones are a prism and a pyramid with
 * very many sides. Each mesh lists its vertices level by level, and its faces refer to them by
 * index, so the two orders must change together. Frames turns the same meshes into see-through
 * views.
 */
namespace Tobbo.Game.Questions.Figures;

/// <summary>The solids: shaded ones to name, and see-through ones whose faces, edges and vertices can all be counted.</summary>
internal static class Solids
{
    /// <summary>
    /// Enough sides that neighbouring walls differ by only 5°, which SolidFigure treats as smooth
    /// and draws without lines between them.
    /// </summary>
    private const int Round = 72;

    /// <summary>The views of a frame are chosen so that no edge or vertex hides behind another.</summary>
    public static IEnumerable<FigureFolder> Folders() =>
    [
        new("sphere/solid", [new SphereFigure(0.72f), new SphereFigure(0.84f), new SphereFigure(0.95f)]),
        new("cube/solid", [Cube(25), Cube(62), Cube(35)]),
        new("box/solid", [Box(1, 3, 30), Box(2.2f, 0.9f, 55), Box(2.2f, 1.1f, 28)]),
        new("cylinder/solid", [Prism(Round, 3.4f, 0), Prism(Round, 1.3f, 0), Prism(Round, 2.3f, 0)]),
        new("cone/solid", [Pyramid(Round, 3, 0), Pyramid(Round, 1.7f, 0), Pyramid(Round, 2.3f, 0)]),
        new("pyramid/solid", [Pyramid(4, 2.3f, 28), Pyramid(4, 1.4f, 60), Pyramid(4, 1.8f, 33)]),
        Frames("cube", Cube(22), Cube(66)),
        Frames("box", Box(1.9f, 1.1f, 24), Box(1, 2.5f, 64)),
        Frames("pyramid", Pyramid(4, 1.7f, 22), Pyramid(4, 2, 66)),
        Frames("tetrahedron", Pyramid(3, 1.5f, 42), Pyramid(3, 1.7f, 78)),
        Frames("pentagonal_pyramid", Pyramid(5, 1.7f, 9), Pyramid(5, 2, 62)),
        Frames("triangular_prism", Prism(3, 1.7f, 42), Prism(3, 1.4f, 80)),
        Frames("pentagonal_prism", Prism(5, 1.7f, 4), Prism(5, 1.3f, 40)),
        Frames("hexagonal_prism", Prism(6, 1.7f, 15), Prism(6, 1.3f, 45)),
    ];

    /// <summary>
    /// The with expression copies each view, so the shaded solids stay opaque.
    /// </summary>
    private static FigureFolder Frames(string name, params SolidFigure[] views) =>
        new($"{name}/frame", views.Select(view => view with { SeeThrough = true }));

    /// <summary>
    /// √2 is the side of a square whose corners lie 1 from its centre, so height and sides agree.
    /// </summary>
    private static SolidFigure Cube(float turn) => Prism(4, MathF.Sqrt(2), turn);

    /// <summary>
    /// Stretching comes before turning; a square turned first would lose its right angles.
    /// </summary>
    private static SolidFigure Box(float length, float height, float turn) =>
        Prism(Outline.Regular(4).Stretched(length, 1).Turned(turn), height);

    private static SolidFigure Prism(int sides, float height, float turn) => Prism(Outline.Regular(sides).Turned(turn), height);

    /// <summary>
    /// The floor has indices 0 to sides - 1 and the top the same plus sides. With 4 sides the last
    /// wall is 3, 0, 4, 7: the remainder closes the ring.
    /// </summary>
    private static SolidFigure Prism(Outline floor, float height)
    {
        var sides = floor.Points.Length;
        var ring = Enumerable.Range(0, sides).ToArray();
        var walls = ring.Select(i => new[] { i, (i + 1) % sides, (i + 1) % sides + sides, i + sides });
        return new(
            [.. Level(floor, 0), .. Level(floor, height)],
            [ring, [.. ring.Select(i => i + sides)], .. walls]);
    }

    /// <summary>
    /// The tip comes after the floor, so its index is sides; with 4 sides the last wall is 3, 0, 4.
    /// </summary>
    private static SolidFigure Pyramid(int sides, float height, float turn)
    {
        var ring = Enumerable.Range(0, sides).ToArray();
        return new(
            [.. Level(Outline.Regular(sides).Turned(turn), 0), new(0, height, 0)],
            [ring, .. ring.Select(i => new[] { i, (i + 1) % sides, sides })]);
    }

    /// <summary>
    /// The outline's y becomes depth, since y is up in a solid.
    /// </summary>
    private static IEnumerable<Vector3> Level(Outline floor, float height) =>
        floor.Points.Select(point => new Vector3(point.X, height, point.Y));
}
