namespace Tobbo.Engine.Motion;

/// <summary>What a step routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Until the layout is done and the frame is about to be drawn.</summary>
    public static Wait EndOfFrame => new() { AtEndOfFrame = true };

    internal float Duration { get; init; }
    internal Func<bool>? Condition { get; init; }
    internal bool AtEndOfFrame { get; init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => routine.IsDone);
}

/// <summary>A running step routine: it pauses while its node is not shown, and ends with its component.</summary>
public sealed class Routine
{
    // Sums of frame times fall a hair short of round numbers, which would cost a wait an extra frame.
    private const float Tolerance = 1e-4f;

    private static readonly List<Routine> Running = [];

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private float remaining;
    private long waitingSince;
    private bool endsWhenHidden;

    static Routine() => Statics.OnReset(Running.Clear);

    private Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsDone { get => field || owner.IsGone; private set; }

    public void Stop() => IsDone = true;

    /// <summary>Ends the routine, rather than pause it, when its node is switched off.</summary>
    public Routine WhileShown()
    {
        endsWhenHidden = true;
        if (owner.Node is not { IsShown: true }) Stop();
        return this;
    }

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        if (routine.IsDone) return routine;
        Running.Add(routine);
        routine.Step();
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in Running)
        {
            if (routine.owner == owner) routine.Stop();
        }
    }

    internal static void OnHidden()
    {
        foreach (var routine in Running)
        {
            if (routine.endsWhenHidden && !routine.owner.Node.IsShown) routine.Stop();
        }
    }

    internal static void Advance(bool atEndOfFrame)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var routine = Running[i];
            if (routine.IsDone || routine.wait.AtEndOfFrame != atEndOfFrame || routine.owner.Node is not { IsShown: true }) continue;
            if (!atEndOfFrame && routine.waitingSince == Clock.Frame) continue;
            routine.remaining -= Clock.Delta;
            if (routine.remaining <= Tolerance) routine.Step();
        }
        Running.RemoveAll(static routine => routine.ReleaseIfDone());
    }

    // A routine that was cut short still owes the ends of its using blocks, such as giving up a web call. The handler is static, so
    // that a routine's end allocates nothing.
    private bool ReleaseIfDone()
    {
        if (IsDone) Log.Guard(static steps => steps.Dispose(), steps);
        return IsDone;
    }

    private void Step()
    {
        try
        {
            if (wait.Condition?.Invoke() == false) return;
            if (steps.MoveNext()) (wait, remaining, waitingSince) = (steps.Current, steps.Current.Duration, Clock.Frame);
            else Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error($"A routine of {owner.GetType().Name} on {owner.Node} failed.", exception);
        }
    }
}
