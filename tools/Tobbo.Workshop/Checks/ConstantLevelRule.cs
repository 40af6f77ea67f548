/*
 * Compares each Constant level on a grade's maps with the authored level of the same number. The
 * authored items are split into problems and rewards: problems must add up to the level's question
 * count and come from the pool of its section's subtopic, and rewards must match those placed on
 * the map.
 */
namespace Tobbo.Workshop.Checks;

/// <summary>
/// Authored levels are shared by level number across all maps and grades, so each Constant level must find an entry that was
/// written for it: its own subtopic, its own question count and its own rewards.
/// </summary>
public sealed class ConstantLevelRule : GradeRule
{
    public override IEnumerable<string> Faults(GradeContent content)
    {
        foreach (var placed in content.Levels.Where(placed => placed.Section.mapSectionType == MapSectionModel.Type.Constant))
        {
            var (_, section, level) = placed;
            // Level numbers start at 1 and the array at 0. A level without an authored entry gets
            // an empty list, so it is reported as having 0 questions instead of throwing.
            var items = content.ConstantLevels.ElementAtOrDefault(level.levelNumber - 1)?.action_items ?? [];
            var problems = items.FindAll(item => item.type == ActionItemType.Problem);
            // A problem counts for as many questions as it has stars: stars of 2, 2 and 1 make 5
            // questions.
            if (problems.Sum(problem => problem.stars) is var questions && questions != level.numberOfQuestions)
                yield return $"{placed} asks for {level.numberOfQuestions} questions, but its authored level has {questions}.";

            foreach (var problem in problems.Where(problem => !IsFromPool(problem, section.subtopicID)))
                yield return $"problem {problem.ID} of {placed} is not one of the pool of {section.subtopicID}.";

            var authored = items.Except(problems).Select(item => (item.type, item.ID));
            var onMap = level.collectibleLevelModels.Select(placement => (ActionItemType.Collectible, placement.collectibleID))
                .Concat(level.treasureLevelModels.Select(chest => (ActionItemType.Treasure, chest.treasureID)));
            // Both sides are sorted first, so rewards may be listed in any order, but their types
            // and IDs must agree.
            if (!authored.Order().SequenceEqual(onMap.Order())) yield return $"{placed} and its authored level list different rewards.";
        }
    }

    /// <summary>
    /// The pool handed back must carry the configuration index that was asked for, or the problem
    /// is refused. Then one entry must agree with it in every field of its form and show the same
    /// shapes in the same order.
    /// </summary>
    internal static bool IsFromPool(ActionItemModel problem, string code) =>
        ProblemPool.Of(code, problem.configuration_index) is var pool && pool.Configuration == problem.configuration_index
        && pool.Entries.Exists(entry => Form(entry) == Form(problem) && Views(entry).SequenceEqual(Views(problem)));

    private static (TopicID, int, ProblemType, string, int) Form(ActionItemModel item) =>
        (item.topicID, item.subtopicID, item.problemType, item.prefab, item.stars);

    private static IEnumerable<(string, string)> Views(ActionItemModel item) =>
        item.shapes.Select(view => (view.prefab, view.prefab_panel));
}
