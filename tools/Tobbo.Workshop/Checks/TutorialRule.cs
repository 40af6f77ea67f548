namespace Tobbo.Workshop.Checks;

/// <summary>The tutorial locks the map until the child has built camp item 1 and worn a chest garment, so level 1 supplies both.</summary>
public sealed class TutorialRule : GradeRule
{
    public override IEnumerable<string> Faults(GradeContent content)
    {
        var (map, _, level) = content.Levels.First();
        var pay = level.numberOfQuestions + level.treasureLevelModels.Sum(chest => chest.stars);
        var item = content.Data.camps.Find(camp => camp.ID == map.campID)?.GetCampItem(1);
        if (item?.camp_item_evolutions.FirstOrDefault() is not { } stage || stage.price > pay)
            yield return $"the {pay} stars of the first level do not pay for the first stage of camp item 1.";

        var garment = content.Data.clothing.Find(cloth => cloth.cost == Cloth.ChestOnly);
        if (garment is null) yield return "no garment costs -1, so the first level has none to give in a chest.";
        else if (!level.treasureLevelModels.Exists(chest => chest.clothes.Contains(garment.id)))
            yield return $"the first level has no chest with garment {garment.id}, the first of the list that costs -1.";

        // A child who spent the first stars on clothes could never build, and the map would stay locked.
        var owned = UserManager.instance.gradeUsers[content.Grade - Grade.First].userModel.profileModels[0].clothInventory;
        if (content.Data.clothing.Find(cloth => cloth.cost > 0 && cloth.cost <= pay && !owned.Contains(cloth.id)) is { } cheap)
            yield return $"the stars of the first level could go on garment {cheap.id} in place of the camp.";

        if (content.Grade == Grade.First && PathOf(content.ConstantLevels.FirstOrDefault()) != "??C??T")
            yield return "the first level does not run: two questions, a collectible, two questions, a chest.";
    }

    private static string PathOf(LevelModel? level) => string.Concat((level?.action_items ?? []).Select(item => item.type switch
    {
        ActionItemType.Problem => new string('?', item.stars),
        ActionItemType.Collectible => "C",
        _ => "T",
    }));
}
