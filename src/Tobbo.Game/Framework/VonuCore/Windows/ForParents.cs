namespace Tobbo.Game.Framework.VonuCore.Windows;

/// <summary>The app shell's window for parents: what the game is, and the way to the policies.</summary>
public sealed class ForParents() : PlainWindow(Constants.WindowsNames.ForParents)
{
    public ScrollView scrollRect = null!;
    public Node scrollContent = null!;
    public Node aboutRectTransform = null!;

    public void SignIn() => WindowManager.instance.OpenWindow(Constants.WindowsNames.SignIn);

    public void RateApp() => Utils.RateApp();

    public void PrivacyPolicy() => WindowManager.instance.OpenWindow(Constants.WindowsNames.PrivacyPolicy);

    public void TermsOfUse() => WindowManager.instance.OpenWindow(Constants.WindowsNames.TermsOfUse);

    public override void CloseWindow()
    {
        scrollRect.NormalizedPosition = 1;
        base.CloseWindow();
    }

    protected override Node Build() => Ui.Dialog("for_parents", 1160, 820, CloseWindow).With(
        Ui.List(20, out var content).Fill(40, Ui.TitleBand, 24, 48).Having(out scrollRect).Do(_ => content.With(
            new Node("about").As(out aboutRectTransform).With(
                Ui.Image("VonuCore/Art/splash/head", 200, 200).Docked(Anchor.Top, 0, 24),
                Ui.Text("about_game", 40, Palette.Ink).Fill(0, 236, 0, 12)),
            Link("privacy_policy", PrivacyPolicy),
            Link("terms_of_use", TermsOfUse),
            Link("sign_in", SignIn),
            Link("rate_us", RateApp).Do(link => link.Active = Deployment.Current.storeAddress != ""))));

    protected override void OnStart()
    {
        scrollContent = scrollRect.Content;
        var shortOverLong = Math.Min(Screen.Aspect, 1 / Screen.Aspect);
        aboutRectTransform.Height = MathF.Round(shortOverLong * -190.592f + 642.944f);
        if (!Utils.IsLandscape()) return;
        scrollContent.Need<Column>().Padding = Utils.ByWidth<Padding>(new(10, 0, 10, 0), new(77, -14, 77, 0), new(137, -24, 137, 0));
    }

    private static Node Link(string key, Action onClick) => Ui.Button(key, key, onClick, Palette.Soft, height: 104);
}

/// <summary>Opens the parents' window behind the gate.</summary>
public sealed class ForParentsButton : ButtonBase
{
    public override void OnClick() => WindowManager.instance.OpenWindowWithPerentalControl(Constants.WindowsNames.ForParents);
}
