using System.Globalization;
using Tobbo.Game.Content.School;

namespace Tobbo.Game.Content.Accounts;

public sealed partial class UserManager
{
    private const string TokenKey = "UserToken";

    /// <summary>The school service's token; empty for a family. It goes into neither the preferences nor the log.</summary>
    public static string userToken = "";

    public static bool IS_B2B => Deployment.Current.school;

    public static bool IS_DEMO => Deployment.Current.demo;

    public static string GetUserToken() => userToken;

    public static void SaveUserToken(string userToken) => Secrets.Set(TokenKey, UserManager.userToken = userToken);

    public static void LoadUserToken() => userToken = Secrets.Get(TokenKey);

    /// <summary>
    /// Installs the account received at a class sign-in, or what that user left unsent on this computer.
    /// False, with nothing changed, when the text is no usable account.
    /// </summary>
    public bool CreateB2BUser(string jsonData, string token, string userName = "")
    {
        if (ReadAccount(jsonData) is not { } account) return false;

        // With no token in between, a crash cannot leave one person's account to be uploaded as another's.
        SaveUserToken("");
        SetStoredAccountAside();
        var owner = OwnerOf(userName);
        var waiting = WaitingKey + owner;
        var local = Preferences.Has(waiting) ? Preferences.GetString(waiting) : null;
        currentUserModel = StoreFurthest(account, jsonData, local, Preferences.Has(WaitingUnsentKey + owner));
        Preferences.Delete(waiting);
        Preferences.Delete(WaitingUnsentKey + owner);
        Preferences.SetString(OwnerKey, owner);
        Preferences.Save();
        SaveUserToken(token);
        SchoolLink.Note(granted: !mistaken);

        ClassroomManager.instance?.Clear();
        TrigerSwitchGrade();
        if (IS_B2B && Preferences.Has(UnsentKey)) Upload();
        if (account.gameMode == UserModel.GameMode.Student && !mistaken) Run(CheckForHomeWork(token));
        return true;
    }

    /// <summary>Gives the active profile a lesson map for each of the class's lessons that it does not have yet.</summary>
    public IEnumerable<Wait> CheckForHomeWork(string token)
    {
        using var call = SchoolService.Get("check_lessons", ("token", token));
        if (call is null) yield break;
        yield return Wait.Until(() => call.IsDone);

        if (!call.IsTransportFailure) Log.Info(SchoolService.ForLog(call.Text, token));
        var answer = SchoolService.Accepted<ServerRequestLessonAnswer>(call);
        if (token != userToken) yield break;

        // Finding homework proves the token, but not that the progress reached the teacher.
        SchoolLink.Note(answer is not null, clears: false);
        if (answer is null) yield break;
        if (currentUserModel?.GetCurrentProfile() is not { } profile) yield break;

        // The newest are the ones the class is working on.
        var waiting = answer.Lessons().Where(lesson => !Holds(profile, lesson)).ToList();
        var room = Math.Max(0, ProfileModel.MostLessons - profile.B2BMaps.maps.Count(lesson => lesson.WebID >= 0));
        if (waiting.Count > room) Log.Warning($"{waiting.Count - room} lessons are skipped: a pupil keeps {ProfileModel.MostLessons}.");

        var added = false;
        foreach (var lesson in waiting.TakeLast(room)) added |= AddLesson(profile, lesson);
        if (added) SaveUser(true);
    }

    private static bool Holds(ProfileModel profile, ServerRequestLessonData lesson) =>
        LessonID(lesson) is { } id && profile.mapModels.Exists(map => map.web_LessonID == id);

    private static int? LessonID(ServerRequestLessonData lesson) =>
        int.TryParse(lesson.lesson_id, NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? id : null;

    private static bool AddLesson(ProfileModel profile, ServerRequestLessonData lesson)
    {
        // Two entries of one reply may name the same lesson.
        if (Holds(profile, lesson)) return false;
        var id = LessonID(lesson);
        if (id is { } number && Json.TryRead(lesson.data, out B2BMapJsonData? definition)
            && definition.PlayablePairs(profile.grade) is { } pairs)
        {
            profile.AddB2BMap(pairs, definition.type, definition.name, number);
            return true;
        }
        Log.Warning(id is { } skipped ? $"Lesson {skipped} cannot be played and is skipped." : "A lesson without a number is skipped.");
        return false;
    }
}
