using System.Diagnostics;
using Tobbo.Desktop;
using Tobbo.Game.Gameplay;
using Tobbo.Workshop.Playing;

namespace Tobbo.Workshop.Bench;

/// <summary>What one frame cost, in milliseconds and bytes.</summary>
internal readonly record struct Frame(string Scene, double Whole, double Processor)
{
    /// <summary>The frames since the scene changed.</summary>
    public int Age { get; init; }

    public bool FirstVisit { get; init; }
    public bool Walking { get; init; }
    public bool MovedPlatform { get; init; }
    public double Update { get; init; }
    public long Bytes { get; init; }

    /// <summary>Times a frame by the clock, and by the work of all threads together, which other programs disturb far less.</summary>
    public static Frame Of(Action frame)
    {
        var (busy, bytes, start) = (Environment.CpuUsage.TotalTime, GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        frame();
        return new Frame("", Stopwatch.GetElapsedTime(start).TotalMilliseconds, (Environment.CpuUsage.TotalTime - busy).TotalMilliseconds)
        {
            Bytes = GC.GetAllocatedBytesForCurrentThread() - bytes,
        };
    }
}

/// <summary>Shows a player's frames in the real window at the real pace, and notes what each one costs.</summary>
internal sealed class FrameLog(Player player, DesktopHost desktop)
{
    private readonly HashSet<string> visited = [];
    private Scene? scene;
    private GamePlayController? level;
    private bool firstVisit;
    private int age;

    public List<Frame> Frames { get; } = [];

    private bool IsWalking => level is { IsGone: false, levelState: GamePlayController.LevelState.LookingForNextActionItem };

    private float GroundEnd => level?.platforms.Max(platform => platform.X) ?? 0;

    public void RunFrame()
    {
        var (wasWalking, ground) = (IsWalking, GroundEnd);
        var (update, busy) = (0.0, Environment.CpuUsage.TotalTime);
        var frame = Frame.Of(() =>
        {
            var start = Stopwatch.GetTimestamp();
            desktop.GatherInput();
            player.Host.Step();
            update = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            desktop.Present();
        });

        // An additive scene is listed a frame before it is built.
        if (!Director.IsChanging && Director.Loaded[^1] is var top && top != scene)
        {
            (scene, age, firstVisit, level) = (top, 0, visited.Add(top.Name), Director.Find<GamePlayController>());
        }
        frame = frame with { Walking = wasWalking && IsWalking, MovedPlatform = GroundEnd != ground };
        GameLoop.SitOutFrame();

        // The graphics driver goes on filling the frame's pixels while the game sleeps, so its processor time runs to the next frame.
        var processor = (Environment.CpuUsage.TotalTime - busy).TotalMilliseconds;
        Frames.Add(frame with { Scene = scene?.Name ?? "", FirstVisit = firstVisit, Age = age++, Update = update, Processor = processor });
    }
}
