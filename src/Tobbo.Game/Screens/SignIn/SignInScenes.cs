/*
 * Builds the sign-in and the sign-up form, each around its own controller derived from
 * AccountForm. Fields and Links make the parts that both share, and store the text fields in the
 * controller or pass taps on to it. The overlay becomes the controller's fixedScreen, over which
 * its alerts open. The controller is attached last, when its fields have been filled.
 */
namespace Tobbo.Game.Screens.SignIn;

/// <summary>The pictures of the sign-in and the sign-up form.</summary>
public static class SignInScenes
{
    private const float PanelWidth = 1000, FieldWidth = 820;

    /// <summary>
    /// The demo is asked about first, so a demo shows its own hint whether or not it has a school
    /// address.
    /// </summary>
    private static string HintKey =>
        UserManager.IS_DEMO ? "sign_in_demo_hint" : Deployment.Current.schoolAddress == "" ? "sign_in_no_school" : "sign_in_hint";

    /// <summary>
    /// Enter and the button differ: OnSubmit raises an alert about a faulty field when something is
    /// not filled in, while SignInDemo, called by the button, then simply returns.
    /// </summary>
    public static Node[] SignIn()
    {
        var form = new SignInController();
        var panel = Ui.Panel(PanelWidth, 820).At(0, -50).With(
            Badge("Art/School/school"),
            Ui.Column(24,
                Ui.Text("sign_in", 68, Palette.Ink).Sized(FieldWidth, 84),
                Ui.Text(HintKey, 38, Palette.Quiet).Sized(FieldWidth, 60),
                Fields(form, "email_or_name", form.OnSubmit),
                Ui.Button("submit", "sign_in", form.SignInDemo, width: 520).With(RequestSign.Create(out form.sign)),
                Links("legal_links", 34, form.OnClickPrivacyPolicy)).Docked(Anchor.Top, 0, 96),
            Ui.CloseButton(form.OnClickClose).As(out form.closeButton));
        // The close button has to be stored by now, because the controller's OnCreate shows or
        // hides it.
        return [Ui.Overlay(panel).As(out form.fixedScreen).With(form)];
    }

    /// <summary>
    /// Here Enter and the button both call LinkUser. The age switch starts off and its change
    /// handler does nothing, since LinkUser reads its state when the form is sent.
    /// </summary>
    public static Node[] SignUp()
    {
        var form = new SignUpController();
        var panel = Ui.Dialog("sign_up", PanelWidth, 960, form.OnClickClose).With(
            Ui.Column(24,
                Ui.Text(HintKey, 38, Palette.Quiet).Sized(FieldWidth, 48),
                Fields(form, "email", form.LinkUser),
                new Node("age").Sized(FieldWidth, 100).Mirrored().With(
                    Ui.Text("confirm_age", 42, Palette.Ink).Fill(32, 0, 200, 0).Aligned(TextAlign.Left),
                    Ui.Switch("confirm age", false, _ => { }).Docked(Anchor.Right).Having(out form.confirmCheckbox)),
                Ui.Button("submit", "sign_up", form.LinkUser, width: 520).With(RequestSign.Create(out form.sign)),
                Links("already_signed", 40, form.OnClickAlreadySign),
                Links("legal_links", 34, form.OnClickPrivacyPolicy)).Docked(Anchor.Top, 0, Ui.TitleBand + 6));
        return [Ui.Overlay(panel).As(out form.fixedScreen).With(form)];
    }

    /// <summary>A round picture astride the top edge of a panel.</summary>
    private static Node Badge(string picture) => Ui.Box(Palette.White, Box.Round).Sized(210, 210).At(Anchor.Top, 0, 10)
        .With(Ui.Box(Palette.Cream.Face, Box.Round).Fill(14), Ui.Image(picture, 124, 124).At(0, 4));

    /// <summary>
    /// Each field names the other as its Next, so moving on from the password leads back to the
    /// first field. Enter in the first field only moves the focus; Enter in the password submits.
    /// </summary>
    private static Node Fields(AccountForm form, string nameKey, Action submit)
    {
        var fields = Ui.Column(24,
            Ui.Field("email", nameKey, FieldWidth, out form.emailInputField),
            Ui.Field("password", "password", FieldWidth, out form.passwordInputField));
        // The form's fields are set while the column above is built, so they can be read only from
        // here on.
        var (email, password) = (form.emailInputField, form.passwordInputField);
        (email.Next, password.Next, password.Masked) = (password, email, true);
        email.Submitted += _ => password.Focus();
        password.Submitted += _ => submit();
        return fields;
    }

    /// <summary>
    /// The whole label is one button. It hands itself to the handler, which looks for the link
    /// under the pointer; a tap beside the links finds none and does nothing.
    /// </summary>
    private static Node Links(string key, float size, Action<Label> onTap) =>
        Ui.Text(key, size, Palette.Action.Edge).Sized(FieldWidth, 56).OneLine().Having(out Label label)
            .With(new Button(() => onTap(label)));
}
