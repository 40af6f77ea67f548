using Tobbo.Game.Gameplay.Mascots;

namespace Tobbo.Game.Screens.Startup;

/// <summary>
/// Fills the loading bar, a step a frame, while a question of each subtopic of the child's grade is set up once; lies beneath the
/// first-run screens, and moves on to the title when they are through.
/// </summary>
public sealed class LoadingController : Component
{
    public static bool FinishLoading;

    public Picture loadingBarFill = null!;
    public Node loadingView = null!;
    public Node logo = null!;

    private const float Step = 0.01f;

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

        // Without an account the grade chooser comes next; with one, the title, where Tobbo stands.
        if (profile is null) FirstRun.ChooserScenes.PaintAhead();
        else TobboClothes.ReadAheadElsewhere(profile);

        // The bar does not wait for the questions: they are spread over the steps it has left, and done by its last.
        var stepsLeft = () => (int)MathF.Round((1 - loadingBarFill.FillAmount) / Step);
        foreach (var wait in QuestionRehearsal.All(subtopics, stepsLeft)) yield return wait;
    }

    private IEnumerable<Wait> fillLoadingBar()
    {
        if (Deployment.Current is { capture: true, captureSecondTour: true }) yield return Wait.Seconds(2);
        // Each wait ends on the next frame, so the bar's 101 steps take 101 frames.
        for (var percent = 0f; percent <= 1; percent += Step)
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
