namespace Tobbo.Game.Framework.VonuCore;

/// <summary>Tells an iOS host app about our screens. There is none on a desktop, so each call only leaves a line in the log.</summary>
public static class IOSVonuAPI
{
    public static void OnHomeOpen() => EventHappened("OnHomeLayerOpen");

    public static void OnHomeClose() => EventHappened("OnHomeLayerClose");

    /// <summary>
    /// Nothing in this game reaches it: there is no phone edition, whose host this talks to; kept as the platform bridge.
    /// </summary>
    public static void OnEndSessionOpen() => EventHappened("OnSnapshotLayerOpen");

    /// <summary>
    /// Nothing in this game reaches it: there is no phone edition, whose host this talks to; kept as the platform bridge.
    /// </summary>
    public static void OnEndSessionClose() => EventHappened("OnSnapshotLayerClose");

    public static void EventHappened(string name) => LogWrongPlatformError();

    /// <summary>
    /// Nothing in this game reaches it: there is no phone edition, whose host this talks to; kept as the platform bridge.
    /// </summary>
    public static string GetCountryCode()
    {
        LogWrongPlatformError();
        return "";
    }

    // Every ordinary launch passes here, so it must not count as an error.
    public static void LogWrongPlatformError() => Log.Info("Current platform is not IOS!");
}
