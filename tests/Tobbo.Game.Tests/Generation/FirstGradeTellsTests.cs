using Tobbo.Workshop;
using Tobbo.Workshop.Questions;

namespace Tobbo.Game.Tests.Generation;

/// <summary>On content of its own, as other tests change the ranges of configurations they load.</summary>
public sealed class FirstGradeTellsTests : IDisposable
{
    private readonly WindowlessHost host = new();

    public FirstGradeTellsTests() => ContentManagers.Start(host);

    public void Dispose() => host.Dispose();

    // Seeds on which a shortcut passed its limit, seeded as the tells verb seeds a topic, so that each row is a run of the verb.
    // Counting on in fives once took the number one below the right one as the likeliest slip every time, so a right answer that
    // ends in 0 was the only card in the tens of a number beside it in the run. "3 tens" always came with 3 and 300 beside 30,
    // or 300 beside another count, so 30 was neither the smallest nor the largest card in three questions of four.
    [Theory]
    [InlineData("14", 35)]
    [InlineData("14", 105)]
    [InlineData("14", 235)]
    [InlineData("15.0", 5001)]
    public void No_shortcut_passes_its_limit(string topic, int seed)
    {
        var tells =
            from entry in Syllabus.Load(Grade.First, topic).Select((variant, at) => (variant, at))
            let variant = entry.variant
            let tally = Tells.Measure(variant, count: 1000, seed: seed + entry.at)
            from shortcut in tally.Found.Concat(tally.Near)
            where Tells.WhyExcepted(variant, shortcut) is null
            select $"{variant} {shortcut} {tally.Share(shortcut):0%}";

        Assert.Empty(tells);
    }
}
