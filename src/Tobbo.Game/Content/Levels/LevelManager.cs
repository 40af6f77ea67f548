namespace Tobbo.Game.Content.Levels;

/// <summary>Builds the level that the level screen plays next, and hands it over.</summary>
public sealed partial class LevelManager : Manager<LevelManager>
{
    public enum Mode
    {
        /// <summary>Problems pay no stars.</summary>
        Practice,

        /// <summary>Problems pay the stars that the level has not paid before.</summary>
        Map,
    }

    /// <summary>These subtopics are taught in steps; mixed practice asks only the two configurations that show a whole sum.</summary>
    private static readonly HashSet<string> TaughtInSteps =
        ["39.1", "39.2", "39.3", "39.4", "39.5", "39.6", "41.1", "41.2", "41.3", "41.4", "41.5", "41.6"];

    private const string PracticeScreen = "Practice";

    public LevelModel ganeratedModel = new();

    /// <summary>Whether to play <see cref="ganeratedModel"/> or the authored level <see cref="fixedLevelToOpen"/>.</summary>
    public bool loadGaneratedModel;

    public int fixedLevelToOpen;
    public Mode LevelMode;

    /// <summary>The screen that a level outside the maps ends on: the practice screen, unless the screen that built it says so.</summary>
    public string returnScene = PracticeScreen;

    /// <summary>Whether a level outside the maps adds its time and answers to the profile's numbers, as one started from them does.</summary>
    public bool countsOffMap;
    public bool IsScreenshot;

    /// <summary>The configurations that a topic's random practice asks of a subtopic.</summary>
    public static List<int> RandomPracticeConfigs(string subtopicGeneralID) => TaughtInSteps.Contains(subtopicGeneralID) ? [5, 2] : [-1];

    public void GanerateLevelModel(string subtopicGeneralID, MapLevelModel mapLevelModel, Mode levelMode) =>
        Build(mapLevelModel, levelMode, [(subtopicGeneralID, [mapLevelModel.problemsConfigurationIndex])]);

    public void GaneratePracticeLevelModel(
        List<string> subtopicGeneralID, MapLevelModel mapLevelModel, Mode levelMode,
        IReadOnlyDictionary<string, List<int>> possibleProblemsConfigs)
    {
        if (subtopicGeneralID.Find(code => possibleProblemsConfigs.GetValueOrDefault(code) is not [_, ..]) is { } bare)
            throw new ArgumentException($"No configuration is allowed for {bare}.", nameof(possibleProblemsConfigs));
        Build(mapLevelModel, levelMode, [.. subtopicGeneralID.Select(code => (code, possibleProblemsConfigs[code]))]);
    }

    public void GanerateRandomPracticeLevelModel(List<string> subtopicGeneralID, Mode levelMode, int numberOfQuestions) =>
        Build(OutsideAnyMap(numberOfQuestions), levelMode, [.. subtopicGeneralID.Select(code => (code, RandomPracticeConfigs(code)))]);

    /// <summary>
    /// Nothing in this game reaches it: levels are built one at a time as they are opened; kept as the builder for a whole map at once.
    /// Builds a level of the subtopic's whole pool, each entry once for every configuration it suits.
    /// </summary>
    public void GanerateLevelModelAll(string subtopicGeneralID, Mode levelMode)
    {
        (LevelMode, returnScene, countsOffMap) = (levelMode, PracticeScreen, false);
        var pool = GetAllPossibleProblems(subtopicGeneralID);
        var everyConfiguration = Enumerable.Range(0, Subtopic.GetSubtopic(subtopicGeneralID)?.topic_configurations.Count ?? 0);
        ganeratedModel = new LevelModel { mapLevelModel = OutsideAnyMap(pool.Sum(entry => entry.stars)) };
        foreach (var entry in pool)
        {
            foreach (var index in entry.configuration_index == -1 ? everyConfiguration : [entry.configuration_index])
            {
                var problem = entry.CloneJson();
                problem.configuration_index = index;
                if (levelMode == Mode.Practice) problem.stars = 0;
                ganeratedModel.action_items.Add(problem);
            }
        }
    }

    private static MapLevelModel OutsideAnyMap(int numberOfQuestions) => new(-1, 0, numberOfQuestions, null, 0, -1);

    private void Build(MapLevelModel level, Mode levelMode, List<(string Code, List<int> Configs)> sources)
    {
        (LevelMode, returnScene, countsOffMap) = (levelMode, PracticeScreen, false);
        ganeratedModel = new LevelModel { mapLevelModel = level, action_items = DrawProblems(level, sources) };
        PlaceRewards(ganeratedModel);
    }
}
