using SkiaSharp;

namespace Tobbo.Engine.Drawing;

/// <summary>The painted images of all sprites, within a budget; those unused for longest go first.</summary>
/// <remarks>
/// In a real window they are painted by other threads. A picture that changes size makes do with its nearest image meanwhile, and one
/// that is about to come into view is ordered early. A frame that lacks an image is never shown: it is drawn again once all have come.
/// </remarks>
internal static class SpriteImages
{
    private const int BudgetInScreenfuls = 6;

    // In image pixels to a window pixel. The leeway spares a growing picture from being painted again in each frame.
    private const float Coarsest = 0.88f, Finest = 2, CoarsestStandIn = 0.6f;

    private static readonly List<SpriteImage> All = [];
    private static readonly List<SpriteImage> Awaited = [];
    private static long pass;

    /// <summary>Whether images that are not ready may be left out, for <see cref="AwaitMissing"/> to make up for.</summary>
    public static bool MayBeMissing { get; set; }

    public static void BeginPass() => pass++;

    /// <summary>Gets back within the budget, but never gives up an image that this pass has asked for.</summary>
    public static void MakeRoom()
    {
        var spare = 4 * BudgetInScreenfuls * (long)(Stage.Host.WindowSize.X * Stage.Host.WindowSize.Y);
        foreach (var image in All) spare -= image.Bytes;
        while (spare < 0 && Stalest() is { } stalest)
        {
            spare += stalest.Bytes;
            All.Remove(stalest);
            stalest.Sprite.Images.Remove(stalest);
            stalest.Dispose();
        }
    }

    /// <summary>Lets go of every image; each is painted again when it is next drawn.</summary>
    public static void Forget()
    {
        foreach (var image in All)
        {
            image.Sprite.Images.Remove(image);
            image.Dispose();
        }
        All.Clear();
        Awaited.Clear();
    }

    /// <summary>Waits for the images that were left out, and tells whether there were any.</summary>
    public static bool AwaitMissing()
    {
        var any = Awaited.Count > 0;
        foreach (var image in Awaited) image.Await();
        Awaited.Clear();
        return any;
    }

    /// <summary>The image to draw a sprite with at that size in pixels; none if there is nothing to draw, or not yet.</summary>
    public static SpriteImage? For(Sprite sprite, Vector2 pixels, bool inView)
    {
        pixels = Vector2.Min(Vector2.Abs(pixels), new Vector2(sprite.LongestSide));
        if (!(pixels.X >= 0.5f && pixels.Y >= 0.5f)) return null;

        var image = Nearest(sprite, pixels, Coarsest, Finest, ready: true);
        if (image is null)
        {
            var ordered = Nearest(sprite, pixels, Coarsest, Finest, ready: false);
            var standIn = MayBeMissing ? Nearest(sprite, pixels, CoarsestStandIn, float.MaxValue, ready: true) : null;
            if (standIn is null || sprite.Images.TrueForAll(static kept => kept.IsReady)) ordered ??= Order(sprite, pixels);
            ordered?.LastPass = pass;
            image = standIn ?? ordered!;
        }

        image.LastPass = pass;
        if (image.IsReady || (inView && !MayBeMissing)) return image;
        if (inView) Awaited.Add(image);
        return null;
    }

    private static SpriteImage? Nearest(Sprite sprite, Vector2 pixels, float coarsest, float finest, bool ready)
    {
        SpriteImage? best = null;
        foreach (var image in sprite.Images)
        {
            var ratio = image.Pixels / Vector2.Max(pixels, new Vector2(16));
            var fineness = Math.Min(ratio.X, ratio.Y);
            if (fineness < coarsest || fineness > finest || (ready && !image.IsReady)) continue;
            if (best is null || Misfit(image, pixels) < Misfit(best, pixels)) best = image;
        }
        return best;
    }

    private static float Misfit(SpriteImage image, Vector2 pixels) =>
        image.Pixels.X < pixels.X ? 2 * pixels.X - image.Pixels.X : image.Pixels.X - pixels.X;

    private static SpriteImage Order(Sprite sprite, Vector2 pixels)
    {
        // Small pictures get some room to grow; large ones are too costly for that, and sharpest at their true size.
        pixels *= Math.Max(pixels.X, pixels.Y) < 400 ? 1.3f : 1;
        var image = new SpriteImage(sprite, Side(pixels.X), Side(pixels.Y));
        All.Add(image);
        sprite.Images.Add(image);
        return image;
    }

    // The software graphics driver compiles code of its own for images whose sides are powers of two, so there are none.
    private static int Side(float pixels)
    {
        var side = (int)MathF.Ceiling(Math.Max(16, pixels - 0.01f));
        return int.IsPow2(side) ? side + 1 : side;
    }

    private static SpriteImage? Stalest()
    {
        SpriteImage? stalest = null;
        foreach (var image in All)
        {
            if (image.IsReady && image.LastPass < (stalest?.LastPass ?? pass)) stalest = image;
        }
        return stalest;
    }
}
