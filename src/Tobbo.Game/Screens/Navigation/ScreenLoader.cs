using Tobbo.Game.Framework.VonuCore;
using Utils = Tobbo.Game.Framework.VonuCore.Utils;

namespace Tobbo.Game.Screens.Navigation;

/// <summary>
/// Nothing in this game reaches it: scenes change through the director; kept as the game's own screen mover.
/// Moves between scenes by build index, and counts the moves away from the second scene and from the last.
/// </summary>
public sealed class ScreenLoader : ScreenMover<ScreenLoader>
{
    public const string LaunchKey = "app launch", FinishKey = "finish game";

    static ScreenLoader() => Statics.OnReset(() => OnEndLoadingScreenCallback = null);

    public delegate void OnEndLoadingScreen(Node? carried);

    public static event OnEndLoadingScreen? OnEndLoadingScreenCallback;

    public void MoveToScene(int sceneNumber, float duration, ScreenTransition screenTransition, Node? objectToMove)
    {
        if (isLoadingScreen) return;
        var from = Director.Active.BuildIndex;
        if (from == 1) Utils.IncrementPreferencesInt(LaunchKey);
        else if (from == Director.Names.Count() - 1) Utils.IncrementPreferencesInt(FinishKey);

        if (Depart(() => Director.Load(sceneNumber), objectToMove) is not { } async) return;
        Log.Info("MoveToScene");
        Run(screenTransition == ScreenTransition.Slide ? StartSlideAnimation(duration, sceneNumber, async) : StartNoneAnimation(async));
    }

    protected override void DidEndLoadingScreen()
    {
        base.DidEndLoadingScreen();
        isLoadingScreen = false;
        if (OnEndLoadingScreenCallback is not { } listeners) return;
        listeners(objectToMove);
        objectToMove = null;
    }

    private IEnumerable<Wait> StartNoneAnimation(SceneRequest async) => Arrive(async);

    private IEnumerable<Wait> StartSlideAnimation(float duration, int sceneNumber, SceneRequest async) =>
        Arrive(async, SideOf(sceneNumber), duration);
}
