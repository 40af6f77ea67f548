using Tobbo.Game.Generation;
using Tobbo.Workshop.Questions;

namespace Tobbo.Game.Tests.Generation;

public class MeasurementTests
{
    [Theory]
    [InlineData(Grade.First, "30.6", 2, 1, 8)] // A first count of 6 and a second of 1 leave none for the third row.
    [InlineData(Grade.First, "30.7", 0, 0, 3)] // Always has an empty row, which the picture from outside must not match.
    [InlineData(Grade.Second, "50.11", 1, 0, 3)]
    [InlineData(Grade.Second, "50.12", 0, 0, 2)]
    [InlineData(Grade.Second, "50.6", 3, 0, 24)] // Both ends are midnight.
    [InlineData(Grade.Second, "50.9", 0, 0, 60)] // Both ends would leave the clock reading :60 or :00.
    [InlineData(Grade.Second, "50.8", 3, 1000, 9000)] // Tons in grams outgrow 32 bits.
    [InlineData(Grade.Second, "50.17", 2, 10_000, 90_000)]
    [InlineData(Grade.Third, "70.1", 0, 12, 12)] // Often passes one o'clock.
    [InlineData(Grade.Third, "70.9", 0, 8, 10)] // An x of 10 carries into the y of a point's value.
    public void Awkward_ranges_still_give_sound_questions(Grade grade, string code, int index, int min, int max)
    {
        var variant = Syllabus.Load(grade, code)[index];
        using var awkward = new AwkwardRange(variant.Configuration, min, max);

        var sweep = new Sweep();
        sweep.Run(variant, seeds: 100);

        Assert.True(sweep.Faults.Count == 0, string.Join('\n', sweep.Faults));
    }

    [Fact]
    public void The_wrong_times_of_a_time_later_are_one_an_hour_off_and_two_a_few_minutes_off()
    {
        Dice.Seed(13);
        foreach (var variant in Syllabus.Load(Grade.Third, "70.1"))
        {
            var generator = new MathHelperGrade3();
            for (var turn = 0; turn < 100; turn++)
            {
                var problem = variant.Ask(generator, turn)!;
                var right = Minutes(problem.answer.value);
                var offsets = problem.answers.Where(choice => choice.value != problem.answer.value)
                    .Select(choice => (Minutes(choice.value) - right + 720 + 360) % 720 - 360).ToList();

                Assert.Single(offsets, offset => Math.Abs(offset) == 60);
                Assert.All(offsets, offset => Assert.True(Math.Abs(offset) is 60 or (> 0 and <= 50), $"{variant}: {offset}"));
            }
        }

        static int Minutes(int time) => time / 100 * 60 + time % 100;
    }

    [Fact]
    public void A_tally_table_is_asked_row_by_row_and_then_dropped()
    {
        var variant = Syllabus.Load(Grade.First, "30.4")
            .First(variant => variant.Configuration.topicConfigurationCards is { missing_card: 1 });
        var generator = new MathHelperGrade1();
        var asked = Enumerable.Range(0, 3).Select(turn => (MathProblemAnalyseData)variant.Ask(generator, turn)!)
            .Select(table => (Table: table, Row: table.missingCardAnswerIndex)).ToList();

        Assert.Equal([1, 2, 1], asked.Select(question => question.Row));
        Assert.Same(asked[0].Table, asked[1].Table);
        Assert.NotSame(asked[1].Table, asked[2].Table);
    }
}
