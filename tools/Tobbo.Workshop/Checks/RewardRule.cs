/*
 * Sets the rewards that a grade defines against those that its levels and chests hand out, and its
 * prices against the stars to be earned. EachOnce makes the first comparison, once for collectible
 * pieces and once for garments that only chests give. Between these and the sums, each reward on a
 * level's path is checked for its position.
 */
namespace Tobbo.Workshop.Checks;

/// <summary>A child who finishes the grade has found every piece and chest garment once, and can pay for everything else.</summary>
public sealed class RewardRule : GradeRule
{
    public override IEnumerable<string> Faults(GradeContent content)
    {
        var data = content.Data;
        // A piece is identified together with its collectible, so piece numbers need to be unique
        // only within one collectible.
        var pieces = data.collectibles.SelectMany(whole => whole.collectiblePieceModel.Select(piece => new PieceRef(whole.ID, piece.ID)));
        var onPaths = content.Levels.SelectMany(placed => placed.Level.collectibleLevelModels).Select(placement => placement.piece);
        foreach (var fault in EachOnce("piece", pieces, onPaths.Concat(content.Chests.SelectMany(chest => chest.pieces))))
            yield return fault;

        var chestOnly = data.clothing.Where(cloth => cloth.cost == Cloth.ChestOnly).Select(cloth => cloth.id);
        foreach (var fault in EachOnce("chest garment", chestOnly, content.Chests.SelectMany(chest => chest.clothes))) yield return fault;

        foreach (var placed in content.Levels)
        {
            var rewards = placed.Level.collectibleLevelModels.Concat<ItemSingleInteractionModel>(placed.Level.treasureLevelModels);
            // The position is a fraction of the path, and both ends, 0 and 1, are allowed.
            if (rewards.Any(reward => reward.positionInLevel is < 0 or > 1)) yield return $"{placed} has a reward off its path.";
        }

        // Each question counts as one star, so 300 questions and 50 stars from chests must cover
        // prices of up to 350.
        var earned = content.Levels.Sum(placed => placed.Level.numberOfQuestions) + content.Chests.Sum(chest => chest.stars);
        var stages = data.camps.SelectMany(camp => camp.campItemModels).SelectMany(item => item.camp_item_evolutions);
        // A garment with a negative cost counts as nothing, as it would otherwise lower the total.
        var prices = stages.Sum(stage => stage.price) + data.clothing.Sum(cloth => Math.Max(0, cloth.cost));
        if (earned < prices) yield return $"the levels pay {earned} stars, but the camp and the wardrobe cost {prices}.";
    }

    /// <summary>
    /// Except is used in both directions, to find what is missing and what is foreign, and Repeated
    /// finds what is placed twice. All three rely on T comparing by value.
    /// </summary>
    private static IEnumerable<string> EachOnce<T>(string kind, IEnumerable<T> wanted, IEnumerable<T> placed) =>
    [
        .. wanted.Except(placed).Select(reward => $"{kind} {reward} lies on no level."),
        .. placed.Except(wanted).Select(reward => $"a level holds {reward}, which is no {kind}."),
        .. Repeated(placed).Select(reward => $"{kind} {reward} lies on more than one level."),
    ];
}
