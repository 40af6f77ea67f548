namespace Tobbo.Game.Content.Accounts;

// Aids for trying content out; no screen calls them.
public sealed partial class ProfileModel
{
    /// <summary>
    /// Nothing in this game reaches it: maps come with their sections from the distribution; kept for authoring a profile by hand.
    /// Replaces the first map by a small one whose first level holds every kind of reward.
    /// </summary>
    public void InitMapSections()
    {
        var fill = new MapFillData { theme = 1, sectionsFills = { { "8.1", 5, 10 }, { "8.2", 10, 10 }, { "8.3", 3, 10 } } };
        var first = fill.sectionsFills[0].levels[0];
        first.treasures = [new() { treasureID = 1, pieces = [new(0, 0), new(0, 1), new(0, 2)] }];
        first.collectibles =
        [
            new() { collectibleID = 1, piece = new(0, 0), positionInLevel = 0.2f },
            new() { collectibleID = 2, piece = new(0, 1), positionInLevel = 0.5f },
            new() { collectibleID = 3, piece = new(1, 0), positionInLevel = 1 },
        ];
        mapModels[0] = fill.Build(0);
    }

    /// <summary>Draws the level once; when it comes out short, reports the nearest question counts that the draw could have met.</summary>
    public bool ValidateLevelData(string subtopicGeneralID, MapLevelModel mapLevelModel, int mapID)
    {
        var reached = LevelManager.instance.CountDrawnQuestions(subtopicGeneralID, mapLevelModel);
        if (reached >= mapLevelModel.numberOfQuestions) return true;

        var pool = ProblemPool.Of(subtopicGeneralID, mapLevelModel.problemsConfigurationIndex).Entries;
        var withOneMore = reached + (pool.MinBy(entry => entry.stars)?.stars ?? 0);
        Log.Error("cantFill");
        Log.Error($"can't fill all questions in Level Number {mapLevelModel.levelNumber} in Map ID {mapID} "
            + $"change questions number to {reached} or {withOneMore}");
        return false;
    }
}
