/*
 * Spends a finished grade's stars and checks that nothing is left to win. Play calls these steps
 * last: the camp is built, the wardrobe bought, the game restarted, and then the prizes are
 * counted, so the count also shows that the purchases outlived the restart.
 */
using Tobbo.Game.Meta.Camp;
using Tobbo.Game.Meta.Wardrobe;

namespace Tobbo.Workshop.Playing;

public sealed partial class Journey
{
    private void BuildTheCamp()
    {
        GoHome();
        Choose(Tile("camp"), CampController.SceneName);
        var camp = player.Await<CampController>();
        foreach (var item in player.Profile.CurrentCamp().campItemModels)
        {
            // The stage is read afresh from the profile on each pass, so an item with three
            // evolutions that is not yet owned is bought three times.
            while (Stage(item) < item.camp_item_evolutions.Count)
            {
                player.Press("build");
                player.WaitForScene(CampShopController.SceneName);
                ScrollToAndPress(player.Find($"buy {item.name}")!);
                // The start has to be seen first; otherwise the wait for the end could pass before
                // the build had begun.
                player.WaitUntil(() => camp.IsBuilding, $"the {item.name} to be bought", 5);
                player.WaitUntil(() => !camp.IsBuilding, "the end of the build");
            }
        }
    }

    private void BuyTheWardrobe()
    {
        GoHome();
        Choose(Tile("wardrobe"), "Avatar");
        var wardrobe = player.Await<AvatarController>();
        // Garments with a negative cost are passed over, and so are those already owned.
        foreach (var tile in wardrobe.Tiles.Where(tile => tile.GetModel().cost >= 0 && !player.Profile.HasCloth(tile.GetModel().id)))
        {
            ScrollToAndPress(tile.shopBtn);
            player.WaitUntil(() => !wardrobe.block.Active, "the stars to land");
        }
    }

    private void CountThePrizes()
    {
        var (profile, content) = (player.Profile, DataManager.instance.loadedGameData);
        var camp = profile.CurrentCamp().campItemModels;
        (string What, int Owned, int All)[] counts =
        [
            ("level stars", profile.starsCount, profile.mapModels.Sum(map => map.totalLevels)),
            ("trophies", profile.trophies.Count, profile.mapModels.Count),
            ("pieces", profile.piecesCollected.Count, content.collectibles.Sum(collectible => collectible.collectiblePieceModel.Length)),
            ("garments", profile.clothInventory.Distinct().Count(), content.clothing.Count),
            ("camp stages", camp.Sum(Stage), camp.Sum(item => item.camp_item_evolutions.Count)),
        ];
        // Having too many fails as well as too few, and the first mismatch throws, so later counts
        // go unchecked.
        foreach (var (what, owned, all) in counts) Expect(owned == all, $"The grade ends with {owned} of {all} {what}.");
    }

    private static Node Tile(string name) => Director.FindAll<Button>().First(button => button.Node.Name == name).Node;

    /// <summary>
    /// An item without an entry in the profile counts as stage 0.
    /// </summary>
    private int Stage(CampItemModel item) => player.Profile.CampItems.FirstOrDefault(owned => owned.itemId == item.ID)?.evolutionLevel ?? 0;

    private void ScrollToAndPress(Node control)
    {
        player.Pass(0.8f);
        player.Press(control);
    }
}
