namespace Tobbo.Engine;

/// <summary>A seedable source of random numbers.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>The source that the whole game draws from.</summary>
    public static Dice Shared { get; private set; } = new(0);

    /// <summary>A second source, so that shuffling a list leaves the draws of <see cref="Shared"/> as they were.</summary>
    public static Dice Shuffling { get; private set; } = new(1);

    public static void Seed(int seed)
    {
        Shared = new Dice(seed);
        Shuffling = new Dice(Shared.Range(0, int.MaxValue));
    }

    /// <summary>Runs <paramref name="action"/> on dice of its own, and leaves the game's draws as they were.</summary>
    public static void Aside(int seed, Action action)
    {
        var kept = (Shared, Shuffling);
        Seed(seed);
        try
        {
            action();
        }
        finally
        {
            (Shared, Shuffling) = kept;
        }
    }

    /// <summary>From <paramref name="start"/> up to but not including <paramref name="end"/>; an empty range gives its start.</summary>
    public int Range(int start, int end) => end <= start ? start : random.Next(start, end);

    public float Range(float start, float end) => end <= start ? start : start + random.NextSingle() * (end - start);

    public bool Flip() => Range(0, 2) == 1;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
