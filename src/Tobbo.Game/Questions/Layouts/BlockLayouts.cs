/*
 * Builds card trees whose numbers are shown by repeated cells. PlaceValue and Counters hand three
 * grids, for hundreds, tens and ones, to Grids, which wires them and a label into the card;
 * Squares wires its single grid and two labels itself. Cell makes the model of one cell, and Grid
 * gives it to a CubesGrid together with the line length. The card's fields are filled while the
 * tree is put together, through the out arguments.
 */
using SkiaSharp;
using static Tobbo.Game.Questions.Layouts.ViewParts;

namespace Tobbo.Game.Questions.Layouts;

/// <summary>The cards that draw a number with cube grids: place-value blocks, counters and areas of squares.</summary>
public static class BlockLayouts
{
    /// <summary>
    /// The side of one small cube; a hundred is 10 * 0.36 = 3.6 wide.
    /// </summary>
    private const float Cube = 0.36f;

    /// <summary>A hundred as ten by ten cubes, as tall as a rod of ten.</summary>
    private static readonly Sprite Hundred = new(400, 400, canvas =>
    {
        // The dark backing is painted first and stays visible between the cubes as their lines.
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Right.Edge };
        canvas.DrawRoundRect(0, 0, 400, 400, 8, 8, paint);
        paint.Color = Palette.Right.Face.Lighter(0.3f);
        // Column is the remainder and row the quotient: cube 37 lies in column 7, row 3, at 281.2,
        // 122.8. The last one ends at 396, which leaves the same margin of 4 as at the start.
        for (var cube = 0; cube < 100; cube++)
            canvas.DrawRoundRect(cube % 10 * 39.6f + 4, cube / 10 * 39.6f + 4, 35.6f, 35.6f, 4, 4, paint);
    });

    /// <summary>
    /// The tens have no vertical margin, so their cubes touch and form rods. A zero labelSide means
    /// no label.
    /// </summary>
    public static Node PlaceValue(Vector2 labelSide) => Grids(
        new Card(),
        labelSide,
        Grid(Cell(new Picture(Hundred), 10 * Cube, new(0.25f)), Constraint.FixColumnCount, 1),
        Grid(Cell(Block(Palette.Action, 0.04f), Cube, new(0.2f, 0)), Constraint.FixColumnCount, 10),
        Grid(Cell(Block(Palette.Reward, 0.04f), Cube, new(0.14f)), Constraint.FixColumnCount, 9));

    /// <summary>Round counters in lines of five, so that a full ten is a block of its own.</summary>
    public static Node Counters(Vector2 labelSide)
    {
        return Grids(new Card { needToDivideOnes = false }, labelSide, Lines(), Lines(), Lines());

        // Called once per grid, so that each has a cell and a node of its own.
        static Node Lines() => Grid(Cell(Block(Palette.Reward, Box.Round), 1.05f, new(0.18f)), Constraint.FixRowCount, 5);
    }

    public static Node Squares(bool labelled, bool gridLines)
    {
        // A hint of a round corner, hidden where the squares overlap, lets the driver draw the rims with code it already has.
        var square = gridLines ? new Box { Border = Palette.Ink, BorderWidth = 0.035f, Radius = 0.02f } : new Box();
        var card = new Card { haveSquaresGrids = true, gridRoom = labelled ? new(8, 4) : new(9, 4.8f) };
        var grid = Grid(Cell(square, 1, new(-0.03f)), Constraint.FixRowCount, 1).Having(out card.squaresGridObject);
        // Both labels exist even when unlabelled and are only disabled, so the card's fields are
        // set either way.
        card.bareLabels = [SideLabel().As(out card.textObject), card.textObject2 = SideLabel()];
        return new Node().With(card).With(new Node("area").As(out card.visual), grid).With(card.bareLabels);

        Node SideLabel() => Numerals("side", 0.8f, Palette.Ink).Sized(1.1f, 0.95f).Set<Label>(label => label.Enabled = labelled);
    }

    /// <summary>
    /// A label above or below takes height from the blocks, 4.8 instead of 6.2; one at the side, or
    /// none, leaves the full height.
    /// </summary>
    private static Node Grids(Card card, Vector2 labelSide, Node hundreds, Node tens, Node ones)
    {
        (card.haveGrids, card.labelSide, card.gridRoom) = (true, labelSide, new(10.8f, labelSide.Y == 0 ? 6.2f : 4.8f));
        card.textObject = Numerals("text", 1.2f, Palette.Ink).Set<Label>(label => label.Enabled = labelSide != Vector2.Zero);
        card.bareLabels = [card.textObject];
        return new Node().With(card).With(
            new Node("extent").As(out card.visual),
            new Node("blocks").With(
                hundreds.Having(out card.cubesGridHundredsObject),
                tens.Having(out card.cubesGridTensObject),
                ones.Having(out card.cubesGridOnesObject)),
            card.textObject);
    }

    private static Box Block(Tone tone, float radius) =>
        new() { Color = tone.Face.Lighter(0.12f), Border = tone.Edge, BorderWidth = 0.03f, Radius = radius };

    /// <summary>
    /// The cell is handed over as the grid's model and is not added to the tree here.
    /// </summary>
    private static Node Grid(Node cell, Constraint constraint, int lineLength) =>
        new Node("grid").With(new CubesGrid { gridItem = cell, constraint = constraint, LineLength = lineLength });

    /// <summary>
    /// The cross is both a child of the cell and its xMark, hidden until it is switched on. Its
    /// strokes are 1.2 sides long, shorter than the diagonal of about 1.41, so they stay within the
    /// corners.
    /// </summary>
    private static Node Cell(Graphic look, float side, Vector2 margins)
    {
        var cross = new Node("cross").Hidden().With(Stroke(45), Stroke(-45));
        return new Node("cell").Sized(side, side)
            .With(look, new GridItem { minSize = new(side), margins = margins, xMark = cross }).With(cross);

        Node Stroke(float degrees) => Rule(side * 1.2f, side / 7).Turned(degrees).Set<Box>(stroke => stroke.Color = Palette.Wrong.Edge);
    }
}
