using SkiaSharp;

namespace Tobbo.Game.Framework.Components;

/// <summary>
/// Nothing in this game reaches it: the grown-ups' panels dim what lies behind them instead; kept as the framework's blur.
/// Replaces a small background picture, once, with a softened and opaque copy.
/// </summary>
public sealed class Blur : Component
{
    public int radius = 2;
    public int iterations = 2;

    public static SKBitmap FastBlur(SKBitmap image, int radius, int iterations)
    {
        for (var pass = 0; pass < 2 * iterations; pass++) image = BlurImage(image, radius, horizontal: pass % 2 == 0);
        return image;
    }

    public static SKBitmap BlurImage(SKBitmap image, int blurSize, bool horizontal)
    {
        var source = image.Pixels;
        var result = new SKColor[source.Length];
        var (length, stride) = horizontal ? (image.Width, 1) : (image.Height, image.Width);
        for (var i = 0; i < source.Length; i++)
        {
            // The pixel itself counts on both sides, and the backward side never reaches the first of a line.
            var along = i / stride % length;
            var (ahead, behind) = (Math.Clamp(length - along, 1, Math.Max(1, blurSize)), Math.Min(along, blurSize));
            var sum = Vector3.Zero;
            for (var step = 0; step < ahead; step++) sum += Channels(source[i + step * stride]);
            for (var step = 0; step < behind; step++) sum += Channels(source[i - step * stride]);
            var mean = sum / (ahead + behind) / 255;
            result[i] = new Color(mean.X, mean.Y, mean.Z);
        }
        return new SKBitmap(image.Width, image.Height) { Pixels = result };
    }

    protected override void OnStart() => Run(BlurWhenSet(Node.Need<Picture>()));

    private static Vector3 Channels(SKColor color) => new(color.Red, color.Green, color.Blue);

    private IEnumerable<Wait> BlurWhenSet(Picture image)
    {
        while (image.Sprite is null) yield return Wait.Frame;
        using var tex = new SKBitmap((int)image.Sprite.Width, (int)image.Sprite.Height);
        using (var canvas = new SKCanvas(tex))
        {
            canvas.Clear();
            image.Sprite.Paint(canvas, SKRect.Create(tex.Width, tex.Height));
        }
        image.Sprite = Sprite.FromImage(SKImage.FromBitmap(FastBlur(tex, radius, iterations)));
    }
}
