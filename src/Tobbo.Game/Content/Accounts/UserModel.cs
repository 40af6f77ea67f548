namespace Tobbo.Game.Content.Accounts;

/// <summary>Everything kept about the players of one device. The order of the fields is the order of the stored keys.</summary>
public sealed class UserModel
{
    public enum GameMode { Normal, Student, Teacher }

    public List<ProfileModel> profileModels = [];
    public GameMode gameMode;
    public OnBoarding onBoarding = new();
    public string gameVersion = "1.0";
    public string dataVersion = "1.0";

    /// <summary>The <see cref="ProfileModel.profileID"/> of the active child.</summary>
    public int currentProfile = 1;

    /// <summary>
    /// Nothing in this game reaches it: the game uses the field beside it; kept as the record's named accessor.
    /// </summary>
    public IReadOnlyList<ProfileModel> ProfileModels => profileModels;

    /// <summary>
    /// Nothing in this game reaches it: the game uses the field beside it; kept as the record's named accessor.
    /// </summary>
    public int CurrentProfile { get => currentProfile; set => currentProfile = value; }

    /// <summary>The account in a stored or received text; nothing unless it can be read and has an active profile.</summary>
    public static UserModel? Parse(string json)
    {
        try
        {
            var account = Json.Read<UserModel>(json);

            // A second profile of one ID would break the profile screen, so it gets a free one rather than cost the child the account.
            HashSet<int> taken = [];
            foreach (var profile in account.profileModels)
            {
                if (!taken.Add(profile.profileID)) taken.Add(profile.profileID = account.profileModels.Max(other => other.profileID) + 1);
            }
            if (account.GetCurrentProfile() is null) return null;

            // Values that no version of the game writes would hide a mode's screens, or lock the maps behind a tutorial step for good.
            if (!Enum.IsDefined(account.gameMode)) account.gameMode = GameMode.Normal;
            if (!Enum.IsDefined(account.onBoarding.tutorialState)) account.onBoarding.tutorialState = OnBoarding.TutorialState.FINISHED;
            return account;
        }
        catch (Exception)
        {
            // Well-formed JSON can still be nonsense that only fails once a profile's maps are rebuilt from it.
            return null;
        }
    }

    /// <summary>
    /// Keys that a save of an older version lacks, and that are read as their default: spendable stars came later, and are reckoned from
    /// the stars earned. Every save since writes every key of every record.
    /// </summary>
    public static readonly string[] OlderSavesMayLack = ["ProfileModel.starsCountMoney"];

    /// <summary>
    /// The keys, as "Type.key", that a stored account lacks although a save always writes them, so that reading it would start that
    /// progress over. A key that older saves lack counts too once the <paramref name="earlier"/> copy, saved before this one, had it.
    /// Empty for a whole account, and for a text that is no JSON at all.
    /// </summary>
    public static IReadOnlyList<string> MissingKeys(string text, string? earlier)
    {
        var missing = Json.MissingKeys<UserModel>(text) ?? [];
        var before = earlier is null ? null : Json.MissingKeys<UserModel>(earlier);
        return [.. missing.Where(key => !OlderSavesMayLack.Contains(key) || before?.Contains(key) == false)];
    }

    public void ProfileModels_Add(ProfileModel profile) => profileModels.Add(profile);

    public void ProfileModels_RemoveById(int removeProfileID) => profileModels.RemoveAll(profile => profile.profileID == removeProfileID);

    /// <summary>
    /// Nothing in this game reaches it: profiles are found with the list's own search; kept as the account's look-up by condition.
    /// </summary>
    public int ProfileModels_FindIndex(Predicate<ProfileModel> match) => profileModels.FindIndex(match);

    // A plain loop, since play time is counted while the mascot walks, when nothing may allocate.
    public ProfileModel? GetProfileById(int profileID)
    {
        ProfileModel? found = null;
        foreach (var profile in profileModels)
        {
            if (profile.profileID != profileID) continue;
            found = found is null ? profile : throw new InvalidOperationException($"Two profiles have the ID {profileID}.");
        }
        return found;
    }

    public ProfileModel? GetCurrentProfile() => GetProfileById(currentProfile);

    /// <summary>Readies the profiles of a new account, from the default user and the content that are current.</summary>
    public void SetNewUser()
    {
        foreach (var profile in profileModels)
        {
            profile.FillMaps(UserManager.instance.defaultUser.MapsFiller.maps);
            profile.InitUnitMasteries();
            profile.InitTipDatas();
            profile.starsCountMoney = 0;
        }
    }

    /// <summary>
    /// Nothing in this game reaches it: each profile is checked as it is read; kept as the account-wide check for tools that mend a save.
    /// An author's spot check of every level of every profile.
    /// </summary>
    public void ValidateUserData()
    {
        Log.Info("ValidateUserData");
        var invalid = 0;
        foreach (var profile in profileModels)
        {
            using var content = DataManager.instance.Borrow(profile.grade);
            invalid += profile.mapModels.Sum(map => map.mapLevelModels.Count(level =>
                !LevelManager.instance.IsValidLevel(level, map.GetCurrentMapSection(level.levelNumber, false), map.ID)));
        }
        if (invalid > 0)
            Log.Error($"There are {invalid} levels that has invalid amount of questions - please fix by increase/decrease amount");
    }
}
