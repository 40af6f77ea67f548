using SkiaSharp;

namespace Tobbo.Engine.Hosting;

/// <summary>Runs one game on a host, frame by frame.</summary>
public static class Stage
{
    // After a hitch the game slows down for a moment rather than jump.
    private const float LongestFrame = 0.1f;

    private static IHost? host;

    static Stage() => Statics.OnReset(() => (PauseChanged, FocusChanged, LowMemory, Quitting, IsPaused) = (null, null, null, null, false));

    /// <summary>Raised when the window is minimised (true) and when it comes back.</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>Raised when the user turns to the window (true) and to another. The game runs on either way.</summary>
    public static event Action<bool>? FocusChanged;

    /// <summary>Raised when the system asks for memory back.</summary>
    public static event Action? LowMemory;

    /// <summary>Raised by <see cref="Close"/>, while everything is still alive.</summary>
    public static event Action? Quitting;

    public static IHost Host => host ?? throw new InvalidOperationException("No game is running.");

    public static bool IsPaused { get; private set; }

    /// <summary>Begins a run with no scenes and all process-wide state as new.</summary>
    public static void Start(IHost newHost, int seed)
    {
        Stop();
        host = newHost;
        Statics.Reset();
        Dice.Seed(seed);
        Screen.TakeWindowShape();
    }

    /// <summary>Everything of a frame but the drawing. During a pause it only listens for the end of the pause.</summary>
    public static void Step(float seconds)
    {
        Clock.Tick(IsPaused ? 0 : Math.Min(seconds, LongestFrame));
        Director.ApplyRequests();
        Lifecycle.Start();
        ReadInput();
        if (IsPaused) return;

        Audio.Mixer.Advance(seconds);
        Lifecycle.Start();
        Lifecycle.Update();
        Routine.Advance(atEndOfFrame: false);
        Lifecycle.Start();
        Tween.Advance();
        Lifecycle.LateUpdate();
        Lifecycle.Start();
        Lifecycle.Bury();
        Layout.ApplyAll();
        Routine.Advance(atEndOfFrame: true);
        Lifecycle.Start();
    }

    /// <summary>Draws the present state onto a surface of the host's <see cref="IHost.WindowSize"/>.</summary>
    /// <param name="kept">For a surface that keeps its pixels: what it shows, so that only what differs is drawn.</param>
    /// <returns>Whether any pixel may have changed.</returns>
    public static bool Draw(SKCanvas canvas, GRContext? gpu = null, KeptFrame? kept = null)
    {
        var changed = Renderer.Draw(canvas, gpu, kept);
        Log.Guard(Pointer.RefreshHover);
        return changed;
    }

    /// <summary>A picture of the present state, at the window's size.</summary>
    public static SKImage Snapshot()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Host.WindowSize.X, (int)Host.WindowSize.Y, SKColorType.Rgba8888));
        Renderer.Draw(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>The bytes of a PNG file of <see cref="Snapshot"/>.</summary>
    public static byte[] SnapshotPng()
    {
        using var image = Snapshot();
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 2))!;
        return png.ToArray();
    }

    /// <summary>Ends the run at the user's wish: the game has its last word first.</summary>
    public static void Close()
    {
        Log.Guard(Quitting);
        Stop();
    }

    /// <summary>Ends the run: destroys every node and writes pending preferences.</summary>
    public static void Stop()
    {
        if (host is null) return;
        Director.CloseAll();
        Preferences.Save();
        host = null;
    }

    private static void ReadInput()
    {
        Keyboard.BeginFrame();

        // A press or release ends the frame's input, so that a quick tap is down for one frame at least, and a second click
        // meets whatever the first one opened.
        while (Host.NextInput() is { } input)
        {
            Log.Guard(Handle, input);
            if (input is InputEvent.PointerButton or InputEvent.FurtherFinger or InputEvent.KeyPressed { Key: Key.Escape }) break;
        }
    }

    private static void Handle(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerMoved moved:
                Pointer.MoveTo(Screen.FromWindow(moved.Position));
                break;
            case InputEvent.PointerButton button:
                Pointer.MoveTo(Screen.FromWindow(button.Position));
                if (button.Down) Pointer.Press();
                else Pointer.Release(click: true);
                break;
            case InputEvent.FurtherFinger finger when Pointer.MultiTouch:
                if (finger.Down) Pointer.Release(click: false);
                Handle(new InputEvent.PointerButton(finger.Position, finger.Down));
                break;
            case InputEvent.Wheel wheel:
                Pointer.Turn(wheel.Notches);
                break;
            case InputEvent.Paused pause when pause.IsPaused != IsPaused:
                Pointer.Release(click: false);
                IsPaused = pause.IsPaused;
                PauseChanged?.Invoke(IsPaused);
                break;
            case InputEvent.Focused focus:
                FocusChanged?.Invoke(focus.HasFocus);
                break;
            case InputEvent.LowMemory:
                LowMemory?.Invoke();
                break;
            default:
                Keyboard.Handle(input);
                break;
        }
    }
}
