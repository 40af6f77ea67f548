namespace Tobbo.Workshop.Checks;

/// <summary>What one grade ships: its content file, its maps as a new profile gets them, and the authored levels.</summary>
public sealed record GradeContent(Grade Grade, GameData Data, List<MapModel> Maps, LevelModel[] ConstantLevels)
{
    public static readonly Grade[] Grades = [Grade.First, Grade.Second, Grade.Third];

    public IEnumerable<PlacedLevel> Levels =>
        from map in Maps
        from level in map.mapLevelModels
        select new PlacedLevel(map, map.GetCurrentMapSection(level.levelNumber, false), level);

    public IEnumerable<TreasureLevelModel> Chests => Levels.SelectMany(placed => placed.Level.treasureLevelModels);

    /// <summary>Also makes the grade's content the loaded one.</summary>
    public static GradeContent Load(Grade grade) => Of(ProfileMapsFiller.Load(grade));

    /// <summary>The grade's content with these maps. Also makes the grade's content the loaded one.</summary>
    public static GradeContent Of(ProfileMapsFiller maps)
    {
        DataManager.instance.LoadGameData(maps.grade);
        var profile = new ProfileModel();
        profile.FillMaps(maps.maps);
        return new GradeContent(maps.grade, DataManager.instance.loadedGameData, profile.mapModels, DataManager.instance.loadedLevelData.levels);
    }

    /// <summary>Nothing for a text that is no subtopic's code, however it is malformed.</summary>
    public Subtopic? Find(string code) => Data.AllSubtopics().FirstOrDefault(entry => entry.Code == code).Subtopic;
}

public sealed record PlacedLevel(MapModel Map, MapSectionModel Section, MapLevelModel Level)
{
    public override string ToString() => $"map {Map.ID}, level {Level.levelNumber}";
}
