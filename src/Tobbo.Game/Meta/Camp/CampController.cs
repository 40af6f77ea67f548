namespace Tobbo.Game.Meta.Camp;

public sealed partial class CampController : Component
{
    /// <summary>The scene that the camp's back button returns to.</summary>
    public static string cameFrom = "";

    static CampController() => Statics.OnReset(() => cameFrom = "");
}
