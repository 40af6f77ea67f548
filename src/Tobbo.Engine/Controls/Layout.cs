namespace Tobbo.Engine.Controls;

/// <summary>A component that knows how much room its content would like.</summary>
public interface ILayoutSize
{
    float PreferredWidth { get; }

    /// <summary>At the node's present width.</summary>
    float PreferredHeight { get; }
}

/// <summary>Room left free inside a rectangle.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float all) : this(all, all, all, all) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);
}

/// <summary>A component that sizes its node or places the node's children, in every frame before the draw.</summary>
public abstract class Layout : Component
{
    /// <summary>Lays a tree out at once, for code that needs the result before the end of the frame.</summary>
    public static void Apply(Node node)
    {
        node.Get<Canvas>()?.Fit();
        foreach (var component in node.components)
        {
            if (component is Layout { Enabled: true } layout) layout.BeforeChildren();
        }
        foreach (var child in node.children)
        {
            if (child.Active && child.Layouts > 0) Apply(child);
        }
        foreach (var component in node.components)
        {
            if (component is Layout { Enabled: true } layout) layout.AfterChildren();
        }
    }

    internal static void ApplyAll()
    {
        Apply(Director.Persistent);
        for (var i = 0; i < Director.Loaded.Count; i++) Apply(Director.Loaded[i]);
    }

    /// <summary>Hands sizes down the tree.</summary>
    protected virtual void BeforeChildren() { }

    /// <summary>Runs once the children know their sizes.</summary>
    protected abstract void AfterChildren();

    private static void Apply(Scene scene)
    {
        foreach (var root in scene.roots)
        {
            if (root.Active) Apply(root);
        }
    }
}

/// <summary>Gives its node the size that the node's label would like.</summary>
public sealed class FitToContent : Layout
{
    public bool Width { get; set; }
    public bool Height { get; set; }

    protected override void AfterChildren()
    {
        if (Node.Get<ILayoutSize>() is not { } content) return;
        if (Width) Node.Width = content.PreferredWidth;
        if (Height) Node.Height = content.PreferredHeight;
    }
}

/// <summary>Marks a child that a row, column or grid leaves alone.</summary>
public sealed class IgnoreLayout : Component;
