using SkiaSharp;

namespace Tobbo.Engine.Drawing;

/// <summary>The painted images of all sprites, within a budget; those unused for longest go first.</summary>
internal static class SpriteImages
{
    private const long Budget = 64 << 20;

    private static readonly List<Entry> All = [];
    private static long bytes;
    private static long pass;

    /// <summary>Marks the start of a drawn frame, whose images are never given up while it is drawn.</summary>
    public static void BeginPass() => pass++;

    public static SKImage? For(Sprite sprite, Vector2 pixels)
    {
        pixels = Vector2.Min(Vector2.Abs(pixels), new Vector2(sprite.LongestSide));
        if (!(pixels.X >= 0.5f && pixels.Y >= 0.5f)) return null;

        // A slightly blurred or twice too fine image serves, so that a growing picture is not painted again in each frame.
        Entry? best = null;
        foreach (var entry in sprite.Images)
        {
            var fineness = entry.Pixels / Vector2.Max(pixels, new Vector2(16));
            var fits = Math.Min(fineness.X, fineness.Y) is >= 0.88f and <= 2;
            if (fits && (best is null || Misfit(entry, pixels) < Misfit(best, pixels))) best = entry;
        }
        best ??= Paint(sprite, Side(pixels.X), Side(pixels.Y));
        best.LastPass = pass;
        return best.Image;
    }

    private static float Misfit(Entry entry, Vector2 pixels) => entry.Pixels.X < pixels.X ? 2 * pixels.X - entry.Pixels.X : entry.Pixels.X - pixels.X;

    // Small pictures get some room to grow; large ones are too costly for that, and sharpest at their true size.
    private static int Side(float pixels) => (int)MathF.Ceiling(Math.Max(16, pixels < 400 ? pixels * 1.3f : pixels - 0.01f));

    private static Entry Paint(Sprite sprite, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        sprite.Paint(surface.Canvas, SKRect.Create(width, height));
        var entry = new Entry(sprite, surface.Snapshot(), new Vector2(width, height));
        bytes += entry.Bytes;
        while (bytes > Budget && All.MinBy(kept => kept.LastPass) is { } oldest && oldest.LastPass < pass - 1) Drop(oldest);
        All.Add(entry);
        sprite.Images.Add(entry);
        return entry;
    }

    private static void Drop(Entry entry)
    {
        bytes -= entry.Bytes;
        All.Remove(entry);
        entry.Sprite.Images.Remove(entry);
        entry.Image.Dispose();
    }

    internal sealed class Entry(Sprite sprite, SKImage image, Vector2 pixels)
    {
        public Sprite Sprite => sprite;
        public SKImage Image => image;
        public Vector2 Pixels => pixels;
        public long Bytes => 4 * (long)pixels.X * (long)pixels.Y;
        public long LastPass { get; set; }
    }
}
