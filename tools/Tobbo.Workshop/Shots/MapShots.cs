using Tobbo.Game.Gameplay.Scenery;
using Tobbo.Game.Meta.Map;
using Tobbo.Game.Meta.Map.Cards;
using Tobbo.Workshop.Playing;

namespace Tobbo.Workshop.Shots;

/// <summary>The map from its first level to its trophy, and the map cards.</summary>
public static class MapShots
{
    public static IEnumerable<Shot> All =>
    [
        Map("Map", _ => 5),
        Map("Map-tutorial", _ => 1, prepare: player => player.Account.onBoarding.tutorialState = OnBoarding.TutorialState.PLAY_FIRST_LEVEL),
        Map("Map-camp", _ => 2, 1.6f, player =>
        {
            player.Account.onBoarding.tutorialState = OnBoarding.TutorialState.BUY_IN_CAMP;
            (player.Profile.starsCount, player.Profile.starsCountMoney, MapController.levelFinnished) = (1, 12, true);
        }),
        Map("Map-finish", map => map.totalLevels - 1),
        Map("Map-trophy", map => map.totalLevels + 1, 2),
        new("Map-cards", ShowCards),
    ];

    private static Shot Map(string name, Func<MapModel, int> level, float seconds = 1.2f, Action<Player>? prepare = null) => new(name, player =>
    {
        var map = player.Profile.GetMap(0)!;
        (player.Profile.currentMapID, map.currentLevel) = (map.ID, level(map));
        prepare?.Invoke(player);
        player.Open(MapScene.Name);
        player.Pass(seconds);
    });

    private static void ShowCards(Player player)
    {
        var maps = player.Profile.mapModels;
        (maps[1].currentLevel, maps[2].currentLevel) = (maps[1].totalLevels + 1, maps[2].totalLevels / 2);
        var row = Ui.Row(50, maps.Take(3).Select(_ => MapCardView.Create()));
        Director.Register("Cards", () => [Ui.Screen(Backdrop.Create(player.Profile.grade), row)]);
        player.Open("Cards");
        foreach (var (card, map) in row.AllBelow<MapCardController>().Zip(maps)) card.SyncMapCard(map);
        row.Children[2].Need<MapCardController>().dotsProgressBar.OnFocusAnimation();
        player.Pass(2);
    }
}
