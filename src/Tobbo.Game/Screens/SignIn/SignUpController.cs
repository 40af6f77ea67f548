namespace Tobbo.Game.Screens.SignIn;

/// <summary>Checks the sign-up form. The service has no way to make an account, so nothing is sent.</summary>
public sealed class SignUpController : AccountForm
{
    public const string SceneName = "SignUp";

    public Toggle confirmCheckbox = null!;

    public void LinkUser()
    {
        if (CheckFields() && !confirmCheckbox.IsOn) Alert().SetAlert("Confirm Age", "you must confirm your age", "OK");
    }

    public void OnClickAlreadySign(Label label)
    {
        if (TappedLink(label) != SignInController.SceneName) return;
        OnClickClose();
        Director.LoadAdditive(SignInController.SceneName);
    }
}
