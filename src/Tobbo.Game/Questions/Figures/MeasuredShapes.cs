using static Tobbo.Game.Questions.Figures.Outline;

namespace Tobbo.Game.Questions.Figures;

/// <summary>Shapes whose side lengths matter. They are drawn to scale, so their labels and marks are true.</summary>
internal static class MeasuredShapes
{
    private static readonly float Root8 = MathF.Sqrt(8);
    private static readonly float Root15 = MathF.Sqrt(15);

    public static IEnumerable<FigureFolder> Folders() =>
    [
        new("perimeter/triangle",
        [
            Labelled(Regular(3)),
            Labelled($"0,{Root15} 1,0 2,{Root15}"),
            Labelled("0,0 4,3 0,3"),
        ]),
        new("perimeter/quadrilateral",
        [
            Labelled("0,1 0,0 1,0 1,1", 0, 2, 1, 3),
            Labelled("0,0 2,0 2,1 0,1", 0, 2, 1, 3),
            Labelled("0,0 3,0 3,1 0,1", 0, 2, 1, 3),
            Labelled("0,0 3,0 3,2 0,2", 1, 3, 0, 2),
            Labelled($"1,0 3,0 4,{Root8} 0,{Root8}", 0, 2, 1, 3),
            Labelled("0,0 3,0 6,4 0,4", 0, 2, 3, 1),

            // No trapezoid with these four sides has a right angle, so the two of equal length are its legs.
            Labelled($"1.5,0 3.5,0 5,{MathF.Sqrt(13.75f)} 0,{MathF.Sqrt(13.75f)}", 0, 1, 3, 2),
        ]),
        new("perimeter/polygon",
        [
            .. Enumerable.Range(5, 4).Select(sides => Labelled(Regular(sides))),
            Labelled("0,0 1,0 1,2 3,2 3,3 0,3", 4, 0, 5, 1, 2, 3),
        ]),
        Marked("triangles/kind1", Regular(3)),
        Marked("triangles/kind2", "0,4 1.4,0 2.8,4", "0,2.2 3,0 6,2.2", "0,0 4,4 0,4"),
        Marked("triangles/kind3", "0,0 5,2.8 0,2.8", "0,3 3,3 5.5,0", "0,3 1.4,0 6,3", "0,0 5,0.6 1,3"),
        Marked("quadrilaterals/kind1", Regular(4)),
        Marked("quadrilaterals/kind2", "0,0 5,0 5,3 0,3"),
        Marked("quadrilaterals/kind3", "3,0 8,0 5,4 0,4"),
        Marked("quadrilaterals/kind4", "1.5,0 7,0 5.5,3 0,3"),
        Marked("quadrilaterals/kind5", "1.7,0 4.3,0 6,3.5 0,3.5"),
        Marked("quadrilaterals/kind6", "2,0 4,1.6 2,6 0,1.6"),
        Marked("quadrilaterals/kind7", "0,2 4,0 6,5 1.8,4.2"),
        Marked("quadrilaterals/kind8", "1,0 6,4.6 2.4,3.2 0,4.4"),
    ];

    /// <param name="cardSides">For each card of the row, the side it labels; by default they go round in order.</param>
    private static LabelledFigure Labelled(Outline outline, params int[] cardSides) =>
        new(outline, cardSides.Length > 0 ? cardSides : [.. Enumerable.Range(0, outline.Points.Length)]);

    private static FigureFolder Marked(string path, params Outline[] outlines) =>
        new(path, outlines.Select(outline => new MarkedFigure(outline)));
}
