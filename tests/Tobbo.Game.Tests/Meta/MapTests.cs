/*
 * Drives the level map as a child would, pressing named nodes and letting game time pass, to check
 * wins, stars, trophies, scrolling and the tutorial hand. A test arranges the profile first and
 * then calls Open, which shows the scene and keeps its controller in screen. Win plays a level and
 * replaces that controller with the one of the map that comes back, so later assertions read the
 * new screen. Some assertions use the live profile, others Saved, which parses the stored user
 * data anew.
 */
using Tobbo.Game.Gameplay.Shelves;
using Tobbo.Game.Meta.Map;
using Tobbo.Workshop.Playing;
using static Tobbo.Game.Content.Accounts.OnBoarding;
using SectionType = Tobbo.Game.Content.Maps.MapSectionModel.Type;

namespace Tobbo.Game.Tests.Meta;

public sealed class MapTests : IDisposable
{
    private Player player = Player.WithAccount();
    private MapController screen = null!;

    private MapModel FirstMap => player.Profile.GetMap(0)!;

    private string FirstCode => FirstMap.mapSections[0].subtopicID;

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(SectionType.RandomGenerated)]
    [InlineData(SectionType.Constant)]
    [InlineData(SectionType.Personalize)]
    [InlineData(SectionType.Recap)]
    public void EveryKindOfLevelAdvancesTheMapStraightAfterPracticeAndItsStarFliesIn(SectionType type)
    {
        // A section's start counts from zero while levels count from one, so a section starting at
        // 0 gives level 1. The chained assignment also makes that level the current one.
        var level = FirstMap.currentLevel = FirstMap.mapSections.First(section => section.mapSectionType == type).start + 1;
        // Leaves the level manager in practice mode before the map opens, so the win has to count
        // for the map despite that earlier state.
        LevelManager.instance.GanerateRandomPracticeLevelModel([FirstCode], LevelManager.Mode.Practice, 3);
        Open(FirstMap);

        Win(level);

        Assert.Equal(level + 1, Saved.GetCurrentProfile()!.GetMap(0)!.currentLevel);
        Assert.Equal(level + 1, screen.currentLevelButton!.Level);
        // Win steps a single frame after the return, so the star is still on its way and the
        // balance shows 0. It reads 1 after 2.5 seconds, and opening the map again must not add
        // another.
        Assert.Equal(0, screen.balance.starsCount);
        player.Pass(2.5f);
        Assert.Equal(1, screen.balance.starsCount);

        Open(FirstMap);
        player.Pass(2.5f);
        Assert.Equal(1, screen.balance.starsCount);
    }

    [Fact]
    public void ALevelOpenedBeforeTheLastStarLandedAndThenLeftBringsNoStar()
    {
        FirstMap.currentLevel = 2;
        Open(FirstMap);
        player.Press("level 2");
        new LevelRun(player).PlayToEnd();
        player.Await<MapController>();
        // Level 3 is pressed as soon as the map is back, before the star of level 2 has had time
        // to land.
        player.Press("level 3");
        new LevelRun(player).Quit();

        screen = player.Await<MapController>();
        player.Pass(0.7f);
        Assert.Equal(1, player.Profile.starsCount);
        Assert.Equal(1, screen.balance.starsCount);
        Assert.Null(player.Find("flying star"));
    }

    [Fact]
    public void AFinishedMapCannotBeLeftUntilItsTrophyIsAwardedAndAwardsItOnce()
    {
        FirstMap.currentLevel = FirstMap.totalLevels;
        Open(FirstMap);
        Win(FirstMap.totalLevels);
        // Three ways out are tried while the trophy is due; a second later the map must still be
        // the top scene.
        player.Press("back");
        player.Press("camp");
        player.Back();
        player.Pass(1);
        Assert.Equal(MapScene.Name, player.TopScene);

        player.Await<TrophiesController>();
        player.Pass(4);
        Open(FirstMap);
        player.Pass(7);

        Assert.Equal(MapScene.Name, player.TopScene);
        Assert.Equal([0], Saved.GetCurrentProfile()!.trophies);
        player.Press("camp");
        player.WaitForScene("Camp");
    }

    [Theory]
    [InlineData(1, 2520)]
    [InlineData(9, 1440)]
    [InlineData(10, 1920)]
    [InlineData(200, 2520)]
    public void AMapOfAnyLengthEndsAtItsFinishAndIsBackedWhereverItIsScrolled(int levels, int width)
    {
        // The window size is fixed at launch, so the default player is disposed and a new one
        // takes its place in the field, where Dispose finds it at the end.
        player.Dispose();
        player = Player.WithAccount(new Launch { Size = new(width, 1080) });
        Open(Lesson((FirstCode, levels)));
        var (strip, finish) = (screen.scrollRect, screen.trophyFinishMap.Node);
        Assert.Equal(levels, Director.FindAll<LevelButton>().Count());

        player.Drag(new(1300, 700), new(100, 700));
        // The drag covers 1200 pixels, but a short strip can't move that far. With a range of 300
        // the offset must pass 299; with a long one it must pass 999.
        Assert.True(strip.Offset > Math.Min(strip.Range, 1000) - 1);
        player.Scroll(strip.Node, 1000);
        for (var frame = 0; frame < 90; frame++)
        {
            player.Step();
            Assert.True(screen.backgrounds[0].Node.ScreenRect.Min.X <= 0 && screen.backgrounds[^1].Node.ScreenRect.Max.X >= Screen.Width);
        }

        // The trail ends at the furthest filled point, not at the furthest edge: a piece at 100
        // that is 200 wide and half filled ends at 200.
        var trailEnd = Director.FindAll<MapTrail>()
            .Max(piece => piece.Node.ScreenRect.Min.X + piece.Node.Width * piece.Node.Need<Picture>().FillAmount);
        Assert.Equal(finish.ScreenPosition.X, trailEnd, 1f);
        Assert.InRange(finish.ScreenPosition.X, 200, Screen.Width - 200);
    }

    [Fact]
    public void OnlyTheCurrentLevelOpensAndASecondStrayTapLeadsBackToIt()
    {
        FirstMap.currentLevel = 2;
        Open(FirstMap);
        player.Press("level 1");
        // Scrolls the current level out of reach, so that the next stray tap has something to
        // bring back.
        player.Scroll(screen.scrollRect.Node, 12);
        player.Pass(1);
        Assert.False(player.CanReach(screen.currentLevelButton!.image));

        player.Press("level 8");
        player.Pass(1);

        Assert.Equal(MapScene.Name, player.TopScene);
        Assert.Equal(Screen.Width / 2, screen.currentLevelButton.Node.ScreenPosition.X, 110f);
    }

    [Fact]
    public void TheTutorialsHandLeadsFromTheFirstLevelToTheCampAndThenHome()
    {
        player.Account.onBoarding.tutorialState = TutorialState.PLAY_FIRST_LEVEL;
        Open(FirstMap);
        Assert.Null(player.Find("camp"));
        Assert.Same(screen.currentLevelButton!.Node, player.Find("hand")!.Parent);

        Win(1);
        Assert.Same(screen.campButton, player.Find("hand")!.Parent);
        player.Press("level 2");
        player.Press("camp");
        player.WaitForScene("Camp");

        player.Account.onBoarding.tutorialState = TutorialState.AVATAR;
        Open(FirstMap);
        Assert.Same(screen.exitBtn, player.Find("hand")!.Parent);
    }

    [Fact]
    public void ALessonWithOddSegmentsStillOpensAndCanBeFinishedDuringTheTutorialWithoutATrophy()
    {
        var lesson = Lesson((FirstCode, 3));
        lesson.mapSections =
        [
            new(0, 0, "999.1", SectionType.RandomGenerated, -1),
            new(1, 0, FirstCode, SectionType.RandomGenerated, -1),
            new(1, 1, "../x", SectionType.RandomGenerated, -1),
            new(2, 2, FirstCode, SectionType.RandomGenerated, -1),
        ];
        (lesson.currentLevel, player.Account.onBoarding.tutorialState) = (3, TutorialState.BUY_IN_CAMP);
        Open(lesson);
        // Four segments yield three boxes, and just the last of them shows a title.
        Assert.Equal([false, false, true], Director.FindAll<MapLevelBox>().Select(box => box.mapLevelTitle.Node.IsShown));
        Assert.Null(player.Find("camp"));

        Win(3);
        player.Pass(7);

        Assert.Equal(MapScene.Name, player.TopScene);
        Assert.Empty(player.Profile.trophies);
    }

    private static UserModel Saved => UserModel.Parse(Preferences.GetString(UserManager.UserDataKey))!;

    private MapModel Lesson(params (string, int)[] segments) =>
        player.Profile.GetMap(player.Profile.AddB2BMap(segments, MapModel.MapCardType.HOME_WORK, "", -1))!;

    private void Open(MapModel map)
    {
        // The map is chosen before the scene opens, because the scene receives no map as an
        // argument.
        player.Profile.currentMapID = map.ID;
        player.Open(MapScene.Name);
        screen = player.Await<MapController>();
        player.Pass(0.6f);
    }

    private void Win(int level)
    {
        player.Press($"level {level}");
        new LevelRun(player).PlayToEnd();
        screen = player.Await<MapController>();
        player.Step();
    }
}
