namespace Tobbo.Game.Screens.Profiles;

/// <summary>The animals that a child can be known by.</summary>
public static class ProfilePictures
{
    private const string Atlas = "Art/Profiles/profiles_images/";
    private const int Suggested = 4;

    public static readonly string[] Names = [.. Enumerable.Range(1, 8).Select(number => $"profilePicture{number}")];

    /// <summary>A school's service may name a picture that we do not have; then it is the first.</summary>
    public static Sprite Load(string name) => Sprites.Need(Atlas + (Names.Contains(name) ? name : Names[0]));

    /// <summary>What a new profile starts with: one that nobody has, while there is one among the first few.</summary>
    public static string Suggest(UserModel account) =>
        Names.Take(Suggested).Except(account.profileModels.Select(profile => profile.profilePicture)).FirstOrDefault(Names[0]);
}
