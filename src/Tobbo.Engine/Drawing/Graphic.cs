using SkiaSharp;

namespace Tobbo.Engine.Drawing;

/// <summary>A component that draws something in its node's rectangle.</summary>
public abstract class Graphic : Component
{
    public virtual Color Color { get; set; } = Color.White;

    /// <summary>Unless clear, the graphic is first drawn once more in this colour, shifted by <see cref="ShadowOffset"/>.</summary>
    public Color Shadow { get; set; } = Color.Clear;

    public Vector2 ShadowOffset { get; set; } = new(0, -6);

    /// <summary>Whether nothing shows through any of its rectangle, unless it is faded.</summary>
    internal virtual bool IsOpaque => false;

    /// <summary>Draws in the node's units with the pivot at the origin and, as Skia has it, y pointing down.</summary>
    /// <param name="canvas">Its matrix and clip must be left as they were found.</param>
    /// <param name="rect">The node's rectangle.</param>
    /// <param name="tint"><see cref="Color"/>, faded by the alpha of the nodes above.</param>
    public abstract void Draw(SKCanvas canvas, SKRect rect, Color tint);

    /// <summary>The most window pixels that one unit of the canvas takes, along x and along y.</summary>
    public static Vector2 PixelsPerUnit(SKCanvas canvas)
    {
        var matrix = canvas.TotalMatrix;
        return new Vector2(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
    }
}
