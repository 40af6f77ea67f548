namespace Tobbo.Game.Screens.Parents;

/// <summary>What a button of the parents' menu leads to.</summary>
public enum MenuEntry { None = -1, Introduction, SignUp, SignIn, Reports, Practice, Data, PrivacyPolicy, ContactUs, TermsOfUse, EarlierProgress }

/// <summary>The parents' menu, a side panel. It slides away before the chosen entry opens.</summary>
public sealed class ForParentsSettingsController : Component
{
    public const string SceneName = "ForParentsSettings";

    private const float SlideSeconds = 0.5f, FadeSeconds = 0.4f;

    public Node contactUsButton = null!;
    public Node practiceButton = null!;
    public Node signOut = null!;

    /// <summary>Shown while an account that had to make way is kept, and may come back.</summary>
    public Node earlierProgress = null!;
    public Node bg = null!;
    public Node panel = null!;
    public ScrollView scrollRect = null!;

    private bool isMenuActive = true;
    private MenuEntry doAction = MenuEntry.None;
    private AlertMessage? bringingBack;

    public static UserModel.GameMode Mode => UserManager.instance.currentUserModel?.gameMode ?? UserModel.GameMode.Normal;

    public void OnTapSettingsButton(MenuEntry buttonID)
    {
        if (!isMenuActive) return;

        // The grown-up is asked first, over the menu, since the progress in use makes way for the kept one.
        if (buttonID == MenuEntry.EarlierProgress)
        {
            if (bringingBack is not { isClosing: false }) (bringingBack = AlertMessage.Open(Node)).SetAlert2("", "bring_back_progress_question", "yes", "no");
            return;
        }
        (doAction, isMenuActive) = (buttonID, false);
        panel.MoveBy(new Vector2(panel.Width * Ui.Onward, 0), SlideSeconds).Then(OnClosed);
        bg.FadeTo(0, FadeSeconds).Eased(Ease.Linear);
    }

    /// <summary>
    /// Nothing in this game reaches it: the settings panel keeps one background; kept as the hook that changes it.
    /// For animating the background: x is the brightness left to the screen behind, y how far it is blurred.
    /// </summary>
    public void ChangeBgBlurAndColor(Vector2 materialValues) =>
        bg.Set<Frost>(frost => (frost.Color, frost.BlurSize) = (Color.Black.WithAlpha(1 - materialValues.X), materialValues.Y));

    protected override void OnCreate() => AlertMessage.OnAlertButtonTap += OnAnswer;

    protected override void OnDestroy() => AlertMessage.OnAlertButtonTap -= OnAnswer;

    protected override void OnStart()
    {
        earlierProgress.Active = UserManager.instance.KeptAccount() is not null;
        if (Mode != UserModel.GameMode.Normal) signOut.Active = true;
        if (Mode == UserModel.GameMode.Student) contactUsButton.Active = practiceButton.Active = false;
        panel.MoveBy(new Vector2(-panel.Width * Ui.Onward, 0), SlideSeconds);
        AnimationUtils.AnimateFade(bg, 0, 1, 0, FadeSeconds);
    }

    private void OnAnswer(AlertMessage alert, int answer)
    {
        if (alert != bringingBack || answer != AlertMessage.Positive || !UserManager.instance.BringBackKept()) return;
        isMenuActive = false;
        Director.Load("Home");
    }

    private void OnClosed()
    {
        switch (doAction)
        {
            case MenuEntry.Introduction:
                Director.LoadAdditive("Intro");
                break;
            case MenuEntry.SignUp:
                Director.LoadAdditive("SignUp");
                break;
            case MenuEntry.SignIn:
                Director.LoadAdditive("SignIn");
                break;
            case MenuEntry.Reports:
                Director.Load(Mode == UserModel.GameMode.Teacher ? "ClassroomView" : "ViewReports");
                break;
            case MenuEntry.Practice:
                Director.Load("Practice");
                break;
            case MenuEntry.Data:
                Director.Load(Progress.DataController.SceneName);
                break;
            case MenuEntry.PrivacyPolicy:
                Director.LoadAdditive(PrivacyPolicyController.SceneName);
                break;
            case MenuEntry.TermsOfUse:
                Director.LoadAdditive(TermsofUseController.SceneName);
                break;
            case MenuEntry.ContactUs when WebAddress.Parse(Deployment.Current.contactAddress) is { } page:
                Stage.Host.OpenLink(page);
                break;
        }
        Director.Unload(SceneName);
    }
}
