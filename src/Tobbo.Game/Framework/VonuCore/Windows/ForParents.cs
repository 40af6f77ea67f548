namespace Tobbo.Game.Framework.VonuCore.Windows;

/// <summary>The app shell's window for parents: what the game is, and the way to the policies.</summary>
public sealed class ForParents() : PlainWindow(Constants.WindowsNames.ForParents)
{
    public ScrollView scrollRect = null!;
    public Node scrollContent = null!;
    public Node aboutRectTransform = null!;

    /// <summary>
    /// Nothing in this game reaches it: no link leads here, since that form sends nothing and school accounts sign in from the
    /// parents' menu; kept as the menu's way to the form.
    /// </summary>
    public void SignIn() => WindowManager.instance.OpenWindow(Constants.WindowsNames.SignIn);

    public void RateApp() => Utils.RateApp();

    public void PrivacyPolicy() => WindowManager.instance.OpenWindow(Constants.WindowsNames.PrivacyPolicy);

    public void TermsOfUse() => WindowManager.instance.OpenWindow(Constants.WindowsNames.TermsOfUse);

    public override void CloseWindow()
    {
        scrollRect.NormalizedPosition = 1;
        base.CloseWindow();
    }

    protected override Node Build() => Ui.Dialog("for_parents", 1160, 840, CloseWindow).With(
        Ui.List(20, out var content).Fill(40, Ui.TitleBand, 24, 48).MirroredPlace().Having(out scrollRect).Do(_ => content.With(
            new Node("about").As(out aboutRectTransform).With(
                Ui.Image("Art/Title/logo", 550, 220).Docked(Anchor.Top, 0, 32),
                Ui.Text("about_game", 40, Palette.Ink).Fill(0, 260, 0, 12)),
            Ui.Row(20,
                Link("privacy_policy", PrivacyPolicy),
                Link("terms_of_use", TermsOfUse),
                Link("rate_us", RateApp).Do(link => link.Active = Deployment.Current.storeAddress != "")).Mirrored())));

    protected override void OnStart()
    {
        scrollContent = scrollRect.Content;
        var shortOverLong = Math.Min(Screen.Aspect, 1 / Screen.Aspect);
        aboutRectTransform.Height = MathF.Round(shortOverLong * -190.592f + 642.944f);
        if (!Utils.IsLandscape()) return;
        scrollContent.Need<Column>().Padding = Utils.ByWidth<Padding>(new(10, 0, 10, 0), new(77, -14, 77, 0), new(137, -24, 137, 0));
    }

    private static Node Link(string key, Action onClick) => Ui.Button(key, key, onClick, Palette.Soft, 340, 84);
}

/// <summary>Opens the parents' window behind the gate.</summary>
public sealed class ForParentsButton : ButtonBase
{
    public override void OnClick() => WindowManager.instance.OpenWindowWithPerentalControl(Constants.WindowsNames.ForParents);
}
