namespace Tobbo.Game.Content.Levels;

public sealed partial class LevelManager
{
    public List<ActionItemModel> GetAllPossibleProblems(string subtopicGeneralID) =>
        Subtopic.GetSubtopic(subtopicGeneralID)?.items_configurations.ConvertAll(entry => entry.CloneJson()) ?? [];

    /// <summary>A copy of a random pool entry of at most <paramref name="maxQuestions"/> questions; nothing when none fits.</summary>
    public ActionItemModel? GetRandomPossibleProblem(
        string subtopicGeneralID, int maxQuestions, int problemsConfigurationIndex, ref int starsToRemoveFromProblems)
    {
        var subtopic = Subtopic.GetSubtopic(subtopicGeneralID);
        if (subtopic?.GetCandidates(maxQuestions, problemsConfigurationIndex) is not [_, ..] candidates) return null;

        var problem = Dice.Shared.Pick(candidates).CloneJson();
        if (problem.configuration_index == -1 && subtopic.HasConfiguration(problemsConfigurationIndex))
            problem.configuration_index = problemsConfigurationIndex;
        problem.unsolvedQuestions = problem.stars;
        if (LevelMode == Mode.Map) problem.Withhold(ref starsToRemoveFromProblems);
        else problem.stars = 0;
        return problem;
    }

    /// <summary>An author's spot check: draws the level once and reports an error when it comes out short.</summary>
    public bool IsValidLevel(MapLevelModel mapLevelModel, MapSectionModel mapSectionModel, int mapID)
    {
        var reached = CountDrawnQuestions(mapSectionModel.subtopicID, mapLevelModel);
        if (reached >= mapLevelModel.numberOfQuestions) return true;
        Log.Error($"The level {mapLevelModel.levelNumber} on map {mapID} not valid reduce number of questions to {reached}");
        return false;
    }

    internal int CountDrawnQuestions(string subtopicGeneralID, MapLevelModel level) =>
        DrawProblems(level, [(subtopicGeneralID, [level.problemsConfigurationIndex])]).Sum(problem => problem.unsolvedQuestions);

    private List<ActionItemModel> DrawProblems(MapLevelModel level, List<(string Code, List<int> Configs)> sources)
    {
        List<ActionItemModel> problems = [];
        var starsToRemove = level.starsCollected;
        for (var left = level.numberOfQuestions; left > 0; left -= problems[^1].unsolvedQuestions)
        {
            // A subtopic whose problems are all too long for what is left sits the draw out, so that it cannot cut a mixed level short.
            var fitting = sources
                .Select(source => (source.Code, Configs: source.Configs.FindAll(config => Fits(source.Code, left, config))))
                .Where(source => source.Configs.Count > 0)
                .ToList();
            if (fitting.Count == 0) break;

            var (code, configs) = Dice.Shared.Pick(fitting);
            var problem = GetRandomPossibleProblem(code, left, Dice.Shared.Pick(configs), ref starsToRemove)!;
            problem.ID = problems.Count;
            problems.Add(problem);
        }
        return problems;
    }

    private static bool Fits(string code, int maxQuestions, int config) =>
        Subtopic.GetSubtopic(code)?.GetCandidates(maxQuestions, config) is [_, ..];
}
