namespace Tobbo.Game.Content.Accounts;

/// <summary>The definitions of a profile's lesson maps, in the order they were added.</summary>
public sealed class B2BMap
{
    public List<B2BMapJsonData> maps = [];
}

/// <summary>A teacher's lesson, as a profile stores it and as the school service carries it.</summary>
public sealed class B2BMapJsonData
{
    /// <summary>The map's ID within the profile.</summary>
    public int ID;

    /// <summary>The lesson's ID at the service; -1 for a lesson made on this device.</summary>
    public int WebID;

    public string name = "";
    public MapModel.MapCardType type;
    public List<B2BMapSegments> segments = [];
}

public sealed class B2BMapSegments
{
    public string subtopic = "";
    public int levels;
}
