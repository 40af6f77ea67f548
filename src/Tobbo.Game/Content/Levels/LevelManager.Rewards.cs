/*
 * Turns the pieces and chests that a map level still owes into path items and slots them among the
 * problems. Build calls PlaceRewards last, because each slot is worked out from the number of
 * items already on the path.
 */
namespace Tobbo.Game.Content.Levels;

public sealed partial class LevelManager
{
    public ActionItemModel GetCollectibleActionItem(PieceRef pieceRef, CollectibleLevelModel collectibleLevelModel) => new()
    {
        ID = collectibleLevelModel.collectibleID,
        type = ActionItemType.Collectible,
        prefab = Dice.Shared.Flip() ? "collectible2" : "collectible1",
        pieces = [pieceRef],
    };

    /// <summary>
    /// The item shares the caller's piece list, so a change to either shows in both.
    /// </summary>
    public ActionItemModel GetTreasureActionItem(List<PieceRef> pieceRefs, int stars, TreasureLevelModel treasureLevelModel) => new()
    {
        ID = treasureLevelModel.treasureID,
        type = ActionItemType.Treasure,
        prefab = "treasure",
        pieces = pieceRefs,
        stars = stars,
    };

    /// <summary>Slots the rewards that are still waiting in between the problems, from the middle of the path outwards.</summary>
    private void PlaceRewards(LevelModel level)
    {
        var pieces = level.mapLevelModel.GetUncollectedCollectibles()
            .Select(collectible => (Position: collectible.positionInLevel, Item: GetCollectibleActionItem(collectible.piece, collectible)));
        var chests = level.mapLevelModel.GetUncollectedTreasures()
            .Select(chest => (Position: chest.positionInLevel, Item: GetTreasureActionItem(chest.pieces, chest.stars, chest)));

        var items = level.action_items;
        foreach (var (position, item) in pieces.Concat(chests).OrderBy(reward => MathF.Abs(0.5f - reward.Position)))
        {
            // With 4 problems, position 0.5 gives (int)(0.5 * 5) = 2, the middle; position 1 then
            // gives 6, clamped to 5, the end.
            items.Insert(Math.Clamp((int)(position * (items.Count + 1)), 0, items.Count), item);
        }
    }
}
