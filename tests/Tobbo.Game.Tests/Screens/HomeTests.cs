/*
 * Drives the home screens through a simulated player and checks where taps, drags and the wheel
 * lead for normal, pupil and teacher accounts. xUnit makes a new instance for each case, so each
 * gets a fresh player that Dispose ends. A test first sets the account and profile, then calls
 * Open, then presses nodes and lets time pass before it asserts. The static helpers search the
 * loaded scene again at each read, so they follow a change of screen.
 */
using Tobbo.Game.Content.School;
using Tobbo.Game.Gameplay.Mascots;
using Tobbo.Game.Meta.Map.Cards;
using Tobbo.Game.Screens.Home;
using Tobbo.Workshop.Playing;
using Tobbo.Workshop.Shots;
using static Tobbo.Game.Content.Accounts.OnBoarding;
using static Tobbo.Game.Content.Maps.MapModel;

namespace Tobbo.Game.Tests.Screens;

public sealed class HomeTests : IDisposable
{
    private readonly Player player = Player.WithAccount();

    /// <summary>
    /// Needs a MapListController in the loaded scenes; before Open, or on a screen without a row of
    /// cards, reading this throws.
    /// </summary>
    private static Carousel Cards => Director.Find<MapListController>()!.carousel;

    /// <summary>
    /// Counts from the leading card at 0, so on the full home row the map with ID 3 is focused at
    /// 4.
    /// </summary>
    private static int Focused => Cards.Points.IndexOf(Cards.FocusedPoint!);

    private static IEnumerable<string> Listed => Director.FindAll<MapCardController>().Select(card => card.mapModel.mapName);

    public void Dispose() => player.Dispose();

    // Card 0 leads to the other screens, and the maps follow it.
    [Theory]
    [InlineData(TutorialState.FINISHED, 1, "2", "Home", 2)]
    [InlineData(TutorialState.FINISHED, 2, "2", "Map", 0)]
    [InlineData(TutorialState.FINISHED, 1, "camp", "Home", 0)]
    [InlineData(TutorialState.FINISHED, 0, "camp", "Camp", 0)]
    [InlineData(TutorialState.FINISHED, 0, "trophies", "Trophies", 0)]
    [InlineData(TutorialState.FINISHED, 0, "collectibles", "Collectibles", 0)]
    [InlineData(TutorialState.PLAY_FIRST_LEVEL, 2, "2", "Home", 1)]
    [InlineData(TutorialState.BUY_IN_CAMP, 1, "1", "Map", 0)]
    [InlineData(TutorialState.BUY_IN_CAMP, 0, "wardrobe", "Home", 1)]
    [InlineData(TutorialState.AVATAR, 1, "1", "Home", 0)]
    [InlineData(TutorialState.AVATAR, 1, "camp", "Home", 1)]
    [InlineData(TutorialState.AVATAR, 0, "wardrobe", "Avatar", 0)]
    public void A_tap_opens_only_the_centred_card_and_only_if_the_tutorial_allows(
        TutorialState step, int centred, string target, string scene, int thenCentred)
    {
        // Set before Open, so that the screen is built for this step of the tutorial.
        player.Account.onBoarding.tutorialState = step;
        Open("Home");
        Cards.MoveTo(Cards.Points[centred]);
        player.Pass(0.6f);
        // A number picks a card by its index, anything else a node by its name. When parsing
        // fails, card is left at 0, which the last assertion relies on.
        if (int.TryParse(target, out var card)) player.Press(Cards.Points[card].Node);
        else player.Press(target);
        player.Pass(0.6f);

        Assert.Equal(scene, player.TopScene);
        // While Home stays on top, the tap may have moved the row: with card 1 centred, a tap on
        // card 2 gives focus 2. Otherwise the chosen map is checked: card 2 gives map 1, and a
        // named target such as camp gives 0 - 1 = -1, no map.
        if (scene == "Home") Assert.Equal(thenCentred, Focused);
        else Assert.Equal(card - 1, player.Profile.currentMapID);
    }

    [Theory]
    [InlineData(TutorialState.FINISHED, 3, 4)]
    [InlineData(TutorialState.FINISHED, -1, 0)]
    [InlineData(TutorialState.AVATAR, 3, 0)]
    public void The_row_starts_where_the_child_left_off_and_snaps_under_drag_and_wheel(TutorialState step, int mapID, int start)
    {
        (player.Account.onBoarding.tutorialState, player.Profile.currentMapID) = (step, mapID);
        Open("Home");
        // Map 3 starts at card 4 and map -1 at card 0, but the avatar step of the tutorial
        // overrules map 3 and starts at card 0.
        Assert.Equal(start, Focused);

        player.Drag(Screen.Size / 2, Screen.Size / 2 - new Vector2(420, 0), frames: 60);
        player.Pass(1.5f);
        player.Scroll(Cards.Node, 1);
        player.Pass(1);
        // The drag and the wheel step together move the focus two cards, 4 to 6 or 0 to 2. Home
        // still on top shows that the drag was not taken for a tap.
        Assert.Equal(("Home", start + 2), (player.TopScene, Focused));
        Assert.Equal(Screen.Width / 2, Cards.FocusedPoint!.Node.ScreenRect.Center.X, tolerance: 1);
    }

    [Fact]
    public void Only_a_yes_to_its_own_question_quits()
    {
        Open("Home");
        var home = player.Await<HomeController>();
        // A yes to a question that Home did not ask. Its effect is checked below, together with a
        // no to the real one.
        AlertMessage.Open(home.canvasTransform).Tap(AlertMessage.Positive);
        player.Pass(1.1f);
        player.Press("quit");
        player.Await<AlertMessage>().Tap(AlertMessage.Negative);
        player.Pass(1.1f);
        Assert.False(player.Host.HasQuit);

        player.Press("quit");
        player.Press(player.Await<AlertMessage>().buttonPositive);
        Assert.True(player.Host.HasQuit);
    }

    [Fact]
    public void Tobbo_says_hello_once_a_run()
    {
        // Both rounds run under one player, so the second opening finds the greeting already spent
        // and expects the idle animation.
        foreach (var expected in new[] { Mascot.Talk, Mascot.Idle })
        {
            Open("Home");
            player.Pass(1.1f);
            Assert.Equal(expected, player.Await<HomeController>().tobbo.CurrentAnimation);
        }
    }

    // A name from the school's service can be any length, a pupil's or a class's; the field lets a child type twenty.
    [Theory]
    [InlineData(100_000, "Wwwwwwwwwwwwwwwwwww…")]
    [InlineData(20, "Wwwwwwwwwwwwwwwwwwww")]
    [InlineData(-30, "We\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301…")]
    public void A_name_of_any_length_is_shown_as_a_typed_one_and_fits_its_place(int letters, string shown)
    {
        // A negative count builds letters of two chars each: -30 gives a W and thirty accented
        // e's, 61 chars. The expected text keeps the W and nine whole pairs, 19 chars, and the
        // ellipsis makes twenty.
        player.Profile.profileName = letters > 0 ? $"W{new string('w', letters - 1)}" : $"W{string.Concat(Enumerable.Repeat("e\u0301", -letters))}";
        player.Profile.classroom.name = player.Profile.profileName;
        Open("Home");
        var home = player.Await<HomeController>();
        foreach (var name in new[] { home.profileNameText, home.profileGradeText })
        {
            Assert.Equal((shown, true), (name.ShownText, name.Fits));
        }
    }

    [Fact]
    public void A_teacher_has_no_maps_and_no_gate_and_sees_the_stars_of_a_class_that_arrives_late()
    {
        (player.Account.gameMode, player.Profile.pinkStarsCount) = (UserModel.GameMode.Teacher, 2);
        Open("Home");
        Assert.Empty(Listed);
        Assert.Null(player.Find("wardrobe"));

        // The students are set after the card has been built, so the total must be refreshed: 2 of
        // the teacher's own + 5 + 7 = 14.
        ClassroomManager.instance.students = [new() { pinkStarsCount = 5 }, new() { pinkStarsCount = 7 }];
        player.Step(2);
        Assert.Equal("Stars: 14", player.Await<FirstHomeCard>().classStars.Text);
        player.Press("parents");
        Assert.Equal("ForParentsSettings", player.TopScene);
    }

    [Fact]
    public void A_pupil_chooses_between_adventure_and_homework_and_cannot_change_profile()
    {
        player.Account.gameMode = UserModel.GameMode.Student;
        HomeShots.AddLesson(player, MapCardType.HOME_WORK, "Sums");
        HomeShots.AddLesson(player, MapCardType.PRACTICE, "In class");
        Open("Home");
        // No maps are listed until the pupil has chosen between the two.
        Assert.Empty(Listed);
        player.Press("profile");
        // This card can be found only if the press on the profile before it has not left the
        // screen.
        player.Press(HomeController.AdventureCard);
        player.Step(2);
        Assert.Equal(1, Focused);
        Assert.DoesNotContain("Sums", Listed);

        foreach (var name in new[] { "back", "my homework", "my homework" }) player.Press(name);
        player.WaitForScene("InnerHome");
        // The practice lesson was added to the same profile, yet is kept out of the homework list.
        Assert.Equal(["Sums"], Listed);
    }

    [Fact]
    public void Finished_lessons_can_be_hidden_and_a_lesson_deleted()
    {
        // ToList runs the query once; a lazy one would add the lessons again at each enumeration.
        // A lesson counts as finished when its current level is past the total, so the one
        // standing on its last level stays listed.
        var lessons = new[] { "done", "last level", "new" }
            .Select(name => HomeShots.AddLesson(player, MapCardType.PRACTICE, name)).ToList();
        (lessons[0].currentLevel, lessons[1].currentLevel) = (lessons[0].totalLevels + 1, lessons[1].totalLevels);
        InnerHomeController.viewMode = InnerHomeController.Lessons;
        Open("InnerHome");
        Assert.Equal((3, 2), (Listed.Count(), Focused));
        player.Press("show finished");
        player.Step(2);
        Assert.Equal(["last level", "new"], Listed);

        // The lesson about to be deleted is made the current one, so that the deletion also has to
        // choose another.
        player.Profile.currentMapID = lessons[2].ID;
        player.Press(Cards.FocusedPoint!.Node.Find("delete")!);
        player.Press(player.Await<AlertMessage>().buttonPositive);
        player.Step(2);
        Assert.Equal(["last level"], Listed);
        // Parsed from the stored preferences, not taken from the live account, so the deletion
        // must have been saved. The current map has moved to the remaining unfinished lesson.
        var saved = UserModel.Parse(Preferences.GetString(UserManager.UserDataKey))!.GetCurrentProfile()!;
        Assert.Equal((lessons[1].ID, null), (saved.currentMapID, saved.GetMap(lessons[2].ID)));
    }

    /// <summary>
    /// The two frames let the new screen set itself up before a test looks into it.
    /// </summary>
    private void Open(string scene)
    {
        player.Open(scene);
        player.Step(2);
    }
}
