using System.Security.Cryptography;
using System.Text;

namespace Tobbo.Game.Content.Accounts;

// Several people sign in at one computer, and one pupil at several: no sign-in may cost anybody progress that exists only here.
public sealed partial class UserManager
{
    /// <summary>A digest of the user name whose account is the stored one; a family's has none.</summary>
    private const string OwnerKey = "UserDataOwner";

    /// <summary>With an owner's digest after it: an account with unsent progress, waiting for that owner's next sign-in.</summary>
    private const string WaitingKey = "UserDataOf";

    private static string OwnerOf(string userName) =>
        userName == "" ? "" : Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(userName.Trim().ToLowerInvariant())));

    /// <summary>Makes room for another account. One that the service holds as well need not be kept.</summary>
    private static void SetStoredAccountAside()
    {
        if (!Preferences.Has(UserDataKey)) return;
        var owner = Preferences.GetString(OwnerKey);
        if (owner == "") BackUp(Preferences.GetString(UserDataKey));
        else if (!IS_B2B || Preferences.Has(UnsentKey)) Preferences.SetString(WaitingKey + owner, Preferences.GetString(UserDataKey));
    }

    /// <summary>
    /// Stores the service's copy of an account, or the <paramref name="unsent"/> one from this computer unless more has been done elsewhere
    /// or the school has changed the grade or the role. Two copies cannot be merged, so an unsent one that loses gets a backup key.
    /// </summary>
    private UserModel StoreFurthest(UserModel received, string receivedText, string? unsent)
    {
        if (unsent is not null && ReadAccount(unsent) is { } own && Outranks(own, received))
        {
            own.GetCurrentProfile()!.classroom = received.GetCurrentProfile()!.classroom;
            Preferences.SetString(UserDataKey, Json.Write(own));
            if (IS_B2B) Preferences.SetInt(UnsentKey, 1);
            return own;
        }

        if (unsent is not null) BackUp(unsent);
        Preferences.SetString(UserDataKey, receivedText);
        Preferences.Delete(UnsentKey);
        return received;
    }

    private static bool Outranks(UserModel own, UserModel received)
    {
        var samePlace = own.gameMode == received.gameMode
            && own.GetProfileById(received.currentProfile)?.grade == received.GetCurrentProfile()!.grade;
        return samePlace && Work(own) >= Work(received);

        // A pupil's work is right answers; a teacher's is homework, which the service numbers upwards.
        static long Work(UserModel account) => account.profileModels.Sum(profile => account.gameMode == UserModel.GameMode.Teacher
            ? profile.B2BMaps.maps.Select(lesson => (long)lesson.WebID).Append(0).Max()
            : profile.GetTotalUnitMastery().correct);
    }
}
