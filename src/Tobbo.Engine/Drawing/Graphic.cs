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

    /// <summary>
    /// Adds to <paramref name="look"/> whatever its pixels hang on beyond its node's place, rectangle, colour and shadow, and the
    /// sprites that it draws, which tell their own. False if it cannot tell: it is then drawn afresh in every frame.
    /// </summary>
    protected internal virtual bool AddLook(ref HashCode look) => false;

    /// <summary>
    /// Where it may ink, besides the sprites that it draws, in the node's units with y up; none if it draws nothing else. A graphic
    /// that cannot tell may reach anywhere.
    /// </summary>
    protected internal virtual Rect? Reach(Rect rect) => AnyWhere;

    /// <summary>
    /// Whether it says, through <see cref="NoteSoftEdges"/>, when it draws soft edges. One that does not is taken to draw them all
    /// along, beyond its sprites.
    /// </summary>
    protected internal virtual bool TellsSoftEdges => false;

    /// <summary>
    /// Says, while it draws, that it has drawn a shape with soft edges. Such a shape comes out alike only when drawn whole, so it is.
    /// </summary>
    protected static void NoteSoftEdges() => Renderer.NoteSoftEdges();

    /// <summary>Whether its pixels hang on those beneath, as a blur of what lies behind does.</summary>
    protected internal virtual bool ShowsWhatLiesBehind => false;

    /// <summary>A <see cref="Reach"/> that may cover the whole screen.</summary>
    protected static Rect AnyWhere => new(new Vector2(-1e9f), new Vector2(2e9f));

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
