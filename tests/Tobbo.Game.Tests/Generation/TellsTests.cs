using Tobbo.Workshop;
using Tobbo.Workshop.Questions;

namespace Tobbo.Game.Tests.Generation;

/// <summary>On content of its own, as other tests change the ranges of configurations they load.</summary>
public sealed class TellsTests : IDisposable
{
    private readonly WindowlessHost host = new();

    public TellsTests() => ContentManagers.Start(host);

    public void Dispose() => host.Dispose();

    [Fact]
    public void No_shortcut_finds_the_right_card_in_most_questions_of_a_configuration_but_those_excepted() =>
        Assert.Empty(Passing(Syllabus.Load(Grade.Second), count: 300, seed: 20261230, nearToo: false));

    // Seeds on which a shortcut passed its limit, seeded as the tells verb seeds a topic, so that each row is a run of the verb.
    // Counting on in fives once took the number one below the right one as the likeliest slip every time, so a right answer that
    // ends in 0 was the only card in the tens of a number beside it in the run. "3 tens" always came with 3 and 300 beside 30,
    // or 300 beside another count, so 30 was neither the smallest nor the largest card in three questions of four. Wrong results
    // of more or less drawn evenly from the hundred around the right one left it in the middle in three questions of four, and
    // nearest the mean in half. The tens of a two-digit number came with the other digit's tens, one digit from the right answer,
    // and a perimeter of sides in tens was the only card that ended in 0.
    [Theory]
    [InlineData(Grade.First, "14", 35)]
    [InlineData(Grade.First, "14", 105)]
    [InlineData(Grade.First, "14", 235)]
    [InlineData(Grade.First, "15.0", 5001)]
    [InlineData(Grade.Second, "34.8", 15583061)]
    [InlineData(Grade.Third, "65.1", 15583033)]
    [InlineData(Grade.Third, "78.14", 15583287)]
    public void No_shortcut_passes_its_limit_on_seeds_that_once_found_one(Grade grade, string topic, int seed) =>
        Assert.Empty(Passing(Syllabus.Load(grade, topic), count: 1000, seed, nearToo: true));

    // The shortcuts that no exception names, found by their lower bound, or with nearToo by their share alone.
    private static IEnumerable<string> Passing(List<Variant> variants, int count, int seed, bool nearToo) =>
        from entry in variants.Select((variant, at) => (variant, at))
        let tally = Tells.Measure(entry.variant, count, seed + entry.at)
        from shortcut in nearToo ? tally.Found.Concat(tally.Near) : tally.Found
        where Tells.WhyExcepted(entry.variant, shortcut) is null
        select $"{entry.variant} {shortcut} {tally.Share(shortcut):0%}";
}
