namespace Tobbo.Engine.Hosting;

/// <summary>Whether slow work that touches no game state may leave the main thread.</summary>
public static class Chores
{
    private static int pending;

    /// <summary>Set by a host with a real window. Without it all is done on the spot, so that a run repeats exactly.</summary>
    public static bool InBackground { get; set; }

    /// <summary>
    /// Whether work that the game may be waiting for is under way off the main thread, in real time: a chore begun in the
    /// background, or a web call. A host that runs faster than real time slows down for it.
    /// </summary>
    public static bool AnyPending => Volatile.Read(ref pending) > 0 || Net.WebCall.AnyPending;

    internal static void Begin(Action work)
    {
        Interlocked.Increment(ref pending);
        Task.Run(() =>
        {
            try
            {
                work();
            }
            finally
            {
                Interlocked.Decrement(ref pending);
            }
        });
    }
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
        if (Chores.InBackground) Chores.Begin(Attempt);
        else Attempt();
    }

    /// <summary>Whether <see cref="Value"/> will answer, or throw what the work threw, without waiting.</summary>
    public bool IsDone => done;

    // Whatever the work throws is kept for whoever asks for the value, wherever the work was done.
    private void Attempt()
    {
        try
        {
            _ = Value;
        }
        catch (Exception)
        {
        }
    }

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
