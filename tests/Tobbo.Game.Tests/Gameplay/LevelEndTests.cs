/*
 * Plays levels through a scripted player and checks what the different endings, a win, a loss, a
 * quit, a closed window or a pause, leave in the stored account. A test opens a level, drives it
 * through the run it gets back, then compares tuples of expected counts with what Saved() parses
 * from the store rather than with the profile in memory. Where the window is closed, Restart comes
 * before that reading. In the small levels each right answer is worth one money star, while
 * starsCount rises with a won level.
 */
using Tobbo.Game.Gameplay;
using Tobbo.Game.Meta.Map;
using Tobbo.Workshop.Playing;
using static Tobbo.Game.Content.Accounts.OnBoarding;
using static Tobbo.Workshop.Playing.LevelRun;

namespace Tobbo.Game.Tests.Gameplay;

public sealed class LevelEndTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each one has its own player
    /// and account, which Dispose ends.
    /// </summary>
    private readonly Player player = Player.WithAccount();

    public void Dispose() => player.Dispose();

    /// <summary>
    /// One wrong and two right answers to a level of two questions must be booked once, whether the
    /// farewell runs its course or is cut short by a quit.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_win_is_saved_once_with_the_answers_given_even_if_the_child_quits_during_the_farewell(bool quits)
    {
        var run = player.OpenLevel(Levels.Sums, Levels.Of(2));
        run.AnswerWrongly();
        while (run.RightAnswers < 2) run.Take(run.WaitForTurn());
        // Waits no longer than for completion, so that the quit below falls into the farewell,
        // before the map has opened.
        player.WaitUntil(run.Level.IsCompleted, "the win");
        if (quits) run.Quit();
        player.WaitForScene("Map");

        var saved = player.Saved();
        Assert.Equal((2, 1), saved.Answers());
        Assert.Equal((2, 1, 2), (saved.GetMap(0)!.currentLevel, saved.starsCount, saved.starsCountMoney));
        Assert.Equal(1, Preferences.GetInt("vonucore_finish_game"));
        // The wrong answer came first: it stays in the total, while the right answers after it
        // have brought the run of mistakes back to 0.
        var tip = player.Profile.GetTipData(Levels.Sums)!;
        Assert.Equal((1, 0), (tip.TotalWrongAnswers, tip.MistakesInSequence));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_win_is_kept_when_the_window_is_closed_or_minimised_during_the_farewell(bool closes)
    {
        var run = player.OpenLevel(Levels.Sums, Levels.Of(2));
        while (run.RightAnswers < 2) run.Take(run.WaitForTurn());
        // The rise of starsCount in memory marks the moment of the win. The window is closed or
        // paused right then, and the restart makes the checks depend on what was stored by that
        // time.
        player.WaitUntil(() => player.Profile.starsCount == 1, "the win");
        if (closes) Stage.Close();
        else player.Send(new InputEvent.Paused(true));

        player.Restart();
        var saved = player.Saved();
        Assert.Equal((2, 1, 2), (saved.GetMap(0)!.currentLevel, saved.starsCount, saved.starsCountMoney));
    }

    /// <summary>
    /// The two cases leave on either side of the chest's payment. After 0.1 seconds there are the 4
    /// stars earned on the way and the map is still at level 1; after 1 second the chest's 8 have
    /// been added, 12 in all, and level 2 is open.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1, 4)]
    [InlineData(1, 2, 4 + 8)]
    public void Leaving_at_the_last_chest_wins_the_level_as_soon_as_the_chest_has_paid(float seconds, int level, int stars)
    {
        player.OpenMapLevel().PlayUntil(Turn.OpenChest).Take(Turn.OpenChest);
        player.Pass(seconds);
        player.Send(new InputEvent.Paused(true));
        Stage.Close();
        player.Restart();
        Assert.Equal((level, stars), (player.Saved().GetMap(0)!.currentLevel, player.Saved().starsCountMoney));
    }

    [Fact]
    public void Closing_the_window_in_mid_level_keeps_what_a_quit_keeps_and_a_minimised_spell_counts_nothing_twice()
    {
        // The level is put into the profile's own map, so that after the restart its stored copy
        // can be read back and shows what has been taken from it.
        var level = player.Profile.GetMap(0)!.mapLevelModels[0] = Levels.Of(4).WithPiece(new(0, 0)).WithChest(stars: 5);
        var run = player.OpenLevel(Levels.Sums, level);
        run.AnswerWrongly();
        player.Send(new InputEvent.Paused(true));
        // The pause alone has to write the wrong answer to the store. The final count of (1, 1)
        // then shows that neither resuming nor closing books it a second time.
        Assert.Equal((0, 1), player.Saved().Answers());

        player.Send(new InputEvent.Paused(false));
        run.Take(run.WaitForTurn());
        run.WaitForTurn();
        Stage.Close();
        player.Restart();

        var saved = player.Saved();
        var kept = saved.GetMap(0)!.mapLevelModels[0];
        Assert.Equal(((1, 1), 5 + 1, new PieceRef(0, 0)), (saved.Answers(), saved.starsCountMoney, saved.piecesCollected.Single()));
        Assert.Equal(1, saved.GetMap(0)!.currentLevel);
        // The level remembers its one paid star, and the piece and the chest, both filed under
        // 900, are gone from it, so a later try cannot hand them out again.
        Assert.Equal((1, null, null), (kept.starsCollected, kept.GetCollectible(900), kept.GetTreasure(900)));
    }

    /// <summary>
    /// Loses a level with three wrong answers after one right one, then plays the same level object
    /// again. The first try earns 5 stars from the chest and 1 from the answer.
    /// </summary>
    [Theory]
    [InlineData(Levels.Sums)]
    [InlineData(Levels.Taps)]
    public void Three_wrong_answers_leave_the_map_as_it_was_and_the_retry_pays_only_what_is_still_due(string code)
    {
        var level = Levels.Of(4).WithPiece(new(0, 0)).WithChest(stars: 5);
        var run = player.OpenLevel(code, level).PlayUntil(Turn.Answer);
        run.Take(Turn.Answer);
        for (var lives = 2; lives >= 0; lives--)
        {
            // Lives run 2, 1, 0 after the successive mistakes, so the third one loses the level.
            run.AnswerWrongly();
            Assert.Equal(lives, run.Level.livesImages.Count(life => life.Active));
        }

        player.WaitForScene("Map");
        var saved = player.Saved();
        Assert.Equal((1, 3), saved.Answers());
        Assert.Equal((1, 0, 5 + 1), (saved.GetMap(0)!.currentLevel, saved.starsCount, saved.starsCountMoney));
        Assert.Equal([new PieceRef(0, 0)], saved.piecesCollected);
        Assert.False(MapController.levelFinnished);

        run = player.OpenLevel(code, level);
        // With the piece and the chest already collected, nothing but problems is left along the
        // way.
        Assert.All(run.Level.actionItems, item => Assert.Equal(ActionItemType.Problem, item.GetActionItemType()));
        run.PlayToEnd();
        // All 4 questions are answered again, yet the total goes from 6 to 9: one of the four
        // answers was paid for in the first try, so 3 stars were still due.
        Assert.Equal((4, 5 + 4), (run.RightAnswers, player.Saved().starsCountMoney));
    }

    /// <summary>
    /// After one right and three wrong answers the level is lost but not yet left. The three ways
    /// out at that moment must store the same result: answers (1, 3), one star, and the map still
    /// at level 1.
    /// </summary>
    [Theory]
    [InlineData("quit")]
    [InlineData("close")]
    [InlineData("minimise")]
    public void Leaving_while_the_last_life_breaks_keeps_the_answers_and_stars_but_not_the_level(string how)
    {
        var run = player.OpenLevel(Levels.Sums, Levels.Of(3));
        run.Take(run.WaitForTurn());
        for (var i = 0; i < 3; i++) run.AnswerWrongly();
        // A short pass of time puts the exit in the middle of the breaking, before the level has
        // returned to the map by itself.
        player.Pass(0.3f);
        switch (how)
        {
            case "quit":
                run.Quit();
                break;
            case "close":
                Stage.Close();
                player.Restart();
                break;
            default:
                // Here the game goes on after the pause, so the loss must still lead to the map
                // without counting anything again.
                player.Send(new InputEvent.Paused(true));
                player.Send(new InputEvent.Paused(false));
                player.WaitForScene("Map");
                break;
        }

        var saved = player.Saved();
        Assert.Equal(((1, 3), 1, 1, 0), (saved.Answers(), saved.starsCountMoney, saved.GetMap(0)!.currentLevel, saved.starsCount));
    }

    [Fact]
    public void Declining_to_quit_goes_on_and_quitting_saves_the_stars_but_not_the_level()
    {
        var run = player.OpenLevel(Levels.Sums, Levels.Of(4));
        player.Press("close");
        // The negative button dismisses the alert, and the next turn proves that the level is
        // still playable. The quit later on is the one that counts.
        player.Press(player.Await<AlertMessage>().buttonNegative);
        run.Take(run.WaitForTurn());
        run.WaitForTurn();
        run.Quit();

        var saved = player.Saved();
        Assert.Equal((1, 0), saved.Answers());
        Assert.Equal((1, 0, 1), (saved.GetMap(0)!.currentLevel, saved.starsCount, saved.starsCountMoney));
    }

    [Fact]
    public void Practice_changes_and_saves_nothing()
    {
        // The raw stored text is kept, so that the comparison at the end catches a change to any
        // part of the saved account, not just to the counts.
        var (stored, account) = (Preferences.GetString(UserManager.UserDataKey), player.Profile.Answers());
        var run = player.OpenLevel(Levels.Sums, Levels.Of(2), LevelManager.Mode.Practice);
        Assert.False(run.Level.balance.Node.IsShown);
        run.AnswerWrongly();
        run.PlayToEnd();

        Assert.Equal("Practice", player.TopScene);
        Assert.Equal(stored, Preferences.GetString(UserManager.UserDataKey));
        Assert.Equal((account, 0, 1), (player.Profile.Answers(), player.Profile.starsCountMoney, player.Profile.GetMap(0)!.currentLevel));
    }

    /// <summary>
    /// The tutorial moves on when both conditions hold, a NORMAL map and the state
    /// PLAY_FIRST_LEVEL. The other two rows break one condition each and expect the state to stay.
    /// </summary>
    [Theory]
    [InlineData(MapModel.MapCardType.NORMAL, TutorialState.PLAY_FIRST_LEVEL, TutorialState.BUY_IN_CAMP)]
    [InlineData(MapModel.MapCardType.HOME_WORK, TutorialState.PLAY_FIRST_LEVEL, TutorialState.PLAY_FIRST_LEVEL)]
    [InlineData(MapModel.MapCardType.NORMAL, TutorialState.AVATAR, TutorialState.AVATAR)]
    public void Only_the_first_win_on_a_map_of_the_grade_moves_the_tutorial_on(
        MapModel.MapCardType kind, TutorialState before, TutorialState after)
    {
        (player.Profile.GetMap(0)!.mapCardType, player.Account.onBoarding.tutorialState) = (kind, before);
        // A level without questions is won with no answer given, which leaves the win itself as
        // what is tested.
        player.OpenLevel(Levels.Sums, Levels.Of(0));
        player.WaitUntil(() => MapController.levelFinnished, "the win");
        Assert.Equal(after, player.Account.onBoarding.tutorialState);
    }

    [Fact]
    public void Milestones_are_announced_one_at_a_time()
    {
        var announced = new List<int>();
        GamePlayController.AchievementUnlockedEvent += announced.Add;
        // This mastery is enough for two milestones. Successive checks must give [1], then [1, 2],
        // and the third adds nothing, hence Math.Min(i, 2).
        player.Profile.ApplyUnitMasteries([new(Levels.Sums, 0, 0, 120)]);
        for (var i = 1; i <= 3; i++)
        {
            GamePlayController.CheckIfAchievementUnlocked();
            Assert.Equal(Enumerable.Range(1, Math.Min(i, 2)), announced);
        }
    }
}
