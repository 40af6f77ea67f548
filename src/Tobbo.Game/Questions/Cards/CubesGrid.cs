namespace Tobbo.Game.Questions.Cards;

/// <summary>Which way a grid's lines run: not at all, upwards, or to the right.</summary>
public enum Constraint { Flexible, FixColumnCount, FixRowCount }

/// <summary>One cell of a <see cref="CubesGrid"/>.</summary>
public sealed class GridItem : Component
{
    public Vector2 minSize;

    /// <summary>The border that the whole grid adds once around its cells.</summary>
    public Vector2 sidesSize;

    public Vector2 margins;

    /// <summary>The cross on a cell that is taken away.</summary>
    public Node? xMark;

    public Node? background;

    protected override void Relink(NodeCopy copy) => (xMark, background) = (copy.Of(xMark), copy.Of(background));
}

/// <summary>Equal cells in lines of a fixed length, from the bottom left and centred on its node.</summary>
public sealed partial class CubesGrid : Component
{
    /// <summary>An inert cell with a <see cref="GridItem"/>, which is copied for each place.</summary>
    public Node gridItem = null!;

    public int cubeCount;
    public Constraint constraint;
    public int columnConstraintCount;
    public int rowConstraintCount;
    public readonly List<Node> gridItems = [];

    /// <summary>How many of the last cells are crossed out.</summary>
    public int Minus;

    /// <summary>How many cells are taken from the corners.</summary>
    public new int Remove;

    /// <summary>How many cells are taken from the inside.</summary>
    public int RemoveMissing;

    /// <summary>Clear leaves the cells their own colour.</summary>
    public Color Color = Color.Clear;

    public Vector2 GridItemMinSize => Cell.minSize * gridItem.Scale;
    public Vector2 GridItemSidesSize => Cell.sidesSize * gridItem.Scale;
    public Vector2 GridItemMargins => Cell.margins;

    /// <summary>The cells in one line, whichever way the lines run.</summary>
    public int LineLength
    {
        get => constraint switch
        {
            Constraint.FixColumnCount => columnConstraintCount,
            Constraint.FixRowCount => rowConstraintCount,
            _ => 0,
        };
        set => columnConstraintCount = rowConstraintCount = value;
    }

    public (int Across, int Down) Cells
    {
        get
        {
            if (cubeCount <= 0 || LineLength <= 0) return (0, 0);
            var (along, lines) = (Math.Min(cubeCount, LineLength), (cubeCount + LineLength - 1) / LineLength);
            return constraint == Constraint.FixRowCount ? (along, lines) : (lines, along);
        }
    }

    private GridItem Cell => gridItem.Need<GridItem>();
    private Vector2 Pitch => GridItemMinSize + GridItemMargins;

    /// <summary>Makes the cells. A grid is filled once.</summary>
    public void SyncView()
    {
        if (LineLength <= 0) return;
        var first = -new Vector2(Cells.Across - 1, Cells.Down - 1) * Pitch / 2;
        for (var k = 0; k < cubeCount; k++)
        {
            var (line, place) = Math.DivRem(k, LineLength);
            var cell = gridItem.Copy();
            cell.Position = first + (constraint == Constraint.FixRowCount ? new Vector2(place, line) : new Vector2(line, place)) * Pitch;
            gridItems.Add(Node.Add(cell));
        }
    }

    public Vector2 GetGridSize() =>
        Cells is ( > 0, _) and var (across, down) ? new Vector2(across, down) * Pitch - GridItemMargins + GridItemSidesSize : Vector2.Zero;

    public void SetMinus(int num)
    {
        foreach (var cell in gridItems.TakeLast(num)) cell.Need<GridItem>().xMark?.Active = true;
    }

    public void SetColor(Color color)
    {
        foreach (var cell in gridItems) cell.Need<Graphic>().Color = color;
    }

    protected override void OnStart()
    {
        SetMinus(Minus);
        if (Color != Color.Clear) SetColor(Color);
        SetRemove(Remove);
        SetRemoveMissing(RemoveMissing);
    }
}
