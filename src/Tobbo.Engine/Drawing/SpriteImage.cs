using SkiaSharp;

namespace Tobbo.Engine.Drawing;

/// <summary>A sprite painted at one size.</summary>
internal sealed class SpriteImage : IDisposable
{
    private readonly Chore<SKImage?> painting;
    private SKImage? texture;

    public SpriteImage(Sprite sprite, int width, int height)
    {
        (Sprite, Pixels) = (sprite, new Vector2(width, height));

        // Code that paints may use what belongs to the main thread, so only its recorded strokes go to another.
        var recorded = Chores.InBackground && !sprite.PaintsOnAnyThread ? Record() : null;
        painting = new Chore<SKImage?>(() => Paint(recorded));
    }

    private static long made;

    public Sprite Sprite { get; }

    /// <summary>Told apart from every other image of the run, and from those that come after it is gone.</summary>
    public long Id { get; } = Interlocked.Increment(ref made);
    public Vector2 Pixels { get; }
    public long Bytes => 4 * (long)Pixels.X * (long)Pixels.Y;
    public long LastPass { get; set; }
    public bool IsReady => painting.IsDone;

    /// <summary>For a large image in a real window, once it is painted.</summary>
    public Patchwork? Patches { get; private set; }

    private SKRect Bounds => SKRect.Create(Pixels.X, Pixels.Y);

    public void Await() => _ = painting.Value;

    /// <summary>The pixels; none if the painting failed. Once the graphics card has them, they are not kept a second time.</summary>
    public SKImage? On(GRContext? gpu)
    {
        if (texture is not null) return texture;
        if (gpu is null || painting.Value is not { } painted) return painting.Value;
        texture = painted.ToTextureImage(gpu, mipmapped: false, budgeted: false);
        if (texture is null) return painted;
        painted.Dispose();
        return texture;
    }

    public void Dispose()
    {
        (texture ?? painting.Value)?.Dispose();
        Patches?.Dispose();
    }

    private SKPicture Record()
    {
        using var recorder = new SKPictureRecorder();
        Sprite.Paint(recorder.BeginRecording(Bounds), Bounds);
        return recorder.EndRecording();
    }

    private SKImage? Paint(SKPicture? recorded)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Pixels.X, (int)Pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        try
        {
            if (recorded is null) Sprite.Paint(surface.Canvas, Bounds);
            else surface.Canvas.DrawPicture(recorded);
            using var pixels = surface.PeekPixels();
            if (Chores.InBackground && Pixels.X * Pixels.Y >= Patchwork.LeastPixels) Patches = new Patchwork(pixels);
            return surface.Snapshot();
        }
        catch (Exception exception)
        {
            Log.Error($"The picture \"{Sprite.Name}\" could not be painted.", exception);
            return null;
        }
        finally
        {
            recorded?.Dispose();
        }
    }
}
