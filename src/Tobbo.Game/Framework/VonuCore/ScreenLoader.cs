/*
 * Takes the game from the active scene to another, by name or build index. Both MoveToScene forms
 * meet in MoveToSceneInternal, where Depart starts the load and keeps the old canvas; Arrive, run
 * as a routine, then waits, slides if given a side, and calls back into the overrides here. The
 * flag isLoadingScreen turns away a second move until DidEndLoadingScreen clears it.
 */
namespace Tobbo.Game.Framework.VonuCore;

/// <summary>Moves to another scene, at once or with a slide.</summary>
public sealed class ScreenLoader : ScreenMover<ScreenLoader>
{
    public static Action<Node?>? OnStartLoadingScreenCallback;
    public static Action<Node?>? OnEndLoadingScreenCallback;

    private SceneRequest? async;

    static ScreenLoader() => Statics.OnReset(() => OnStartLoadingScreenCallback = OnEndLoadingScreenCallback = null);

    public bool IsLoadingScreen { get => isLoadingScreen; set => isLoadingScreen = value; }

    /// <summary>Nothing in this game reaches it: no screen shows how far a scene has loaded; kept as the loader's account of it.</summary>
    public float Progress => async?.Progress ?? 0;

    public void MoveToScene(
        string sceneName, ScreenTransitionDirection direction, float duration, ScreenTransition screenTransition, Node? objectToMove) =>
        MoveToSceneInternal(() => Director.Load(sceneName), duration, screenTransition, objectToMove, direction);

    public void MoveToScene(int sceneIndex, float duration, ScreenTransition screenTransition, Node? objectToMove) =>
        MoveToSceneInternal(() => Director.Load(sceneIndex), duration, screenTransition, objectToMove, SideOf(sceneIndex));

    protected override void OnSlideStarted() => OnStartLoadingScreenCallback?.Invoke(objectToMove);

    protected override void DidEndLoadingScreen()
    {
        base.DidEndLoadingScreen();
        if (OnEndLoadingScreenCallback is { } listeners)
        {
            Log.Guard(listeners, objectToMove);
            objectToMove = null;
        }
        // Cleared after the listeners, so a move that one of them asks for is dropped.
        isLoadingScreen = false;
    }

    private void MoveToSceneInternal(
        Func<SceneRequest> load, float duration, ScreenTransition transition, Node? carried, ScreenTransitionDirection direction)
    {
        if (isLoadingScreen) return;
        async = Depart(load, carried);
        // Without a slide the side is null, so Arrive skips OnSlideStarted: the start callback
        // stays silent, while the end callback still comes.
        if (async is not null) Run(Arrive(async, transition == ScreenTransition.Slide ? direction : null, duration));
    }
}
