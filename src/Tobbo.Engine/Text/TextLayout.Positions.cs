using SkiaSharp;

namespace Tobbo.Engine.Text;

public sealed partial class TextLayout
{
    /// <summary>The id of the link at a point, or null.</summary>
    public string? LinkAt(SKPoint point) =>
        Arranged().placed.Where(item => Scaled(item.Cell).Contains(point)).Select(item => item.Cluster.Style.Link).FirstOrDefault();

    /// <summary>The cells of the characters from <paramref name="start"/> up to <paramref name="end"/>, in the text without tags.</summary>
    public IEnumerable<SKRect> Cells(int start, int end) =>
        Arranged().placed.Where(item => item.Cluster.Index >= start && item.Cluster.Index < end).Select(item => Scaled(item.Cell));

    /// <summary>Where a caret before the character at <paramref name="index"/> stands in a text of one line.</summary>
    public float CaretX(int index)
    {
        if (Arranged().placed.Count == 0) return bounds.Left;

        // It follows the character before it; at the very start it leads the first.
        var wanted = Math.Max(0, index - 1);
        var found = placed[0];
        foreach (var item in placed)
        {
            if (item.Cluster.Index <= wanted && wanted < item.Cluster.Index + item.Cluster.Text.Length) found = item;
        }

        return (index > 0 == found.RightToLeft ? found.Cell.Left : found.Cell.Right) * Scale;
    }

    /// <summary>The caret position nearest to <paramref name="x"/> in a text of one line.</summary>
    public int IndexAt(float x) =>
        clusters.Select(cluster => cluster.Index + cluster.Text.Length).Prepend(0).MinBy(index => Math.Abs(CaretX(index) - x));

    private SKRect Scaled(SKRect cell) => new(cell.Left * Scale, cell.Top * Scale, cell.Right * Scale, cell.Bottom * Scale);
}
