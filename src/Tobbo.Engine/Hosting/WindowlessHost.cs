namespace Tobbo.Engine.Hosting;

/// <summary>A host with no window and a manual clock, for tests and tools. It collects the errors that the run logs.</summary>
public sealed class WindowlessHost : IHost, IDisposable
{
    private readonly Queue<InputEvent> inputs = [];

    public WindowlessHost() => Log.Written += Record;

    public DateTime UtcNow { get; set; } = new(2026, 1, 5, 9, 0, 0, DateTimeKind.Utc);
    public Vector2 WindowSize { get; set; } = new(1280, 720);
    public string Locale { get; set; } = "en-US";
    public string Clipboard { get; set; } = "";
    public float FrameSeconds { get; set; } = 1f / 60;
    public bool HasQuit { get; set; }
    public int? NextEdition { get; set; }
    public List<Uri> OpenedLinks { get; } = [];
    public List<LogEntry> Errors { get; } = [];

    public void Send(InputEvent input) => inputs.Enqueue(input);

    /// <summary>Sends a move of the pointer to a point in screen units.</summary>
    public void MovePointer(Vector2 point) => Send(new InputEvent.PointerMoved(Vector2.Transform(point, Screen.ToWindow)));

    /// <summary>Sends a press or a release at a point in screen units.</summary>
    public void SetPointer(Vector2 point, bool down) => Send(new InputEvent.PointerButton(Vector2.Transform(point, Screen.ToWindow), down));

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // A server or another thread works in real time, which game time must not outrun by much.
            if (Chores.AnyPending) Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds / 4));
            UtcNow = UtcNow.AddSeconds(FrameSeconds);
            Stage.Step(FrameSeconds);
        }
    }

    public void Pass(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    public InputEvent? NextInput() => inputs.TryDequeue(out var input) ? input : null;

    public void SetTypingArea(Rect? area) { }

    public void OpenLink(Uri address) => OpenedLinks.Add(address);

    public void StartEdition(int edition) => NextEdition = edition;

    public void Quit() => HasQuit = true;

    public void Dispose()
    {
        Stage.Stop();
        Log.Written -= Record;
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error) Errors.Add(entry);
    }
}
