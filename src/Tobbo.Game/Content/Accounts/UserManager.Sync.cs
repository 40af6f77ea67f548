using Tobbo.Game.Content.School;

namespace Tobbo.Game.Content.Accounts;

// A school's edition keeps each account at the service as well, so that a pupil can move between computers.
public sealed partial class UserManager
{
    /// <summary>Set while the stored account holds progress that the service has not received.</summary>
    private const string UnsentKey = "UserDataUnsent";

    /// <summary>A child is watching the loading screen meanwhile.</summary>
    private static readonly WebLimits RefreshLimits = new(Seconds: 5);

    private static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(2);

    private Routine? upload;
    private bool uploadWanted;

    /// <summary>
    /// Set when the service answered this pupil's token with another pupil's account. Until the next start or sign-in it is sent
    /// nothing, which it would file under the other's name, and asked for no homework; the progress waits, unsent.
    /// </summary>
    private bool mistaken;

    private IEnumerable<Wait> PrepareSchoolUser(string token)
    {
        if (token != "" && ReadStoredAccount() is { } account)
        {
            if (SchoolService.AddressOf("login_token", ("token", token)) is { } address)
            {
                using var call = WebCall.Get(address, RefreshLimits);
                yield return Wait.Until(() => call.IsDone);
                var answer = SchoolService.Accepted<ServerRequestData>(call);
                SchoolLink.Note(answer is not null);
                if (answer is not null && ReadAccount(answer.payload) is { } fresh)
                {
                    account = StoreFurthest(fresh, answer.payload, Preferences.GetString(UserDataKey), Preferences.Has(UnsentKey));
                    Preferences.Save();
                }
            }
            currentUserModel = account;
            TrigerSwitchGrade();
            if (Preferences.Has(UnsentKey)) Upload();
            if (account.gameMode == UserModel.GameMode.Student && !mistaken) Run(CheckForHomeWork(token));
        }
        actionState = ActionState.Succedded;
    }

    /// <summary>Merely looking around is no progress: a save would outrank what the pupil does at another computer meanwhile.</summary>
    private bool HasUnsavedProgress()
    {
        if (currentUserModel is null || ReadAccount(Preferences.GetString(UserDataKey)) is not { } stored) return false;
        foreach (var (before, now) in stored.profileModels.Zip(currentUserModel.profileModels))
        {
            (before.timePlayed, before.currentMapID) = (now.timePlayed, now.currentMapID);
        }
        return Json.Write(stored) != Json.Write(currentUserModel);
    }

    /// <summary>One upload at a time, so that an older save never overtakes a newer one.</summary>
    private void Upload()
    {
        uploadWanted = userToken != "" && !mistaken;
        if (upload is not { IsDone: false }) upload = Run(UploadWhileWanted());
    }

    /// <summary>The pupil may sit at another computer tomorrow, so the window waits a moment for the service.</summary>
    private static void UploadBeforeQuitting()
    {
        if (userToken == "" || !SpinWait.SpinUntil(() => !WebCall.AnyPending, QuitPatience)) return;
        using var call = SchoolService.Post("save_user", userToken, ("payload", Preferences.GetString(UserDataKey)));
        if (call is null || !SpinWait.SpinUntil(() => call.IsDone, QuitPatience)) return;
        if (SchoolService.Accepted<ServerAnswer>(call) is not null) Preferences.Delete(UnsentKey);
    }

    private IEnumerable<Wait> UploadWhileWanted()
    {
        while (uploadWanted)
        {
            uploadWanted = false;
            var sent = Preferences.GetString(UserDataKey);
            using var call = SchoolService.Post("save_user", userToken, ("payload", sent));
            if (call is null) yield break;
            yield return Wait.Until(() => call.IsDone);

            var accepted = SchoolService.Accepted<ServerAnswer>(call) is not null;
            SchoolLink.Note(accepted);
            if (!accepted)
            {
                Log.Warning("The account was not uploaded.");
            }
            else if (sent == Preferences.GetString(UserDataKey))
            {
                Preferences.Delete(UnsentKey);
                Preferences.Save();
            }
        }
    }
}
