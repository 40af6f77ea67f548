using System.Text.Json.Serialization;

namespace Tobbo.Game.Content.Maps;

/// <summary>One level of a map: what it holds, and what the child has taken from it so far.</summary>
public sealed class MapLevelModel
{
    /// <summary>Counted from 1; -1 for a practice level outside any map.</summary>
    public int levelNumber;

    public int livesCount;
    public int starsCollected;
    public int numberOfQuestions;
    public ToolTip? mapLeveltoolTip;

    [JsonIgnore]
    public List<CollectibleLevelModel> collectibleLevelModels = [];

    [JsonIgnore]
    public List<TreasureLevelModel> treasureLevelModels = [];

    public List<int> collectedCollectibleIDs = [];
    public List<int> collectedTreasureIDs = [];

    /// <summary>-1 allows any configuration.</summary>
    public int problemsConfigurationIndex = -1;

    public MapLevelModel()
    {
    }

    public MapLevelModel(
        int levelNumber, int livesCount, int numberOfQuestions, ToolTip? mapLeveltoolTip, int starsCollected,
        int problemsConfigurationIndex)
    {
        this.levelNumber = levelNumber;
        this.livesCount = livesCount;
        this.numberOfQuestions = numberOfQuestions;
        this.mapLeveltoolTip = mapLeveltoolTip;
        this.starsCollected = starsCollected;
        this.problemsConfigurationIndex = problemsConfigurationIndex;
    }

    /// <summary>
    /// Nothing in this game reaches it: the game uses the field beside it; kept as the record's named accessor.
    /// </summary>
    public int LevelNumber { get => levelNumber; set => levelNumber = value; }

    /// <summary>
    /// Nothing in this game reaches it: the game uses the field beside it; kept as the record's named accessor.
    /// </summary>
    public int LivesCount { get => livesCount; set => livesCount = value; }

    /// <summary>
    /// Nothing in this game reaches it: the game uses the field beside it; kept as the record's named accessor.
    /// </summary>
    public int StarsCollected { get => starsCollected; set => starsCollected = value; }

    /// <summary>
    /// Nothing in this game reaches it: the game uses the field beside it; kept as the record's named accessor.
    /// </summary>
    public int NumberOfQuestions { get => numberOfQuestions; set => numberOfQuestions = value; }

    /// <summary>
    /// Nothing in this game reaches it: the game uses the field beside it; kept as the record's named accessor.
    /// </summary>
    public ToolTip? MapLevelToolTip => mapLeveltoolTip;

    public List<CollectibleLevelModel> GetUncollectedCollectibles() =>
        collectibleLevelModels.FindAll(collectible => !collectedCollectibleIDs.Contains(collectible.collectibleID));

    public List<TreasureLevelModel> GetUncollectedTreasures() =>
        treasureLevelModels.FindAll(treasure => !collectedTreasureIDs.Contains(treasure.treasureID));

    /// <summary>Nothing once it has been taken.</summary>
    public CollectibleLevelModel? GetCollectible(int collectibleID) =>
        GetUncollectedCollectibles().Find(collectible => collectible.collectibleID == collectibleID);

    /// <summary>Nothing once it has been opened.</summary>
    public TreasureLevelModel? GetTreasure(int treasureID) => GetUncollectedTreasures().Find(treasure => treasure.treasureID == treasureID);

    public void OnCollectibleCollected(CollectibleLevelModel collectible) => collectedCollectibleIDs.Add(collectible.collectibleID);

    public void OnTreasureCollected(TreasureLevelModel treasure) => collectedTreasureIDs.Add(treasure.treasureID);

    public void RemoveAllTreasuresAndCollectibles()
    {
        collectibleLevelModels.ForEach(OnCollectibleCollected);
        treasureLevelModels.ForEach(OnTreasureCollected);
    }

    public void SetDefaultCollectibles(List<CollectibleLevelModel> collectibles) => collectibleLevelModels = collectibles;

    public void SetDefaultTreasures(List<TreasureLevelModel> treasures) => treasureLevelModels = treasures;

    public ToolTip GetToolTip()
    {
        var hasCollectible = collectibleLevelModels.Count > collectedCollectibleIDs.Count;
        var hasTreasure = treasureLevelModels.Count > collectedTreasureIDs.Count;
        return new ToolTip(false, (hasCollectible, hasTreasure) switch
        {
            (true, true) => ToolTip.ToolTipType.Both,
            (true, false) => ToolTip.ToolTipType.Collectible,
            (false, true) => ToolTip.ToolTipType.Treasure,
            (false, false) => ToolTip.ToolTipType.None,
        });
    }
}
