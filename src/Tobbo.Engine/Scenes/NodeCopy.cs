using System.Diagnostics.CodeAnalysis;

namespace Tobbo.Engine.Scenes;

/// <summary>A tree being copied, which knows the twin of each node and component in it.</summary>
public sealed class NodeCopy
{
    private readonly Dictionary<object, object> twins = [];

    internal NodeCopy(Node original)
    {
        Root = Duplicate(original);
        (Root.Size, Root.Position) = (original.Size, original.Position);
        foreach (var component in Root.AllBelow<Component>()) component.Relink(this);
    }

    internal Node Root { get; }

    /// <summary>The twin of a node of the original tree; any other node as it is.</summary>
    [return: NotNullIfNotNull(nameof(node))]
    public Node? Of(Node? node) => node is null ? null : (Node)twins.GetValueOrDefault(node, node);

    /// <summary>The twin of a component of the original tree; any other component as it is.</summary>
    [return: NotNullIfNotNull(nameof(component))]
    public T? Of<T>(T? component) where T : Component => component is null ? null : (T)twins.GetValueOrDefault(component, component);

    private Node Duplicate(Node node)
    {
        var twin = new Node(node.Name)
        {
            Active = node.Active,
            Alpha = node.Alpha,
            TakesPointer = node.TakesPointer,
            AnchorMin = node.AnchorMin,
            AnchorMax = node.AnchorMax,
            Pivot = node.Pivot,
            AnchoredPosition = node.AnchoredPosition,
            SizeDelta = node.SizeDelta,
            Scale = node.Scale,
            Rotation = node.Rotation,
        };
        twins[node] = twin;
        foreach (var component in node.components) twins[component] = twin.Add(component.Duplicate());
        foreach (var child in node.children) twin.Add(Duplicate(child));
        return twin;
    }
}
