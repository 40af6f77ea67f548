namespace Tobbo.Game.Meta.Camp;

/// <summary>What the camp, its shop and its badge all ask about a child's camp.</summary>
public static class CampFacts
{
    /// <summary>The home screen opens the camp with no map chosen, which means the first.</summary>
    public static MapModel CampMap(this ProfileModel profile) => profile.GetMap(Math.Max(0, profile.currentMapID)) ?? profile.MapModels[0];

    public static CampModel CurrentCamp(this ProfileModel profile) =>
        DataManager.instance.GetCamp(profile.CampMap().campID) ?? DataManager.instance.GetCamp(0)!;

    public static CampItemRef? Owned(this ProfileModel profile, CampModel camp, int itemId) =>
        profile.CampItems.FirstOrDefault(owned => owned.campId == camp.ID && owned.itemId == itemId);

    /// <summary>The stage that stands; a level beyond the content shows as the last one.</summary>
    public static CampItemEvolutionModel Stage(this CampItemModel item, CampItemRef owned) =>
        item.camp_item_evolutions[Math.Clamp(owned.evolutionLevel - 1, 0, item.camp_item_evolutions.Count - 1)];

    /// <summary>None once the item is complete.</summary>
    public static CampItemEvolutionModel? NextStage(this CampItemModel item, CampItemRef? owned) =>
        item.camp_item_evolutions.ElementAtOrDefault(owned?.evolutionLevel ?? 0);

    public static int AffordableItems(this ProfileModel profile)
    {
        var camp = profile.CurrentCamp();
        return camp.campItemModels.Count(item => item.NextStage(profile.Owned(camp, item.ID))?.price <= profile.starsCountMoney);
    }
}
