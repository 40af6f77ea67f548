using System.Runtime.InteropServices;

namespace Tobbo.Desktop;

/// <summary>The machine as SDL shows it: one window, its input, and the sound device.</summary>
internal sealed unsafe class DesktopHost : IHost, IDisposable
{
    private const int PausedWaitMilliseconds = 250;

    // By then the first SVG of the run, which takes long, has been read.
    private const int IconFrame = 15;

    private readonly Queue<InputEvent> inputs = [];
    private readonly InputTranslation translation = new();
    private readonly PosixSignalRegistration[] signals;
    private readonly Options options;
    private GameWindow? window;
    private Speaker? speaker;
    private Scene? shownScene;
    private bool givingBack;
    private Task givenBack = Task.CompletedTask;
    private volatile bool quit;

    /// <summary>The game may begin to load at once; <see cref="OpenWindow"/> must come before its first frame is shown.</summary>
    public DesktopHost(Options options)
    {
        this.options = options;
        Heaps.KeepSmall();
        SoftwareDriver.TakeThreads();
        Chores.InBackground = true;
        signals = [QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGHUP)];
        Locale = SystemLocale();
    }

    public bool HasQuit => quit;

    public int? NextEdition { get; set; }

    public long FramesShown { get; private set; }

    public DateTime UtcNow => DateTime.UtcNow;

    public Vector2 WindowSize
    {
        get => window?.Pixels ?? GameWindow.PlainSize;
        set => window?.Resize(value);
    }

    public string Locale { get; }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public InputEvent? NextInput() => inputs.TryDequeue(out var input) ? input : null;

    public void SetTypingArea(Rect? area) => window?.SetTypingArea(area);

    public void OpenLink(Uri address)
    {
        if (WebAddress.Parse(address.OriginalString) is not { } web) Log.Warning("Only web addresses are opened.");
        else if (!SDL_OpenURL(web.AbsoluteUri)) Log.Warning($"No browser could be opened: {SDL_GetError()}");
    }

    public void StartEdition(int edition) => NextEdition = edition;

    public void Quit() => quit = true;

    /// <summary>Shows the window in one colour, then opens the sound device.</summary>
    /// <exception cref="StartException">There is no display.</exception>
    public void OpenWindow(Color color)
    {
        window = new GameWindow(options.Size, options.Fullscreen);
        window.Show(canvas => canvas.Clear(color));
        speaker = Speaker.Open();
    }

    /// <summary>Collects what has happened since the last frame; during a pause it sleeps until something does.</summary>
    public void GatherInput()
    {
        if (window is null) return;
        if (Stage.IsPaused) SDL_WaitEventTimeout(null, PausedWaitMilliseconds);
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if (happened.Type == SDL_EventType.SDL_EVENT_QUIT) Quit();
            if (LosesPixels(happened.Type)) window.Refresh();
            foreach (var input in translation.Of(happened, window.Density, window.Pixels)) inputs.Enqueue(input);
        }
        window.Measure();
    }

    public void Present()
    {
        speaker?.IsPaused = Stage.IsPaused;
        if (window is null) return;
        if (Stage.IsPaused)
        {
            // The last frame was painted to be shown with the next, which will not come for a while.
            window.ShowPainted();
            return;
        }
        // The memory that the last scene left is given back once the new one's first frame is out, which is the costly one to draw:
        // on another thread, while the driver fills the next frame's pixels and the game waits for its time.
        var giveBack = givingBack;
        givingBack = Director.Loaded is [.., var top] && top != shownScene;
        if (givingBack)
        {
            shownScene = Director.Loaded[^1];
            window.Forget();
        }
        window.Paint(Stage.Draw);
        if (giveBack && givenBack.IsCompleted) givenBack = Task.Run(Heaps.GiveBack);
        if (++FramesShown == IconFrame) window.SetIcon(Sprites.Need("Art/icon"));
        window.ShowsHand = Engine.Input.Pointer.Hovered?.ShowsHand == true;
    }

    // When in doubt, the whole window is drawn again.
    private static bool LosesPixels(SDL_EventType type) => type is SDL_EventType.SDL_EVENT_WINDOW_EXPOSED
        or SDL_EventType.SDL_EVENT_WINDOW_SHOWN or SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
        or SDL_EventType.SDL_EVENT_WINDOW_RESIZED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
        or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED
        or SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN;

    public void Dispose()
    {
        foreach (var signal in signals) signal.Dispose();
        speaker?.Dispose();
        window?.Dispose();
        SDL_Quit();
    }

    // An orderly end writes the pending preferences.
    private PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !quit;
        Quit();
    });

    private static string SystemLocale()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 }) return "en";
        var (language, region) = (PtrToStringUTF8(locales[0].language), PtrToStringUTF8(locales[0].country));
        return language is null or "C" or "POSIX" ? "en" : region is null ? language : $"{language}-{region}";
    }
}
