/*
 * Lists pictures of the map at chosen levels, of three map cards side by side and of sheets with a
 * thumbnail for each subtopic. Map moves the first map to a level and opens the real scene.
 * ShowCards and ShowThumbnails instead register a small scene of their own, open it and fill in
 * the parts afterwards.
 */
using Tobbo.Game.Gameplay.Scenery;
using Tobbo.Game.Meta.Map;
using Tobbo.Game.Meta.Map.Cards;
using Tobbo.Workshop.Playing;

namespace Tobbo.Workshop.Shots;

/// <summary>The map from its first level to its trophy, and the map cards.</summary>
public static class MapShots
{
    /// <summary>
    /// Four sheets of 6 by 5 hold 120 subtopics at most; a grade with more needs a higher
    /// MostSheets.
    /// </summary>
    private const int MostSheets = 4, SheetColumns = 6, SheetRows = 5;

    public static IEnumerable<Shot> All =>
    [
        Map("Map", _ => 5),
        Map("Map-tutorial", _ => 1, setUp: player => player.Account.onBoarding.tutorialState = OnBoarding.TutorialState.PLAY_FIRST_LEVEL),
        Map("Map-camp", _ => 2, 1.6f, player =>
        {
            player.Account.onBoarding.tutorialState = OnBoarding.TutorialState.BUY_IN_CAMP;
            (player.Profile.starsCount, player.Profile.starsCountMoney, MapController.levelFinnished) = (1, 12, true);
        }),
        Map("Map-finish", map => map.totalLevels - 1),
        Map("Map-trophy", map => map.totalLevels + 1, 2),
        new("Map-cards", ShowCards),
        .. Enumerable.Range(0, MostSheets).Select(sheet => new Shot($"Thumbnails-{sheet}", player => ShowThumbnails(player, sheet))
        {
            OnRequest = true,
        }),
    ];

    /// <summary>
    /// The level is a function of the map, so a shot can ask for one before the end or one past it,
    /// whatever the map's length. setUp runs after the level is set and before the scene opens, so
    /// it can still override either value.
    /// </summary>
    private static Shot Map(string name, Func<MapModel, int> at, float seconds = 1.2f, Action<Player>? setUp = null) => new(name, player =>
    {
        var map = player.Profile.GetMap(0)!;
        (player.Profile.currentMapID, map.currentLevel) = (map.ID, at(map));
        setUp?.Invoke(player);
        player.Open(MapScene.Name);
        player.Pass(seconds);
    });

    private static void ShowCards(Player player)
    {
        // The first card keeps its fresh state, the second is finished, one past its last level,
        // and the third is half done. The profile needs at least three maps.
        var maps = player.Profile.mapModels;
        (maps[1].currentLevel, maps[2].currentLevel) = (maps[1].totalLevels + 1, maps[2].totalLevels / 2);
        const float gap = 50;
        // The width between the margins divided by that of three cards and two gaps. Math.Min
        // below only ever shrinks the row: 0.8 is used as it is, 1.3 becomes 1.
        var fit = (Screen.Width - 2 * Ui.Margin) / (3 * MapCardView.Width + 2 * gap);
        var row = Ui.Row(gap, maps.Take(3).Select(_ => MapCardView.Create())).Scaled(Math.Min(1, fit));
        Director.Register("Cards", () => [Ui.Screen(Backdrop.Create(player.Profile.grade), row)]);
        player.Open("Cards");
        // Zip stops at the shorter side, so only the three cards are filled, from the first three
        // maps.
        foreach (var (card, map) in row.AllBelow<MapCardController>().Zip(maps)) card.SyncMapCard(map);
        row.Children[2].Need<MapCardController>().dotsProgressBar.OnFocusAnimation();
        player.Pass(2);
    }

    /// <summary>One sheet of the thumbnails of all the grade's subtopics.</summary>
    private static void ShowThumbnails(Player player, int sheet)
    {
        const int count = SheetColumns * SheetRows;
        var data = DataManager.instance.loadedGameData;
        var page = Ui.Backing(Palette.White);
        Director.Register("Thumbnails", () => [Ui.Screen(page)]);
        player.Open("Thumbnails");
        var cell = Screen.Size / new Vector2(SheetColumns, SheetRows);
        // Index comes after Skip and Take, so i starts at 0 on each sheet. A sheet past the last
        // subtopic stays blank.
        foreach (var (i, code) in data.AllSubtopics().Select(entry => entry.Code).Skip(sheet * count).Take(count).Index())
        {
            // The centre of the cell, measured from the top left with y negative downwards. For i
            // = 7 that is column 1, row 1: 1.5 cells across and 1.5 cells down.
            var place = cell * new Vector2(i % SheetColumns + 0.5f, -(i / SheetColumns) - 0.5f);
            var thumb = ThumbBuilder.Create().With(new Mask()).Scaled((cell.X - 6) / ThumbBuilder.Width);
            var map = new MapModel { currentLevel = 1, totalLevels = 1, mapSections = [new() { subtopicID = code }] };
            page.Add(thumb.At(Anchor.TopLeft, place.X, place.Y)).Need<ThumbBuilder>().Build(map, data.themes[0]);
            // 0.44 of a cell below the centre puts the code just inside the bottom edge, which is
            // at 0.5.
            page.Add(Ui.Plain(code, 20, Palette.Ink).Outlined().At(Anchor.TopLeft, place.X, place.Y - cell.Y * 0.44f));
        }

        // The question images may arrive after Build returns, so the picture waits until each
        // thumbnail has its sprite. On a blank sheet All is true at once.
        player.WaitUntil(() => page.AllBelow<ThumbBuilder>().All(thumb => thumb.questionImage.Sprite is not null), "the thumbnails");
        player.Pass(0.5f);
    }
}
