namespace Tobbo.Game.Content.School;

/// <summary>
/// Whether the school's service has let this account down lately: it could not be reached, or it refused the token, which has then
/// expired. Nothing says so to the child; the grown-ups' buttons carry a red mark until a sign-in or an upload gets through.
/// </summary>
public static class SchoolLink
{
    static SchoolLink() => Statics.OnReset(() => IsFailing = false);

    public static bool IsFailing { get; private set; }

    /// <summary>For the outcome of a request made with the account's token.</summary>
    public static void Note(bool granted, bool clears = true)
    {
        if (!granted) IsFailing = true;
        else if (clears) IsFailing = false;
    }
}
