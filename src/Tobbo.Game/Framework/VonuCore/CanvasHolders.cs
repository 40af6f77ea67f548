namespace Tobbo.Game.Framework.VonuCore;

/// <summary>Owns an overlay canvas that it makes from a template.</summary>
public abstract class CanvasHolder<T> : Component where T : CanvasHolder<T>
{
    public required Func<Node> canvasTemplate;

    protected Node? _canvasInstance;

    public static T? Instance { get; private set; }

    /// <summary>
    /// Nothing in this game reaches it: the home and end-of-session overlays belong to a phone host; kept as part of the framework.
    /// </summary>
    public void HideAndDestroy()
    {
        _canvasInstance?.Destroy();
        _canvasInstance = null;
        Node.Destroy();
    }

    protected void CreateCanvas() => _canvasInstance = Director.Spawn(canvasTemplate());

    protected override void OnCreate() => Instance = (T)this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}

/// <summary>
/// Nothing in this game reaches it: the home and end-of-session overlays belong to a phone host; kept as part of the framework.
/// Lays its canvas over a home screen once the screen has stopped sliding.
/// </summary>
public sealed class HomeLayout : CanvasHolder<HomeLayout>
{
    protected override void OnStart() => Run(CreateWhenStill());

    private IEnumerable<Wait> CreateWhenStill()
    {
        while (ScreenLoader.instance.IsLoadingScreen) yield return Wait.Frame;
        CreateCanvas();
    }
}

/// <summary>
/// Nothing in this game reaches it: the home and end-of-session overlays belong to a phone host; kept as part of the framework.
/// A canvas for the end of a round of play, which can be shown and hidden.
/// </summary>
public sealed class EndSessionLayout : CanvasHolder<EndSessionLayout>
{
    /// <summary>
    /// Nothing in this game reaches it: the home and end-of-session overlays belong to a phone host; kept as part of the framework.
    /// </summary>
    public void Show() => SetCanvasVisible(true);

    /// <summary>
    /// Nothing in this game reaches it: the home and end-of-session overlays belong to a phone host; kept as part of the framework.
    /// </summary>
    public void Hide() => SetCanvasVisible(false);

    public void SetCanvasVisible(bool visible) => _canvasInstance?.Active = visible;

    protected override void OnStart() => CreateCanvas();
}
