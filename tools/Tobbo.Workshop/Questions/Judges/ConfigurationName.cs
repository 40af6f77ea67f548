using System.Text.RegularExpressions;
using Tobbo.Game.Generation;

namespace Tobbo.Workshop.Questions.Judges;

/// <summary>
/// What a configuration's name promises the teacher: "21 to 59, result" a range, "by 3" or "by 2 to 5" what is divided or counted
/// by (and up to where), "make 10" a target, "3 groups" how many are pictured. The judges hold questions to the name, so that a min
/// or max that drifts from it is caught; where the name says nothing, the min and max stand.
/// </summary>
internal static partial class ConfigurationName
{
    /// <summary>The range that the name states, or else the configuration's min and max.</summary>
    public static (int From, int To) Range(TopicConfiguration configuration) =>
        Numbers(RangeText(), configuration) is [var from, var to] ? (from, to) : (configuration.min, configuration.max);

    /// <summary>The top that "square to 40" or "21 to 59" states, or else the configuration's max.</summary>
    public static int Top(TopicConfiguration configuration) => Numbers(TopText(), configuration) is [var top] ? top : configuration.max;

    /// <summary>The top that the name states, as "to 20" does; none when it states none.</summary>
    public static int? NamedTop(TopicConfiguration configuration) => Numbers(TopText(), configuration) is [var top] ? top : null;

    /// <summary>"by 3" gives 3 and 3, "by 2 to 5" gives 2 and 5; none when the name says neither.</summary>
    public static (int From, int To)? By(TopicConfiguration configuration) => Numbers(ByText(), configuration) switch
    {
        [var one] => (one, one),
        [var from, var to] => (from, to),
        _ => null,
    };

    /// <summary>The total that "make 10" names.</summary>
    public static int? Target(TopicConfiguration configuration) => Numbers(MakeText(), configuration) is [var target] ? target : null;

    /// <summary>The number of groups that "3 groups" names.</summary>
    public static int? Groups(TopicConfiguration configuration) => Numbers(GroupsText(), configuration) is [var groups] ? groups : null;

    /// <summary>
    /// How many of something the name counts: "3 cards", "4 bars", "2 to fill", "3 digits missing", "five gaps"; none when it
    /// counts no such thing.
    /// </summary>
    public static int? Count(TopicConfiguration configuration, string things)
    {
        var match = Regex.Match(configuration.name ?? "", $@"\b(\d+|{string.Join('|', Words)}) {things}\b");
        if (!match.Success) return null;
        var count = match.Groups[1].Value;
        return int.TryParse(count, out var number) ? number : Array.IndexOf(Words, count) + 1;
    }

    /// <summary>The side of a square grid that "5 by 5" names.</summary>
    public static int? Grid(TopicConfiguration configuration) =>
        Numbers(GridText(), configuration) is [var side, var other] && side == other ? side : null;

    private static readonly string[] Words = ["one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten"];

    private static int[] Numbers(Regex pattern, TopicConfiguration configuration) =>
        pattern.Match(configuration.name ?? "") is { Success: true } match
            ? [.. match.Groups.Cast<Group>().Skip(1).Where(group => group.Success).Select(group => int.Parse(group.Value))]
            : [];

    [GeneratedRegex(@"(?<!by )\b(\d+) to (\d+)\b")]
    private static partial Regex RangeText();

    [GeneratedRegex(@"\bto (\d+)\b")]
    private static partial Regex TopText();

    [GeneratedRegex(@"\bby (\d+)(?: to (\d+))?\b")]
    private static partial Regex ByText();

    [GeneratedRegex(@"\b(\d+) groups\b")]
    private static partial Regex GroupsText();

    [GeneratedRegex(@"^(\d+) by (\d+)$")]
    private static partial Regex GridText();

    [GeneratedRegex(@"\bmake (\d+)\b")]
    private static partial Regex MakeText();
}
