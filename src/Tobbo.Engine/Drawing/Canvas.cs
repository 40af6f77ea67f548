namespace Tobbo.Engine.Drawing;

/// <summary>Makes a root node cover the screen, so that its tree is interface, drawn over the world.</summary>
public sealed class Canvas : Component
{
    /// <summary>Its sorting layer: higher ones are drawn on top, and of equal ones the one loaded later.</summary>
    public int Order { get; set; }

    /// <summary>The size that the tree was laid out for.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1920, Screen.Height);

    /// <summary>Whether the scale follows the reference's width (0), its height (1), or something between.</summary>
    public float MatchHeight { get; set; } = 1;

    /// <summary>Screen units to one unit of this canvas.</summary>
    public float ScaleFactor =>
        MathF.Pow(Screen.Width / ReferenceSize.X, 1 - MatchHeight) * MathF.Pow(Screen.Height / ReferenceSize.Y, MatchHeight);

    internal void Fit()
    {
        if (Node.Parent is not null) return;
        var factor = ScaleFactor;
        (Node.Scale, Node.Size, Node.Position) = (new Vector2(factor), Screen.Size / factor, Screen.Size / 2);
    }
}

/// <summary>Lifts a node's tree out of tree order: lower layers are drawn first, and within a layer lower orders.</summary>
public sealed class Sorting : Component
{
    /// <summary>None keeps the layer of the nodes above. Under a canvas, layers rank with <see cref="Canvas.Order"/>.</summary>
    public int? Layer { get; set; }

    public int Order { get; set; }
}

/// <summary>Cuts a node's tree, for the eye and for the pointer, to the node's rectangle.</summary>
public sealed class Mask : Component
{
    /// <summary>The radius of the corners.</summary>
    public float Radius { get; set; }
}

/// <summary>Keeps the pictures and texts of a node's tree ready while they are off the screen or faded out.</summary>
/// <remarks>They then come into view at no cost, but take their memory all along.</remarks>
public sealed class KeptReady : Component;
