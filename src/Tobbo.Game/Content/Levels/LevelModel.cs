namespace Tobbo.Game.Content.Levels;

/// <summary>A level ready to play.</summary>
public sealed class LevelModel
{
    /// <summary>In walking order.</summary>
    public List<ActionItemModel> action_items = [];

    /// <summary>The map's own record, so that what the child earns lands on the map.</summary>
    public MapLevelModel mapLevelModel = new();

    /// <summary>Nothing in this game reaches it: a level gets its map entry when it is built; kept as its setter.</summary>
    public void SetMapLevelModel(MapLevelModel level) => mapLevelModel = level;

    /// <summary>A copy of this authored level to play on <paramref name="level"/>, less what has been taken from it already.</summary>
    public LevelModel CopyFor(MapLevelModel level)
    {
        var copy = new LevelModel { mapLevelModel = level };
        var starsToRemove = level.starsCollected;
        foreach (var item in action_items.Select(authored => authored.CloneJson()))
        {
            switch (item.type)
            {
                case ActionItemType.Problem:
                    item.unsolvedQuestions = item.stars;
                    item.Withhold(ref starsToRemove);
                    break;
                case ActionItemType.Collectible when level.GetCollectible(item.ID) is { } collectible:
                    item.pieces = [collectible.piece];
                    break;
                case ActionItemType.Treasure when level.GetTreasure(item.ID) is { } treasure:
                    (item.pieces, item.stars) = (treasure.pieces, treasure.stars);
                    break;
                default:
                    continue;
            }
            copy.action_items.Add(item);
        }
        return copy;
    }
}

/// <summary>The level file. Entry i is what a Constant section plays as level i + 1, on any map of any grade.</summary>
public sealed class LevelsModel
{
    public LevelModel[] levels = [];
}
