/*
 * Checks the scenery and what is laid over it: that the layers cover the view, that pictures exist
 * for the grades, and that title plate and lives are laid out properly. Each test starts its own
 * player, because window size, grade or locale are fixed at launch. AssertCoversTheView does the
 * geometry for the long walk, where it is applied on each frame rather than at the end.
 */
using Tobbo.Game.Gameplay;
using Tobbo.Game.Gameplay.Hud;
using Tobbo.Game.Gameplay.Scenery;
using Tobbo.Game.Gameplay.Shelves;
using Tobbo.Workshop.Playing;

namespace Tobbo.Game.Tests.Gameplay;

public sealed class WorldTests
{
    [Theory]
    [InlineData(1440, 10)]
    [InlineData(1920, 60)]
    [InlineData(2520, 10)]
    [InlineData(2520, 144)]
    public void On_a_very_long_walk_no_layer_shows_a_gap_and_the_camera_settles_on_the_item(int width, int framesPerSecond)
    {
        using var player = Player.WithAccount(new Launch { Size = new(width, 1080) });
        player.Host.FrameSeconds = 1f / framesPerSecond;
        var level = player.OpenLevel(Levels.Sums, Levels.Of(0).WithChest(stars: 1)).Level;
        var (camera, chest) = (level.followCamera.Node, level.actionItems[0].Node);
        // The chest is moved far off after the level is built, so the camera must travel much
        // further than the level was laid out for, and the tiles must keep up.
        chest.X = 2000;

        var before = camera.X;
        player.WaitUntil(() =>
        {
            // The condition is evaluated again and again while waiting, so these checks hold
            // throughout the walk. Because before is moved along at the end, the camera may
            // neither go back nor overshoot the chest.
            Assert.InRange(camera.X, before, chest.X);
            // The sky is wrapped in a list of its own, so it has to fill the view without help
            // from the other layers.
            Assert.All([level.platforms, level.backgrounds, level.hills, level.forgrounds, [level.sky]], AssertCoversTheView);
            return (before = camera.X) == chest.X;
        }, "the camera to arrive", 200);
    }

    [Theory]
    [InlineData(Grade.First)]
    [InlineData(Grade.Second)]
    [InlineData(Grade.Third)]
    public void No_picture_of_a_grades_world_prizes_or_shelves_is_missing(Grade grade)
    {
        using var player = Player.WithAccount(new Launch { Grade = grade });
        var missed = new List<string>();
        Sprites.Missed += missed.Add;
        var code = player.Profile.GetMap(0)!.mapSections[0].subtopicID;
        player.OpenLevel(code, Levels.Of(0).WithPiece(new(5, 4)).WithChest(stars: 1)).PlayToEnd();
        player.Open("Trophies");
        // The shelf is opened on top of the trophies, so the snapshot draws both and missing
        // pictures of either are reported.
        player.Open(CollectiblesController.SceneName, additive: true);
        Stage.Snapshot().Dispose();
        // The event is static and would otherwise go on calling this list in later tests.
        Sprites.Missed -= missed.Add;

        Assert.Empty(missed);
        var trophies = player.Await<TrophiesController>().trophies;
        // As many different trophy pictures as maps means that no two maps share one.
        Assert.Equal(player.Profile.mapModels.Count, trophies.DistinctBy(trophy => trophy.image.Sprite).Count());
        Assert.Equal(WorldArt.Of(grade).Prefix, DataManager.instance.GetTheme(player.Profile.GetMap(0)!.themeID)!.prefix);
    }

    [Fact]
    public void The_title_plate_grows_for_the_longer_subtitle_and_shows_both_in_turn()
    {
        using var player = Player.WithAccount();
        player.Open("Trophies");
        Director.Spawn(Ui.Screen(MapLevelTitle.Create().Having(out MapLevelTitle plate)));
        const string brief = "Sums", lengthy = "Sums of two numbers that take more than a line to describe";
        plate.SubTitle = $"{brief}|{lengthy}";
        plate.FadeSubtites(brief, lengthy);
        plate.Run(plate.AdjustTitleHolderSize());

        // Samples fall at 1, 4.5 and 8 seconds and find the subtitles taking turns. The height is
        // 2 * 68 + 98 = 234 for the brief one too, so the plate does not shrink and grow with each
        // change.
        foreach (var expected in new[] { brief, lengthy, brief })
        {
            player.Pass(1);
            Assert.Equal((expected, 2 * 68 + 98), (plate.SubTitle, plate.Node.Height));
            player.Pass(2.5f);
        }
    }

    [Fact]
    public void A_level_filed_under_an_unknown_subtopic_has_an_empty_title_and_plays()
    {
        using var player = Player.WithAccount();
        player.OpenLevel(Levels.Sums, Levels.Of(1));
        // The tip data is replaced after a normal start and the scene opened again, so that the
        // level runs under a subtopic that is not known.
        TipManager.instance.SetLevelTipData("999.1");
        player.Open(GameplayScene.Name);
        var plate = player.Await<MapLevelTitle>();
        Assert.Equal(("", ""), (plate.Title, plate.SubTitle));
        new LevelRun(player).AnswerWrongly();
    }

    /// <summary>
    /// In reading order the last life is the rightmost in English and the leftmost in Arabic. The
    /// sign of broken minus active is therefore 1 or -1 for each life that is left.
    /// </summary>
    [Theory]
    [InlineData("en-US", 1)]
    [InlineData("ar-SA", -1)]
    public void The_life_that_breaks_first_is_the_last_in_reading_order(string locale, int onward)
    {
        using var player = Player.WithAccount(new Launch { Locale = locale });
        var run = player.OpenLevel(Levels.Sums, Levels.Of(1));
        run.AnswerWrongly();
        var places = run.Level.livesImages.Select(life => (life.Active, life.Parent!.ScreenPosition.X)).ToList();
        var broken = places.Single(place => !place.Active).X;
        Assert.All(places.Where(place => place.Active), place => Assert.Equal(onward, Math.Sign(broken - place.X)));
    }

    /// <summary>
    /// Walks the tiles from left to right and extends the covered stretch while the next one starts
    /// inside it. After a gap the stretch stops growing: in a view 1920 wide, tiles 0 to 1000 and
    /// 1000 to 2000 cover 2000 and pass, but if the second starts at 1001, covered stays at 1000
    /// and the check fails. The 0.01 allows for rounding at the edges.
    /// </summary>
    private static void AssertCoversTheView(IReadOnlyList<Node> tiles)
    {
        var covered = 0.01f;
        foreach (var tile in tiles.Select(tile => tile.ScreenRect).OrderBy(rect => rect.Min.X))
        {
            if (tile.Min.X <= covered) covered = Math.Max(covered, tile.Max.X);
        }

        Assert.True(covered >= Screen.Width - 0.01f, $"{tiles[0]} ends at {covered}");
    }
}
