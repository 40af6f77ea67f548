namespace Tobbo.Engine.Controls;

/// <summary>Places its node's active children. It does so again only when something changed, so a placed child can be animated.</summary>
public abstract class LayoutGroup : Layout
{
    private List<Node> members = [];
    private int? placedFor;

    public Padding Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare: one of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary>Whether the node takes the width of its children.</summary>
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    /// <summary>Whether the arrangement is mirrored, so that the first child is on the right.</summary>
    public bool RightToLeft { get; set; }

    protected List<Node> Members => members;

    /// <summary>Every further setting that the placing depends on.</summary>
    protected abstract int SettingsHash { get; }

    /// <summary>The room that the members take together.</summary>
    protected abstract Vector2 Measure();

    /// <summary>Calls <see cref="Put"/> for each member, within <paramref name="block"/>.</summary>
    protected abstract void Place(Rect block);

    /// <summary>Puts the lower left corner of a member at a point of this node.</summary>
    protected void Put(Node member, Vector2 corner)
    {
        if (RightToLeft) corner.X = 2 * Node.Rect.Center.X - corner.X - member.Width;
        member.Position = corner + member.Size * member.Pivot;
    }

    protected override void BeforeChildren()
    {
        members.Clear();
        foreach (var child in Node.children)
        {
            if (child.Active && child.Get<IgnoreLayout>() is null) members.Add(child);
        }
    }

    protected sealed override void AfterChildren()
    {
        var size = Measure();
        if (FitWidth) Node.Width = size.X + Padding.Total.X;
        if (FitHeight) Node.Height = size.Y + Padding.Total.Y;

        var state = HashCode.Combine(Node.Rect, Padding, Align, RightToLeft, SettingsHash);
        foreach (var member in members) state = HashCode.Combine(state, member, member.Size);
        if (state == placedFor) return;
        placedFor = state;
        var corner = Node.Rect.Min + new Vector2(Padding.Left, Padding.Bottom);
        Place(new Rect(corner + (Node.Size - Padding.Total - size) * Align, size));
    }

    protected override void OnEnable() => placedFor = null;

    protected internal override void Relink(NodeCopy copy) => members = [];
}

/// <summary>Lines children up along one axis, each at its own size.</summary>
public abstract class Line(bool horizontal) : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Whether each child is stretched across the line: to a row's height or a column's width.</summary>
    public bool Stretch { get; set; }

    protected override int SettingsHash => Spacing.GetHashCode();

    protected override void BeforeChildren()
    {
        base.BeforeChildren();
        if (!Stretch) return;
        foreach (var member in Members)
        {
            if (horizontal) member.Height = Node.Height - Padding.Total.Y;
            else member.Width = Node.Width - Padding.Total.X;
        }
    }

    protected override Vector2 Measure()
    {
        var (sum, largest) = (new Vector2(Spacing * Math.Max(0, Members.Count - 1)), Vector2.Zero);
        foreach (var member in Members) (sum, largest) = (sum + member.Size, Vector2.Max(largest, member.Size));
        return horizontal ? new Vector2(sum.X, largest.Y) : new Vector2(largest.X, sum.Y);
    }

    protected override void Place(Rect block)
    {
        var along = 0f;
        foreach (var member in Members)
        {
            var aligned = block.Min + (block.Size - member.Size) * Align;
            Put(member, horizontal ? aligned with { X = block.Min.X + along } : aligned with { Y = block.Max.Y - along - member.Height });
            along += Spacing + (horizontal ? member.Width : member.Height);
        }
    }
}

/// <summary>Lines children up from left to right.</summary>
public sealed class Row() : Line(horizontal: true);

/// <summary>Lines children up from top to bottom.</summary>
public sealed class Column() : Line(horizontal: false);
