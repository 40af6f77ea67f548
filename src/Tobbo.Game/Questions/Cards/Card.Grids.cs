using Tobbo.Game.Generation;

namespace Tobbo.Game.Questions.Cards;

public sealed partial class Card
{
    private const float GridGap = 0.35f;

    /// <summary>The room kept free on both sides together, so that the next card is not taken for one more block.</summary>
    private const float Clearance = 1;

    private const float LargestBlockScale = 1.33f;

    /// <summary>Many hundreds shrink the whole picture, and ones at their true size would be too small to count.</summary>
    private const float OnesBesideManyHundreds = 1.7f;

    /// <summary>The card shows its number as hundreds, tens and ones.</summary>
    public bool haveGrids;

    public bool haveSquaresGrids;

    /// <summary>On a squares card, the label along the top; <see cref="textObject"/> is the one on the left.</summary>
    public Node? textObject2;

    public CubesGrid cubesGridOnesObject = null!, cubesGridTensObject = null!, cubesGridHundredsObject = null!;
    public CubesGrid squaresGridObject = null!;

    /// <summary>The ones stand in two lines.</summary>
    public bool needToDivideOnes = true;

    /// <summary>The room that the grids are scaled to fit.</summary>
    public Vector2 gridRoom;

    /// <summary>Where the label of a card with grids stands, as a direction from them.</summary>
    public Vector2 labelSide;

    public void SyncGridViewsWithMathProblem(MathProblem mathProblem, int i)
    {
        var (key, value) = mathProblem.cards[i];
        var (hundreds, tens, ones) = (cubesGridHundredsObject, cubesGridTensObject, cubesGridOnesObject);
        (hundreds.cubeCount, tens.cubeCount, ones.cubeCount) = (value / 100, value % 100 - value % 10, value % 10);
        hundreds.LineLength = hundreds.cubeCount switch { <= 2 => 1, <= 6 => 2, _ => 3 };
        if (hundreds.cubeCount > 2) ones.gridItem.Scale = new(OnesBesideManyHundreds);
        if (needToDivideOnes) ones.LineLength = (ones.cubeCount + 1) / 2;

        CubesGrid[] grids = [.. new[] { hundreds, tens, ones }.Where(grid => grid.cubeCount > 0)];
        foreach (var grid in grids) grid.SyncView();
        if (key.Split('−') is [_, .., var taken]) CrossOut(grids, int.Parse(taken));
        LineUp(grids);
    }

    public void SyncSquaresGridViewWithMathProblem(MathProblem mathProblem, int i, bool haveSidesText)
    {
        var parts = mathProblem.cards[i].key.Split('−');
        var grid = squaresGridObject;
        grid.cubeCount = int.Parse(parts[0]);
        grid.Color = CardPictures.RandomColor();
        grid.constraint = Dice.Shared.Flip() ? Constraint.FixColumnCount : Constraint.FixRowCount;
        grid.LineLength = LineLengthOf(grid.cubeCount);
        if (parts.Length == 2) grid.Remove = int.Parse(parts[1]);
        if (parts.Length > 2) grid.RemoveMissing = int.Parse(parts[^1]);
        grid.SyncView();

        var size = FitGrids(grid.Node, grid.GetGridSize(), 1);
        visual.Size = size + new Vector2(Clearance, 0);
        if (!haveSidesText || textObject2 is null) return;

        textObject.Get<SetSubtopicFontStyling>()?.Remove();
        (Label.Text, textObject2.Need<Label>().Text) = ($"{grid.Cells.Down}", $"{grid.Cells.Across}");
        var margin = new Vector2(textObject.Width, textObject2.Height);
        visual.Size += margin;
        grid.Node.Position = new Vector2(margin.X, -margin.Y) / 2;
        textObject.Position = new(-size.X / 2, grid.Node.Y);
        textObject2.Position = new(grid.Node.X, size.Y / 2);
    }

    /// <summary>
    /// The longer side of the squarest rectangle of <paramref name="count"/> squares. A question draws its two sides from one range,
    /// and the squarest rectangle keeps both of them inside it: six squares stand two by three, never in one line of six.
    /// </summary>
    private static int LineLengthOf(int count)
    {
        var shorter = Enumerable.Range(1, Math.Max(1, (int)MathF.Sqrt(count))).Last(side => count % side == 0);
        return count / shorter;
    }

    /// <summary>Takes from the ones first, and from the tens when they run out.</summary>
    private static void CrossOut(CubesGrid[] grids, int count)
    {
        foreach (var grid in grids.Reverse())
        {
            grid.Minus = Math.Min(count, grid.cubeCount);
            count -= grid.Minus;
        }
    }

    /// <summary>Stands the grids side by side with their bottoms on one line, and the label beside or under them.</summary>
    private void LineUp(CubesGrid[] grids)
    {
        var sizes = Array.ConvertAll(grids, grid => grid.GetGridSize());
        var block = grids.Length == 0 ? Vector2.One : new(sizes.Sum(size => size.X + GridGap) - GridGap, sizes.Max(size => size.Y));
        var left = -block.X / 2;
        foreach (var (grid, size) in grids.Zip(sizes))
        {
            grid.Node.Position = new(left + size.X / 2, (size.Y - block.Y) / 2);
            left += size.X + GridGap;
        }

        var blocks = cubesGridOnesObject.Node.Parent!;
        var fitted = FitGrids(blocks, block, LargestBlockScale);
        if (labelSide != Vector2.Zero) textObject.Size = new(Label.PreferredWidth, Label.PreferredHeight);
        var labelRoom = labelSide == Vector2.Zero ? Vector2.Zero : textObject.Size + new Vector2(GridGap, 0);
        visual.Size = Vector2.Max(fitted + labelRoom * Vector2.Abs(labelSide), labelRoom);
        blocks.Position = -labelSide * labelRoom / 2;
        if (labelSide.Y < 0)
        {
            // The numbers of a row stand on one line, whether there are rods above them or only a few ones.
            visual.Height = gridRoom.Y + labelRoom.Y;
            blocks.Y -= (gridRoom.Y - fitted.Y) / 2;
        }
        textObject.Position = labelSide * (visual.Size - textObject.Size) / 2;
        visual.Width += Clearance;
    }

    private Vector2 FitGrids(Node node, Vector2 size, float largestScale)
    {
        node.Scale = new(Math.Min(largestScale, Math.Min(gridRoom.X / size.X, gridRoom.Y / size.Y)));
        return size * node.Scale;
    }
}
