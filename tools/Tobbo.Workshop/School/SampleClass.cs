using System.Text.Json.Nodes;
using Tobbo.Game.Screens.SignIn;

namespace Tobbo.Workshop.School;

/// <summary>A made-up class of mixed grades, part of the way through its year. The content managers must be running.</summary>
public sealed class SampleClass
{
    public const string TeacherEmail = "teacher@school.test", DemoUser = "visitor";

    /// <summary>
    /// The constructor takes names from the top, so a request for more than 14 pupils still gives
    /// 14. GradesAbove wraps after grade 3: in a class of grade 3, Leo's 1 gives (3 - 1 + 1) % 3 +
    /// 1 = 1.
    /// </summary>
    private static readonly (string Name, int GradesAbove)[] Roll =
    [
        ("Maya", 0), ("Noah", 0), ("Amira", 0), ("Leo", 1), ("Sofia", 2), ("Jonas", 0), ("Priya", 0), ("Mateo", 0),
        ("Hana", 0), ("Oliver", 0), ("Zoe", 0), ("Alexandra-Katharina", 0), ("Tariq", 0), ("Emma", 0),
    ];

    private static readonly string[] LessonNames =
    [
        "First week", "Warm-up", "Monday mix", "Weekend practice", "Quick review", "Before the test",
        "Holiday fun", "Tricky ones", "Friday five", "Step by step", "One more time", "End of term challenge",
    ];

    private readonly Dice dice = new(7);

    public SampleClass(Grade grade = Grade.First, int pupils = 5, int homework = 0)
    {
        Teacher = NewAccount("Ms Rivera", grade, UserModel.GameMode.Teacher, picture: 6);
        Pupils = [.. Roll.Take(pupils).Select((pupil, i) => NewAccount(
            pupil.Name, (Grade)(((int)grade - 1 + pupil.GradesAbove) % 3 + 1), UserModel.GameMode.Student, i % 8 + 1))];
        foreach (var pupil in Pupils) Advance(pupil.profileModels[0], dice.Range(0.25f, 0.9f));

        var skills = DataManager.instance.GetGameData(grade)!.AllSubtopics().Where(entry => !entry.Subtopic.hideInCurriculum).ToList();
        // LessonNames wraps after twelve but skills[i] does not, so homework must not exceed the
        // number of subtopics shown in the curriculum. Ids count from 1, as those of
        // SchoolRecords.AddLesson do when its list starts empty.
        for (var i = 0; i < homework; i++) Assign([(skills[i].Code, 3 + i % 3)], LessonNames[i % LessonNames.Length], i + 1);
    }

    public UserModel Teacher { get; }

    public List<UserModel> Pupils { get; }

    public static string EmailOf(UserModel pupil) => $"{pupil.profileModels[0].profileName.ToLowerInvariant()}@school.test";

    /// <summary>Gives a child the progress of someone about <paramref name="share"/> of the way through the grade.</summary>
    public static void Advance(ProfileModel child, float share)
    {
        foreach (var (index, map) in child.mapModels.Index())
        {
            // Progress fades out over four maps instead of stopping dead. With 5 maps of 8 levels
            // and a share of 0.5, the front is at 0.5 * 8 = 4, so the maps get 8, 6, 4, 2 and 0
            // levels done. The 3 added to the count lets a share of 1 finish the last map too.
            var done = (int)(map.totalLevels * Math.Clamp((share * (child.mapModels.Count + 3) - index) / 4, 0, 1));
            map.currentLevel = done + 1;
            child.starsCount += done;
            child.timePlayed += done * 83;
            child.ApplyUnitMasteries([new UnitMastery(map.mapSections[0].subtopicID, done * 60, done, done * 4)]);
        }
    }

    /// <summary>Everybody, and the demo's visitor, gets the same password.</summary>
    public void EnrolAt(StandInServer server, string password)
    {
        var records = server.Records;
        records.Enrol(TeacherEmail, password, teacher: true, Json.Write(Teacher));
        foreach (var pupil in Pupils) records.Enrol(EmailOf(pupil), password, teacher: false, Json.Write(pupil));
        foreach (var lesson in Teacher.profileModels[0].B2BMaps.maps) records.AddLesson(Json.Write(lesson));
        server.Files[$"/demousers/{SignInController.GenerateFileName(DemoUser, password)}.txt"] = "1"u8.ToArray();
    }

    private static UserModel NewAccount(string name, Grade grade, UserModel.GameMode mode, int picture)
    {
        // The text is parsed anew for each account, so no two people share an object that the
        // lines below change.
        var blank = JsonNode.Parse(Resources.Text("data/DefaultAccounts")!)![(int)grade - 1]!.ToJsonString();
        var account = UserManager.instance.ReadAccount(blank)!;
        var profile = account.profileModels[0];
        (account.gameMode, account.onBoarding.countFTUE, account.onBoarding.tutorialState) = (mode, 1, OnBoarding.TutorialState.FINISHED);
        (profile.profileName, profile.profilePicture) = (name, $"profilePicture{picture}");
        // The server answers get_students and save_lesson for this room's ID only.
        profile.classroom = new() { ID = SchoolRecords.ClassroomID, name = "The Sunflowers" };
        return account;
    }

    // A pupil of another grade cannot play the lesson, and never receives it.
    private void Assign(List<(string, int)> lesson, string name, int id)
    {
        var teacher = Teacher.profileModels[0];
        using var content = DataManager.instance.Borrow(teacher.grade);
        teacher.AddB2BMap(lesson, MapModel.MapCardType.HOME_WORK, name, id);
        foreach (var pupil in Pupils.Select(account => account.profileModels[0]).Where(pupil => pupil.grade == teacher.grade))
        {
            var map = pupil.GetMap(pupil.AddB2BMap(lesson, MapModel.MapCardType.HOME_WORK, name, id))!;
            // Draws at or above totalLevels are cut to it, so a good part of the pupils have
            // finished. With 4 levels, a draw of 2 gives level 3, and a draw of 6 gives 5, one
            // past the last.
            map.currentLevel = 1 + Math.Min(map.totalLevels, dice.Range(0, 2 * map.totalLevels));
        }
    }
}
