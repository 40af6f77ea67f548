using Tobbo.Game.Content.School;
using Tobbo.Workshop.School;

namespace Tobbo.Game.Tests.Content;

public sealed class SchoolClientTests : ContentTest
{
    /// <summary>
    /// Holds characters that would break a query string unless they are escaped.
    /// </summary>
    private const string Token = "a&b=c d";

    private readonly StandInServer server = new();
    private readonly List<string> log = [];

    public SchoolClientTests()
    {
        // The server's address must be in place before the restart, so that the game comes up with
        // it.
        SavedData.Open(null, new Deployment { schoolAddress = server.Address });
        Restart();
        Log.Written += Record;
    }

    private static ClassroomManager Classroom => ClassroomManager.instance;

    public override void Dispose()
    {
        // Without this the instance would go on receiving log entries after its test is over.
        Log.Written -= Record;
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void SignInChecksTheAccountFirstAndNeverLosesTheFamilysSave()
    {
        var family = Stored;
        // A refused account must leave the save, the token and the loaded grade as they were.
        Assert.False(Users.CreateB2BUser("""{"profileModels":[{"profileID":9,"grade":3}]}""", Token));
        Assert.Equal((family, "", Grade.First), (Stored, UserManager.GetUserToken(), Users.defaultUser.Grade));

        Assert.True(Users.CreateB2BUser(Account(UserModel.GameMode.Teacher, 2), "first"));
        Assert.True(Users.CreateB2BUser(Account(UserModel.GameMode.Teacher, 3), Token));
        // The second sign-in replaces the first teacher's save, but the backup must still hold the
        // family's, not the first teacher's.
        Assert.Equal((Account(UserModel.GameMode.Teacher, 3), family), (Stored, Preferences.GetString(UserManager.BackupKey + 1)));
        Assert.NotNull(Subtopic.GetSubtopic("90.1"));

        Restart();
        Assert.Equal(Token, UserManager.GetUserToken());
    }

    [Fact]
    public void HomeworkAddsEachSoundLessonOnce()
    {
        // Two lessons survive. Lesson 12 joins its two 38.2 segments, giving 2 + 1 + 1 = 4 levels
        // in two sections, and its second copy is ignored. The others fall to an id that is no
        // number, a subtopic that is not accepted, zero levels, far too many levels, broken JSON
        // and a null entry.
        server.CannedReply = Granted("lessons",
            Lesson("12", ("38.2", 2), ("40.1", 1), ("38.2", 1)), Lesson("x", ("38.2", 1)),
            Lesson("13", ("8.1", 1)), Lesson("14", ("38.2", 0)),
            Lesson("15", ("38.2", int.MaxValue)), new() { ["lesson_id"] = "16", ["data"] = "{" }, null, Lesson("12", ("40.1", 9)),
            Lesson("17", ("34.7", 1)));
        Users.CreateB2BUser(Account(UserModel.GameMode.Student, 2), Token);
        Classroom.SyncStudents();
        Settle();

        Restart();
        // Signing in sends this request by itself; SyncStudents adds none for a student.
        Assert.Equal("/quillo/api.php?op=check_lessons&token=a%26b%3Dc%20d", Assert.Single(server.Asked));
        // New maps are appended after the first ten, and their IDs carry on from there.
        Assert.Equal([(10, 12, 4, 2), (11, 17, 1, 1)],
            Profile.mapModels[10..].Select(map => (map.ID, map.web_LessonID, map.totalLevels, map.mapSections.Count)));
    }

    /// <summary>
    /// The second reply carries a lesson but says the result is 0, and the third is no JSON and
    /// echoes the address with the escaped token, which must not reach the log.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"data":{"result":"0","lessons":[{"lesson_id":"1","data":"{\"segments\":[{\"subtopic\":\"8.1\",\"levels\":1}]}"}]}}""")]
    [InlineData("<h1>Not found: /quillo/api.php?op=check_lessons&token=a%26b%3Dc%20d</h1>")]
    public void ABadReplyChangesNothingAndLeaksNoToken(string reply)
    {
        server.CannedReply = reply;
        Users.CreateB2BUser(Account(UserModel.GameMode.Student, 1), Token);
        Settle();

        Assert.Single(server.Asked);
        Assert.Equal(Account(UserModel.GameMode.Student, 1), Stored);
        Assert.DoesNotContain(log, line => line.Contains("a%26b") || line.Contains(Token));
    }

    [Fact]
    public void TheClassListSkipsTheUnreadableAndLeavesTheTeachersGradeLoaded()
    {
        // A zero converts to the enum by itself, so Account(0, 3) is a pupil of grade 3 in game
        // mode 0.
        server.CannedReply = Granted("students", Pupil(Account(0, 3)), Pupil("?"), Pupil("{}"), null, Pupil(Account(0, 1)));
        Users.CreateB2BUser(Account(UserModel.GameMode.Teacher, 2), Token);
        Classroom.SyncStudents();
        Classroom.SyncStudents();
        Settle();

        Assert.EndsWith("&classroom_id=7", server.Asked.First());
        Assert.Equal([Grade.Third, Grade.First], Classroom.students.Select(pupil => pupil.grade));
        Assert.Equal(5, Classroom.students[0].GetTotalTopicUnitMastery((TopicID)90).correct);
        // Reading pupils of grades 3 and 1 must not leave their data loaded in place of the
        // teacher's grade 2.
        Assert.NotNull(Subtopic.GetSubtopic("38.2"));

        Classroom.students = [new() { pinkStarsCount = int.MaxValue }, new() { pinkStarsCount = int.MaxValue }];
        // The sum stops at the largest int instead of wrapping round to a negative number.
        Assert.Equal(int.MaxValue, Classroom.GetPinkStars());

        // The request goes out for the first teacher, but another signs in before the reply is
        // handled; it must not fill the new teacher's list, and the old list must go too.
        Classroom.SyncStudents();
        Users.CreateB2BUser(Account(UserModel.GameMode.Teacher, 2), "another teacher");
        Settle();
        Assert.Empty(Classroom.students);
    }

    [Fact]
    public void AnOddEntryCostsOnlyItselfAndAPupilTakesNoMoreLessonsThanASchoolCouldSend()
    {
        server.CannedReply = Listing("lessons", Json.Write(Lesson("12", ("38.2", 1))));
        Users.CreateB2BUser(Account(UserModel.GameMode.Student, 2), Token);
        Settle();
        Assert.Equal([12], Profile.mapModels.Select(map => map.web_LessonID).Where(id => id > 0));
        // Listing puts four entries that are not records around the real one, and each costs one
        // log line.
        Assert.Equal(4, log.Count(line => line.Contains("of the lessons is not a record")));

        server.CannedReply = Granted("lessons", [.. Enumerable.Range(1, 3000).Select(id => Lesson($"{id}", ("38.2", 1)))]);
        Users.CreateB2BUser(Account(UserModel.GameMode.Student, 2), Token);
        Settle();
        var lessons = Profile.mapModels.Where(map => map.web_LessonID > 0).ToList();
        // The cap must not cost the lesson at the end of the reply, so the last map kept is lesson
        // 3000.
        Assert.Equal((ProfileModel.MostLessons, 3000), (lessons.Count, lessons[^1].web_LessonID));
        Assert.InRange(Stored.Length, 0, 100_000);

        server.CannedReply = Listing("students", Json.Write(Pupil(Account(0, 3))));
        Users.CreateB2BUser(Account(UserModel.GameMode.Teacher, 2), Token);
        Classroom.SyncStudents();
        Settle();
        Assert.Equal([Grade.Third], Classroom.students.Select(pupil => pupil.grade));

        // A number, a text, a list and a truth, around the one record.
        static string Listing(string list, string record) => $$"""{ "data": { "result": "1", "{{list}}": [5, "x", {{record}}, [1], true] } }""";
    }

    /// <summary>
    /// The cases bracket two waiting times: between 9 and 11 minutes after an absence, between 29
    /// and 31 while the game stays open.
    /// </summary>
    [Theory]
    [InlineData(9, true, 0)]
    [InlineData(11, true, 1)]
    [InlineData(29, false, 0)]
    [InlineData(31, false, 1)]
    public void TheClassListIsRefreshedSoonerAfterAnAbsence(int minutes, bool away, int requests)
    {
        Users.CreateB2BUser(Account(UserModel.GameMode.Teacher, 2), Token);
        // Lets the game run before the clock jumps, so that the wait is measured from here.
        Host.Pass(1);
        if (away) Leave(minutes);
        else Host.UtcNow += TimeSpan.FromMinutes(minutes);
        Host.Pass(1);
        Settle();
        Assert.Equal(requests, server.Asked.Count);
    }

    [Fact]
    public void TheClassListIsRefreshedWhenTheTeacherTurnsBackFromAnotherWindow()
    {
        Users.CreateB2BUser(Account(UserModel.GameMode.Teacher, 2), Token);
        foreach (var hasFocus in new[] { false, true })
        {
            // On the second round this shows that eleven minutes without focus asked for nothing.
            // The request comes once focus returns, and the eleven minutes after it are too few
            // for another.
            Assert.Empty(server.Asked);
            Host.Send(new InputEvent.Focused(hasFocus));
            Host.Pass(1);
            Host.UtcNow += TimeSpan.FromMinutes(11);
            Host.Pass(1);
            Settle();
        }
        Assert.Single(server.Asked);
    }

    /// <summary>
    /// Plain http to another machine gives no address at all, as does an empty setting. A closing
    /// slash in the setting is not doubled, and values are escaped.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("http://school.example", null)]
    [InlineData("https://school.example/", "https://school.example/quillo/api.php?op=login&password=p%26q")]
    public void NothingIsSentInTheClearBeyondThisComputer(string setting, string? address)
    {
        SavedData.Open(null, new Deployment { schoolAddress = setting });
        Assert.Equal(address, SchoolService.AddressOf("login", ("password", "p&q")));
    }

    /// <summary>
    /// Tests compare Stored with this very text, so sign-in must keep the account as it came,
    /// spacing included.
    /// </summary>
    private static string Account(UserModel.GameMode mode, int grade) => $$"""
        { "gameMode": {{(int)mode}}, "profileModels": [{ "profileID": 1, "grade": {{grade}}, "classroom": { "ID": 7 },
          "unitMasteries": [{ "generalSubtopic": "90.1", "correct": 5 }] }] }
        """;

    private static string Granted(string list, params Dictionary<string, string>?[] entries) =>
        $$"""{ "data": { "result": "1", "{{list}}": {{Json.Write(entries)}} } }""";

    private static Dictionary<string, string> Pupil(string account) => new() { ["data"] = account };

    private static Dictionary<string, string> Lesson(string id, params (string Code, int Levels)[] pairs) => new()
    {
        ["lesson_id"] = id,
        ["data"] = Json.Write(new B2BMapJsonData
        {
            segments = [.. pairs.Select(pair => new B2BMapSegments { subtopic = pair.Code, levels = pair.Levels })],
        }),
    };

    private void Record(LogEntry entry) => log.Add(entry.ToString());

    private void Settle()
    {
        // Waits in real time for the calls to end, then steps the game so that it handles the
        // replies; without the steps the assertions would run too early.
        Assert.True(SpinWait.SpinUntil(() => !WebCall.AnyPending, TimeSpan.FromSeconds(30)));
        Host.Step(2);
    }
}
