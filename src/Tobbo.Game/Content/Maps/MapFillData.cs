namespace Tobbo.Game.Content.Maps;

/// <summary>One map as it is authored.</summary>
public sealed class MapFillData
{
    public int theme;
    public int campID;
    public Subtopics_LevelsCount sectionsFills = [];

    public int Theme => theme == 0 ? 1 : theme;

    /// <summary>Lays the sections out end to end as a map that nobody has played yet.</summary>
    public MapModel Build(int mapID)
    {
        List<MapLevelModel> levels = [];
        List<MapSectionModel> sections = [];
        foreach (var fill in sectionsFills)
        {
            var last = levels.Count + fill.levels.Count - 1;
            sections.Add(new(levels.Count, last, fill.key.subtopicGeneralID, fill.key.mapSectionType, fill.key.configurationIndex));
            foreach (var filler in fill.levels)
            {
                var level = new MapLevelModel(levels.Count + 1, 0, filler.numberOfQuestions, null, 0, filler.problemsConfigurationIndex);
                level.SetDefaultTreasures(filler.treasures);
                level.SetDefaultCollectibles(filler.collectibles);
                levels.Add(level);
            }
        }
        return new MapModel(mapID, 1, levels.Count, levels, sections, Theme, campID);
    }
}

/// <summary>The sections of an authored map, in order.</summary>
public sealed class Subtopics_LevelsCount : List<MapLevelDataFillers>
{
    /// <summary>Appends a generated section of alike levels that allow any configuration.</summary>
    public void Add(string subtopicGeneralID, int levels, int numberOfQuestions, int configurationIndex = -1) => Add(new MapLevelDataFillers
    {
        key = new MapSectionID { subtopicGeneralID = subtopicGeneralID, configurationIndex = configurationIndex },
        levels = [.. Enumerable.Range(0, Math.Max(0, levels))
            .Select(_ => new MapLevelDataFiller { numberOfQuestions = numberOfQuestions })],
    });
}

/// <summary>One authored section: what it teaches, and its levels.</summary>
public sealed class MapLevelDataFillers
{
    public MapSectionID key = new();
    public List<MapLevelDataFiller> levels = [];
}

public sealed record MapSectionID
{
    public string subtopicGeneralID = "";
    public MapSectionModel.Type mapSectionType;
    public int configurationIndex = -1;

    public override string ToString() =>
        $"subtopicGeneralID: {subtopicGeneralID} mapSectionType: {mapSectionType} configurationIndex: {configurationIndex}";
}

public sealed class MapLevelDataFiller
{
    public int numberOfQuestions;
    public int problemsConfigurationIndex = -1;
    public List<CollectibleLevelModel> collectibles = [];
    public List<TreasureLevelModel> treasures = [];
}
