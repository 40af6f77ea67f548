/*
 * Lists the camp pictures, each as a name and the steps that lead to it from a fresh account.
 * Nearly all the work is in Visit, which fills the camp and the purse and only then opens the
 * scene; Tutorial and BuyCampfire build on it. The closing Pass of each shot picks the moment of
 * the animation to show.
 */
using Tobbo.Game.Meta.Camp;
using Tobbo.Workshop.Playing;

namespace Tobbo.Workshop.Shots;

/// <summary>The camp from bare ground to the last stage, and its shop.</summary>
public static class CampShots
{
    /// <summary>
    /// The formulas spread the levels over the items: item * 3 % 4 + 1 gives items 1 to 4 the
    /// levels 4, 3, 2, 1, while item * 2 % 6 gives items 1 to 3 the levels 2, 4, 0, which leaves
    /// the third unbought.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        new("Camp", player => Visit(player, item => item * 3 % 4 + 1).Pass(1)),
        new("Camp-Empty", player => Tutorial(player).Pass(0.5f)),
        new("Camp-Building", player => BuyCampfire(player).Pass(1.5f)),
        new("Camp-Built", player => BuyCampfire(player).Pass(4.7f)),
        new("Camp-Complete", player => Visit(player, _ => 5).Pass(1)),
        new("Camp-Whole", player =>
        {
            Visit(player, _ => 5).Press("zoom");
            player.Pass(1);
        }),
        new("CampShop", player =>
        {
            Visit(player, item => item * 2 % 6, stars: 30).Press("build");
            player.Pass(1);
        }),
        new("CampShop-Tutorial", player =>
        {
            Tutorial(player).Press("build");
            player.Pass(1);
        }),
    ];

    private static Player Visit(Player player, Func<int, int> levelOfItem, int stars = 128)
    {
        var camp = player.Profile.CurrentCamp();
        // Level 0 means not owned, so such an item gets no entry at all.
        foreach (var item in camp.campItemModels.Where(item => levelOfItem(item.ID) > 0))
        {
            player.Profile.CampItems_Add(new() { campId = camp.ID, itemId = item.ID, evolutionLevel = levelOfItem(item.ID) });
        }
        player.Profile.starsCountMoney = stars;
        player.Open(CampController.SceneName);
        return player;
    }

    private static Player Tutorial(Player player)
    {
        // Set before Visit, because Visit opens the scene and the tutorial state has to be in
        // place by then.
        player.Account.onBoarding.tutorialState = OnBoarding.TutorialState.BUY_IN_CAMP;
        return Visit(player, _ => 0, stars: 8);
    }

    private static Player BuyCampfire(Player player)
    {
        Visit(player, _ => 3).Press("build");
        player.Press("buy campfire");
        return player;
    }
}
