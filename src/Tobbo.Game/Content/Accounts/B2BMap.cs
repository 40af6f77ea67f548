namespace Tobbo.Game.Content.Accounts;

/// <summary>The definitions of a profile's lesson maps, in the order they were added.</summary>
public sealed class B2BMap
{
    public List<B2BMapJsonData> maps = [];
}

/// <summary>A teacher's lesson, as a profile stores it and as the school service carries it.</summary>
public sealed class B2BMapJsonData
{
    /// <summary>Far beyond any real lesson; it only keeps a garbled number from filling the memory.</summary>
    public const int MostLevels = 5000;

    /// <summary>The map's ID within the profile.</summary>
    public int ID;

    /// <summary>The lesson's ID at the service; -1 for a lesson made on this device.</summary>
    public int WebID;

    public string name = "";
    public MapModel.MapCardType type;
    public List<B2BMapSegments> segments = [];

    public static B2BMapJsonData Of(
        IEnumerable<(string Subtopic, int Levels)> pairs, MapModel.MapCardType type, string name, int id, int webID) => new()
    {
        ID = id,
        WebID = webID,
        name = name,
        type = type,
        segments = [.. pairs.Select(pair => new B2BMapSegments { subtopic = pair.Subtopic, levels = pair.Levels })],
    };

    /// <summary>The segments, with those of one subtopic added up; nothing unless a child of that grade can play them all.</summary>
    public List<(string Subtopic, int Levels)>? PlayablePairs(Grade grade)
    {
        var known = DataManager.instance.GetGameData(grade)?.AllSubtopics().Select(entry => entry.Code).ToHashSet() ?? [];
        var sound = segments.TrueForAll(segment => segment is { levels: >= 1 } && known.Contains(segment.subtopic));
        if (!sound || segments.Count == 0 || segments.Sum(segment => (long)segment.levels) > MostLevels) return null;
        return [.. segments.GroupBy(segment => segment.subtopic).Select(same => (same.Key, same.Sum(segment => segment.levels)))];
    }
}

public sealed class B2BMapSegments
{
    public string subtopic = "";
    public int levels;
}
