namespace Tobbo.Game.Screens.SignIn;

/// <summary>Checks the sign-up form. The service has no way to make an account, so even a sound form is turned down.</summary>
public sealed class SignUpController : AccountForm
{
    public const string SceneName = "SignUp";

    public Toggle confirmCheckbox = null!;

    public void LinkUser()
    {
        if (!CheckFields()) return;
        if (confirmCheckbox.IsOn) sign.Fail();
        else Alert().SetAlert("Confirm Age", "you must confirm your age", "OK");
    }

    public void OnClickAlreadySign(Label label)
    {
        if (TappedLink(label) != SignInController.SceneName) return;
        OnClickClose();
        Director.LoadAdditive(SignInController.SceneName);
    }
}
