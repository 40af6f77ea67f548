using System.Diagnostics;

namespace Tobbo.Workshop.Bench;

/// <summary>An X display with no GPU. Its pixels lie in a file, so a program's first frame can be seen from outside.</summary>
internal sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280, Height = 720;

    private readonly Process server;
    private readonly string display;
    private readonly FileStream pixels;
    private readonly string[] pinning;

    /// <param name="cores">
    /// When given, the display and every program started on it run on the machine's first so many cores alone, as on a smaller
    /// computer. Whatever they start, such as the graphics driver's threads, stays on those cores too.
    /// </param>
    public VirtualScreen(string folder, int? cores = null)
    {
        pinning = cores is { } count ? ["--cpu-list", $"0-{count - 1}"] : [];
        string[] arguments = ["-displayfd", "1", "-noreset", "-br", "-nocursor", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder];
        server = Process.Start(Pinned("Xvfb", arguments))!;
        display = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException("The virtual screen did not start."));
        pixels = new FileStream(Path.Combine(folder, "Xvfb_screen0"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
    }

    // The file ends with the rows of pixels, four bytes each; the green of one near the middle tells black from a picture.
    private bool IsBlack
    {
        get
        {
            pixels.Position = pixels.Length - 4 * (Width * Height / 2 + Width / 3) + 1;
            return pixels.ReadByte() == 0;
        }
    }

    /// <summary>Starts a program on this screen, with a sound device that plays to nobody.</summary>
    public Process Start(string program, params string[] arguments)
    {
        var start = Pinned(program, arguments);
        (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"], start.Environment["SDL_AUDIO_DRIVER"]) = (display, null, "dummy");
        return Process.Start(start)!;
    }

    /// <summary>The milliseconds from starting a program until its picture is on the screen.</summary>
    public double TimeLaunch(string program, params string[] arguments)
    {
        Await(() => IsBlack, "The screen never cleared.");
        var watch = Stopwatch.StartNew();
        using var launched = Start(program, arguments);
        try
        {
            Await(() => !IsBlack, $"{program} showed nothing.");
            return watch.Elapsed.TotalMilliseconds;
        }
        finally
        {
            // Asked to end rather than killed, because the game leaves a note for its next launch.
            Thread.Sleep(500);
            Process.Start("sh", ["-c", $"kill {launched.Id}"]).Dispose();
            if (!launched.WaitForExit(5000)) launched.Kill();
        }
    }

    public void Dispose()
    {
        pixels.Dispose();
        server.Kill();
        server.Dispose();
    }

    // taskset becomes the program it starts, so the process is the program's own and can be asked to end.
    private ProcessStartInfo Pinned(string program, string[] arguments) =>
        new(pinning is [] ? program : "taskset", pinning is [] ? arguments : [.. pinning, program, .. arguments])
        {
            RedirectStandardOutput = true,
        };

    private static void Await(Func<bool> condition, string failure)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (watch.Elapsed.TotalSeconds > 30) throw new IOException(failure);
        }
    }
}
