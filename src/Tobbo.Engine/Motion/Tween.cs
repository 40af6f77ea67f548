namespace Tobbo.Engine.Motion;

/// <summary>One value of a node on its way to a target. <see cref="Tweens"/> starts one; the calls here shape it.</summary>
/// <remarks>
/// It takes its start value at its first update after the delay, and at that moment replaces the node's running tween of the same
/// kind, without completing it. Value tweens of different names count as different kinds.
/// </remarks>
public sealed class Tween
{
    private static readonly List<Tween> Running = [];

    private readonly Node node;
    private readonly Kind kind;
    private readonly Func<float> plan;
    private readonly Action<float> apply;
    private Ease ease;
    private Repeat repeat;
    private string? name;
    private float duration, speed, delay, waited, elapsed;
    private bool begun, backwards, stopped;
    private Action? started, completed;

    static Tween() => Statics.OnReset(Running.Clear);

    /// <param name="plan">Takes the start value, and gives the length of the way.</param>
    /// <param name="apply">Goes to a share of the way.</param>
    internal Tween(Node node, Kind kind, float duration, Func<float> plan, Action<float> apply)
    {
        (this.node, this.kind, this.duration, this.plan, this.apply) = (node, kind, duration, plan, apply);
        Running.Add(this);
    }

    internal enum Kind { Move, Scale, Rotate, Fade, Value }

    private enum Repeat { Never, Restart, PingPong }

    public bool IsDone => stopped || node.IsGone;

    /// <summary>Unless told otherwise, a tween eases with <see cref="Ease.OutExpo"/>.</summary>
    public Tween Eased(Ease curve) => Chain(ease = curve);

    public Tween Delayed(float seconds) => Chain(delay = seconds);

    /// <summary>Takes the time from the length of the way instead, in units a second.</summary>
    public Tween AtSpeed(float unitsPerSecond) => Chain(speed = unitsPerSecond);

    public Tween Named(string tweenName) => Chain(name = tweenName);

    /// <summary>Starts over for ever, with the delay before each round.</summary>
    public Tween Looped() => Chain(repeat = Repeat.Restart);

    /// <summary>Swings there and back for ever, with the delay before each swing.</summary>
    public Tween PingPong() => Chain(repeat = Repeat.PingPong);

    public Tween OnStart(Action action) => Chain(started = action);

    /// <summary>Runs when the tween arrives; for a repeating one, after every round or swing.</summary>
    public Tween Then(Action action) => Chain(completed = action);

    public void Stop() => stopped = true;

    internal static bool AnyOn(Node node) => Running.Exists(tween => tween.node == node && !tween.IsDone);

    internal static void StopOn(Node? node, string? name)
    {
        foreach (var tween in Running)
        {
            if ((node is null || tween.node == node) && (name is null || tween.name == name)) tween.Stop();
        }
    }

    internal static void Advance()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            if (tween.IsDone || !tween.node.IsShown) continue;
            try
            {
                tween.Step(Clock.Delta);
            }
            catch (Exception exception)
            {
                tween.Stop();
                Log.Error($"A tween on {tween.node} failed.", exception);
            }
        }
        Running.RemoveAll(static tween => tween.IsDone);
    }

    private Tween Chain<T>(T _) => this;

    private void Step(float seconds)
    {
        if (waited < delay)
        {
            waited += seconds;
            if (waited < delay) return;
            seconds = waited - delay;
        }
        if (!begun) Begin();
        if (stopped) return;

        elapsed += seconds;
        var share = elapsed >= duration - 1e-4f ? 1 : elapsed / duration;
        apply(ease.At(backwards ? 1 - share : share));
        if (share < 1 || stopped) return;

        (elapsed, waited) = (0, 0);
        stopped = repeat == Repeat.Never;
        backwards = repeat == Repeat.PingPong && !backwards;
        completed?.Invoke();
    }

    private void Begin()
    {
        foreach (var other in Running)
        {
            if (other.begun && other.node == node && other.kind == kind && (kind != Kind.Value || other.name == name))
            {
                other.Stop();
            }
        }
        started?.Invoke();
        var length = plan();
        if (speed > 0) duration = length / speed;
        begun = true;
    }
}
