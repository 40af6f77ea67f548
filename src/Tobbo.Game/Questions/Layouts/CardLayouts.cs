/*
 * Maps template names to functions that build a new card tree. Tiles, bare texts, slots and
 * drawings go through Assemble, which ties a card to its visual and its text; the cards made of
 * blocks come from BlockLayouts. Variants are made by changing a finished card with Set. The names
 * must match those that ProblemCards.GetCardPrefabName returns, letter for letter, including their
 * odd capitals.
 */
using SkiaSharp;
using static Tobbo.Game.Questions.Layouts.ViewParts;

namespace Tobbo.Game.Questions.Layouts;

/// <summary>The cards that rows are made of, by template name.</summary>
public static class CardLayouts
{
    /// <summary>
    /// ProblemCards uses these names to ask for a slot, and compares a card's name with Slot when
    /// it scales a row.
    /// </summary>
    public const string Slot = "cardMissing", WideSlot = "cardMissing_wide";

    private const float NumberSize = 1.5f, TileDepth = 0.14f, FigureSide = 4;

    /// <summary>
    /// Drawn in a space of 400 by 400, so the paper's squares are 50 wide.
    /// </summary>
    private static readonly Sprite SquaredPaper = new(400, 400, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Color.White, StrokeWidth = 3 };
        canvas.DrawRoundRect(0, 0, 400, 400, 24, 24, paint);
        paint.Color = Palette.Paper.Edge;
        // Starts at 50 and stops before 400, so 7 lines each way make 8 by 8 squares and none runs
        // along the rim.
        for (var line = 50; line < 400; line += 50)
        {
            canvas.DrawLine(line, 0, line, 400, paint);
            canvas.DrawLine(0, line, 400, line, paint);
        }
    });

    /// <summary>
    /// Each read makes a new dictionary, and each call of an entry makes new nodes, so cards share
    /// no state through it.
    /// </summary>
    public static Dictionary<string, Func<Node>> All => new()
    {
        [Slot] = () => Missing(Card.Side),
        [WideSlot] = () => Missing(Card.WideSide),
        ["card"] = () => Tile(0.8f),
        ["cardText"] = () => Tile(0.9f),
        ["cardTextFraction"] = () => Tile(1, 1.32f),
        ["cardTextOnly"] = () => Bare(NumberSize),
        ["cardTextOnlyTrevick"] = () => Bare(1.25f),
        ["cardInvisible"] = () => Bare(NumberSize).Set<Card>(card => card.visual.Active = false),
        ["cardClock"] = DigitalClock,
        ["cardPicture"] = () => Tile(0).Set<Card>(card => card.Label.Enabled = false),
        ["cardPictureFraction"] = () => Drawing(),
        ["cardPictureDecimal"] = () => Drawing(),
        ["cardPictureGrid"] = () => Drawing(SquaredPaper).Set<Card>(card => card.visual.Add(Picture.CreateInWorld(null))),
        ["cardPrefab"] = () => Drawing(),
        ["cardLine"] = () => Drawing(),
        ["cardCubes"] = () => BlockLayouts.PlaceValue(Vector2.Zero),
        ["cardCubesWIthText"] = () => BlockLayouts.PlaceValue(-Vector2.UnitY),
        ["cardItems"] = () => BlockLayouts.Counters(Vector2.Zero),
        ["cardItemsWIthSideText"] = () => BlockLayouts.Counters(Vector2.UnitX),
        ["cardSquares"] = () => BlockLayouts.Squares(labelled: false, gridLines: true),
        ["cardSquaresText"] = () => BlockLayouts.Squares(labelled: true, gridLines: true),
        ["cardSquaresMarkerlessText"] = () => BlockLayouts.Squares(labelled: true, gridLines: false),
    };

    /// <summary>
    /// A bare card passes one node as both visual and text; Distinct keeps it from being added
    /// twice.
    /// </summary>
    private static Node Assemble(Card card, Node visual, Node text)
    {
        (card.visual, card.textObject) = (visual, text);
        return new Node().With(card).With(new[] { visual, text }.Distinct());
    }

    /// <summary>
    /// The text is raised by half the tile's depth, which centres it on the face instead of on face
    /// and edge together. Its room is a little smaller than the tile, 0.4 less in width and 0.3 in
    /// height.
    /// </summary>
    private static Node Tile(float leastTextShare, float textSize = NumberSize) => Assemble(
        new Card { leastTextShare = leastTextShare },
        new Node("tile").Sized(Card.Side, Card.Side).With(new Box { Radius = 0.36f, Depth = TileDepth, Edge = Palette.Cream.Edge }),
        Numerals("text", textSize, Palette.Ink).Sized(Card.Side - 0.4f, Card.Side - 0.3f).At(0, TileDepth / 2));

    /// <summary>
    /// The text is its own visual, so switching off the visual, as "cardInvisible" does, hides the
    /// text too.
    /// </summary>
    private static Node Bare(float size)
    {
        var text = Numerals("text", size, Palette.Ink);
        return Assemble(new Card { bareLabels = [text] }, text, text);
    }

    /// <summary>
    /// Only the width varies; a wide slot is as high as a normal one, so it lines up with the cards
    /// beside it.
    /// </summary>
    private static Node Missing(float width) => Assemble(
        new Card(),
        new Node("hollow").Sized(width, Card.Side).With(new SlotOutline()),
        Numerals("text", NumberSize, Palette.Ink).Set<Label>(label => label.Text = "?"));

    /// <summary>
    /// Recolours a finished tile, so it relies on Tile giving the visual a Box.
    /// </summary>
    private static Node DigitalClock() => Tile(1.15f).Set<Card>(card =>
    {
        var face = card.visual.Need<Box>();
        (face.Color, face.Edge, face.Border, face.BorderWidth) = (Palette.Ink, Palette.Action.Edge, Palette.Action.Face, 0.16f);
        card.Label.Color = Color.Hex(0x7CF5DC);
    });

    /// <summary>Room for a drawing. The card's key is no business of the child's, so its label stays off.</summary>
    private static Node Drawing(Sprite? picture = null) => Assemble(
        new Card(),
        new Node("figure").Sized(FigureSide, FigureSide).With(new Picture(picture)),
        Numerals("text", NumberSize, Palette.Ink).Set<Label>(label => label.Enabled = false));
}
