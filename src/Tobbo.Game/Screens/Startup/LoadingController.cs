namespace Tobbo.Game.Screens.Startup;

/// <summary>
/// Fills the loading bar while a question of each subtopic of the child's grade is set up once, lies beneath the first-run screens, and
/// moves on to the title when they are through.
/// </summary>
public sealed class LoadingController : Component
{
    public static bool FinishLoading;

    public Picture loadingBarFill = null!;
    public Node loadingView = null!;
    public Node logo = null!;

    // The share of the child's subtopics rehearsed, which the bar does not pass.
    private float rehearsed;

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

    protected override void OnStart()
    {
        Run(fillLoadingBar());
        Run(Rehearse());
    }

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

    private IEnumerable<Wait> Rehearse()
    {
        // Once the game moves on to starting, the account is ready, or there is none and so no grade yet.
        yield return Wait.Until(() => GameStateManager.instance.gameState == GameState.StartGame);
        var profile = UserManager.instance.currentUserModel?.GetCurrentProfile();
        var subtopics = profile is null ? [] : QuestionRehearsal.SubtopicsOf(profile);
        rehearsed = subtopics.Count == 0 ? 1 : 0;
        foreach (var wait in QuestionRehearsal.All(subtopics, share => rehearsed = share)) yield return wait;
    }

    private IEnumerable<Wait> fillLoadingBar()
    {
        if (Deployment.Current is { capture: true, captureSecondTour: true }) yield return Wait.Seconds(2);
        for (var percent = 0f; percent <= 1; percent += 0.01f)
        {
            yield return Wait.Seconds(Clock.Delta / 3);
            yield return Wait.Until(() => percent <= rehearsed);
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
