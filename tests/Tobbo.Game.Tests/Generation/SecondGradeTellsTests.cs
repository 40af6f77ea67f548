using Tobbo.Workshop.Questions;

namespace Tobbo.Game.Tests.Generation;

public sealed class SecondGradeTellsTests
{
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
