namespace Tobbo.Game.Screens.Startup;

/// <summary>Fills the loading bar, lies beneath the first-run screens, and moves on to the title when they are through.</summary>
public sealed class LoadingController : Component
{
    public static bool FinishLoading;

    public Picture loadingBarFill = null!;
    public Node loadingView = null!;
    public Node logo = null!;

    static LoadingController() => Statics.OnReset(() => FinishLoading = false);

    public static void Play() => FinishLoading = true;

    public void OnProggress(float percent)
    {
        loadingBarFill.FillAmount = percent;
        if (Math.Abs(percent - 1) < 0.01f) Play();
    }

    protected override void OnCreate()
    {
        Director.SceneLoaded += OnSceneLoaded;
        Director.SceneUnloaded += OnSceneUnloaded;
    }

    protected override void OnStart() => Run(fillLoadingBar());

    protected override void OnDestroy()
    {
        FinishLoading = false;
        Director.SceneLoaded -= OnSceneLoaded;
        Director.SceneUnloaded -= OnSceneUnloaded;
    }

    private static void OnSceneUnloaded(Scene scene)
    {
        if (scene.Name == "TopicsPresentation") Director.Load("Splash");
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (scene.Name == "Intro") (loadingView.Active, logo.Position) = (false, Vector2.Zero);
    }

    private IEnumerable<Wait> fillLoadingBar()
    {
        if (Deployment.Current is { capture: true, captureSecondTour: true }) yield return Wait.Seconds(2);
        for (var percent = 0f; percent <= 1; percent += 0.01f)
        {
            yield return Wait.Seconds(Clock.Delta / 3);
            OnProggress(percent);
        }
    }
}

/// <summary>Spins its node clockwise.</summary>
public sealed class LoadingCircle : Component
{
    /// <summary>In degrees a second.</summary>
    public float rotateSpeed = 360;

    protected override void OnUpdate() => Node.Rotation -= rotateSpeed * Clock.Delta;
}
