/*
 * Checks the figures of the report screen and of the classroom beside it, for a family, one pupil
 * and a whole class. Tests set levels, play time and masteries directly on the profiles, then open
 * a scene and compare its texts, bars and colours, or ask Report.Of for the same figures without a
 * screen. ClassroomManager.currentStudent chooses between a pupil's report and, when null, the
 * class's. It has to be set before the scene opens, since a report fills itself on opening.
 * Figures waits for the numbers to appear before reading them.
 */
using System.Globalization;
using Tobbo.Game.Classroom.Lists;
using Tobbo.Game.Classroom.Pupils;
using Tobbo.Game.Classroom.Reports;
using Tobbo.Game.Content.School;
using Tobbo.Game.Meta.Map.Cards;
using Tobbo.Workshop.School;
using Tobbo.Workshop.Shots;

namespace Tobbo.Game.Tests.Classroom;

public sealed class ReportTests : SchoolTest
{
    private ViewReportsController View => Player.Await<ViewReportsController>();

    [Fact]
    public void AFamilysFiguresMatchTheSave()
    {
        // A map's currentLevel is the level to play next, so n means n - 1 levels done and
        // totalLevels + 1 means a finished map. Here the first map is finished and the second
        // lacks one level, hence the - 1 in the expected share.
        StartAsFamily();
        var maps = Player.Profile.mapModels;
        (maps[0].currentLevel, maps[1].currentLevel) = (maps[0].totalLevels + 1, maps[1].totalLevels);
        Player.Profile.ApplyUnitMasteries([new("14.0", 0, 5, 30), new("8.1", 0, 1, 12)]);
        var overall = (maps[0].totalLevels + maps[1].totalLevels - 1f) / maps.Sum(map => map.totalLevels);
        // This map is added after the expected share is worked out, and must not change it: a
        // practice lesson is no part of the adventure's progress.
        Player.Profile.AddB2BMap([("8.1", 50)], MapModel.MapCardType.PRACTICE, "not counted", -1);

        // Minutes round up: 1 second gives 1 min, 3599 seconds give 60 minutes and so 1 h 0 min,
        // and 5430 seconds, which are 90.5 minutes, give 1 h 31 min. The scene is opened anew for
        // each value because the text is set on opening.
        foreach (var (seconds, text) in new[] { (0, "0 min"), (1, "1 min"), (3599, "1 h 0 min"), (5430, "1 h 31 min") })
        {
            Player.Profile.timePlayed = seconds;
            Open(ReportsScene.Name);
            Assert.Equal(text, View.timeSpentTextView.Text);
        }
        Player.Pass(3);
        // One topic of nine is finished, and the solved problems are 30 + 12 from the two
        // masteries.
        Assert.Equal(("1/9", "42"), (View.skillsMasteredTextView.Text, View.problemsSolvedTextView.Text));
        Assert.Equal(overall, View.progressLayout.progressBar.FillAmount, 0.0001);
        Assert.Equal(
            [("Counting", 1), ("Addition", 1 - 1f / maps[1].totalLevels), ("Subtraction", 0)],
            View.Node.AllBelow<TopicCellView>().Take(3).Select(cell => (cell.title!.Text, cell.Progress)),
            (a, b) => a.Item1 == b.Item1 && Math.Abs(a.Item2 - b.Item2) < 0.0001);
        Player.Press("back");
        Player.WaitForScene("Home");
    }

    [Fact]
    public void APupilsReportListsHeldHomeworkFirstAndOnlyTheTeachersOwn()
    {
        StartAsFamily();
        // The pupil loses their copy of lesson 1, First week, and keeps Warm-up with one level of
        // four done, which is 25%. First week is still listed, after the held one and at 0%,
        // because the teacher gave it. The homework added under teacher 99 must not appear.
        var pupil = Player.Teach(pupils: 1, homework: 2).Pupils[0].GetCurrentProfile()!;
        pupil.mapModels.RemoveAll(map => map.web_LessonID == 1);
        pupil.mapModels[^1].currentLevel = 2;
        pupil.AddB2BMap([("8.1", 3)], MapModel.MapCardType.HOME_WORK, "From another teacher", 99);
        ClassroomManager.instance.currentStudent = pupil;
        Open(ReportsScene.Name);

        // The homework block is the last child of the list. It is hidden under the adventure tab
        // and shown under the homework tab.
        var block = View.scroller.Content.Children[^1];
        Player.Press("adventure");
        Assert.False(block.Active);
        Player.Press("homework");
        Assert.Equal(["Homework", "Warm-up", "On the way", "25%", "First week", "Not started", "0%"], Texts(block));
    }

    [Fact]
    public void OddMapsBreakNothing()
    {
        // The three oddities are a map without sections, a map with no levels, whose share would
        // divide by zero, and a subtopic that no topic holds. Seven topics are then counted, where
        // the family's report above has nine.
        StartAsFamily();
        var maps = Player.Profile.mapModels;
        (maps[0].mapSections, maps[1].totalLevels, maps[2].mapSections[0].subtopicID) = ([], 0, "999.1");
        Open(ReportsScene.Name);
        Assert.Equal("0/7", View.skillsMasteredTextView.Text);

        // Without maps there is nothing to divide by, and the report must still read 0/0 and 0%.
        maps.Clear();
        Open(ReportsScene.Name);
        Player.Pass(2);
        Assert.Equal(("0/0", "0%"), (View.skillsMasteredTextView.Text, View.progressLayout.progressText.Text));
    }

    [Fact]
    public void AClassIsAveragedByTopicEachPupilInTheirOwnGrade()
    {
        StartAsFamily();
        var pupils = new SampleClass().Pupils.ConvertAll(account => account.GetCurrentProfile()!);
        var (twice, once, older) = (pupils[0], pupils[1], pupils[4]);
        // This pupil holds two maps of one topic, each with 5 of 10 levels done, so the topic
        // stands at 0.5 for them. With the other pupil at 1 the mean is 0.75; a mean over the
        // three maps would give 0.67.
        twice.mapModels = [HalfDone(twice.mapModels[0]), HalfDone(twice.CloneJson().mapModels[0])];
        once.mapModels[0].currentLevel = once.mapModels[0].totalLevels + 1;
        (twice.timePlayed, once.timePlayed) = (1, 61);

        var report = Report.Of([twice, once]);
        // Minutes are rounded up for each pupil before they are added: 1 second gives 1 and 61
        // seconds give 2, so 3. The 62 seconds taken together would give 2.
        Assert.Equal((0.75f, 3), (report.Topics[0].Progress, report.Minutes));
        // Two halves of the same topic do not add up to a mastered one.
        Assert.Equal(0, Report.Of([twice]).Mastered);
        Assert.Equal(
            DataManager.instance.GetGameData(Grade.Third)!.topics.Select(topic => topic.ID).Order(),
            Report.Of([older]).Topics.Select(line => line.Topic.ID).Order());
        // Reading another grade's topics must leave the lookup of a subtopic by its code working.
        Assert.NotNull(Subtopic.GetSubtopic("14.0"));

        static MapModel HalfDone(MapModel map)
        {
            (map.currentLevel, map.totalLevels) = (6, 10);
            return map;
        }
    }

    // Three pupils in grade 1 have finished it and its homework; one in grade 2 and one in grade 3 have not begun theirs.
    [Fact]
    public void AMixedClassIsMeasuredOverThePupilsOfEachTopicsGradeAndThoseGivenEachHomework()
    {
        var pupils = MixedClass();
        Open(ReportsScene.Name);
        Player.Pass(3);
        // The mastered count equals the number of first-grade topics, because their three pupils
        // finished everything. The total also takes in the topics of the other two grades present.
        var topics = DataManager.instance.GetGameData(Grade.First)!.topics.Count;
        Assert.Equal($"{topics}/{Report.Of(pupils).Topics.Count}", View.skillsMasteredTextView.Text);
        Assert.All(Report.Of(pupils).Topics.Where(line => line.Grade == Grade.First), line => Assert.Equal(1, line.Progress));
        Player.Press("homework");
        Assert.Equal(["Homework", "First week", "Completed", "100%"], Texts(View.scroller.Content.Children[^1]));

        Open(ClassroomScene.Name);
        // Row ^1 is the class and row 3 is the second-grade pupil. A pupil who was given no
        // homework shows a dash and does not pull the class below 100%.
        Assert.Equal(("100%", "100%", "–"), (Bar(^1).homework, Bar(0).homework, Bar(3).homework));
        ClassroomManager.instance.studentMode = false;
        Open(ClassroomScene.Name);
        var table = Player.Await<ClassroomViewController>().homeworkScroller.Content.Children;
        Assert.Equal(["Maya", "100%", "Leo", "–"], [.. Texts(table[0]), .. Texts(table[3])]);
    }

    // The class's progress once as a mean over pupils, once as a sum of levels, read 58% beside 56%.
    [Fact]
    public void TheClassroomAndTheClassReportShowOneFigureForTheClasssProgress()
    {
        var pupils = MixedClass();
        // Three levels done by the last pupil make the shares uneven, so that a mean over pupils
        // and a sum of levels can part.
        pupils[^1].mapModels[0].currentLevel = 4;
        Open(ClassroomScene.Name);
        var whole = Bar(^1).adventure;
        Open(ReportsScene.Name);
        Player.Pass(4);
        Assert.Equal(whole, View.progressLayout.progressText.Text);
        // The expected figure takes each pupil's own share first and then the mean, so every pupil
        // weighs the same however many levels their grade has.
        Assert.Equal($"{ProgressLayout.PercentOf(pupils.Average(Report.Adventure))}%", whole);
    }

    // With the service down, the class's report read "0/0" beside a marked classroom, and later showed old figures as if fresh.
    [Fact]
    public void AClassReportTellsWhenItsFiguresWereFetchedAndThatTheLastFetchFailed()
    {
        Start(School);
        Enrol();
        SignIn(SampleClass.TeacherEmail);
        Open(ReportsScene.Name);
        var fresh = Figures();
        Assert.Equal(("Updated just now", false), (View.fetchedText.Text, View.fetchSign.HasFailed));

        // The failed fetch comes five minutes after the good one. The time shown must stay that of
        // the good fetch, so it reads 5 min ago, with the mark beside it.
        Server.Down = true;
        Player.Host.UtcNow += TimeSpan.FromMinutes(5);
        ClassroomManager.instance.SyncStudents();
        Settle();
        // Null opens the class's report and the pupil opens their own; both must carry the same
        // time and mark.
        foreach (var pupil in new[] { null, ClassroomManager.instance.students[0] })
        {
            ClassroomManager.instance.currentStudent = pupil;
            Open(ReportsScene.Name);
            Assert.Equal(("Updated 5 min ago", true), (View.fetchedText.Text, View.fetchSign.HasFailed));
        }
        ClassroomManager.instance.currentStudent = null;
        Open(ReportsScene.Name);
        // The figures of the last good fetch stay on the screen when a later one fails.
        Assert.Equal(fresh, Figures());

        // Until a class has come, the report waits for one in the classroom's way, and says so when the fetch fails.
        Player.Restart();
        Player.WaitForScene("Splash");
        (Server.Down, Server.Stalled) = (false, true);
        Open("Home");
        Player.Open(ReportsScene.Name, additive: true);
        // Settle would wait in vain here, since a stalled service leaves its request pending. Two
        // steps are enough for the screen to show that it is waiting.
        Player.Step(2);
        Assert.Equal((true, false, false), (View.noClass.IsShown, View.scroller.Node.IsShown, View.noClassSign.HasFailed));
        Assert.Equal("Your students will appear here.", View.noClassText.Text);
        (Server.Down, Server.Stalled) = (true, false);
        Settle();
        Assert.Equal((true, false, true), (View.noClass.IsShown, View.scroller.Node.IsShown, View.noClassSign.HasFailed));
        Assert.Equal("The class could not be loaded.", View.noClassText.Text);
        Assert.False(View.fetchedText.Node.IsShown);

        // The class that comes later fills the report that stood in for it.
        Server.Down = false;
        // The scene is not opened again, so the open report itself has to take in the class when
        // it arrives.
        ClassroomManager.instance.SyncStudents();
        Settle();
        Assert.Equal((false, true, false), (View.noClass.IsShown, View.scroller.Node.IsShown, View.fetchSign.HasFailed));
        Assert.Equal(("Updated just now", fresh), (View.fetchedText.Text, Figures()));
    }

    // Words and percentages once parted at each boundary: 59.4% showed as 60% and read "About halfway".
    [Theory]
    [InlineData(0f, "0%", "Not started")]
    [InlineData(0.001f, "1%", "Just started")]
    [InlineData(0.1999f, "20%", "On the way")]
    [InlineData(0.5940f, "60%", "Going strong")]
    [InlineData(0.6f, "60%", "Going strong")]
    [InlineData(0.995f, "99%", "Almost there")]
    [InlineData(1f, "100%", "Completed")]
    public void AStatusWordFollowsThePercentageBesideIt(float share, string percent, string words)
    {
        // The bar rounds up but keeps 100% for finished work: 0.001 shows 1%, while 0.995 shows
        // 99%. The word is chosen from the shown figure, so 0.1999 shows 20% and reads as 20%
        // does, though the share is below a fifth.
        StartAsFamily();
        Open(ReportsScene.Name);
        var cell = View.Node.AllBelow<TopicCellView>().First();
        cell.Progress = share;
        Assert.Equal((percent, words), (cell.progressLayout!.progressText.Text, cell.progressText!.Text));
    }

    // Colours once changed at a third and at two thirds, words at every fifth: 65% "Going strong" was amber and 70% green.
    [Fact]
    public void AColourChangesOnlyWhereTheWordsDoAndAFigureHasOneColourOnEveryScreen()
    {
        StartAsFamily();
        Open(ReportsScene.Name);
        var cell = View.Node.AllBelow<TopicCellView>().First();
        var table = StudentHomeWorkView.Create().Need<StudentHomeWorkView>();
        var coloursOfWords = new Dictionary<string, HashSet<Color>>();
        // The sweep goes from 0 to 1 in steps of 0.0005, finer than a percent, so that shares just
        // beside each boundary are met as well.
        for (var step = 0; step <= 2000; step++)
        {
            var share = step / 2000f;
            cell.Progress = share;
            coloursOfWords.TryAdd(cell.progressText!.Text, []);
            coloursOfWords[cell.progressText.Text].Add(cell.progressLayout!.progressBar.Color);

            // A cell of the homework table shows its figure cut, not rounded up; it takes the colour of a bar that shows that figure.
            table.UpdateBoxPercent(1, share);
            // At a share of 0.5945 the table shows 59% where the bar shows 60%. The bar is then
            // set to 0.59 and has to show 59% too, before the two colours are compared.
            var figure = int.Parse(table.boxes[1].GetBelow<Label>()!.Text.TrimEnd('%'), CultureInfo.InvariantCulture);
            cell.Progress = figure / 100f;
            Assert.Equal($"{figure}%", cell.progressLayout.progressText.Text);
            Assert.Equal(cell.progressLayout.progressBar.Color, table.boxes[1].Need<Box>().Color);
        }
        // The sweep must meet all seven words, or the next check would prove less. Each word has
        // one colour, though two words may share one.
        Assert.Equal(7, coloursOfWords.Count);
        Assert.All(coloursOfWords, words => Assert.Single(words.Value));
    }

    /// <summary>The summary's figures, once they have popped in.</summary>
    private (string Mastered, string Solved) Figures()
    {
        Player.Pass(3);
        return (View.skillsMasteredTextView.Text, View.problemsSolvedTextView.Text);
    }

    /// <summary>The bars of a pupil's row, in the order of the class, or of the class's own row after them.</summary>
    private (string adventure, string homework) Bar(Index row)
    {
        var rows = Player.Await<ClassroomViewController>().screenScroller.Node.AllBelow<SubTopicView>().ToList();
        return (rows[row].adventure.progressText.Text, rows[row].homework.progressText.Text);
    }

    /// <summary>
    /// Starts a family, teaches five pupils with one homework, and changes their maps in place,
    /// homework included: first-graders have finished everything and the others have nothing done.
    /// The grades are asserted first because the callers pick rows by position. Clearing
    /// currentStudent makes the next report the class's.
    /// </summary>
    private List<ProfileModel> MixedClass()
    {
        StartAsFamily();
        Player.Teach(pupils: 5, homework: 1);
        var pupils = ClassroomManager.instance.students;
        Assert.Equal([Grade.First, Grade.First, Grade.First, Grade.Second, Grade.Third], pupils.Select(pupil => pupil.grade));
        foreach (var pupil in pupils)
        {
            foreach (var map in pupil.mapModels) map.currentLevel = pupil.grade == Grade.First ? map.totalLevels + 1 : 1;
        }
        ClassroomManager.instance.currentStudent = null;
        return pupils;
    }
}
