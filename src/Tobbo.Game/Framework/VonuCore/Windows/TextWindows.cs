namespace Tobbo.Game.Framework.VonuCore.Windows;

/// <summary>Shows one of the legal texts, in the reader's language.</summary>
public abstract class TextWindow(string key, string titleKey, string document) : PlainWindow(key)
{
    public Label text = null!;

    protected override Node Build() =>
        Ui.Dialog(titleKey, 1160, 820, CloseWindow).With(Ui.Article(32, out text).Fill(64, Ui.TitleBand, 36, 52).MirroredPlace());

    protected override void OnStart() => text.SetDocument(LegalTexts.Read(document));
}

public sealed class PrivacyPolicy() : TextWindow(Constants.WindowsNames.PrivacyPolicy, "privacy_policy", LegalTexts.Privacy);

public sealed class TermsOfUse() : TextWindow(Constants.WindowsNames.TermsOfUse, "terms_of_use", LegalTexts.Terms);

/// <summary>
/// Nothing in this game reaches it: no screen opens the message window; kept as part of the framework's window set.
/// A message with one button.
/// </summary>
public sealed class Message() : PlainWindow(Constants.WindowsNames.Message)
{
    public Label title = null!;
    public Label text = null!;
    public Label buttonText = null!;

    /// <summary>
    /// Nothing in this game reaches it: no screen opens the message window; kept as part of the framework's window set.
    /// The texts are shown as they are, not looked up.
    /// </summary>
    public void SetMessage(string title, string text, string buttonText)
    {
        this.title.SetText(title);
        this.text.SetText(text);
        this.buttonText.SetText(buttonText);
    }

    public void GotIt() => CloseWindow();

    protected override Node Build() => Ui.Panel(960, 580).With(
        Ui.Text("", 60, Palette.Ink).Sized(820, 96).Docked(Anchor.Top, 0, 36).Having(out title),
        Ui.Text("", 44, Palette.Quiet).Fill(70, Ui.TitleBand, 70, 210).Having(out text),
        Ui.Button("gotIt", "", GotIt).Docked(Anchor.Bottom, 0, 60).Having(out buttonText));
}
