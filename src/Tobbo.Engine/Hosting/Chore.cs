namespace Tobbo.Engine.Hosting;

/// <summary>Whether slow work that touches no game state may leave the main thread.</summary>
public static class Chores
{
    /// <summary>Set by a host with a real window. Without it all is done on the spot, so that a run repeats exactly.</summary>
    public static bool InBackground { get; set; }
}

/// <summary>A value that is worked out ahead of its use. A thread that needs it sooner waits, or does the work itself.</summary>
public sealed class Chore<T>
{
    private readonly Lazy<T> result;
    private volatile bool done;
    private bool started;

    public Chore(Func<T> work) : this(work, startNow: true)
    {
    }

    private Chore(Func<T> work, bool startNow)
    {
        result = new Lazy<T>(work);
        if (startNow) Start();
    }

    /// <summary>
    /// Work that waits for <see cref="Start"/>, for when the thread that starts it is busy with work of the same kind: two threads
    /// setting up the same code side by side take as long as one doing both. Without a window it is done on the spot all the same.
    /// </summary>
    public static Chore<T> Later(Func<T> work) => new(work, startNow: !Chores.InBackground);

    /// <summary>Begins the work, unless it has begun already.</summary>
    public void Start()
    {
        if (started) return;
        started = true;
        if (Chores.InBackground) Task.Run(() => Value);
        else _ = Value;
    }

    /// <summary>Whether <see cref="Value"/> will answer, or throw what the work threw, without waiting.</summary>
    public bool IsDone => done;

    public T Value
    {
        get
        {
            try
            {
                return result.Value;
            }
            finally
            {
                done = true;
            }
        }
    }
}
