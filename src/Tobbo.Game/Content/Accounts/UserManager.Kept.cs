namespace Tobbo.Game.Content.Accounts;

// Accounts that had to make way are kept under backup keys, and a grown-up can bring the last of them back from the parents' menu.
public sealed partial class UserManager
{
    /// <summary>
    /// What tells the pupil of one account from the pupil of another, or null when both are the same child: the active profile's
    /// identifier, name and class. A family's account holds no class, and its names are its own.
    /// </summary>
    public static string? AnotherPupil(UserModel own, UserModel other)
    {
        if (own.GetCurrentProfile() is not { } mine || other.GetCurrentProfile() is not { } theirs) return "no active profile";
        if (mine.profileID != theirs.profileID) return $"profile {theirs.profileID} rather than {mine.profileID}";
        if (!string.Equals(mine.profileName.Trim(), theirs.profileName.Trim(), StringComparison.OrdinalIgnoreCase)) return "another name";
        return mine.classroom.ID != theirs.classroom.ID ? $"class {theirs.classroom.ID} rather than {mine.classroom.ID}" : null;
    }

    /// <summary>
    /// The newest kept account that may take the place of the one in use, with its key; null when there is none. A school's account
    /// takes back only its own pupil's copies, and a family's only a family's, so that nobody's progress is uploaded as another's.
    /// </summary>
    public (string Key, UserModel Account)? KeptAccount()
    {
        if (currentUserModel is not { } current) return null;
        var kept = Enumerable.Range(1, int.MaxValue).Select(number => BackupKey + number).TakeWhile(Preferences.Has).ToList();
        foreach (var key in Enumerable.Reverse(kept))
        {
            var text = Preferences.GetString(key);
            if (text == Json.Write(current) || ReadAccount(text) is not { } account) continue;
            var fits = current.gameMode == UserModel.GameMode.Normal
                ? account.gameMode == UserModel.GameMode.Normal
                : account.gameMode == current.gameMode && AnotherPupil(current, account) is null;
            if (fits) return (key, account);
        }
        return null;
    }

    /// <summary>Puts the newest kept account in the place of the one in use, which is kept in its turn; false when none is kept.</summary>
    public bool BringBackKept()
    {
        if (currentUserModel is null || KeptAccount() is not var (key, account)) return false;
        var replaced = BackUp(Json.Write(currentUserModel));
        Log.Info($"The account kept under \"{key}\" is brought back; the one it replaces is kept under \"{replaced}\".");
        currentUserModel = account;
        TrigerSwitchGrade();
        SaveUser(saveToServer: true);
        return true;
    }
}
