using Tobbo.Game.Content.Utilities;

namespace Tobbo.Game.Screens.SignIn;

/// <summary>What signing in and signing up share: two fields, their checks, and the links to the legal texts.</summary>
public abstract class AccountForm : Component
{
    private const int ShortestPassword = 6;

    public TextField emailInputField = null!;
    public TextField passwordInputField = null!;
    public Node fixedScreen = null!;
    public RequestSign sign = null!;

    public void OnClickClose() => Director.Unload(Node.Scene!.Name);

    /// <summary>A link's id is the name of the scene that it opens.</summary>
    public void OnClickPrivacyPolicy(Label label)
    {
        if (TappedLink(label) is { } scene && !Director.IsLoaded(scene)) Director.LoadAdditive(scene);
    }

    protected static string? TappedLink(Label label)
    {
        var link = label.LinkAt(Pointer.Position);
        if (link is not null) SoundManager.instance.Play(SoundNames.Tap);
        return link;
    }

    /// <summary>Tells of the first fault, if there is one.</summary>
    protected bool CheckFields()
    {
        if (!emailInputField.Text.IsValidEmail())
            Alert().SetAlert("Valid Email", "you must write a valid email", "OK");
        else if (passwordInputField.Text.Length < ShortestPassword)
            Alert().SetAlert("Weak Password", "you must choose password with at least 6 characters", "OK");
        else
            return true;
        return false;
    }

    protected AlertMessage Alert() => AlertMessage.Open(fixedScreen);
}
