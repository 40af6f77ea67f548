using System.Diagnostics;
using Tobbo.Desktop;
using Tobbo.Game.Gameplay;
using Tobbo.Workshop.Playing;

namespace Tobbo.Workshop.Bench;

/// <summary>What one frame cost, in milliseconds and bytes. <paramref name="Age"/> counts the frames since the scene changed.</summary>
internal readonly record struct Frame(string Scene, bool FirstVisit, int Age, double Update, double Whole, bool Walking, long Bytes);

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

    public void RunFrame()
    {
        var wasWalking = IsWalking;
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        desktop.GatherInput();
        player.Host.Step();
        var update = Stopwatch.GetElapsedTime(start);
        desktop.Present();
        var whole = Stopwatch.GetElapsedTime(start);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        // An additive scene is listed a frame before it is built.
        if (!Director.IsChanging && Director.Loaded[^1] is var top && top != scene)
        {
            (scene, age, firstVisit, level) = (top, 0, visited.Add(top.Name), Director.Find<GamePlayController>());
        }
        Frames.Add(new(scene?.Name ?? "", firstVisit, age++, update.TotalMilliseconds, whole.TotalMilliseconds, wasWalking && IsWalking, bytes));
        GameLoop.SitOutFrame(Stopwatch.GetElapsedTime(start));
    }
}
