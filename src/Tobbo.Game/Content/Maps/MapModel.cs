namespace Tobbo.Game.Content.Maps;

/// <summary>A numbered row of levels in sections. Level numbers count from 1.</summary>
public sealed partial class MapModel
{
    public enum MapCardType { NORMAL, PRACTICE, HOME_WORK }

    public int ID;

    /// <summary>The level played next; one past <see cref="totalLevels"/> when the map is finished.</summary>
    public int currentLevel;

    public int totalLevels;
    public List<MapLevelModel> mapLevelModels = [];
    public MapCardType mapCardType;
    public string mapName = "";
    public int web_LessonID = -1;
    public int themeID;
    public int campID;
    public List<MapSectionModel> mapSections = [];

    public MapModel()
    {
    }

    public MapModel(
        int iD, int currentLevel, int totalLevels, List<MapLevelModel> mapLevelModels, List<MapSectionModel> mapSections,
        int themeID, int campID)
    {
        ID = iD;
        this.currentLevel = currentLevel;
        this.totalLevels = totalLevels;
        this.mapLevelModels = mapLevelModels;
        this.mapSections = mapSections;
        this.themeID = themeID;
        this.campID = campID;
    }

    public IReadOnlyList<MapLevelModel> MapLevelModels => mapLevelModels;

    public IReadOnlyList<MapSectionModel> MapSections => mapSections;

    /// <summary>
    /// Nothing in this game reaches it: the game uses the field beside it; kept as the record's named accessor.
    /// </summary>
    public int MapID { get => ID; set => ID = value; }

    /// <summary>
    /// Nothing in this game reaches it: the game uses the field beside it; kept as the record's named accessor.
    /// </summary>
    public int CurrentLevel { get => currentLevel; set => currentLevel = value; }

    /// <summary>
    /// Nothing in this game reaches it: the game uses the field beside it; kept as the record's named accessor.
    /// </summary>
    public int TotalLevels { get => totalLevels; set => totalLevels = value; }

    /// <summary>
    /// Nothing in this game reaches it: the game uses the field beside it; kept as the record's named accessor.
    /// </summary>
    public int ThemeID { get => themeID; set => themeID = value; }

    /// <summary>
    /// Nothing in this game reaches it: the game uses the field beside it; kept as the record's named accessor.
    /// </summary>
    public int CampID { get => campID; set => campID = value; }

    public void MapLevelModels_Add(MapLevelModel level) => mapLevelModels.Add(level);

    public MapLevelModel GetCurrentMapLevel() => GetLevelMapLevel(currentLevel);

    public MapLevelModel GetLevelMapLevel(int level) => mapLevelModels[level - 1];

    /// <summary>
    /// The section that holds a level, or the last one for a level beyond the map. With <paramref name="excludeRecapPerson"/>,
    /// a review section stands for the teaching section before it.
    /// </summary>
    public MapSectionModel GetCurrentMapSection(int level, bool excludeRecapPerson)
    {
        var index = IndexOfSection(level);
        if (index < 0) return mapSections[^1];
        return mapSections[excludeRecapPerson ? Math.Max(0, mapSections.FindLastIndex(index, section => section.Teaches)) : index];
    }

    public List<string> GetSubtopicsIdsList() =>
        [.. mapSections.Where(section => section.Teaches).Select(section => section.subtopicID).Distinct()];

    public bool NeedClouds() => themeID is 1 or 4;

    private int IndexOfSection(int level) => mapSections.FindIndex(section => section.start <= level - 1 && level - 1 <= section.end);
}
