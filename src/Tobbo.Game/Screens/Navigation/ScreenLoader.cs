namespace Tobbo.Game.Screens.Navigation;

public enum ScreenTransition { None, Slide }

/// <summary>The game's own mover between scenes by build index. Both scenes need a root "Canvas", whose first child slides.</summary>
public sealed class ScreenLoader : Manager<ScreenLoader>
{
    public const string LaunchKey = "app launch", FinishKey = "finish game";

    public bool isLoadingScreen;
    public Canvas? currentCanvas, nextCanvas;
    public Node? objectToMove;

    static ScreenLoader() => Statics.OnReset(() => OnEndLoadingScreenCallback = null);

    public delegate void OnEndLoadingScreen(Node? carried);

    public static event OnEndLoadingScreen? OnEndLoadingScreenCallback;

    public static Canvas? getCurrentCanvas() => Director.Active.Roots.FirstOrDefault(root => root.Name == "Canvas")?.Get<Canvas>();

    public void MoveToScene(int sceneNumber, float duration, ScreenTransition screenTransition, Node? objectToMove)
    {
        if (isLoadingScreen) return;
        var from = Director.Active.BuildIndex;
        if (from == 1) Framework.VonuCore.Utils.IncrementPreferencesInt(LaunchKey);
        else if (from == Director.Names.Count() - 1) Framework.VonuCore.Utils.IncrementPreferencesInt(FinishKey);

        if (!currentCanvas.Exists()) currentCanvas = getCurrentCanvas();
        if (currentCanvas is null || Director.Load(sceneNumber) is not { Failed: false } async) return;
        currentCanvas.Node.Persist();
        (isLoadingScreen, this.objectToMove) = (true, objectToMove);
        Log.Info("MoveToScene");
        Run(screenTransition == ScreenTransition.Slide ? StartSlideAnimation(duration, sceneNumber, async) : StartNoneAnimation(async));
    }

    public IEnumerable<Wait> StartNoneAnimation(SceneRequest async)
    {
        yield return Wait.Until(() => async.IsDone);
        nextCanvas = getCurrentCanvas();
        DidEndLoadingScreen();
    }

    public IEnumerable<Wait> StartSlideAnimation(float duration, int sceneNumber, SceneRequest async)
    {
        var leaving = currentCanvas!.Node.Children[0];
        var start = new Vector2(sceneNumber > Director.Active.BuildIndex ? leaving.Width : -leaving.Width, 0);
        yield return Wait.Until(() => async.IsDone);
        nextCanvas = getCurrentCanvas();
        if (nextCanvas?.Node.Children is [var coming, ..])
        {
            nextCanvas.Order = currentCanvas.Order + 1;
            coming.Position = start;
            leaving.MoveBy(-start, duration);
            coming.MoveBy(-start, duration);
            yield return Wait.Seconds(duration);
        }
        DidEndLoadingScreen();
    }

    public void DidEndLoadingScreen()
    {
        currentCanvas?.Node.Destroy();
        if (objectToMove.Exists() && nextCanvas?.Node.Children is [var screen, ..])
        {
            var scale = objectToMove.Scale;
            objectToMove.MoveUnder(screen);
            objectToMove.Scale = scale;
        }
        currentCanvas = nextCanvas;
        currentCanvas?.Order -= 1;
        isLoadingScreen = false;
        if (OnEndLoadingScreenCallback is not { } listeners) return;
        listeners(objectToMove);
        objectToMove = null;
    }
}
