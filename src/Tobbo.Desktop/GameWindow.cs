using SkiaSharp;

namespace Tobbo.Desktop;

/// <summary>The window, drawn through OpenGL where there is any, and by the processor where there is not.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const int LeastWidth = 480;
    public const int LeastHeight = 270;

    private const int IconSide = 128;

    public static readonly Vector2 PlainSize = new(1280, 720);

    private readonly SDL_Window* window;
    private readonly IPainter painter;
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);

    /// <exception cref="StartException">There is no display.</exception>
    public GameWindow(Vector2? size, bool fullscreen)
    {
        OpenDisplay();
        var (width, height) = size is { } given ? ((int)given.X, (int)given.Y) : UsualSize();
        var flags = (SDL_WindowFlags)(SDL_WINDOW_RESIZABLE | SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WINDOW_HIDDEN);
        if (fullscreen) flags |= SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;

        GlPainter.AskForContext();
        window = SDL_CreateWindow("Tobbo", width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && GlPainter.Open(window) is { } accelerated)
        {
            painter = accelerated;
        }
        else
        {
            Log.Warning($"Drawing without OpenGL: {SDL_GetError()}");
            if (window is not null) SDL_DestroyWindow(window);
            window = SDL_CreateWindow("Tobbo", width, height, flags);
            if (window is null) throw new StartException($"No window could be opened: {SDL_GetError()}");
            painter = new RasterPainter(window);
        }

        SDL_SetWindowMinimumSize(window, LeastWidth, LeastHeight);
        SDL_ShowWindow(window);
        SDL_SyncWindow(window);
        Measure();
    }

    public Vector2 Pixels { get; private set; }

    /// <summary>Pixels to one unit of SDL's window coordinates.</summary>
    public float Density => SDL_GetWindowPixelDensity(window);

    public bool ShowsHand
    {
        set
        {
            if (value != field) SDL_SetCursor(value && hand is not null ? hand : SDL_GetDefaultCursor());
            field = value;
        }
    }

    /// <summary>Does the slowest part of opening a window, and shows nothing yet.</summary>
    /// <exception cref="StartException">There is no display.</exception>
    public static void LoadDrivers()
    {
        OpenDisplay();

        // If this fails, so will the window's context, and the processor draws instead.
        SDL_GL_LoadLibrary((byte*)null);
    }

    public void Measure()
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(window, &width, &height) && width > 0 && height > 0) Pixels = new Vector2(width, height);
    }

    public void Resize(Vector2 pixels)
    {
        SDL_SetWindowFullscreen(window, false);
        SDL_SetWindowSize(window, (int)(pixels.X / Density), (int)(pixels.Y / Density));

        // A window that grows from where it stood would run off the screen.
        SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_SyncWindow(window);
        Measure();
    }

    /// <summary>The area tells an input method where to put its list of candidates, and a screen keyboard what to leave in view.</summary>
    public void SetTypingArea(Rect? area)
    {
        SDL_StopTextInput(window);
        if (area is not { } pixels) return;
        var (corner, size) = (pixels.Min / Density, pixels.Size / Density);
        var box = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window, &box, 0);
        SDL_StartTextInput(window);
    }

    public void SetIcon(Sprite picture)
    {
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        picture.Paint(canvas, SKRect.Create(IconSide, IconSide));
        var icon = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Shows what <paramref name="draw"/> paints over the whole window at once.</summary>
    public void Show(Action<SKCanvas> draw) => painter.Paint((int)Pixels.X, (int)Pixels.Y, (canvas, _, _) =>
    {
        draw(canvas);
        return true;
    }, keeps: false);

    /// <summary>
    /// Paints a frame that appears on the screen when the next one is painted, or at <see cref="ShowPainted"/>, so that the graphics
    /// driver may fill it while the game works out the next one. It comes to the screen a frame later.
    /// </summary>
    public void Paint(Frame draw) => painter.Paint((int)Pixels.X, (int)Pixels.Y, draw, overlapped: true);

    /// <summary>Says that the window's pixels may be lost, as after it was covered, so that the next frame is drawn whole.</summary>
    public void Refresh() => painter.Refresh();

    public void ShowPainted() => painter.ShowPainted();

    /// <summary>Drops the glyphs, masks and layers that earlier frames have left in caches.</summary>
    public void Forget()
    {
        painter.Forget();
        SKGraphics.PurgeAllCaches();
    }

    public void Dispose()
    {
        painter.Dispose();
        SDL_DestroyWindow(window);
    }

    private static void OpenDisplay()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // A child may think for minutes without touching anything.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "0");

        // Trying Wayland where there is none only prints complaints.
        var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;
        if (OperatingSystem.IsLinux() && !hasWayland) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new StartException("There is no display to open a window on.");
        }
    }

    // 16:9 at a comfortable size for the screen's density, and never larger than fits.
    private static (int, int) UsualSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
        {
            scale = Math.Min(scale, 0.9f * Math.Min(room.w / PlainSize.X, room.h / PlainSize.Y));
        }
        return ((int)(PlainSize.X * scale), (int)(PlainSize.Y * scale));
    }
}
