using SkiaSharp;

namespace Tobbo.Engine.Drawing;

/// <summary>Ways to show a picture other than in its own colours.</summary>
public enum PictureLook { Normal, Grey, Silhouette }

/// <summary>A picture with a size in interface units. It is painted once at the size it is shown, and that image is kept.</summary>
public sealed class Sprite
{
    /// <summary>Interface units to one world unit.</summary>
    public const float UnitsPerWorldUnit = 100;

    private static readonly SKPaint Brush = new();
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear), Sharp = new(SKFilterMode.Nearest);

    private readonly Action<SKCanvas, IReadOnlyList<Color>> paint;
    private readonly IReadOnlyList<Color> partColors = [];

    /// <summary>A picture painted by code, from (0, 0) at the top left to its width and height.</summary>
    public Sprite(float width, float height, Action<SKCanvas> paint) : this(width, height, (canvas, _) => paint(canvas)) { }

    /// <summary>
    /// A picture whose parts can be coloured one by one: <paramref name="paint"/> gets the list given to <see cref="Colored"/>.
    /// </summary>
    public Sprite(float width, float height, Action<SKCanvas, IReadOnlyList<Color>> paint) =>
        (Size, this.paint) = (new(width, height), paint);

    private Sprite(Sprite original, IReadOnlyList<Color> colors)
    {
        (Size, paint, Name, Pivot, partColors) = (original.Size, original.paint, original.Name, original.Pivot, colors);
        Fineness = original.Fineness;
    }

    /// <summary>The resource path that it was loaded from.</summary>
    public string Name { get; set; } = "";

    public Vector2 Size { get; }
    public float Width => Size.X;
    public float Height => Size.Y;
    public Vector2 WorldSize => Size / UnitsPerWorldUnit;
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The most pixels it is ever painted across. Lower it for a picture that is soft, or is huge only in passing.</summary>
    public int LongestSide { get; set; } = 4096;

    /// <summary>How many times finer than it is shown it is painted. Thin strokes want more than 1, or they blur between pixels.</summary>
    public float Fineness { get; init; } = 1;

    /// <summary>The colours given to <see cref="Colored"/>.</summary>
    public IReadOnlyList<Color> PartColors => partColors;

    internal List<SpriteImage> Images { get; } = [];

    /// <summary>The sizes in pixels of the images of it that are kept, painted or being painted.</summary>
    public IEnumerable<Vector2> ImageSizes => Images.Select(image => image.Pixels);

    /// <summary>Known once it has been painted large.</summary>
    internal bool IsOpaque => Images is [.., { Patches.IsOpaque: true }];

    /// <summary>
    /// Whether its painting touches nothing that belongs to the main thread, so that it may be painted on another. Code that paints
    /// only other pictures that may, and the canvas, may.
    /// </summary>
    public bool PaintsOnAnyThread { get; init; }

    public static Sprite FromSvg(string text)
    {
        var strokes = new Chore<SKPicture>(() => SvgStrokes.Parse(text));
        var size = SvgStrokes.StatedSize(text) ?? new Vector2(strokes.Value.CullRect.Width, strokes.Value.CullRect.Height);
        return new Sprite(size.X, size.Y, canvas => canvas.DrawPicture(strokes.Value)) { PaintsOnAnyThread = true };
    }

    /// <summary>The pixels of a PNG or JPEG file; none if it is damaged, no picture at all, or larger than a menu needs.</summary>
    public static SKImage? Decode(byte[] bytes)
    {
        // A small file may unpack to hundreds of megabytes; this bound holds a banner at 16 MB.
        const long MostPixels = 2048 * 2048;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels) return null;
        using var bitmap = new SKBitmap(codec.Info.WithColorType(SKImageInfo.PlatformColorType).WithAlphaType(SKAlphaType.Premul));
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success ? SKImage.FromBitmap(bitmap) : null;
    }

    public static Sprite FromImage(SKImage image) =>
        new(image.Width, image.Height,
            canvas => canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));

    /// <summary>The same picture with its parts in these colours.</summary>
    public Sprite Colored(params IReadOnlyList<Color> colors) => new(this, [.. colors]);

    /// <summary>Paints the picture afresh into <paramref name="rect"/>: for composing it into another sprite.</summary>
    public void Paint(SKCanvas canvas, SKRect rect)
    {
        var saved = canvas.Save();
        canvas.Translate(rect.Left, rect.Top);
        canvas.Scale(rect.Width / Width, rect.Height / Height);
        paint(canvas, partColors);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Has the image for drawing at <paramref name="size"/> units in the window painted now, before it is first shown.</summary>
    public void PaintAhead(Vector2 size) => SpriteImages.For(this, size * Screen.ToWindow.M11 * Fineness, inView: false);

    /// <summary>Draws the kept image into <paramref name="rect"/>: for use in every frame.</summary>
    /// <param name="shrunk">The share of its usual size that it has for the moment.</param>
    /// <param name="moving">Whether it stands elsewhere than in the frame before.</param>
    public void Draw(SKCanvas canvas, SKRect rect, Color tint, PictureLook look = PictureLook.Normal, float shrunk = 1, bool moving = false)
    {
        var pixels = Graphic.PixelsPerUnit(canvas) * new Vector2(rect.Width, rect.Height) * Fineness / shrunk;
        var inView = !canvas.QuickReject(rect);
        if (SpriteImages.For(this, pixels, inView) is not { } kept || kept.On(Renderer.Gpu) is not { } image) return;
        var brush = BrushFor(canvas, tint, look);
        if (!inView) return;
        var plain = !brush.IsAntialias && look == PictureLook.Normal && tint.WithAlpha(1) == Color.White;
        var saved = canvas.Save();
        var sampling = Smooth;
        if (moving && OnWholePixels(canvas, rect, image) is { } whole) (rect, sampling) = (whole, Sharp);
        var turned = brush.IsAntialias && kept.Patches is { DrawsTurned: true } ? kept.Patches : null;
        var inWindow = turned?.TurnedBounds(canvas.TotalMatrix, rect) ?? canvas.TotalMatrix.MapRect(rect);
        Renderer.Note(canvas, rect, inWindow, kept, tint, look, sampling == Sharp, brush.IsAntialias);
        if (plain && kept.Patches is { } patches) patches.Draw(canvas, image, rect, sampling, brush);
        else if (turned is not null) turned.DrawTurned(canvas, image, rect, sampling, brush);
        else canvas.DrawImage(image, rect, sampling, brush);
        canvas.RestoreToCount(saved);
    }

    // Smoothing a large image costs most of what drawing it does without a graphics card. One shown at its own size on whole pixels
    // needs none, and while it moves nobody can see that it stands up to half a pixel off and a pixel larger.
    private static SKRect? OnWholePixels(SKCanvas canvas, SKRect rect, SKImage image)
    {
        if ((long)image.Width * image.Height < Patchwork.LeastPixels) return null;
        var m = canvas.TotalMatrix;
        if (m.SkewX != 0 || m.SkewY != 0 || m.Persp0 != 0 || m.Persp1 != 0 || m.ScaleX <= 0 || m.ScaleY <= 0) return null;
        if (Math.Abs(m.ScaleX * rect.Width - image.Width) > 1 || Math.Abs(m.ScaleY * rect.Height - image.Height) > 1) return null;
        var (left, top) = (MathF.Round(m.ScaleX * rect.Left + m.TransX), MathF.Round(m.ScaleY * rect.Top + m.TransY));
        canvas.ResetMatrix();
        return SKRect.Create(left, top, image.Width, image.Height);
    }

    /// <summary>Draws with corners of <paramref name="border"/> units that keep their size while the rest stretches.</summary>
    internal void DrawSliced(SKCanvas canvas, SKRect rect, float border, Color tint, PictureLook look)
    {
        var kept = SpriteImages.For(this, Graphic.PixelsPerUnit(canvas) * Size, inView: !canvas.QuickReject(rect));
        if (kept?.On(Renderer.Gpu) is not { } image) return;
        var density = new Vector2(image.Width, image.Height) / Size;
        var (x, y) = (Math.Min((int)(border * density.X), (image.Width - 1) / 2),
            Math.Min((int)(border * density.Y), (image.Height - 1) / 2));
        Renderer.Note(canvas, rect, canvas.TotalMatrix.MapRect(rect), kept, tint, look, sharp: false, soft: canvas.TotalMatrix.SkewX != 0);
        canvas.Save();
        canvas.Scale(1 / density.X, 1 / density.Y);
        var target = new SKRect(rect.Left * density.X, rect.Top * density.Y, rect.Right * density.X, rect.Bottom * density.Y);
        canvas.DrawImageNinePatch(image, new SKRectI(x, y, image.Width - x, image.Height - y), target, SKFilterMode.Linear,
            BrushFor(canvas, tint, look));
        canvas.Restore();
    }

    private static SKPaint BrushFor(SKCanvas canvas, Color tint, PictureLook look)
    {
        // Smooth edges would show as hairlines between upright tiles.
        Brush.IsAntialias = canvas.TotalMatrix.SkewX != 0;
        Brush.Color = Color.White.WithAlpha(tint.A);
        Brush.ColorFilter = Tints.Filter(tint.WithAlpha(1), look);
        return Brush;
    }
}
