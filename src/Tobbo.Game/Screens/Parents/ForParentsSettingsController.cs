namespace Tobbo.Game.Screens.Parents;

/// <summary>What a button of the parents' menu leads to.</summary>
public enum MenuEntry { None = -1, Introduction, SignUp, SignIn, Reports, Practice, Data, PrivacyPolicy, ContactUs, TermsOfUse }

/// <summary>The parents' menu, a side panel. It slides away before the chosen entry opens.</summary>
public sealed class ForParentsSettingsController : Component
{
    public const string SceneName = "ForParentsSettings";

    private const float SlideSeconds = 0.5f, FadeSeconds = 0.4f;

    public Node contactUsButton = null!;
    public Node practiceButton = null!;
    public Node signOut = null!;
    public Node bg = null!;
    public Node panel = null!;
    public ScrollView scrollRect = null!;

    private bool isMenuActive = true;
    private MenuEntry doAction = MenuEntry.None;

    public static UserModel.GameMode Mode => UserManager.instance.currentUserModel?.gameMode ?? UserModel.GameMode.Normal;

    public void OnTapSettingsButton(MenuEntry buttonID)
    {
        if (!isMenuActive) return;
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

    protected override void OnStart()
    {
        if (Mode != UserModel.GameMode.Normal) signOut.Active = true;
        if (Mode == UserModel.GameMode.Student) contactUsButton.Active = practiceButton.Active = false;
        panel.MoveBy(new Vector2(-panel.Width * Ui.Onward, 0), SlideSeconds);
        AnimationUtils.AnimateFade(bg, 0, 1, 0, FadeSeconds);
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
