namespace Tobbo.Game.Framework.VonuCore;

public enum ScreenTransition { None, Slide }

/// <summary>The side that the new screen comes in from.</summary>
public enum ScreenTransitionDirection { Left, Right }

/// <summary>The steps of a move to another scene. Both scenes need a root "Canvas", whose first child is what slides.</summary>
public abstract class ScreenMover<T> : Manager<T> where T : ScreenMover<T>
{
    public Canvas? currentCanvas, nextCanvas;
    public Node? objectToMove;

    protected bool isLoadingScreen;

    public static Canvas? getCurrentCanvas() => Director.Active.Roots.FirstOrDefault(root => root.Name == "Canvas")?.Get<Canvas>();

    protected static ScreenTransitionDirection SideOf(int buildIndex) =>
        buildIndex > Director.Active.BuildIndex ? ScreenTransitionDirection.Right : ScreenTransitionDirection.Left;

    /// <summary>Starts the load and keeps the present screen through it. Gives none if it has no canvas, or the scene is unknown.</summary>
    protected SceneRequest? Depart(Func<SceneRequest> load, Node? carried)
    {
        if (!currentCanvas.Exists()) currentCanvas = getCurrentCanvas();
        if (currentCanvas is null || load() is not { Failed: false } request) return null;
        currentCanvas.Node.Persist();
        currentCanvas.Node.TakesPointer = false;
        (isLoadingScreen, objectToMove) = (true, carried);
        return request;
    }

    /// <summary>Waits for the new scene, slides it in if a side is given, and ends the move.</summary>
    protected IEnumerable<Wait> Arrive(SceneRequest load, ScreenTransitionDirection? from = null, float duration = 0)
    {
        yield return Wait.Until(() => load.IsDone);
        nextCanvas = getCurrentCanvas();
        if (from is not null && currentCanvas?.Node.Children is [var leaving, ..] && nextCanvas?.Node.Children is [var coming, ..])
        {
            nextCanvas.Order = currentCanvas.Order + 1;
            var side = from == ScreenTransitionDirection.Right ? 1 : -1;
            coming.Position = new Vector2(side * coming.Width, 0);
            OnSlideStarted();
            leaving.MoveTo(leaving.Position with { X = -side * leaving.Width }, duration);
            var arrival = coming.MoveTo(Vector2.Zero, duration);
            yield return Wait.Until(() => arrival.IsDone);
        }
        DidEndLoadingScreen();
    }

    /// <summary>Removes the old screen, and hands the carried node to the new one.</summary>
    protected virtual void DidEndLoadingScreen()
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
    }

    protected virtual void OnSlideStarted() { }
}
