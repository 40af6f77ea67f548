/*
 * Builds a sorting question around one chosen piece, whose shape and colour name the two sets.
 * Diagram fills ten cards to match the fixed list of regions, then opens one or four of them as
 * gaps. Its local functions compare pieces with the chosen one, so that has to be drawn before a
 * region can be worked out.
 */
using Tobbo.Game.Generation.Geometry;
using static Tobbo.Game.Generation.Draws;

namespace Tobbo.Game.Generation.Measurement;

/// <summary>Ten coloured shapes, sorted by one shape and one colour. A card's value is the region that it belongs in.</summary>
internal static class VennDiagrams
{
    private const int ShapeOnly = 0, Both = 1, ColorOnly = 2, Neither = 3;
    private const int Nowhere = -1;

    /// <summary>The region of each card of the row.</summary>
    private static readonly int[] Regions =
        [ShapeOnly, Both, ColorOnly, Neither, ShapeOnly, ColorOnly, Neither, ShapeOnly, ColorOnly, Neither];

    /// <summary>In the order of <see cref="MathHelper.vennColors"/>.</summary>
    public static readonly string[] Colors = ["red", "green", "blue", "purple", "yellow", "orange"];

    public static MathProblem OneMissing(Request request) => Diagram(request, [request.Missing]);

    public static MathProblem FourMissing(Request request) => Diagram(request, Distinct(4, () => Draw(0, Regions.Length - 1)));

    private static MathProblem Diagram(Request request, List<int> missing)
    {
        var shapes = Catalogue.AllOf(request.Verbally.imagesPathQuestion);
        var chosen = AnyPiece();
        // The Both region has just one possible piece, the chosen one, so it is used directly; the
        // other regions redraw until a piece fits.
        var pieces = Array.ConvertAll(Regions, region => region == Both ? chosen : PieceIn(region));
        // One gap gets three wrong pieces and four gaps get none. A wrong piece must belong to
        // another region than the gap, or it would be right there too.
        var wrong = Distinct(
            4 - missing.Count,
            () => Redraw(AnyPiece, piece => RegionOf(piece) != Regions[missing[0]]),
            piece => piece.Id,
            [.. pieces[..4].Select(piece => piece.Id)]);
        var (shape, color) = (shapes[chosen.Shape].ShapeName(), Colors[chosen.Color]);
        return new MathProblemMultiple { verballyQuestion = $"{shape}_bold", verballyQuestionOn = color }
            .WithCards(pieces.Select(piece => Card(piece, RegionOf(piece))))
            .WithGaps(missing).WithWrong(wrong.Select(piece => Card(piece, Nowhere)));

        Piece AnyPiece() => new(Draw(0, shapes.Count - 1), Draw(0, Colors.Length - 1));

        Piece PieceIn(int region) => Redraw(AnyPiece, piece => RegionOf(piece) == region);

        // The test for the chosen piece comes first, since it would also pass the shape test. If
        // shape 2 in colour 4 is chosen, (2,1) is ShapeOnly, (5,4) is ColorOnly and (5,1) is
        // Neither.
        int RegionOf(Piece piece) =>
            piece == chosen ? Both : piece.Shape == chosen.Shape ? ShapeOnly : piece.Color == chosen.Color ? ColorOnly : Neither;

        CardPair Card(Piece piece, int value) =>
            new($"venndiagrampicture-{Catalogue.Folder}{shapes[piece.Shape].Picture(1)}-{piece.Color}", value);
    }

    private readonly record struct Piece(int Shape, int Color)
    {
        /// <summary>
        /// Shape 3 in colour 2 gives 203; the numbers stay unique while shape indexes are below
        /// 100.
        /// </summary>
        public int Id => Shape + 100 * Color;
    }
}
