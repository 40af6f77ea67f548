namespace Tobbo.Game.Content.Accounts;

/// <summary>What a new player of one grade starts from: the default account and the grade's maps.</summary>
public sealed class User(Grade grade, UserModel userModel)
{
    public UserModel userModel = userModel;

    public Grade Grade => grade;

    public ProfileMapsFiller MapsFiller => field ??= ProfileMapsFiller.Load(grade);

    // Set on the thread that reads the default accounts, which may not be the game's.
    [ThreadStatic] private static bool readingDefaults;

    /// <summary>Whether this thread is reading the default accounts, before there are maps to fill their profiles from.</summary>
    public static bool IsReadingDefaults => readingDefaults;

    /// <summary>The holders of the first, second and third grade, in that order.</summary>
    public static User[] LoadAll()
    {
        readingDefaults = true;
        try
        {
            return [.. Json.Read<UserModel[]>(Resources.Text("data/DefaultAccounts") ?? "", "data/DefaultAccounts.json").Select((account, i) => new User(Grade.First + i, account))];
        }
        finally
        {
            readingDefaults = false;
        }
    }
}
