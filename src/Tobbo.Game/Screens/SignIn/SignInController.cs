using System.Security.Cryptography;
using System.Text;
using Tobbo.Game.Content.School;

namespace Tobbo.Game.Screens.SignIn;

/// <summary>Signs a teacher or a pupil in at the school's service, or checks a visitor of a demo.</summary>
public sealed class SignInController : AccountForm
{
    public const string SceneName = "SignIn";

    public Node closeButton = null!;

    /// <summary>Shown while a request is under way.</summary>
    public Node busy = null!;

    private int requests;
    private bool signedIn;

    private bool IsFilledIn => emailInputField.Text != "" && passwordInputField.Text != "";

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
        if (SchoolService.SafeBase(Deployment.Current.demoAddress) is not { } server) yield break;
        using var call = WebCall.Get($"{server}/demousers/{GenerateFileName(username, password)}.txt");
        yield return Await(call);
        if (signedIn || call.Text != "1") yield break;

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
        if (call is null) yield break;
        yield return Await(call);
        if (signedIn || SchoolService.Accepted<ServerRequestData>(call) is not { token.Length: > 0 } answer) yield break;
        signedIn = UserManager.instance.CreateB2BUser(answer.payload, answer.token);
        if (signedIn) Director.Load("Home");
    }

    // Behind the sign-in of start-up there is only the loading screen, with no way on.
    protected override void OnCreate() => closeButton.Active = !Director.IsLoaded("Loading");

    protected override void OnLateUpdate() => busy.Active = requests > 0;

    private Wait Await(WebCall call) => Wait.For(Run(CountWhilePending(call)));

    private IEnumerable<Wait> CountWhilePending(WebCall call)
    {
        requests++;
        yield return Wait.Until(() => call.IsDone);
        requests--;
    }
}
