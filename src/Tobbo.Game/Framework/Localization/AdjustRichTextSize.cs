namespace Tobbo.Game.Framework.Localization;

/// <summary>Makes the labels below a node agree on their sizes once each has shrunk to fit.</summary>
public sealed class AdjustRichTextSize : Component
{
    private List<Label> labels = [];

    // For each full size, the smallest size that one of its labels needed.
    private Dictionary<float, float> sizes = [];

    public void GetRequiredSizes(Node parent)
    {
        foreach (var label in parent.Children.SelectMany(child => child.AllBelow<Label>()))
        {
            sizes[label.FontSize] = Math.Min(label.FittedFontSize, sizes.GetValueOrDefault(label.FontSize, float.MaxValue));
            labels.Add(label);
        }
    }

    public IEnumerable<Wait> Adjust()
    {
        yield return Wait.EndOfFrame;
        GetRequiredSizes(Node);

        // Smaller labels shrink at least as much as larger ones, so that a heading stays larger than its text.
        var ratio = 1f;
        foreach (var fullSize in sizes.Keys.OrderDescending())
        {
            sizes[fullSize] = Math.Min(sizes[fullSize], ratio * fullSize);
            ratio = sizes[fullSize] / fullSize;
        }

        foreach (var label in labels) label.FontSize = sizes[label.FontSize];
    }

    protected override void OnStart() => Run(Adjust());

    protected override void Relink(NodeCopy copy) => (labels, sizes) = ([], []);
}
