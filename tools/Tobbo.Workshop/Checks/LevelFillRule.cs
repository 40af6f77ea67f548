namespace Tobbo.Workshop.Checks;

/// <summary>Every map, lesson and practice level fills to its exact question count, whichever problems happen to be drawn.</summary>
public sealed class LevelFillRule : GradeRule
{
    private const int PracticeQuestions = 10;

    public override IEnumerable<string> Faults(GradeContent content) =>
        from level in MapLevels(content).Concat(LessonsAndPractice(content)).Concat(RandomPractice(content))
        let sizes = level.Sources.SelectMany(source => SizesOf(content.Find(source.Code), source.Config)).ToHashSet()
        where !AlwaysFills(level.Questions, sizes)
        select $"{level.Name} cannot be sure of its {level.Questions} questions from problems of [{string.Join(", ", sizes.Order())}].";

    private static IEnumerable<Draw> MapLevels(GradeContent content)
    {
        foreach (var placed in content.Levels)
        {
            var (map, section, level) = placed;
            var taught = map.GetLastSubtopicIds(level.levelNumber, -1)!.SelectMany(pair => pair.Value.Select(config => (pair.Key, config)));
            IEnumerable<(string, int)[]> mixes = section.mapSectionType switch
            {
                MapSectionModel.Type.RandomGenerated => [[(section.subtopicID, level.problemsConfigurationIndex)]],
                MapSectionModel.Type.Personalize => taught.Select(source => new[] { source }),
                MapSectionModel.Type.Recap => [[.. taught]],
                _ => [],
            };
            foreach (var mix in mixes) yield return new($"{placed} ({Describe(mix)})", level.numberOfQuestions, mix);
        }
    }

    private static IEnumerable<Draw> LessonsAndPractice(GradeContent content)
    {
        foreach (var (code, subtopic) in content.Data.AllSubtopics().Where(entry => !entry.Subtopic.hideInCurriculum))
        {
            yield return new($"a lesson level of {code}", Utils.GetMinimumQuestionPerSubtopic(code), [(code, -1)]);
            for (var config = -1; config < subtopic.topic_configurations.Count; config++)
                yield return new($"practice of {code} #{config}", PracticeQuestions, [(code, config)]);
        }
    }

    private static IEnumerable<Draw> RandomPractice(GradeContent content) =>
        from topic in content.Data.topics
        let codes = topic.subtopics.Where(one => !one.hideInCurriculum).Select(one => Subtopic.GetSubtopicGeneralID(topic.ID, one.ID)).ToList()
        let sources = codes.SelectMany(code => LevelManager.RandomPracticeConfigs(code).Select(config => (code, config))).ToArray()
        from questions in Enumerable.Range(codes.Count, 2 * codes.Count)
        select new Draw($"random practice of topic {(int)topic.ID}", questions, sources);

    private static IEnumerable<int> SizesOf(Subtopic? subtopic, int config) =>
        subtopic?.GetCandidates(int.MaxValue, config).Select(entry => entry.stars) ?? [];

    /// <summary>Whether every run of draws ends on zero, given that each takes any size that still fits.</summary>
    private static bool AlwaysFills(int questions, HashSet<int> sizes)
    {
        List<bool> sure = [true];
        for (var left = 1; left <= questions; left++)
        {
            var fitting = sizes.Where(size => size <= left).ToList();
            sure.Add(fitting.Count > 0 && fitting.TrueForAll(size => sure[left - size]));
        }
        return questions > 0 && sure[questions];
    }

    private static string Describe((string Code, int Config)[] mix) => mix is [var (code, config)] ? $"{code} #{config}" : "mixed";

    private sealed record Draw(string Name, int Questions, (string Code, int Config)[] Sources);
}
