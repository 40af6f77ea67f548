using SkiaSharp;
using static SDL.SDL_GLAttr;

namespace Tobbo.Desktop;

/// <summary>A way to get a drawn frame into the window.</summary>
internal interface IPainter : IDisposable
{
    /// <param name="overlapped">
    /// Whether the frame may be shown only when the next one is painted, or by <see cref="ShowPainted"/>: the driver then fills its
    /// pixels while the game works out the next.
    /// </param>
    /// <param name="draw">Draws a frame, given what the surface keeps of the last; tells whether any pixel changed.</param>
    /// <param name="keeps">Whether the frame is drawn on a surface that keeps it, so that the next may draw only what differs.</param>
    void Paint(int width, int height, Frame draw, bool overlapped = false, bool keeps = true);

    /// <summary>Says that the window's pixels may be lost, so that the next frame is drawn and shown whole.</summary>
    void Refresh();

    /// <summary>Shows a frame painted to be overlapped, if it is not on the screen yet.</summary>
    void ShowPainted() { }

    /// <summary>Drops what earlier frames left in the painter's caches.</summary>
    void Forget() { }
}

/// <summary>Draws a frame on a surface that keeps its last one, if it can; tells whether any pixel changed.</summary>
internal delegate bool Frame(SKCanvas canvas, GRContext? gpu, KeptFrame? kept);

internal sealed unsafe class GlPainter(SDL_Window* window, SDL_GLContextState* context, GRContext gpu) : IPainter
{
    // Skia makes no use of them, but without them the software driver of Linux takes a short cut that swaps red and blue.
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    // For glyphs and layers; the engine keeps its pictures within a budget of its own.
    private const int ScratchScreenfuls = 2, GlyphPageBytes = 2 << 20;

    // Asked for once the context exists: before that, a loader may answer with nothing.
    private readonly delegate* unmanaged<void> flush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");

    // The window's buffers may hold any earlier frame once swapped, so frames are drawn on a surface of our own, which keeps the
    // last, and copied whole to the window.
    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    private readonly KeptFrame kept = new();

    // Where the window can be shown in parts, its back buffer is never swapped, and keeps the last frame itself.
    private readonly PartialShow? partial = PartialShow.ForCurrentContext();
    private List<SKRectI> unshown = [], drawnAreas = [];

    private GRBackendRenderTarget? target;
    private SKSurface? surface, frame;
    private bool painted, stale;

    /// <summary>Whether frames reach the screen in parts, only where they changed.</summary>
    public bool ShowsParts => partial is not null;

    /// <summary>Must come before the window is made.</summary>
    public static void AskForContext()
    {
        SDL_GL_SetAttribute(SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
    }

    public static GlPainter? Open(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null) return null;

        // X11's loader answers every name with a stub, so Skia would take EGL for present and crash in it.
        using var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));

        // Nearly all that we draw is painted beforehand, so the atlases of stencilled paths would only take memory.
        var options = new GRContextOptions { AvoidStencilBuffers = true, GlyphCacheTextureMaximumBytes = GlyphPageBytes };
        if (functions is null || GRContext.CreateGl(functions, options) is not { } gpu)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new GlPainter(window, context, gpu);
    }

    public void Paint(int width, int height, Frame draw, bool overlapped = false, bool keeps = true)
    {
        if (surface is null || target?.Size != new SKSizeI(width, height))
        {
            ShowPainted();
            DropSurface();
            gpu.SetResourceCacheLimit(4L * ScratchScreenfuls * width * height);
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            kept.Forget();

            // The driver learns of a new size at a swap, and until then draws on a buffer of the old one.
            if (partial is not null) SDL_GL_SwapWindow(window);
        }

        // Drawing on the canvas only lists the work, which reaches the driver at the flush. So the frame is listed while the driver
        // may still be filling the last one, which is shown only then, before anything of this one can touch its pixels.
        var drawn = partial is not null ? DrawInPlace(width, height, draw, keeps) : DrawAndCopy(width, height, draw, keeps);
        ShowPainted();
        if (!drawn) return;
        (unshown, drawnAreas) = (drawnAreas, unshown);
        painted = true;
        gpu.Flush();

        // Without a graphics card the driver fills a frame's pixels on threads of its own once it is handed the frame, and the swap
        // waits for them. Swapped at once, the game would wait for every pixel before it began the next frame, and those threads
        // would wait for the game while it works that frame out: on a computer of two cores, each would leave a core idle.
        if (overlapped && flush is not null) flush();
        else ShowPainted();
    }

    private bool DrawInPlace(int width, int height, Frame draw, bool keeps)
    {
        if (!keeps) kept.Forget();
        if (!draw(surface!.Canvas, gpu, keeps ? kept : null) && !stale) return false;
        drawnAreas.Clear();
        if (!keeps || stale || kept.Whole) drawnAreas.Add(new SKRectI(0, 0, width, height));
        else drawnAreas.AddRange(kept.Changes);
        stale = false;
        return true;
    }

    private bool DrawAndCopy(int width, int height, Frame draw, bool keeps)
    {
        if (keeps && frame is null)
        {
            frame = SKSurface.Create(gpu, false, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), 0,
                GRSurfaceOrigin.BottomLeft, null, false);
            kept.Forget();
        }
        if (!keeps || frame is null)
        {
            draw(surface!.Canvas, gpu, null);
            stale = true;
        }
        else
        {
            // A frame like the last leaves the window as it is.
            if (!draw(frame.Canvas, gpu, kept) && !stale) return false;
            surface!.Canvas.DrawSurface(frame, 0, 0, Copy);
            stale = false;
        }
        return true;
    }

    public void ShowPainted()
    {
        if (!painted) return;
        painted = false;
        if (partial is null)
        {
            SDL_GL_SwapWindow(window);
            return;
        }
        var height = target!.Height;
        foreach (var area in unshown) partial.Show(area, height);
    }

    public void Forget() => gpu.PurgeResources();

    public void Refresh()
    {
        kept.Forget();
        stale = true;
    }

    public void Dispose()
    {
        DropSurface();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private void DropSurface()
    {
        frame?.Dispose();
        frame = null;
        surface?.Dispose();
        target?.Dispose();
    }
}

internal sealed unsafe class RasterPainter(SDL_Window* window) : IPainter
{
    private readonly KeptFrame kept = new();
    private SKBitmap frame = new();
    private bool stale = true;

    public void Paint(int width, int height, Frame draw, bool overlapped = false, bool keeps = true)
    {
        if (frame.Width != width || frame.Height != height)
        {
            frame.Dispose();
            frame = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            Refresh();
        }
        bool changed;
        if (!keeps) Refresh();
        using (var canvas = new SKCanvas(frame)) changed = draw(canvas, null, keeps ? kept : null);
        if (!changed && !stale) return;

        // The window's own pixels may be in any format; the copy converts them.
        var drawn = SDL_CreateSurfaceFrom(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, frame.GetPixels(), frame.RowBytes);
        var shown = SDL_GetWindowSurface(window);
        if (stale || kept.Whole)
        {
            SDL_BlitSurface(drawn, null, shown, null);
            SDL_UpdateWindowSurface(window);
        }
        else
        {
            var count = kept.Changes.Count;
            var areas = stackalloc SDL_Rect[count];
            for (var i = 0; i < count; i++)
            {
                var change = kept.Changes[i];
                areas[i] = new SDL_Rect { x = change.Left, y = change.Top, w = change.Width, h = change.Height };
                SDL_BlitSurface(drawn, &areas[i], shown, &areas[i]);
            }
            SDL_UpdateWindowSurfaceRects(window, areas, count);
        }
        SDL_DestroySurface(drawn);
        stale = false;
    }

    public void Refresh()
    {
        kept.Forget();
        stale = true;
    }

    public void Dispose() => frame.Dispose();
}
