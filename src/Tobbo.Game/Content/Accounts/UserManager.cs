using Tobbo.Game.Content.Utilities;

namespace Tobbo.Game.Content.Accounts;

/// <summary>Owns the account for the whole run: prepares it, stores it, and tells the content managers which grade is active.</summary>
public sealed partial class UserManager : Manager<UserManager>
{
    public const string UserDataKey = "UserData";

    /// <summary>An account that had to make way is kept under this key and a number, counted from 1.</summary>
    public const string BackupKey = "UserDataBackup";

    public UserModel? currentUserModel;

    // The default accounts are read while the logo plays (ReadAhead); until then there are none.
    public User defaultUser = null!;
    public User[] gradeUsers = [];
    public ActionState actionState;
    public DeviceInfo deviceInfo = DeviceInfo.GetUserDeviceInfo();

    static UserManager() => Statics.OnReset(() => (OnSwitchGrade, Leaving, userToken) = (null, null, ""));

    public static event Action<Grade>? OnSwitchGrade;

    /// <summary>Nothing in this game reaches it: screens read the user manager's fields directly; kept as its plain getter.</summary>
    public UserModel? GetCurrentUser() => currentUserModel;

    /// <summary>Done at once, except in a school's edition: that asks the service first, and has no account until a sign-in.</summary>
    public void PrepareUser()
    {
        actionState = ActionState.InProcess;
        if (currentUserModel is null)
        {
            if (IS_DEMO) Preferences.Delete(UserDataKey);
            LoadUserToken();
            if (IS_B2B && !IS_DEMO)
            {
                Run(PrepareSchoolUser(userToken));
                return;
            }
            currentUserModel = ReadStoredAccount();
            if (currentUserModel is null) CreateAccount();
            TrigerSwitchGrade();
        }
        actionState = ActionState.Succedded;
    }

    /// <summary>Stores the whole account at once. A family's game uploads nothing, whatever <paramref name="saveToServer"/> says.</summary>
    public void SaveUser(bool saveToServer)
    {
        if (currentUserModel is null) return;
        Preferences.SetString(UserDataKey, Json.Write(currentUserModel));
        Preferences.Delete(ReceivedKey);
        if (IS_B2B) Preferences.SetInt(UnsentKey, 1);
        Preferences.Save();
        if (IS_B2B && saveToServer) Upload();
    }

    public void TrigerSwitchGrade()
    {
        if (currentUserModel?.GetCurrentProfile() is { } profile) OnSwitchGrade?.Invoke(profile.grade);
    }

    public void SwitchDefaultUser(Grade grade) => defaultUser = gradeUsers[grade switch { Grade.Third => 2, Grade.Second => 1, _ => 0 }];

    public void ChangeDefaultUsersGender(ProfileModel.Gender gender)
    {
        foreach (var user in gradeUsers) user.userModel.profileModels[0].gender = gender;
    }

    /// <summary>Nothing in this game reaches it: screens read the user manager's fields directly; kept as its plain getter.</summary>
    public ProfileModel GetDefaultProfile() => defaultUser.userModel.profileModels[0].CloneJson();

    /// <summary>Nothing in this game reaches it: screens read the user manager's fields directly; kept as its plain getter.</summary>
    public int GetQuestionSolved() => currentUserModel?.profileModels.Sum(profile => profile.GetTotalUnitMastery().correct) ?? 0;

    /// <summary>Nothing in this game reaches it: screens read the user manager's fields directly; kept as its plain getter.</summary>
    public float GetTimePlayed() => currentUserModel?.profileModels.Sum(profile => profile.timePlayed) ?? 0;

    /// <summary>Reads an account, and leaves the content and the default user as they were, whatever grades its profiles are in.</summary>
    public UserModel? ReadAccount(string json)
    {
        var (content, user) = (DataManager.instance.loadedGameData, defaultUser);
        var account = UserModel.Parse(json);
        (DataManager.instance.loadedGameData, defaultUser) = (content, user);
        return account;
    }

    protected override void OnSetUp()
    {
        Run(ReadAhead.HandOver(DataManager.instance, this));
        _pauseAppTime = Clock.UtcNow;
        Stage.PauseChanged += OnPauseChanged;
        Stage.Quitting += OnQuitting;
    }

    /// <summary>Takes the default accounts that were read ahead, with the holder of the build's grade as the default one.</summary>
    internal void Take(StartupContent content)
    {
        gradeUsers = content.Accounts;
        SwitchDefaultUser(content.Grade);
    }

    protected override void OnTearDown()
    {
        Stage.PauseChanged -= OnPauseChanged;
        Stage.Quitting -= OnQuitting;
    }

    /// <summary>
    /// The stored account, else the one that the last save replaced: an account that cannot be read, or lacks keys that every save
    /// writes, is treated as a damaged file and kept under a backup key. A fresh account is made only when no readable copy is left to
    /// lose; one that lacks keys, with no whole copy before it, is read as it stands, which loses less.
    /// </summary>
    private UserModel? ReadStoredAccount()
    {
        if (!Preferences.Has(UserDataKey)) return null;
        Log.Info("User Exists");
        var text = Preferences.GetString(UserDataKey);
        var earlier = Preferences.GetEarlierString(UserDataKey);
        var missing = Preferences.Has(ReceivedKey) ? [] : UserModel.MissingKeys(text, earlier);
        var account = ReadAccount(text);
        if (account is not null && missing.Count == 0) return account;

        var key = BackUp(text);
        var fault = missing.Count == 0 ? "cannot be used" : $"lacks {string.Join(", ", missing)}";
        if (earlier is not null && earlier != text && UserModel.MissingKeys(earlier, null).Count == 0 && ReadAccount(earlier) is { } good)
        {
            Preferences.SetString(UserDataKey, earlier);
            Preferences.Save();
            Log.Warning($"The stored account {fault}. It is kept under \"{key}\", and the copy saved before it takes its place.");
            return good;
        }
        Log.Warning(account is null
            ? $"The stored account {fault}. It is kept under \"{key}\", and a new one takes its place."
            : $"The stored account {fault}. It is kept under \"{key}\", and read as it stands, since no whole copy is left.");
        return account;
    }

    private void CreateAccount()
    {
        Log.Info("User Does Not Exists - Creating default one and save it into player pref");
        DataManager.instance.LoadGameData(defaultUser.Grade);
        currentUserModel = defaultUser.userModel;
        currentUserModel.SetNewUser();
        SaveUser(false);
    }

    /// <summary>Copies an account to a key of its own, so that no later backup overwrites it, and gives that key.</summary>
    private static string BackUp(string text)
    {
        var number = 1;
        while (Preferences.GetString(BackupKey + number, text) != text) number++;
        Preferences.SetString(BackupKey + number, text);
        return BackupKey + number;
    }
}
