namespace Tobbo.Game.Content.Accounts;

public sealed partial class ProfileModel
{
    /// <summary>The grade's own maps, then the lesson maps.</summary>
    public List<MapModel> MapModels => mapModels;

    public MapModel? GetMap(int mapID) => mapModels.Find(map => map.ID == mapID);

    public void FillMaps(List<MapFillData> mapFillDatas)
    {
        mapModels.Clear();
        mapModels.AddRange(mapFillDatas.Select((fill, index) => fill.Build(index)));
    }

    /// <summary>Appends a lesson map, which looks like the first map, and gives its ID. An ID of -1 asks for a new one.</summary>
    public int BuildDynamicMap(
        IEnumerable<(string Subtopic, int Levels)> levelsPerSubtopic, MapModel.MapCardType mapType, string mapName, int ID, int WebID)
    {
        var fill = new MapFillData { theme = mapModels[0].themeID, campID = mapModels[0].campID };
        foreach (var (code, levels) in levelsPerSubtopic) fill.sectionsFills.Add(code, levels, Utils.GetMinimumQuestionPerSubtopic(code));

        var lesson = fill.Build(ID == -1 ? NextMapID() : ID);
        lesson.mapName = mapName;
        lesson.web_LessonID = WebID;
        lesson.mapCardType = mapType;
        mapModels.Add(lesson);
        return lesson.ID;
    }

    /// <summary>Builds a new lesson map and records its definition, so that it is there again after a restart.</summary>
    public int AddB2BMap(
        IReadOnlyList<(string Subtopic, int Levels)> levelsPerSubtopic, MapModel.MapCardType mapType, string mapName, int webID)
    {
        var id = BuildDynamicMap(levelsPerSubtopic, mapType, mapName, -1, webID);
        B2BMaps.maps.Add(B2BMapJsonData.Of(levelsPerSubtopic, mapType, mapName, id, webID));
        return id;
    }

    /// <summary>Above every map, and every lesson that is kept without a map, so that deleting one lesson cannot take another.</summary>
    public int NextMapID() => mapModels.Select(map => map.ID).Concat(B2BMaps.maps.Select(lesson => lesson.ID)).Append(0).Max() + 1;

    /// <summary>Removes the definition only; the caller takes the map itself out of <see cref="MapModels"/>.</summary>
    public void RemoveB2BMap(int ID)
    {
        if (B2BMaps.maps.Find(lesson => lesson.ID == ID) is { } definition) B2BMaps.maps.Remove(definition);
    }
}
