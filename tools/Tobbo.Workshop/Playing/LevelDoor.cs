using Tobbo.Game.Gameplay;

namespace Tobbo.Workshop.Playing;

/// <summary>Ways straight into a level, past the map and the practice screen.</summary>
public static class LevelDoor
{
    /// <summary>Opens the current level of a map.</summary>
    public static LevelRun OpenMapLevel(this Player player, int mapID = 0)
    {
        var (levels, map) = (LevelManager.instance, player.Profile.GetMap(mapID)!);
        var (level, section) = (map.GetCurrentMapLevel(), map.GetCurrentMapSection(map.currentLevel, excludeRecapPerson: true));
        player.Profile.currentMapID = mapID;
        (levels.LevelMode, levels.fixedLevelToOpen) = (LevelManager.Mode.Map, map.currentLevel - 1);
        levels.loadGaneratedModel = map.GetCurrentMapSection(map.currentLevel, false).mapSectionType != MapSectionModel.Type.Constant;
        if (levels.loadGaneratedModel) levels.GanerateLevelModel(section.subtopicID, level, LevelManager.Mode.Map);
        return Enter(player, section.subtopicID);
    }

    /// <summary>Opens <paramref name="level"/> with one subtopic's questions, in place of the first map's current level.</summary>
    public static LevelRun OpenLevel(this Player player, string code, MapLevelModel level, LevelManager.Mode mode = LevelManager.Mode.Map)
    {
        player.Profile.currentMapID = 0;
        LevelManager.instance.GanerateLevelModel(code, level, mode);
        LevelManager.instance.loadGaneratedModel = true;
        return Enter(player, code);
    }

    private static LevelRun Enter(Player player, string code)
    {
        TipManager.instance.SetLevelTipData(code);
        player.Open(GameplayScene.Name);
        return new LevelRun(player);
    }
}
