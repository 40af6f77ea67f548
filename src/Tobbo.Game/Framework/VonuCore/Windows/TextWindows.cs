namespace Tobbo.Game.Framework.VonuCore.Windows;

/// <summary>Shows one of the packaged texts.</summary>
public abstract class TextWindow(string key, string titleKey, string resource) : PlainWindow(key)
{
    public Label text = null!;

    protected override Node Build() =>
        Ui.Dialog(titleKey, 1160, 820, CloseWindow).With(Ui.Article(32, out text).Fill(64, Ui.TitleBand, 36, 52).MirroredPlace());

    protected virtual string Document => resource;

    protected override void OnStart() => text.SetDocument(Resources.Text(Document) ?? "");
}

public sealed class PrivacyPolicy() : TextWindow(Constants.WindowsNames.PrivacyPolicy, "privacy_policy", Path)
{
    public const string Path = $"{Constants.Resources.ROOT}/{Constants.Resources.TEXT}/privacy";

    /// <summary>The policy in the reader's language where it has been translated, else in English.</summary>
    public static string PathFor(DeviceLanguage language) => language switch
    {
        DeviceLanguage.Dutch => "privacy/privacy-text-dutch",
        DeviceLanguage.French => "privacy/privacy-text-french",
        DeviceLanguage.German => "privacy/privacy-text-german",
        DeviceLanguage.Italian => "privacy/privacy-text-italian",
        DeviceLanguage.Spanish => "privacy/privacy-text-spanish",
        _ => Path,
    };

    protected override string Document => PathFor(LocalizationManager.instance.currentLanguage.systemLanguage);
}

public sealed class TermsOfUse() : TextWindow(Constants.WindowsNames.TermsOfUse, "terms_of_use", Path)
{
    public const string Path = $"{Constants.Resources.ROOT}/{Constants.Resources.TEXT}/tou";
}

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
