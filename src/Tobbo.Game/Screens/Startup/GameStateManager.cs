using Tobbo.Game.Content;

namespace Tobbo.Game.Screens.Startup;

public enum GameState { SetupUser, StartGame }

/// <summary>Gets the account ready behind the loading screen, starts the music, and opens the first screen once the bar is full.</summary>
public sealed class GameStateManager : Manager<GameStateManager>
{
    private const float TickSeconds = 0.1f;

    // The logo's last frame of its figure comes at 5.1 s; it stands still from then until it ends at 6.
    private const float LogoStillFrom = 5.25f;

    // Sums of frame times fall a hair short of round numbers, which would cost a tick an extra frame.
    private const double Tolerance = 1e-4;

    public GameState gameState;
    public ActionState actionState;

    private static UserManager Users => UserManager.instance;

    /// <summary>Nothing in this game reaches it: the state is set through its field; kept as the manager's setter.</summary>
    public void SetGameState(GameState state) => gameState = state;

    /// <summary>Nothing in this game reaches it: the state is set through its field; kept as the manager's setter.</summary>
    public void SetActionState(ActionState state) => actionState = state;

    protected override void OnStart() => Director.SceneLoaded += OnSceneLoaded;

    protected override void OnTearDown() => Director.SceneLoaded -= OnSceneLoaded;

    private static void OpenFirstScreen(UserModel account)
    {
        // The second capture tour opens its own screens.
        if (Deployment.Current is { capture: true, captureSecondTour: true }) return;
        if (UserManager.IS_DEMO) Director.LoadAdditive("SignIn");
        else if (account.onBoarding.countFTUE != 0) Director.Load("Splash");
        else Director.LoadAdditive("Intro");
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (scene.Name == Framework.VonuCore.Constants.ScenesNames.CompanySplash)
        {
            TitleScenes.PaintAhead();
            Run(ReadyWhatComesNext());
        }
        if (scene.Name != "Loading") return;
        SoundManager.instance.UninterruptedSounds = true;

        // A capture and a demo make their account without asking for the grade.
        var needsNoChoice = Preferences.Has(UserManager.UserDataKey) || Deployment.Current.capture || UserManager.IS_DEMO;
        gameState = needsNoChoice ? GameState.SetupUser : GameState.StartGame;
        Run(GameStateUpdate());
    }

    // While the logo stands still at its end, a slow frame neither shows nor delays anything. The loading screen's pictures, painted
    // as the logo began, have mostly made way for the logo's own frames by then, and are painted again. Without an account the grade
    // chooser follows the loading bar, and what it reads for the first time is read here too.
    private static IEnumerable<Wait> ReadyWhatComesNext()
    {
        yield return Wait.Seconds(LogoStillFrom);
        if (!Director.IsLoaded(Framework.VonuCore.Constants.ScenesNames.CompanySplash)) yield break;
        TitleScenes.PaintAhead();
        if (ReadAhead.IsHandedOver && !Preferences.Has(UserManager.UserDataKey) && !Deployment.Current.capture && !UserManager.IS_DEMO)
        {
            FirstRun.ChooserScenes.ReadAhead();
        }
    }

    private IEnumerable<Wait> GameStateUpdate()
    {
        // The account is made from content that is read while the logo plays, and a logo skipped at once can end sooner.
        if (!ReadAhead.IsHandedOver) yield return Wait.Until(() => ReadAhead.IsHandedOver);
        while (gameState != GameState.StartGame || actionState != ActionState.Succedded)
        {
            // Besides every tenth of a second, a tick comes as soon as the bar fills, which is what the first screen waits for.
            var (due, wasFull) = (Clock.Time + TickSeconds - Tolerance, LoadingController.FinishLoading);
            yield return Wait.Until(() => Clock.Time >= due || LoadingController.FinishLoading != wasFull);
            if (gameState == GameState.SetupUser) SetUpUser();
            else StartGame();
        }
    }

    private void SetUpUser()
    {
        // A school sign-in brings its own account and goes home by itself, leaving this step waiting for good.
        if (Users.currentUserModel is not null) Users.StartCountTime();

        if (Users.actionState == ActionState.NotStarted) Users.PrepareUser();
        else if (Users.actionState == ActionState.Succedded) (gameState, actionState) = (GameState.StartGame, ActionState.NotStarted);
    }

    private void StartGame()
    {
        // Whoever has replaced the loading screen has taken over from here.
        if (!Director.IsLoaded("Loading"))
        {
            actionState = ActionState.Succedded;
        }
        else if (actionState == ActionState.NotStarted)
        {
            BackgroundMusic.instance.Play(Users.currentUserModel?.onBoarding.countFTUE > 0 ? "Home" : "FUTE");
            actionState = ActionState.InProcess;
        }
        else if (LoadingController.FinishLoading && Users.currentUserModel is { } account)
        {
            OpenFirstScreen(account);
            actionState = ActionState.Succedded;
        }
        else if (LoadingController.FinishLoading && !Deployment.Current.capture)
        {
            Director.LoadAdditive(UserManager.IS_B2B ? "SignIn" : "CurriculumChooser");
            (gameState, Users.actionState) = (GameState.SetupUser, ActionState.Waiting);
        }
    }
}
