namespace Tobbo.Game.Content.Accounts;

/// <summary>What a new player of one grade starts from: the default account and the grade's maps.</summary>
public sealed class User(Grade grade, UserModel userModel)
{
    public UserModel userModel = userModel;

    public Grade Grade => grade;

    public ProfileMapsFiller MapsFiller => field ??= ProfileMapsFiller.Load(grade);

    /// <summary>The holders of the first, second and third grade, in that order.</summary>
    public static User[] LoadAll() =>
        [.. Json.Read<UserModel[]>(Resources.Text("data/DefaultAccounts") ?? "")
            .Select((account, i) => new User(Grade.First + i, account))];
}
