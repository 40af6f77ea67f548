namespace Tobbo.Game.Framework.VonuCore.Windows;

/// <summary>The shell of an account form. It sends nothing: school accounts sign in on the game's own screen.</summary>
public abstract class FormWindow(string key, string titleKey) : PlainWindow(key)
{
    public TextField emailInputField = null!;
    public TextField passwordInputField = null!;

    public void OnTapSignIn() => CloseWindow();

    protected Node Form(float height)
    {
        var form = Ui.Dialog(titleKey, 960, height, CloseWindow).With(
            Ui.Column(28,
                Ui.Field("email", "email", 780, out emailInputField),
                Ui.Field("password", "password", 780, out passwordInputField),
                Ui.Button("submit", titleKey, OnTapSignIn, width: 480)).Docked(Anchor.Top, 0, Ui.TitleBand + 10));
        (emailInputField.Next, passwordInputField.Masked) = (passwordInputField, true);
        return form;
    }
}

/// <summary>
/// Nothing in this game reaches it: the game signs in on its own sign-in scene; kept as part of the framework's window set.
/// </summary>
public sealed class SignIn() : FormWindow(Constants.WindowsNames.SignIn, "sign_in")
{
    protected override Node Build() => Form(640);
}

/// <summary>
/// Nothing in this game reaches it: the game signs up on its own sign-in scene; kept as part of the framework's window set.
/// </summary>
public sealed class SignUp() : FormWindow(Constants.WindowsNames.SignUp, "sign_up")
{
    public Node header = null!;

    public void PrivacyPolicy() => WindowManager.instance.OpenWindow(Constants.WindowsNames.PrivacyPolicy);

    public void TermsOfUse() => WindowManager.instance.OpenWindow(Constants.WindowsNames.TermsOfUse);

    protected override Node Build() => Form(780).Do(form => header = form.Find("title")!).With(
        Ui.Row(24,
            Ui.Button("privacy_policy", "privacy_policy", PrivacyPolicy, Palette.Soft, 378, 96),
            Ui.Button("terms_of_use", "terms_of_use", TermsOfUse, Palette.Soft, 378, 96)).Mirrored().Docked(Anchor.Bottom, 0, 60));
}
