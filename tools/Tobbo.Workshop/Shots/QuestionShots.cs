using Tobbo.Workshop.Playing;
using Tobbo.Workshop.Questions;

namespace Tobbo.Workshop.Shots;

/// <summary>
/// A question of each subtopic in the running level, named by its code. On request there is one of every configuration and pool entry
/// ("8.1-c2-e0"), and of each such problem once it is solved ("solved-8.1-c2-e0").
/// </summary>
internal static class QuestionShots
{
    public static IEnumerable<Shot> For(Grade grade)
    {
        var all = Rehearsal.Of(grade);
        var firsts = all.DistinctBy(each => each.Variant.Code).Select(first => Asked(first) with { Name = first.Variant.Code });
        return firsts.Concat(all.Select(Asked).Concat(all.Select(Solved)).Select(shot => shot with { OnRequest = true }));
    }

    private static Shot Asked(Rehearsal rehearsal) => new(rehearsal.Name, player =>
    {
        Rehearsal.OpenLevel(player, rehearsal.Item());
        new QuestionSolver(player).AwaitQuestion();

        // Until the title plate has gone and a number line has drawn its jumps.
        player.Pass(5);
    });

    private static Shot Solved(Rehearsal rehearsal) => new("solved-" + rehearsal.Name, player =>
    {
        Asked(rehearsal).Reach(player);
        new QuestionSolver(player).Solve();
        player.Pass(0.85f);
    });
}
