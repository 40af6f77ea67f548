namespace Tobbo.Game.Content.Rewards;

public sealed class CampModel
{
    public int ID;
    public int themeID;
    public string camp_name = "";
    public string bgBlurPath = "";
    public string[] bgPaths = [];
    public string[] topPaths = [];
    public string[] landPaths = [];
    public List<CampItemModel> campItemModels = [];

    /// <summary>Where the mascot stands beside each item, in the order of the items.</summary>
    public List<Vector2> tobboBases = [];

    public CampItemModel? GetCampItem(int campItemID) => campItemModels.SingleOrDefault(item => item.ID == campItemID);
}

public sealed class CampItemModel
{
    public int ID;
    public string name = "";
    public Vector2 position;
    public bool animatePingPong;
    public List<CampItemEvolutionModel> camp_item_evolutions = [];
}

/// <summary>One build stage of a camp item.</summary>
public sealed class CampItemEvolutionModel
{
    public string imagePath = "";
    public string iconImagePath = "";
    public int price;

    /// <summary>Moves the mascot's spot while this stage stands.</summary>
    public Vector2 baseOffset;
}

/// <summary>A camp item that a profile owns.</summary>
public sealed class CampItemRef
{
    public int campId;
    public int itemId;

    /// <summary>The stage that stands, counted from 1.</summary>
    public int evolutionLevel;
}
