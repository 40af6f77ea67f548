/*
 * Follows prizes from the moment they are won to the shelves that show them: chests, puzzle
 * pieces, trophies and the stars that fly from the balance. The tests compare what the profile or
 * store holds with what the screen shows at chosen moments, since a prize is booked first and its
 * animation catches up later. Some scenes take their news from static fields, such as newTrophy
 * and lastPieceCollected, so tests also check that old news is not shown again.
 */
using Tobbo.Game.Gameplay.Hud;
using Tobbo.Game.Gameplay.Prizes;
using Tobbo.Game.Gameplay.Shelves;
using Tobbo.Workshop.Playing;
using static Tobbo.Workshop.Playing.LevelRun;

namespace Tobbo.Game.Tests.Gameplay;

public sealed class PrizeTests : IDisposable
{
    private readonly Player player = Player.WithAccount();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_chest_opens_once_the_mascot_is_there_books_all_at_once_and_counts_its_stars_out()
    {
        var run = player.OpenLevel(Levels.Sums, Levels.Of(0).WithChest(stars: 4, pieces: [new(1, 2)], clothes: [7]));
        var chest = (Treasure)run.Level.actionItems[0];
        // The mascot has not arrived yet, so this press must not open the chest.
        player.Press(chest.Node);
        Assert.False(chest.IsCompleted());

        run.PlayUntil(Turn.OpenChest).Take(Turn.OpenChest);
        // A second click on the chest that is already opening must not pay again: the profile
        // stays at 4.
        player.Click(chest.Node.ScreenPosition);
        player.Pass(0.6f);
        // The profile has the 4 stars at once, while the panel still shows 0 because the stars are
        // yet to be counted over.
        Assert.Equal((4, 0), (player.Profile.starsCountMoney, run.Level.balance.GetMoney()));

        var counted = new List<string>();
        // Reads the counter on each frame until it is hidden. Distinct then folds the many frames
        // with the same number into one entry.
        for (; chest.starsCounterText.Active; player.Step()) counted.Add(chest.starsCounterText.GetBelow<Label>()!.Text);
        Assert.Equal(["4", "3", "2", "1"], counted.Distinct());
        Assert.Equal("4", run.Level.balance.moneyText.Text);

        player.WaitForScene(CollectiblesController.SceneName);
        run.PlayToEnd();
        var saved = player.Saved();
        Assert.Equal((4, true, new PieceRef(1, 2)), (saved.starsCountMoney, saved.HasCloth(7), saved.piecesCollected.Single()));
    }

    [Fact]
    public void The_fifth_piece_assembles_its_puzzle_and_the_walk_goes_on()
    {
        // Four of the five pieces of puzzle 2 are already owned. The level holds the missing one,
        // index 2, which completes the set.
        player.Profile.OnPiecesCollected([new(2, 0), new(2, 1), new(2, 3), new(2, 4)]);
        var run = player.OpenLevel(Levels.Sums, Levels.Of(1).WithPiece(new(2, 2))).PlayUntil(Turn.AdmirePuzzle);
        var shelf = player.Await<CollectiblesController>();
        var shown = shelf.black.Parent!.GetBelow<CollectibleItem>()!;
        Assert.Equal("5/5", shelf.count.Text);
        // The count already says 5/5, but the pieces still lie apart; they come together during
        // the seconds that follow.
        Assert.False(IsAssembled(shown));

        player.Pass(3);
        Assert.True(IsAssembled(shown));
        Assert.All(shown.pieces, piece => Assert.Equal(PictureLook.Normal, piece.Look));

        run.PlayUntil(Turn.Answer);
        // The static news must be cleared when the walk goes on, or a later visit to the shelf
        // would announce the same piece again.
        Assert.Equal((null, false), (CollectiblesController.lastPieceCollected, CollectiblesController.onCompletePiece));
    }

    /// <summary>
    /// Nothing is asserted: the test passes if the level gets as far as its question after a piece
    /// whose puzzle, 77, the shelf does not have.
    /// </summary>
    [Fact]
    public void A_piece_with_no_place_on_the_shelf_does_not_hold_the_level_up() =>
        player.OpenLevel(Levels.Sums, Levels.Of(1).WithPiece(new(77, 0))).PlayUntil(Turn.Answer);

    [Fact]
    public void A_piece_won_just_before_a_quit_is_kept_and_does_not_turn_up_after_a_later_chest()
    {
        var run = player.OpenLevel(Levels.Sums, Levels.Of(1).WithPiece(new(0, 3)));
        run.Take(run.WaitForTurn());
        player.Pass(1.6f);
        run.Quit();
        Assert.Equal([new PieceRef(0, 3)], player.Saved().piecesCollected);

        // Scene names are gathered from the second level on. Its chest holds no piece, so the
        // collectibles scene must be missing from the list, which it would not be if the piece of
        // the first level were still pending.
        var opened = new List<string>();
        Director.SceneLoaded += scene => opened.Add(scene.Name);
        player.OpenLevel(Levels.Sums, Levels.Of(0).WithChest(stars: 1)).PlayToEnd();
        Assert.Equal(["Gameplay", "Map"], opened);
    }

    [Fact]
    public void Browsing_presents_each_puzzle_with_its_count_and_puts_it_back()
    {
        // All five pieces of puzzle 0, one of puzzle 1 and none of puzzle 2 give the counts 5/5,
        // 1/5 and 0/5 below. Zip ends with the shorter list, so three puzzles are visited.
        player.Profile.OnPiecesCollected([.. Enumerable.Range(0, 5).Select(piece => new PieceRef(0, piece)), new(1, 4)]);
        player.Open("Trophies");
        player.Open(CollectiblesController.SceneName, additive: true);
        var shelf = player.Await<CollectiblesController>();
        foreach (var (item, count) in shelf.collectibles.Zip(["5/5", "1/5", "0/5"]))
        {
            player.Press(item.Node);
            Assert.Equal((count, count == "5/5"), (shelf.count.Text, IsAssembled(item)));
            player.Press("done");
            player.Press("done");
        }

        player.Press(shelf.buttonBack);
        player.WaitForScene("Trophies");
        Assert.True(shelf.IsGone);
    }

    [Fact]
    public void A_trophy_is_saved_before_it_lands_and_is_awarded_once()
    {
        // The new trophy is handed over in a static field, which has to be set before the scene
        // opens.
        TrophiesController.newTrophy = 3;
        player.Open("Trophies");
        var trophy = player.Await<TrophiesController>().trophies[3];
        Assert.Equal([3], player.Saved().trophies);
        // It is in the store already, but on the shelf it counts as had only after it has landed,
        // so leaving during the flight does not lose it.
        Assert.False(trophy.isHave);
        player.Pass(1);
        Assert.True(trophy.isHave);

        // A second visit must neither present the trophy again nor add another 3 to the list.
        player.Open("Trophies");
        Assert.False(player.Await<TrophiesController>().newTrophyImage.Active);
        Assert.Equal([3], player.Profile.trophies);
    }

    [Fact]
    public void A_trophy_of_an_unknown_subtopic_is_presented_without_a_name()
    {
        player.Profile.GetMap(0)!.mapSections[0].subtopicID = "999.1";
        player.Open("Trophies");
        player.Press("trophy 0");
        Assert.Equal("", player.Await<TrophiesController>().trophyName.Text);
    }

    [Fact]
    public void Spent_stars_leave_ever_more_slowly_and_count_only_the_panel_down()
    {
        player.Profile.starsCountMoney = 10;
        player.Open("Trophies");
        var spawner = new StarsSpawner();
        Director.Spawn(Ui.Screen(PanelBalance.Create().Having(out PanelBalance balance), new Node().With(spawner)));
        var done = false;
        // The callback reports the end of the whole flight, so done must stay false while stars
        // are still leaving.
        spawner.Run(spawner.Spawn(3, new Vector2(100), spawner.Node, balance, () => done = true));

        // The waits add up: the panel shows 9 after 0.6 seconds, 8 after 1.9 and 7 after 3.9. The
        // growing gaps are the slowing down that is tested.
        foreach (var (seconds, shown) in new[] { (0.6f, 9), (1.3f, 8), (2f, 7) })
        {
            player.Pass(seconds);
            Assert.Equal((shown, false), (balance.GetMoney(), done));
        }

        player.Pass(0.2f);
        // The profile still has 10, because the spawner counts down the panel and leaves the
        // account alone.
        Assert.Equal((true, 10, null), (done, player.Profile.starsCountMoney, player.Find("Star")));
    }

    /// <summary>
    /// Compares the positions of the pieces' parents, in order, with the whole composition. They
    /// must match exactly, so a piece still on its way counts as not assembled.
    /// </summary>
    private static bool IsAssembled(CollectibleItem item) =>
        item.pieces.Select(piece => piece.Node.Parent!.Position).SequenceEqual(item.wholeComposition);
}
