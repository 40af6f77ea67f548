namespace Tobbo.Game.Framework.VonuCore;

public enum ScreenTransition { None, Slide }

/// <summary>The side that the new screen comes in from.</summary>
public enum ScreenTransitionDirection { Left, Right }

/// <summary>Moves to another scene, at once or with a slide. Both scenes need a root "Canvas", whose first child is what slides.</summary>
public sealed class ScreenLoader : Manager<ScreenLoader>
{
    public static Action<Node?>? OnStartLoadingScreenCallback;
    public static Action<Node?>? OnEndLoadingScreenCallback;

    public Canvas? currentCanvas;
    public Canvas? nextCanvas;
    public Node? objectToMove;

    private SceneRequest? async;

    static ScreenLoader() => Statics.OnReset(() => OnStartLoadingScreenCallback = OnEndLoadingScreenCallback = null);

    public bool IsLoadingScreen { get; set; }

    public float Progress => async?.Progress ?? 0;

    public void MoveToScene(
        string sceneName, ScreenTransitionDirection direction, float duration, ScreenTransition screenTransition, Node? objectToMove) =>
        MoveToSceneInternal(() => Director.Load(sceneName), duration, screenTransition, objectToMove, direction);

    public void MoveToScene(int sceneIndex, float duration, ScreenTransition screenTransition, Node? objectToMove)
    {
        var direction = Director.Active.BuildIndex < sceneIndex ? ScreenTransitionDirection.Right : ScreenTransitionDirection.Left;
        MoveToSceneInternal(() => Director.Load(sceneIndex), duration, screenTransition, objectToMove, direction);
    }

    private static Canvas? getCurrentCanvas() => Director.Active.Roots.FirstOrDefault(root => root.Name == "Canvas")?.Get<Canvas>();

    private void MoveToSceneInternal(
        Func<SceneRequest> load, float duration, ScreenTransition transition, Node? carried, ScreenTransitionDirection direction)
    {
        if (IsLoadingScreen) return;
        if (!currentCanvas.Exists()) currentCanvas = getCurrentCanvas();
        if (currentCanvas is null) return;

        // An unknown scene fails at once, and the present screen simply stays.
        async = load();
        if (async.Failed) return;
        currentCanvas.Node.Persist();
        currentCanvas.Node.TakesPointer = false;
        IsLoadingScreen = true;
        objectToMove = carried;
        Run(Move(async, currentCanvas, transition == ScreenTransition.Slide, duration, direction));
    }

    private IEnumerable<Wait> Move(SceneRequest load, Canvas old, bool slide, float duration, ScreenTransitionDirection direction)
    {
        yield return Wait.Until(() => load.IsDone);
        nextCanvas = getCurrentCanvas();
        if (slide && old.Node.Children is [var leaving, ..] && nextCanvas?.Node.Children is [var coming, ..])
        {
            nextCanvas.Order = old.Order + 1;
            var side = direction == ScreenTransitionDirection.Right ? 1 : -1;
            coming.Position = new Vector2(side * coming.Width, 0);
            OnStartLoadingScreenCallback?.Invoke(objectToMove);
            leaving.MoveTo(leaving.Position with { X = -side * leaving.Width }, duration);
            var arrival = coming.MoveTo(Vector2.Zero, duration);
            yield return Wait.Until(() => arrival.IsDone);
        }
        DidEndLoadingScreen(old);
        IsLoadingScreen = false;
    }

    private void DidEndLoadingScreen(Canvas old)
    {
        old.Node.Destroy();
        if (objectToMove.Exists() && nextCanvas?.Node.Children is [var screen, ..])
        {
            var scale = objectToMove.Scale;
            objectToMove.MoveUnder(screen);
            objectToMove.Scale = scale;
        }
        currentCanvas = nextCanvas;
        currentCanvas?.Order -= 1;
        if (OnEndLoadingScreenCallback is not { } listeners) return;
        Log.Guard(listeners, objectToMove);
        objectToMove = null;
    }
}
