using Tobbo.Workshop;
using Tobbo.Workshop.Questions;

namespace Tobbo.Game.Tests.Generation;

public class SweepTests
{
    [Theory]
    [InlineData(Grade.First)]
    [InlineData(Grade.Second)]
    [InlineData(Grade.Third)]
    public void Every_shipped_configuration_gives_sound_questions(Grade grade)
    {
        using var host = new WindowlessHost();
        ContentManagers.Start(host);
        var sweep = new Sweep();
        foreach (var variant in Syllabus.Load(grade)) sweep.Run(variant, seeds: 25);

        Assert.True(sweep.Faults.Count == 0, string.Join('\n', sweep.Faults));
    }
}
