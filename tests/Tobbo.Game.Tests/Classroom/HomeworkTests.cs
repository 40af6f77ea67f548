/*
 * Plays the homework round trip between a teacher and pupils through the game's own screens,
 * against a test server that can stall, fail or give canned replies. A test starts the game,
 * enrols a sample class, signs in and presses buttons, then compares the screens with the stored
 * profile or the requests the server received. Starting the game again switches users, so what the
 * next one sees has come by way of the server. Settle is called before checks that depend on
 * replies.
 */
using Tobbo.Game.Classroom.Pupils;
using Tobbo.Game.Content.School;
using Tobbo.Game.Meta.Map.Cards;
using Tobbo.Game.Screens.Home;
using Tobbo.Workshop.Playing;
using Tobbo.Workshop.School;

namespace Tobbo.Game.Tests.Classroom;

public sealed class HomeworkTests : SchoolTest
{
    private const string Skill = "14.4";

    /// <summary>
    /// Looked up on each use, because every opening of the classroom brings a new controller.
    /// </summary>
    private ClassroomViewController View => Player.Await<ClassroomViewController>();

    [Fact]
    public void ATeacherSendsHomeworkAPupilPlaysTwoOfItsThreeLevelsAndTheTeacherSeesThat()
    {
        Start(School);
        Enrol();
        SignIn(SampleClass.TeacherEmail);
        Player.Press("create lesson");
        Player.WaitForScene("Practice");
        Player.Step(2);
        PressInList(Row(Skill).toggle);
        NameLesson("homework", "Tens & \"ones\"");
        Player.WaitForScene("Home");
        Settle();

        Start(School);
        // Emptied so that the check below covers the pupil's session alone: a pupil's game must
        // not ask for the list of the class.
        Server.Asked.Clear();
        SignIn("noah@school.test");
        PressCard(() => Player.Find("my homework")!, InnerHomeController.SceneName);
        PressCard(() => Player.Await<MapCardController>().Node, "Map");
        foreach (var level in new[] { 1, 2 })
        {
            Player.Press($"level {level}");
            new LevelRun(Player).PlayToEnd();
            Player.WaitForScene("Map");
        }
        Settle();
        Assert.DoesNotContain(Server.Asked, address => address.Contains("get_students"));

        Start(School);
        SignIn(SampleClass.TeacherEmail);
        PressCard(() => Player.Find("class homework")!, ClassroomScene.Name);
        // Two of three levels are 66.7%. This table shows 66, whereas the pupil's row and the
        // report show 67. Over the three first-graders it is two of nine, 22.2%, shown as 23.
        Assert.Equal(["Noah", "66%"], Texts(View.homeworkScroller.Content.Children[1]));
        Assert.Equal(["Maya", "0%"], Texts(View.homeworkScroller.Content.Children[0]));
        Assert.Equal("1. Tens & \"ones\"", View.homeworkHeader.boxes[1].GetBelow<Label>()!.ShownText);

        Player.Press("back");
        Player.WaitForScene("Home");
        PressCard(() => Player.Find("students")!.GetAbove<Button>()!.Node, ClassroomScene.Name);
        var noah = View.screenScroller.Node.AllBelow<Game.Classroom.Lists.SubTopicView>().ElementAt(1);
        // The class's bar is over the three first-graders: the pupils of grades 2 and 3 are not given it.
        Assert.Equal(("67%", "23%"), (noah.homework.progressText.Text, Row("class").homework.progressText.Text));
        PressInList(noah.practiceButton.Node);
        Player.WaitForScene("ViewReports");
        Player.Step(2);
        Assert.Equal("67%", Texts(Director.Loaded[^1].Roots[0].Find("content")!)[^1]);
        Player.Press("back");
        Player.WaitForScene(ClassroomScene.Name);
    }

    [Fact]
    public void TwelveHomeworksPageInFivesEvenWhileTheClassChanges()
    {
        Start(School);
        // Maya's profile as the test enrolled it, from which the expected names and percentages
        // are worked out.
        var maya = Enrol(homework: 12).Pupils[0].GetCurrentProfile()!;
        SignIn(SampleClass.TeacherEmail);
        ClassroomManager.instance.studentMode = false;
        Open(ClassroomScene.Name);
        // A sixth pupil joins while the table is open; paging has to go on working with the longer
        // list.
        Server.Records.Enrol("new", Password, teacher: false, Json.Write(new SampleClass().Pupils[0]));
        ClassroomManager.instance.SyncStudents();
        Settle();
        Assert.Equal(6, ClassroomManager.instance.students.Count);

        // The classroom opens on the latest five, 8 to 12. Going back gives 3 to 7, then 1 to 5,
        // as a page stops at the first homework instead of showing fewer. Forward it goes to 6 to
        // 10 and stops at 8 to 12.
        foreach (var (arrow, first) in new[] { (null, 8), ("earlier", 3), ("earlier", 1), ("later", 6), ("later", 8) })
        {
            if (arrow is not null) Player.Press(arrow);
            var maps = Enumerable.Range(first, 5).Select(id => maya.mapModels.Single(map => map.web_LessonID == id)).ToList();
            Assert.Equal(maps.Select(map => $"{map.web_LessonID}. {map.mapName}"), Texts(View.homeworkHeader.Node));
            Assert.Equal(
                ["Maya", .. maps.Select(map => $"{100 * (map.currentLevel - 1) / map.totalLevels}%")],
                Texts(View.homeworkScroller.Content.Children[0]));
            Assert.Equal((first > 1, first < 8), (View.btnBack.Active, View.btnForward.Active));
        }
    }

    [Fact]
    public void TheTeacherKeepsWhatWasSentThoughTheSelectionChangesAndTheScreenCloses()
    {
        SelectAsTeacher();
        // The reply is held back while the teacher adds a level to the selection and leaves the
        // screen. It arrives only once the classroom is open.
        Server.Stalled = true;
        NameLesson("homework", "Late");
        PressInList(Row(Skill).addLevel.Node);
        Open(ClassroomScene.Name);
        Server.Stalled = false;
        Settle();

        var kept = Assert.Single(UserModel.Parse(Stored)!.GetCurrentProfile()!.B2BMaps.maps);
        // Three levels, as they were sent, and not the selection as it was changed afterwards.
        Assert.Equal(("Late", 1, 3), (kept.name, kept.WebID, Assert.Single(kept.segments).levels));
        // The late reply must neither pull the teacher out of the classroom nor make the new
        // homework the current map.
        Assert.Equal((ClassroomScene.Name, 0), (Player.TopScene, Player.Profile.currentMapID));
    }

    [Fact]
    public void HomeworkThatTheServiceDidNotTakeIsNotKept()
    {
        SelectAsTeacher();
        // Replies that must count as a refusal: no result, no JSON, a result of 0, a lesson number
        // that is not a number, and an error status even though its body reports success.
        var before = Stored;
        (int, string)[] replies =
        [
            (200, "{}"), (200, "\0garbage"), (200, """{"data":{"result":"0","lesson_id":"5"}}"""),
            (200, """{"data":{"result":"1","lesson_id":"x"}}"""), (500, """{"data":{"result":"1","lesson_id":"5"}}"""),
        ];
        foreach (var reply in replies)
        {
            (Server.Status, Server.CannedReply) = reply;
            NameLesson("homework", "Refused");
            Settle();
            Assert.Equal(("Practice", before, true), (Player.TopScene, Stored, Player.Await<RequestSign>().HasFailed));
        }
        // One request for each attempt: a refused homework is not sent again unasked, and the
        // teacher can try again from the same screen.
        Assert.Equal(replies.Length, Server.Asked.Count(address => address.Contains("save_lesson")));
    }

    // Confirm once took an empty field, and the class was sent a homework named "".
    [Theory]
    [InlineData("homework", "Home")]
    [InlineData("lesson", "Map")]
    public void NothingIsMadeOrSentWithoutAName(string button, string scene)
    {
        SelectAsTeacher();
        var before = Stored;
        Player.Press(button);
        Player.Pass(0.8f);
        var confirm = Player.Find("alertYes")!.Need<Button>();
        // Blanks stay in the field as typed but do not count as a name. Both ways to confirm are
        // tried, the button and the Enter key.
        foreach (var typed in new[] { "", "   " })
        {
            Fill("alertText", typed);
            Assert.Equal((typed, false), (Player.Await<AlertMessage>().GetTextAreaText(), confirm.Interactable));
            Player.Press(confirm.Node);
            Player.Send(new InputEvent.KeyPressed(Key.Enter));
            Settle();
            Assert.Equal(("Practice", before), (Player.TopScene, Stored));
        }
        Assert.DoesNotContain(Server.Asked, address => address.Contains("save_lesson"));

        Fill("alertText", "Week 2");
        Assert.True(confirm.Interactable);
        Player.Press(confirm.Node);
        Player.WaitForScene(scene);
        Settle();
        // Exactly one map is stored, so the blank attempts left nothing behind either.
        Assert.Equal("Week 2", Assert.Single(UserModel.Parse(Stored)!.GetCurrentProfile()!.B2BMaps.maps).name);
    }

    // A pupil's finished homework once showed as 0% until the teacher's game was restarted.
    [Fact]
    public void TheClassroomFetchesTheClassEachTimeItOpensAndKeepsWhatItHadWhenThatFails()
    {
        Start(School);
        Enrol();
        SignIn(SampleClass.TeacherEmail);
        Open(ClassroomScene.Name);
        Settle();
        Assert.Equal((5, "Updated just now", false), Shown());

        Server.Records.Enrol("new", Password, teacher: false, Json.Write(new SampleClass().Pupils[0]));
        // The host's clock is moved by hand. The label grows older, but the new pupil stays unseen
        // until the classroom is opened again.
        Player.Host.UtcNow += TimeSpan.FromMinutes(4);
        Player.Step(2);
        Assert.Equal((5, "Updated 4 min ago", false), Shown());
        Open(ClassroomScene.Name);
        Settle();
        Assert.Equal((6, "Updated just now", false), Shown());

        Server.Down = true;
        Player.Host.UtcNow += TimeSpan.FromMinutes(3);
        Open(ClassroomScene.Name);
        Settle();
        // The age counts from the last fetch that succeeded, not from the failed attempt.
        Assert.Equal((6, "Updated 3 min ago", true), Shown());

        // With no earlier list to fall back on, the same failure has to show the message instead
        // of an empty table.
        ClassroomManager.instance.students = [];
        Open(ClassroomScene.Name);
        Settle();
        Assert.Equal(
            (true, true, "The class could not be loaded."), (View.waiting.Active, View.emptySign.HasFailed, View.waitingText.Text));
    }

    [Theory]
    [InlineData("{}", true)]
    [InlineData("""{"data":{"result":"1","students":[]}}""", false)]
    public void AClassWithoutPupilsShowsEmptyScreens(string reply, bool waiting)
    {
        Start(School);
        Enrol(pupils: 0, homework: 1);
        SignIn(SampleClass.TeacherEmail);
        // Set only after signing in, which needs the server's ordinary replies.
        Server.CannedReply = reply;
        Open(ClassroomScene.Name);
        Settle();
        Assert.Equal(waiting, View.waiting.Active);
        Assert.Null(Player.Find("class"));

        Open("ViewReports");
        Player.Pass(3);
        // With nobody to divide by, the report still shows plain zeros.
        Assert.Equal(["0%", "0%"], Texts(Director.Active.Roots[0]).Where(text => text.EndsWith('%')));
    }

    [Theory]
    [InlineData(SampleClass.TeacherEmail, "Practice ClassroomView ViewReports Data")]
    [InlineData("maya@school.test", "Practice ViewReports Data")]
    public void RandomPressesDoASchoolAccountNoHarm(string user, string scenes)
    {
        Start(School);
        Enrol(homework: 7);
        SignIn(user);
        // The fixed seed repeats the same 600 presses on each run, so a failure can be played
        // again.
        new Monkey(Player, seed: 1) { Haunts = scenes.Split(' ') }.Play(600);
    }

    /// <summary>The pupils listed, when they were fetched, and whether the last fetch failed.</summary>
    private (int Pupils, string Fetched, bool Failed) Shown() =>
        (View.screenScroller.Node.AllBelow<Game.Classroom.Lists.SubTopicView>().Count(row => !row.Node.IsGone) - 1,
         View.fetchedText.Text, View.fetchSign.HasFailed);

    /// <summary>
    /// Leaves the teacher on the practice screen with one skill selected, ready to be named and
    /// sent.
    /// </summary>
    private void SelectAsTeacher()
    {
        Start(School);
        Enrol();
        SignIn(SampleClass.TeacherEmail);
        Open("Practice");
        PressInList(Row(Skill).toggle);
    }

    /// <summary>The first press on a card may only bring it to the middle.</summary>
    private void PressCard(Func<Node> card, string scene)
    {
        for (var press = 0; press < 2 && Player.TopScene != scene; press++)
        {
            Player.Pass(1);
            Player.Press(card());
            Player.Pass(1);
        }
        Player.WaitForScene(scene);
    }
}
