using System.Security.Cryptography;
using System.Text;
using Tobbo.Game.Content.School;

namespace Tobbo.Game.Screens.SignIn;

/// <summary>Signs a teacher or a pupil in at the school's service, or checks a visitor of a demo.</summary>
public sealed class SignInController : AccountForm
{
    public const string SceneName = "SignIn";

    public Node closeButton = null!;

    private bool signedIn;

    // A name of spaces alone is none; a password may be anything.
    private bool IsFilledIn => !string.IsNullOrWhiteSpace(emailInputField.Text) && passwordInputField.Text != "";

    public static string GenerateFileName(string username, string password) =>
        Md5Sum((username + Deployment.Current.demoWord + password).ToLowerInvariant());

    public static string Md5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public void SignInDemo()
    {
        if (!IsFilledIn) return;
        var (username, password) = (emailInputField.Text, passwordInputField.Text);
        Run(UserManager.IS_DEMO ? WebRequestDemo(username, password) : WebRequestB2B(username, password));
    }

    public void SignInUser() => CheckFields();

    /// <summary>The Enter key signs in, or else tells what is missing.</summary>
    public void OnSubmit()
    {
        if (IsFilledIn) SignInDemo();
        else SignInUser();
    }

    public IEnumerable<Wait> WebRequestDemo(string username, string password)
    {
        var server = SchoolService.SafeBase(Deployment.Current.demoAddress);
        using var call = server is null ? null : WebCall.Get($"{server}/demousers/{GenerateFileName(username, password)}.txt");
        sign.Begin();
        yield return Wait.Until(() => call?.IsDone != false);
        sign.End(signedIn || call?.Text == "1");
        if (signedIn || call?.Text != "1") yield break;

        signedIn = true;
        UserManager.instance.PrepareUser();
        if (UserManager.instance.currentUserModel!.onBoarding.countFTUE != 0)
        {
            Director.Load("Splash");
            yield break;
        }
        Director.LoadAdditive("Intro");
        OnClickClose();
    }

    public IEnumerable<Wait> WebRequestB2B(string username, string password)
    {
        using var call = SchoolService.Get("login", ("email", username), ("password", password));
        sign.Begin();
        yield return Wait.Until(() => call?.IsDone != false);
        if (!signedIn && call is not null && SchoolService.Accepted<ServerRequestData>(call) is { token.Length: > 0 } answer)
        {
            signedIn = UserManager.instance.CreateB2BUser(answer.payload, answer.token, username);
            if (signedIn) Director.Load("Home");
        }
        sign.End(signedIn);
    }

    // Behind the sign-in of start-up there is only the loading screen, with no way on.
    protected override void OnCreate() => closeButton.Active = !Director.IsLoaded("Loading");
}
