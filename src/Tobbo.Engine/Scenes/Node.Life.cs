using System.Runtime.InteropServices;

namespace Tobbo.Engine.Scenes;

public sealed partial class Node
{
    // The tree as it stood when its destruction began, whatever the last steps then do to it. Shared, so that this allocates nothing.
    private static readonly List<Node> DyingNodes = new(64);
    private static readonly List<Component> DyingComponents = new(64);

    /// <summary>The scene that holds the node; none while it is inert.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>Whether the node has been destroyed. Its values, children and components stay readable.</summary>
    public bool IsGone { get; private set; }

    /// <summary>Whether the node lives in a scene and neither it nor any node above it is switched off.</summary>
    public bool IsShown { get; private set; }

    /// <summary>The node's own switch. While it is off, nothing in its tree is drawn or updated, and routines and tweens pause.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (Scene is not null) Refresh();
        }
    } = true;

    /// <summary>Destroys the node at the end of the frame, or of the first frame after the delay.</summary>
    public void Destroy(float delay = 0) => Lifecycle.Doom(this, delay);

    public void DestroyChildren()
    {
        foreach (var child in children) child.Destroy();
    }

    /// <summary>Runs the start steps that are due in the node's tree now, rather than before the next frame.</summary>
    public void StartNow()
    {
        foreach (var component in AllBelow<Component>().ToList()) component.TryStart();
    }

    /// <summary>Lets the node outlive every change of scene.</summary>
    public void Persist() => Move(null, Director.Persistent);

    internal void Move(Node? parent, Scene? scene)
    {
        if (IsGone) return;
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"{this} cannot go under itself.");
        Siblings?.Remove(this);
        Parent?.CountLayouts(-Layouts);
        Parent = parent;
        Parent?.CountLayouts(Layouts);
        if (scene != Scene) Enter(scene);
        Siblings?.Add(this);
        if (scene is not null || IsShown) Refresh();
    }

    internal void DestroyNow()
    {
        if (IsGone) return;
        var (firstNode, firstComponent) = (DyingNodes.Count, DyingComponents.Count);
        ListAsDying();
        for (var i = firstComponent; i < DyingComponents.Count; i++) DyingComponents[i].End();
        Siblings?.Remove(this);
        Parent?.CountLayouts(-Layouts);
        for (var i = firstNode; i < DyingNodes.Count; i++) (DyingNodes[i].IsGone, DyingNodes[i].Scene) = (true, null);
        CollectionsMarshal.SetCount(DyingNodes, firstNode);
        CollectionsMarshal.SetCount(DyingComponents, firstComponent);
    }

    private void ListAsDying()
    {
        IsShown = false;
        DyingNodes.Add(this);
        DyingComponents.AddRange(components);
        foreach (var child in children) child.ListAsDying();
    }

    private void Enter(Scene? scene)
    {
        Scene = scene;
        foreach (var child in children) child.Enter(scene);
    }

    // The whole tree learns its new state before any component hears of it, so a creation step can rely on its neighbours.
    private void Refresh()
    {
        var tree = Tree();
        foreach (var node in tree) node.IsShown = node.Scene is not null && node.Active && (node.Parent?.IsShown ?? true);
        foreach (var node in tree) node.Get<Canvas>()?.Fit();
        if (!IsShown) Routine.OnHidden();

        // Children first: a controller finds the parts that it was given already created.
        tree.Clear();
        GatherChildrenFirst(tree);
        foreach (var node in tree)
        {
            for (var i = 0; i < node.components.Count; i++) node.components[i].Refresh();
        }
    }

    private void GatherChildrenFirst(List<Node> nodes)
    {
        foreach (var child in children) child.GatherChildrenFirst(nodes);
        nodes.Add(this);
    }
}
