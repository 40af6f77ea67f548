using Tobbo.Game.Gameplay;

namespace Tobbo.Game.Screens;

/// <summary>Decides what the back key does on each screen.</summary>
public sealed partial class AndroidBackManager : Manager<AndroidBackManager>
{
    /// <summary>The level screen, which puts itself here when it is created.</summary>
    public GamePlayController? gamePlayController;
}
