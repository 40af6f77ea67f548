namespace Tobbo.Engine.Scenes;

/// <summary>One object of a scene: a place in the tree, a rectangle, and the components that give it looks and behaviour.</summary>
/// <remarks>A new node is inert. It comes alive, with all that it holds, when it is added to a living node or to a scene.</remarks>
public sealed partial class Node(string name = "")
{
    internal readonly List<Node> children = [];
    internal readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public Node Root => Parent?.Root ?? this;

    /// <summary>The opacity of the node's whole tree; it multiplies the alpha of every graphic in it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>While this is off, the pointer passes through the node's whole tree.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>The place among its siblings; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this)) return;
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    private List<Node>? Siblings => Parent?.children ?? Scene?.roots;

    /// <summary>The layout components in the node's tree, counted so that laying out can pass over the many trees with none.</summary>
    internal int Layouts { get; private set; }

    internal void CountLayouts(int change)
    {
        // A destroyed tree has already taken its count away from the living one above it.
        if (change == 0 || IsGone) return;
        for (var node = this; node is not null; node = node.Parent) node.Layouts += change;
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local values, and returns it.</summary>
    public Node Add(Node child)
    {
        child.Move(this, Scene);
        return child;
    }

    /// <summary>Attaches <paramref name="component"/> and returns it.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (component is Layout) CountLayouts(1);
        component.Refresh();
        return component;
    }

    /// <summary>Moves under another parent (none: to the top of its scene) without moving, turning or resizing in its space.</summary>
    public void MoveUnder(Node? parent)
    {
        var (position, scale, rotation, size) = (WorldPosition, WorldScale, WorldRotation, Size);
        Move(parent, parent is null ? Scene : parent.Scene);
        var outer = parent?.WorldScale ?? Vector2.One;
        if (outer.X != 0 && outer.Y != 0) Scale = scale / outer;
        (Size, WorldRotation, WorldPosition) = (size, rotation, position);
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    /// <summary>The component that this node is known to carry.</summary>
    public T Need<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first such component on this node or below it, active or not.</summary>
    public T? GetBelow<T>() where T : class => AllBelow<T>().FirstOrDefault();

    /// <summary>Every such component on this node and below it, active or not, in tree order.</summary>
    public IEnumerable<T> AllBelow<T>() where T : class => Tree().SelectMany(node => node.components.OfType<T>());

    /// <summary>The first node of that name anywhere below this one.</summary>
    public Node? Find(string name) => Tree().Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>This node and all below it, parents before their children.</summary>
    public List<Node> Tree()
    {
        var nodes = new List<Node>();
        Gather(this);
        return nodes;

        void Gather(Node node)
        {
            nodes.Add(node);
            foreach (var child in node.children) Gather(child);
        }
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>An inert copy of the tree as it stands; see <see cref="Component.Relink"/> for what its components point at.</summary>
    public Node Copy() => new NodeCopy(this).Root;

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";
}
