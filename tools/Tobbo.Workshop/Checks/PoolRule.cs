/*
 * Has each variant of the grade's syllabus generate sample problems and compares every one with
 * the pool entry whose turn it is. FaultOf judges a single pair and gives the first fault it
 * finds, or null. Two subtopics with tally tables get a further check on their rows. The samples
 * repeat the same faults, which the outer Distinct reduces to one each.
 */
using Tobbo.Game.Generation;
using Tobbo.Workshop.Questions;

namespace Tobbo.Workshop.Checks;

/// <summary>
/// A pool entry takes exactly as many right answers as it has stars, or its level stalls; and its row has a place for the answer.
/// </summary>
public sealed class PoolRule : GradeRule
{
    private const int Samples = 10;

    public override IEnumerable<string> Faults(GradeContent content) => Syllabus.Load(content.Grade).SelectMany(Faults).Distinct();

    private static IEnumerable<string> Faults(Variant variant)
    {
        var generator = MathHelper.For(variant.Grade)!;
        var pool = variant.Pool;
        if (pool.Count == 0) yield return $"{variant} has no pool entry.";
        // The turns go round the pool, so every entry is sampled ten times: with three entries,
        // the first has turns 0, 3, 6 and on to 27. A turn for which Ask returns null is passed
        // over.
        for (var turn = 0; turn < pool.Count * Samples; turn++)
        {
            var entry = pool[turn % pool.Count];
            if (variant.Ask(generator, turn) is { } problem && FaultOf(entry, variant.Configuration, problem) is { } fault)
                yield return $"{variant} on \"{entry.prefab}\": {fault}.";
        }

        generator.Clean();

        // A tally table that is not asked to its last row would be carried on by the next problem.
        if (variant.Code is not ("30.4" or "30.6")) yield break;
        var cards = variant.Configuration.topicConfigurationCards;
        // Six cards with missing_card at 2 leave four rows, so each entry must have four stars.
        var rows = cards.cards.Length - cards.missing_card;
        foreach (var entry in pool.Where(entry => entry.stars != rows))
            yield return $"{variant} on \"{entry.prefab}\": {entry.stars} stars for {rows} rows to fill.";
    }

    private static string? FaultOf(ActionItemModel entry, TopicConfiguration configuration, MathProblem problem)
    {
        var (kinds, missing) = (configuration.topicConfigurationCards.cards.Length, configuration.topicConfigurationCards.missing_card);
        // The order of the cases matters, as a multiple problem is counted by its gaps whatever
        // the entry's type. For Tap, every choice equal to the answer counts: choices 3, 5 and 5
        // with the answer 5 need two stars. Otherwise each view takes one answer.
        var (answers, oneView) = (problem, entry.problemType) switch
        {
            (MathProblemMultiple multiple, _) => (multiple.multimissing.Count, true),
            (_, ProblemType.Tap) => (problem.answers.Count(choice => choice.value == problem.answer.value), true),
            _ => (entry.shapes.Length, false),
        };
        if (entry.stars != answers) return $"{entry.stars} stars for {answers} right answers";
        if (oneView && entry.shapes.Length != 1) return "there must be exactly one view";
        if (problem is MathProblemMultiple) return kinds < problem.cards.Count ? "some cards have no kind" : null;
        if (entry.problemType != ProblemType.Cards) return null;

        // The missing card is an index from zero, so a row of five kinds allows 0 to 4.
        if (missing >= kinds) return "the missing card is not in the row";
        return kinds > problem.cards.Count ? "there are more kinds than cards" : null;
    }
}
