namespace Tobbo.Game.Content.Levels;

/// <summary>The entries of a subtopic's pool that may be drawn for one configuration, which is -1 for any.</summary>
public sealed record ProblemPool(List<ActionItemModel> Entries, int Configuration)
{
    public bool IsEmpty => Entries.Count == 0;

    /// <summary>A configuration that the subtopic lacks counts as any. An entry without questions would never fill a level.</summary>
    public static ProblemPool Of(string code, int configuration)
    {
        if (Subtopic.GetSubtopic(code) is not { } subtopic) return new([], -1);
        var wanted = subtopic.HasConfiguration(configuration) ? configuration : -1;
        return new(subtopic.items_configurations.FindAll(Suits), wanted);

        bool Suits(ActionItemModel entry) =>
            entry.stars > 0 && entry.IsOf(code) && (wanted == -1 || entry.configuration_index is -1 || entry.configuration_index == wanted);
    }

    /// <summary>
    /// The single questions that a pool borrows from an earlier subtopic, since its own problems of several slots cannot make every count.
    /// </summary>
    public static ProblemPool WarmUps(IEnumerable<string> codes) => new(
        [
            .. from code in codes
            from entry in Subtopic.GetSubtopic(code)?.items_configurations ?? []
            where entry.stars == 1 && !entry.IsOf(code)
            select entry,
        ],
        Configuration: -1);

    /// <summary>The question counts from 0 to <paramref name="most"/> that problems of these pools can add up to.</summary>
    public static HashSet<int> ReachableCounts(IEnumerable<ProblemPool> pools, int most)
    {
        var sizes = pools.SelectMany(pool => pool.Entries).Select(entry => entry.stars).Distinct().ToList();
        HashSet<int> reachable = [0];
        for (var count = 1; count <= most; count++)
        {
            if (sizes.Exists(size => reachable.Contains(count - size))) reachable.Add(count);
        }
        return reachable;
    }

    public ProblemPool Keeping(Predicate<int> questions) => this with { Entries = Entries.FindAll(entry => questions(entry.stars)) };
}
