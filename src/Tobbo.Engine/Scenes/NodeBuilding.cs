namespace Tobbo.Engine.Scenes;

/// <summary>The nine named points of a rectangle, for anchors and pivots.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>Chained calls that let a tree be written as one nested expression; each returns the node.</summary>
public static class NodeBuilding
{
    public static Node With(this Node node, params IEnumerable<Node> children)
    {
        foreach (var child in children) node.Add(child);
        return node;
    }

    public static Node With(this Node node, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components) node.Add(component);
        return node;
    }

    public static Node Named(this Node node, string name) => node.Do(n => n.Name = name);

    public static Node Sized(this Node node, float width, float height) => node.Do(n => n.Size = new(width, height));

    public static Node At(this Node node, float x, float y) => node.Do(n => n.AnchoredPosition = new(x, y));

    /// <summary>Hangs the node's pivot (its centre, unless changed) at an offset from a point of its parent.</summary>
    public static Node At(this Node node, Vector2 anchor, float x = 0, float y = 0) =>
        node.Do(n => n.AnchorMin = n.AnchorMax = anchor).At(x, y);

    /// <summary>Lays the node against a side or corner of its parent, the margins measured inwards.</summary>
    public static Node Docked(this Node node, Vector2 anchor, float marginX = 0, float marginY = 0) =>
        node.Pivoted(anchor).At(anchor, anchor.X == 1 ? -marginX : marginX, anchor.Y == 1 ? -marginY : marginY);

    /// <summary>Stretches the node over its parent, less the margins.</summary>
    public static Node Fill(this Node node, float left, float top, float right, float bottom)
    {
        (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
        node.SizeDelta = new(-left - right, -top - bottom);
        node.AnchoredPosition = new Vector2(left, bottom) + node.SizeDelta * node.Pivot;
        return node;
    }

    public static Node Fill(this Node node, float margin = 0) => node.Fill(margin, margin, margin, margin);

    /// <summary>Stretches the node from side to side of its parent, keeping its height and its place in y.</summary>
    public static Node FillWidth(this Node node, float left = 0, float right = 0)
    {
        (node.AnchorMin, node.AnchorMax) = (node.AnchorMin with { X = 0 }, node.AnchorMax with { X = 1 });
        node.SizeDelta = node.SizeDelta with { X = -left - right };
        node.AnchoredPosition = node.AnchoredPosition with { X = left + node.SizeDelta.X * node.Pivot.X };
        return node;
    }

    public static Node Pivoted(this Node node, Vector2 pivot) => node.Do(n => n.Pivot = pivot);

    public static Node Scaled(this Node node, float scale) => node.Do(n => n.Scale = new(scale));

    public static Node Turned(this Node node, float degrees) => node.Do(n => n.Rotation = degrees);

    public static Node Hidden(this Node node) => node.Do(n => n.Active = false);

    /// <summary>Draws the node's tree in that sorting layer and order instead of where it stands in the tree.</summary>
    public static Node Sorted(this Node node, int? layer, int order = 0)
    {
        var sorting = node.Get<Sorting>() ?? node.Add(new Sorting());
        (sorting.Layer, sorting.Order) = (layer, order);
        return node;
    }

    /// <summary>Hands the node out of the middle of an expression.</summary>
    public static Node As(this Node node, out Node result) => result = node;

    /// <summary>Hands out the first such component of the node's tree.</summary>
    public static Node Having<T>(this Node node, out T component) where T : class
    {
        component = node.GetBelow<T>() ?? throw new InvalidOperationException($"{node} holds no {typeof(T).Name}.");
        return node;
    }

    /// <summary>Adjusts the first such component of the node's tree.</summary>
    public static Node Set<T>(this Node node, Action<T> adjust) where T : class => node.Having(out T component).Do(_ => adjust(component));

    public static Node Do(this Node node, Action<Node> adjust)
    {
        adjust(node);
        return node;
    }
}
