/*
 * Asks each second-grade variant 300 questions and measures how often a shortcut, such as taking
 * the smallest card, finds the right one. Shortcuts found without an exception are listed with
 * their share, and the list must be empty. Fixed seeds make a failure repeat.
 */
using Tobbo.Workshop;
using Tobbo.Workshop.Questions;

namespace Tobbo.Game.Tests.Generation;

/// <summary>On content of its own, as other tests change the ranges of configurations they load.</summary>
public sealed class SecondGradeTellsTests : IDisposable
{
    private readonly WindowlessHost host = new();

    public SecondGradeTellsTests() => ContentManagers.Start(host);

    public void Dispose() => host.Dispose();

    [Fact]
    public void No_shortcut_finds_the_right_card_in_most_questions_of_a_configuration_but_those_excepted()
    {
        var tells =
            from variant in Syllabus.Load(Grade.Second)
            let tally = Tells.Measure(variant, count: 300, seed: 20261230 + variant.Index)
            from shortcut in tally.Found
            where Tells.WhyExcepted(variant, shortcut) is null
            select $"{variant} {shortcut} {tally.Share(shortcut):0%}";

        Assert.Empty(tells);
    }
}
