namespace Tobbo.Game.Questions.NumberTables;

/// <summary>Writes a run of numbers into the cells of the <see cref="CubesGrid"/> on its node, and hollows the missing ones out.</summary>
public class NumbersTable : Component
{
    /// <summary>The cells in reading order.</summary>
    public List<Node> numbers = [];

    /// <summary>Gives the world positions of the missing cells in reading order; with none missing, the table's own position.</summary>
    public virtual List<Vector2> SyncTableView(List<int> missingNumbers, int jumpSize, int startNumber) =>
        Write(index => startNumber + index * jumpSize, index => missingNumbers.Contains(startNumber + index * jumpSize));

    /// <summary>Shows the number of the cell at a world point again, marked as found.</summary>
    public void Reveal(Vector2 worldPosition)
    {
        var cell = numbers.MinBy(cell => Vector2.Distance(cell.WorldPosition, worldPosition))!.Having(out Label label);
        (label.Enabled, label.Color, BackgroundOf(cell).Color) = (true, Palette.Right.Text, Palette.Right.Face);
    }

    protected static Graphic BackgroundOf(Node cell) => cell.Need<GridItem>().background!.Need<Graphic>();

    protected List<Vector2> Write(Func<int, int> numberAt, Func<int, bool> isMissing)
    {
        numbers = [.. Node.Children.OrderByDescending(cell => cell.Y)];
        List<Vector2> gaps = [];
        foreach (var (index, cell) in numbers.Index())
        {
            cell.Having(out Label label);
            label.Text = $"{numberAt(index)}";
            if (!isMissing(index)) continue;

            (label.Enabled, BackgroundOf(cell).Color) = (false, Surface.Paper.Slot);
            gaps.Add(cell.WorldPosition);
        }

        return gaps.Count > 0 ? gaps : [Node.WorldPosition];
    }
}

/// <summary>Ten rows of ten products. A product may stand in several cells, so the missing ones are named by cell index.</summary>
public sealed class MultiplicationTable : NumbersTable
{
    private const int Side = 10;

    public override List<Vector2> SyncTableView(List<int> missingNumbers, int jumpSize, int startNumber)
    {
        var gaps = Write(index => (index / Side + 1) * (index % Side + 1), missingNumbers.Contains);

        // The first row and column are the factors themselves, and serve as headings.
        foreach (var (index, cell) in numbers.Index())
        {
            var isHeading = index < Side || index % Side == 0;
            if (isHeading && !missingNumbers.Contains(index)) BackgroundOf(cell).Color = Palette.Paper.Edge;
        }

        return gaps;
    }
}
