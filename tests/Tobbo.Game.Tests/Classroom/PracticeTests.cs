/*
 * Drives the practice screen through the running game, as a family and as a teacher. Each test
 * starts an account with SchoolTest's helpers, opens the practice scene and reads the live
 * PracticeController. A family's practice button makes a level for one subtopic, which is checked
 * in LevelManager or played to its end. A teacher's toggles and level buttons build a selection,
 * which NameLesson turns into a saved lesson. The teaching tests call Player.Teach before opening
 * the scene.
 */
using Tobbo.Game.Classroom.Lists;
using Tobbo.Game.Classroom.Practice;
using Tobbo.Game.Gameplay;
using Tobbo.Workshop.Playing;
using Tobbo.Workshop.Shots;

namespace Tobbo.Game.Tests.Classroom;

public sealed class PracticeTests : SchoolTest
{
    private PracticeController Practice => Player.Await<PracticeController>();

    [Theory]
    [InlineData(Grade.First)]
    [InlineData(Grade.Second)]
    [InlineData(Grade.Third)]
    public void EveryVisibleSkillIsListedAndMakesALevelOfItsOwnQuestions(Grade grade)
    {
        // The second subtopic of the third topic is hidden before the scene opens, so that the
        // list is built without it.
        StartAsFamily(grade);
        var topics = DataManager.instance.GetAllTopics();
        topics[2].subtopics[1].hideInCurriculum = true;
        Open(PracticeScene.Name);

        var visible = DataManager.instance.loadedGameData.AllSubtopics().Where(entry => !entry.Subtopic.hideInCurriculum).ToList();
        Assert.Equal(
            visible.Select(entry => entry.Code),
            Practice.buttons.Select(button => button.Node.GetAbove<SubTopicView>()!.Node.Name));
        // The number in a title counts visible rows, while the row's node is named by IDs. With
        // its neighbour hidden, the third subtopic of the third topic reads 3.2, not 3.3.
        var third = topics[2].subtopics[2];
        Assert.Equal($"3.2  {third.title.Translated()}", Row($"{(int)topics[2].ID}.{third.ID}").title.Text);
        foreach (var (button, entry) in Practice.buttons.Zip(visible))
        {
            button.Click();
            var items = LevelManager.instance.ganeratedModel.action_items;
            // Leading items of other subtopics count as warm-ups. The ten questions include them,
            // and at most two may come, or none where the pool has no warm-up for this subtopic.
            var warmUps = items.TakeWhile(item => !item.IsOf(entry.Code)).Count();
            Assert.Equal(10, items.Sum(item => item.unsolvedQuestions));
            Assert.InRange(warmUps, 0, ProblemPool.WarmUps([entry.Code]).IsEmpty ? 0 : 2);
            Assert.All(items[warmUps..], item => Assert.True(item.IsOf(entry.Code)));
        }
    }

    [Fact]
    public void PracticePaysNothingMovesNoMapAndReturnsToTheSamePlace()
    {
        StartAsFamily();
        Open(PracticeScene.Name);
        PressInList(Row("20.1").practiceButton.Node);
        var run = new LevelRun(Player);
        run.PlayToEnd();
        Player.WaitForScene(PracticeScene.Name);
        Player.Step(2);

        Assert.Equal((10, 0), (run.RightAnswers, Player.Profile.starsCountMoney));
        Assert.All(Player.Profile.mapModels, map => Assert.Equal(1, map.currentLevel));
        // The row must be reachable without turning the list again, which shows that the screen
        // came back to its old place.
        Assert.True(Player.CanReach(Row("20.1").practiceButton.Node));

        PressInList(Practice.Node.Tree().Last(node => node.Get<Button>() is not null && node.Name == "summary"));
        Player.WaitForScene(GameplayScene.Name);
        Assert.True(TipManager.instance.practicing);
        Assert.Empty(Server.Asked);
    }

    [Fact]
    public void ATeachersSelectionBecomesASavedLessonInTheOrderOfItsLastChanges()
    {
        StartAsFamily(Grade.Second);
        Player.Teach(0, 0);
        Open(PracticeScene.Name);
        Player.Press("lesson");
        // With nothing selected the button asks for no name, and a teacher's list has no summary
        // button.
        Assert.Equal((null, null), (Director.Find<AlertMessage>(), Player.Find("summary")));

        // 38.2 ends at 4 levels and 34.7 at 3, so the text tells of 2 subtopics, 7 levels and 3 *
        // 6 + 4 * 4 = 34. The third row is toggled twice and drops out.
        var (first, second, dropped) = (Row("38.2"), Row("34.7"), Row("40.1"));
        Node[] presses = [first.toggle, second.toggle, dropped.toggle, first.addLevel.Node, second.removeLevel.Node, dropped.toggle];
        foreach (var node in presses) PressInList(node);
        Assert.Equal("subtopic_selected".Translated(2, 7, 3 * 6 + 4 * 4), Practice.selectionText.Text);
        NameLesson("lesson", "Monday");
        Player.WaitForScene("Map");

        // The lesson is read back from the stored text, not from memory. 34.7 was changed after
        // 38.2, so it comes first.
        var saved = UserModel.Parse(Stored)!.GetCurrentProfile()!;
        var lesson = Assert.Single(saved.B2BMaps.maps);
        Assert.Equal((saved.currentMapID, "Monday", MapModel.MapCardType.PRACTICE), (lesson.ID, lesson.name, lesson.type));
        Assert.Equal([("34.7", 3), ("38.2", 4)], lesson.segments.Select(segment => (segment.subtopic, segment.levels)));
    }

    // The screen's own way back leads home; while the name is asked for, the key answers the question first, as its Cancel does.
    [Fact]
    public void EscapeWhileALessonIsNamedCancelsTheNameAndKeepsTheSelection()
    {
        StartAsFamily(Grade.Second);
        Player.Teach(0, 0);
        Open(PracticeScene.Name);
        PressInList(Row("38.2").toggle);
        var selection = Practice.selectionText.Text;
        Player.Press("lesson");
        Player.Pass(0.8f);
        Player.Type("Monday");
        Player.Back();
        // The wait lets the question close before the search for it; an alert still closing could
        // be found.
        Player.Pass(1.2f);
        Assert.Equal((null, true), (Director.Find<AlertMessage>(), Director.IsLoaded(PracticeScene.Name)));
        Assert.Empty(Player.Profile.B2BMaps.maps);
        Assert.Equal(selection, Practice.selectionText.Text);
    }
}
