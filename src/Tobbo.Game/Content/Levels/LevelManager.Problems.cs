namespace Tobbo.Game.Content.Levels;

public sealed partial class LevelManager
{
    public List<ActionItemModel> GetAllPossibleProblems(string subtopicGeneralID) =>
        ProblemPool.Of(subtopicGeneralID, -1).Entries.ConvertAll(entry => entry.CloneJson());

    /// <summary>
    /// Nothing in this game reaches it: problems are drawn from the level's own pool; kept as the builder's single draw.
    /// A copy of a random pool entry of at most <paramref name="maxQuestions"/> questions; nothing when none fits.
    /// </summary>
    public ActionItemModel? GetRandomPossibleProblem(
        string subtopicGeneralID, int maxQuestions, int problemsConfigurationIndex, ref int starsToRemoveFromProblems)
    {
        var pool = ProblemPool.Of(subtopicGeneralID, problemsConfigurationIndex).Keeping(questions => questions <= maxQuestions);
        return pool.IsEmpty ? null : Draw(pool, ref starsToRemoveFromProblems);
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
        var subtopics = sources.ConvertAll(source => source.Configs.ConvertAll(config => ProblemPool.Of(source.Code, config)));
        var reachable = ProblemPool.ReachableCounts(subtopics.SelectMany(pools => pools), level.numberOfQuestions);
        List<ActionItemModel> problems = [];
        var starsToRemove = level.starsCollected;

        var warmUps = ProblemPool.WarmUps(sources.Select(source => source.Code));
        for (var missing = level.numberOfQuestions - reachable.Max(); missing > 0 && !warmUps.IsEmpty; missing--) Add(warmUps);

        // Only problems that leave a rest which can still be filled are drawn, so no unlucky draw cuts a level short.
        for (var left = reachable.Max(); left > 0; left -= problems[^1].unsolvedQuestions)
        {
            var fitting = subtopics
                .Select(pools => pools.ConvertAll(pool => pool.Keeping(questions => reachable.Contains(left - questions))))
                .Select(pools => pools.FindAll(pool => !pool.IsEmpty))
                .Where(pools => pools.Count > 0)
                .ToList();
            Add(Dice.Shared.Pick(Dice.Shared.Pick(fitting)));
        }
        return problems;

        void Add(ProblemPool pool)
        {
            var problem = Draw(pool, ref starsToRemove);
            problem.ID = problems.Count;
            problems.Add(problem);
        }
    }

    private ActionItemModel Draw(ProblemPool pool, ref int starsToRemove)
    {
        var problem = Dice.Shared.Pick(pool.Entries).CloneJson();
        if (problem.configuration_index == -1) problem.configuration_index = pool.Configuration;
        problem.unsolvedQuestions = problem.stars;
        if (LevelMode == Mode.Map) problem.Withhold(ref starsToRemove);
        else problem.stars = 0;
        return problem;
    }
}
