using System.Security.Cryptography;
using System.Text;
using Tobbo.Game.Content.School;

namespace Tobbo.Game.Content.Accounts;

// Several people sign in at one computer, and one pupil at several: no sign-in may cost anybody progress that exists only here.
public sealed partial class UserManager
{
    /// <summary>A digest of the user name whose account is the stored one; a family's has none.</summary>
    private const string OwnerKey = "UserDataOwner";

    /// <summary>With an owner's digest after it: an account with unsent progress, waiting for that owner's next sign-in.</summary>
    private const string WaitingKey = "UserDataOf";

    /// <summary>With an owner's digest after it: set while that owner's waiting account holds progress the service has not received.</summary>
    private const string WaitingUnsentKey = "UserDataUnsentOf";

    /// <summary>
    /// Set while the stored account is the school service's text as it came, which may leave out keys that this game's saves always
    /// write; such a text is no damaged save.
    /// </summary>
    private const string ReceivedKey = "UserDataReceived";

    private static string OwnerOf(string userName) =>
        userName == "" ? "" : Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(userName.Trim().ToLowerInvariant())));

    /// <summary>
    /// Makes room for another account. A family's is backed up; a pupil's waits for their next sign-in, sent or not, since the
    /// service's copy may turn out to hold less.
    /// </summary>
    private static void SetStoredAccountAside()
    {
        if (!Preferences.Has(UserDataKey)) return;
        var owner = Preferences.GetString(OwnerKey);
        if (owner == "")
        {
            BackUp(Preferences.GetString(UserDataKey));
            return;
        }
        Preferences.SetString(WaitingKey + owner, Preferences.GetString(UserDataKey));
        if (!IS_B2B || Preferences.Has(UnsentKey)) Preferences.SetInt(WaitingUnsentKey + owner, 1);
        else Preferences.Delete(WaitingUnsentKey + owner);
    }

    /// <summary>
    /// Stores the service's copy of an account, or the <paramref name="local"/> one from this computer: always if the service's is another
    /// pupil's (a mistake of the service, which is then sent nothing), else if the local one holds more work and the
    /// school has changed neither the grade nor the role. An <paramref name="unsent"/> copy also wins a tie, since its progress may not
    /// count as work. Two copies cannot be merged, so a local one that loses while holding something the service lacks gets a backup key.
    /// </summary>
    private UserModel StoreFurthest(UserModel received, string receivedText, string? local, bool unsent)
    {
        var own = local is null ? null : ReadAccount(local);
        var stranger = own is null ? null : AnotherPupil(own, received);
        mistaken = stranger is not null;
        if (own is not null && stranger is not null)
        {
            Log.Warning($"The school service answered with another pupil's account ({stranger}); this computer's stays.");
            SchoolLink.Note(granted: false);
            Preferences.SetString(UserDataKey, Json.Write(own));
            Preferences.Delete(ReceivedKey);
            if (unsent) Preferences.SetInt(UnsentKey, 1);
            return own;
        }

        var ahead = own is null ? 0 : Work(own).CompareTo(Work(received));
        if (own is not null && SamePlace(own, received) && (ahead > 0 || (unsent && ahead == 0)))
        {
            if (!unsent) Log.Warning("The school service's copy of the account holds less work than this one, which is sent again.");
            own.GetCurrentProfile()!.classroom = received.GetCurrentProfile()!.classroom;
            Preferences.SetString(UserDataKey, Json.Write(own));
            Preferences.Delete(ReceivedKey);
            if (IS_B2B) Preferences.SetInt(UnsentKey, 1);
            return own;
        }

        if (local is not null && (unsent || ahead > 0))
            Log.Warning($"This computer's copy of the account gives way to the school service's; it is kept under \"{BackUp(local)}\".");
        Preferences.SetString(UserDataKey, receivedText);
        Preferences.SetInt(ReceivedKey, 1);
        Preferences.Delete(UnsentKey);
        return received;
    }

    private static bool SamePlace(UserModel own, UserModel received) => own.gameMode == received.gameMode
        && own.GetProfileById(received.currentProfile)?.grade == received.GetCurrentProfile()!.grade;

    // A pupil's work is right answers; a teacher's is homework, which the service numbers upwards.
    private static long Work(UserModel account) => account.profileModels.Sum(profile => account.gameMode == UserModel.GameMode.Teacher
        ? profile.B2BMaps.maps.Select(lesson => (long)lesson.WebID).Append(0).Max()
        : profile.GetTotalUnitMastery().correct);
}
