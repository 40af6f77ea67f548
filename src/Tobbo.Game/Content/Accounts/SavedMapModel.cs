/*
 * Carries a map's progress between the playable map and the save. Of reads it from a map, and
 * RestoreInto writes it onto one rebuilt from content. Only the current level's takings are kept,
 * since earlier levels count as emptied.
 */
namespace Tobbo.Game.Content.Accounts;

/// <summary>The stored progress of one map: its current level, and what has been taken from that level.</summary>
public sealed class SavedMapModel
{
    public int mapID;
    public int currentLevel;
    public int levelStarsCollected;
    public List<int> collectedCollectibleIDs = [];
    public List<int> collectedTreasureIDs = [];

    public static SavedMapModel Of(MapModel map)
    {
        var saved = new SavedMapModel { mapID = map.ID, currentLevel = map.currentLevel };
        // Levels count from 1, so level 3 is at index 2. Past the last level there is none, and
        // only the number is kept.
        if (map.mapLevelModels.ElementAtOrDefault(map.currentLevel - 1) is not { } level) return saved;
        saved.levelStarsCollected = level.starsCollected;
        saved.collectedCollectibleIDs = level.collectedCollectibleIDs;
        saved.collectedTreasureIDs = level.collectedTreasureIDs;
        return saved;
    }

    /// <summary>Lays this progress over a newly built map.</summary>
    public void RestoreInto(MapModel map)
    {
        map.currentLevel = Math.Max(1, currentLevel);
        // At level 4, the first three levels lose the rewards they were rebuilt with.
        foreach (var done in map.mapLevelModels.Take(map.currentLevel - 1)) done.RemoveAllTreasuresAndCollectibles();
        if (map.mapLevelModels.ElementAtOrDefault(map.currentLevel - 1) is not { } level) return;
        level.starsCollected = levelStarsCollected;
        level.collectedCollectibleIDs = collectedCollectibleIDs;
        level.collectedTreasureIDs = collectedTreasureIDs;
    }
}
