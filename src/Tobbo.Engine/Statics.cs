namespace Tobbo.Engine;

/// <summary>The one place where process-wide state is reset, so that a process can start the game many times.</summary>
public static class Statics
{
    private static readonly List<Action> Resets = [];

    /// <summary>Call from the static constructor of a class that keeps state in static fields.</summary>
    public static void OnReset(Action reset)
    {
        lock (Resets) Resets.Add(reset);
    }

    public static void Reset()
    {
        // A reset may touch a class for the first time, which adds to the list.
        for (var i = 0; i < Resets.Count; i++) Resets[i]();
    }
}
