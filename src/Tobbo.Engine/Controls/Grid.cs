namespace Tobbo.Engine.Controls;

/// <summary>Gives every child the size of a cell and fills rows of cells from the top left.</summary>
public sealed class Grid : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>How many cells a row holds; 0 for as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>Whether a last row that is not full is centred under the others.</summary>
    public bool CenterLastRow { get; set; }

    protected override int SettingsHash => HashCode.Combine(Spacing, Columns, CenterLastRow);

    private Vector2 Step => CellSize + Spacing;

    private int ColumnCount =>
        Math.Max(1, Math.Min(Members.Count, Columns > 0 ? Columns : (int)((Node.Width - Padding.Total.X + Spacing.X + 0.01f) / Step.X)));

    private int RowCount => (Members.Count + ColumnCount - 1) / ColumnCount;

    protected override void BeforeChildren()
    {
        base.BeforeChildren();
        foreach (var member in Members) member.Size = CellSize;
    }

    protected override Vector2 Measure() => Vector2.Max(Vector2.Zero, new Vector2(ColumnCount, RowCount) * Step - Spacing);

    protected override void Place(Rect block)
    {
        var (columns, rows) = (ColumnCount, RowCount);
        for (var i = 0; i < Members.Count; i++)
        {
            var (column, row) = (i % columns, i / columns);
            var indent = CenterLastRow && row == rows - 1 ? (rows * columns - Members.Count) / 2f : 0;
            Put(Members[i], new Vector2(block.Min.X + (column + indent) * Step.X, block.Max.Y - CellSize.Y - row * Step.Y));
        }
    }
}
