/*
 * Turns the levels of a grade into Draw records, each with a name, a question count and its
 * sources as pairs of subtopic code and configuration. Three methods make them, for map levels,
 * for lessons and practice, and for random practice across a topic. Faults then puts them all
 * through one query, which builds a ProblemPool for each source and compares the largest reachable
 * count with the wanted one.
 */
namespace Tobbo.Workshop.Checks;

/// <summary>
/// Every map, lesson and practice level fills to its exact question count. Lessons and practice have fixed counts, and so may need
/// a pool's warm-up questions; a map level's count is chosen to need none.
/// </summary>
public sealed class LevelFillRule : GradeRule
{
    private const int PracticeQuestions = 10;

    /// <summary>
    /// A level that reaches nothing is a fault in any case. One that falls short is excused only if
    /// its count is fixed and its sources have warm-ups: where 9 of 10 questions can be reached,
    /// practice may pass, but a map level may not.
    /// </summary>
    public override IEnumerable<string> Faults(GradeContent content) =>
        from level in MapLevels(content).Concat(LessonsAndPractice(content)).Concat(RandomPractice(content))
        let pools = level.Sources.Select(source => ProblemPool.Of(source.Code, source.Config)).ToList()
        let sizes = pools.SelectMany(pool => pool.Entries).Select(entry => entry.stars).Distinct().Order().ToList()
        let reached = ProblemPool.ReachableCounts(pools, level.Questions).Max()
        let canWarmUp = level.HasFixedCount && !ProblemPool.WarmUps(level.Sources.Select(source => source.Code)).IsEmpty
        where reached == 0 || (reached < level.Questions && !canWarmUp)
        select $"{level.Name} cannot make its {level.Questions} questions from problems of [{string.Join(", ", sizes)}].";

    private static IEnumerable<Draw> MapLevels(GradeContent content)
    {
        foreach (var placed in content.Levels)
        {
            var (map, section, level) = placed;
            var taught = map.GetLastSubtopicIds(level.levelNumber, -1)!.SelectMany(pair => pair.Value.Select(config => (pair.Key, config)));
            // With three taught pairs, Personalize gives three mixes, so that each pair must fill
            // the level alone, while Recap gives one mix of all three. A section of another type
            // gives no mix and is not judged.
            IEnumerable<(string, int)[]> mixes = section.mapSectionType switch
            {
                MapSectionModel.Type.RandomGenerated => [[(section.subtopicID, level.problemsConfigurationIndex)]],
                MapSectionModel.Type.Personalize => taught.Select(source => new[] { source }),
                MapSectionModel.Type.Recap => [[.. taught]],
                _ => [],
            };
            foreach (var mix in mixes) yield return new($"{placed} ({Describe(mix)})", level.numberOfQuestions, mix, HasFixedCount: false);
        }
    }

    private static IEnumerable<Draw> LessonsAndPractice(GradeContent content)
    {
        foreach (var (code, _) in content.Data.AllSubtopics().Where(entry => !entry.Subtopic.hideInCurriculum))
        {
            yield return new($"a lesson level of {code}", Utils.GetMinimumQuestionPerSubtopic(code), [(code, -1)]);
            // Each configuration becomes a Draw of its own and must fill the practice alone,
            // unlike random practice, which pools them.
            foreach (var config in LevelManager.RandomPracticeConfigs(code))
                yield return new($"practice of {code}", PracticeQuestions, [(code, config)]);
        }
    }

    /// <summary>
    /// The second argument of Range is a length, so n subtopics are tried with n to 3n - 1
    /// questions: four give 4 to 11. A topic with no visible subtopic gives no Draw.
    /// </summary>
    private static IEnumerable<Draw> RandomPractice(GradeContent content) =>
        from topic in content.Data.topics
        let codes = topic.subtopics.Where(one => !one.hideInCurriculum)
            .Select(one => Subtopic.GetSubtopicGeneralID(topic.ID, one.ID)).ToList()
        let sources = codes.SelectMany(code => LevelManager.RandomPracticeConfigs(code).Select(config => (code, config))).ToArray()
        from questions in Enumerable.Range(codes.Count, 2 * codes.Count)
        select new Draw($"random practice of topic {(int)topic.ID}", questions, sources);

    private static string Describe((string Code, int Config)[] mix) => mix is [var (code, config)] ? $"{code} #{config}" : "mixed";

    /// <summary>
    /// HasFixedCount is true unless a caller says otherwise, and a new kind of level whose count
    /// can be chosen must pass false, as MapLevels does, or warm-ups would hide its shortfall.
    /// </summary>
    private sealed record Draw(string Name, int Questions, (string Code, int Config)[] Sources, bool HasFixedCount = true);
}
