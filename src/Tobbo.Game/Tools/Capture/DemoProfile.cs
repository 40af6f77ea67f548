namespace Tobbo.Game.Tools.Capture;

/// <summary>Makes a new profile look like one that has been played for weeks.</summary>
internal static class DemoProfile
{
    public const int Stars = 1546;

    /// <summary>The maps that <see cref="MakeProgress"/> finishes.</summary>
    public static readonly int[] Trophies = [1, 3, 7];

    private const int Categories = 5, CampStage = 4;

    private static readonly (int Map, float Share)[] Begun = [(2, 0.41f), (4, 0.78f), (5, 0.29f), (6, 0.29f)];

    /// <summary>Gives the child that grade's maps, stars to spend and every garment. The grade's content stays loaded.</summary>
    public static void Enrol(this ProfileModel child, Grade grade, int levelStars)
    {
        (child.grade, child.starsCount, child.starsCountMoney) = (grade, levelStars, Stars);
        DataManager.instance.LoadGameData(grade);
        UserManager.instance.SwitchDefaultUser(grade);
        child.InitUnitMasteries();
        child.InitTipDatas();
        child.FillMaps(UserManager.instance.defaultUser.MapsFiller.maps);
        for (var category = 0; category < Categories; category++)
        {
            foreach (var id in Enumerable.Range(10 * category, 10).Append(50 + category)) child.AddCloth(id);
        }
    }

    public static void BuildCamp(this ProfileModel child, int[] items)
    {
        var camp = child.GetMap(0)!.campID;
        foreach (var item in items) child.CampItems_Add(new CampItemRef { campId = camp, itemId = item, evolutionLevel = CampStage });
    }

    /// <param name="clothIds">One for each category, in order.</param>
    public static void Dress(this ProfileModel child, params int[] clothIds)
    {
        foreach (var (category, id) in clothIds.Index()) child.ChangWearClothOfCatagory(category, id);
    }

    /// <summary>Takes back what a round of the tour wins.</summary>
    public static void StartOver(this ProfileModel child)
    {
        child.currentMapID = 4;
        child.Dress(0, 10, 20, 30, 40);
        child.trophies.Remove(0);
        foreach (var map in child.mapModels.Where(map => map.ID <= 8)) map.currentLevel = 1;
    }

    public static void FinishMap(this ProfileModel child, int mapID)
    {
        if (child.GetMap(mapID) is { } map) map.currentLevel = map.totalLevels + 1;
    }

    /// <summary>Gives the reports something to show.</summary>
    public static void MakeProgress(this ProfileModel child)
    {
        foreach (var mapID in Trophies) child.FinishMap(mapID);
        foreach (var (mapID, share) in Begun)
        {
            if (child.GetMap(mapID) is { } map) map.currentLevel = (int)(map.totalLevels * share);
        }
        child.timePlayed = 28080;
        if (child.GetTotalUnitMastery().correct < 100) child.ApplyUnitMasteries([new UnitMastery("8.1", 0, 0, 891)]);
    }
}
