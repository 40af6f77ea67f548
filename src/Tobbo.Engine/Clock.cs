namespace Tobbo.Engine;

/// <summary>The game's time, which moves on once a frame.</summary>
public static class Clock
{
    static Clock() => Statics.OnReset(() => (Time, Delta, Frame) = (0, 0, 0));

    /// <summary>Seconds of play since the start; it stands still during a pause.</summary>
    public static double Time { get; private set; }

    /// <summary>The seconds that this frame stands for.</summary>
    public static float Delta { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>The date and time of day, which also runs during a pause.</summary>
    public static DateTime UtcNow => Stage.Host.UtcNow;

    internal static void Tick(float seconds) => (Time, Delta, Frame) = (Time + seconds, seconds, Frame + 1);
}
