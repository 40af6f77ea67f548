using Tobbo.Workshop;
using Tobbo.Workshop.Questions;

namespace Tobbo.Game.Tests.Generation;

public sealed class CountingTellsTests : IDisposable
{
    private readonly WindowlessHost host = new();

    public CountingTellsTests() => ContentManagers.Start(host);

    public void Dispose() => host.Dispose();

    // Counting on in fives once offered the number one below the right one as its likeliest slip every time: a right answer that
    // ends in 0 was then the only card in the tens of a number next to it in the run. These seeds found that in more than half.
    [Theory]
    [InlineData(35)]
    [InlineData(105)]
    [InlineData(235)]
    public void No_run_of_steps_gives_its_missing_number_away(int seed)
    {
        // Seeded as the tells verb seeds them for this topic, so that a seed here is one that the verb was run with.
        var tells =
            from entry in Syllabus.Load(Grade.First, "14").Select((variant, at) => (variant, at))
            let variant = entry.variant
            let tally = Tells.Measure(variant, count: 1000, seed: seed + entry.at)
            from shortcut in tally.Found
            where Tells.WhyExcepted(variant, shortcut) is null
            select $"{variant} {shortcut} {tally.Share(shortcut):0%}";

        Assert.Empty(tells);
    }
}
