using SkiaSharp;

namespace Tobbo.Engine.Drawing;

/// <summary>How a picture takes up a rectangle of another shape.</summary>
public enum PictureFit { Stretch, Contain, Cover }

/// <summary>Which way a partly filled picture grows.</summary>
public enum FillDirection { FromLeft, FromRight }

/// <summary>
/// Shows a sprite in its node's rectangle, tinted by <see cref="Graphic.Color"/>; in the world and in the interface alike.
/// </summary>
public class Picture(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;
    public PictureFit Fit { get; set; }
    public PictureLook Look { get; set; }

    /// <summary>Above 0, the picture is cut in nine and corners of this size are not stretched.</summary>
    public float SliceBorder { get; set; }

    /// <summary>The share of the picture that shows.</summary>
    public float FillAmount { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>Whether its node's scale only ever differs from 1 in passing, so that one image may serve throughout.</summary>
    public bool PopsIn { get; set; }

    // Where its corner stood in the window when it was last drawn, and in which frame.
    private SKPoint corner;
    private long drawnIn = -1;
    private bool moving;

    internal override bool IsOpaque => Sprite is { IsOpaque: true } && Fit != PictureFit.Contain && FillAmount >= 1;

    /// <summary>A node for the interface that shows <paramref name="sprite"/> at its own size.</summary>
    public static Node Create(Sprite? sprite, string name = "picture") =>
        new Node(name) { Size = sprite?.Size ?? default }.With(new Picture(sprite));

    /// <summary>A node for the world that shows <paramref name="sprite"/> at its own size, in world units.</summary>
    public static Node CreateInWorld(Sprite? sprite, string name = "picture") =>
        new Node(name) { Size = sprite?.WorldSize ?? default }.With(new Picture(sprite));

    /// <summary>Gives the node the sprite's own size, in interface units.</summary>
    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    protected internal override bool AddLook(ref HashCode look)
    {
        look.Add(Fit);
        look.Add(Look);
        look.Add(SliceBorder);
        look.Add(FillAmount);
        look.Add(FillDirection);
        return true;
    }

    // All that it draws is its sprite.
    protected internal override Rect? Reach(Rect rect) => null;

    public override void Draw(SKCanvas canvas, SKRect rect, Color tint)
    {
        if (Sprite is null || FillAmount <= 0) return;
        var clipped = FillAmount < 1 || Fit == PictureFit.Cover;
        if (clipped)
        {
            canvas.Save();
            var unfilled = rect.Width * (1 - FillAmount);
            var (left, right) = FillDirection == FillDirection.FromRight ? (unfilled, 0f) : (0f, unfilled);
            canvas.ClipRect(rect with { Left = rect.Left + left, Right = rect.Right - right });
        }
        if (SliceBorder > 0) Sprite.DrawSliced(canvas, rect, SliceBorder, tint, Look);
        else
        {
            var fitted = Fitted(rect, Sprite);
            Sprite.Draw(canvas, fitted, tint, Look, PopsIn ? Node.Scale.X : 1, Moves(canvas.TotalMatrix.MapPoint(fitted.Left, fitted.Top)));
        }
        if (clipped) canvas.Restore();
    }

    // Its shadow is drawn first in a frame, and a frame may be drawn twice; both ask again in the same frame.
    private bool Moves(SKPoint now)
    {
        if (drawnIn == Clock.Frame) return moving;
        moving = drawnIn == Clock.Frame - 1 && now != corner;
        (corner, drawnIn) = (now, Clock.Frame);
        return moving;
    }

    /// <summary>The size that a picture of <paramref name="size"/> is shown at in a node of <paramref name="box"/>.</summary>
    public static Vector2 Fitting(Vector2 size, Vector2 box, PictureFit fit)
    {
        if (fit == PictureFit.Stretch) return box;
        var (across, down) = (box.X / size.X, box.Y / size.Y);
        return size / 2 * (fit == PictureFit.Contain ? Math.Min(across, down) : Math.Max(across, down)) * 2;
    }

    private SKRect Fitted(SKRect rect, Sprite shown)
    {
        if (Fit == PictureFit.Stretch) return rect;
        var half = Fitting(shown.Size, new(rect.Width, rect.Height), Fit) / 2;
        return new SKRect(rect.MidX - half.X, rect.MidY - half.Y, rect.MidX + half.X, rect.MidY + half.Y);
    }
}
