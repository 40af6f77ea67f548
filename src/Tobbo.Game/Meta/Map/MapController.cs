namespace Tobbo.Game.Meta.Map;

public sealed partial class MapController : Component
{
    /// <summary>Set by the level screen after a win, whose star is already booked and saved: the map only flies it in.</summary>
    public static bool levelFinnished;

    static MapController() => Statics.OnReset(() => levelFinnished = false);
}
