using Tobbo.Game.Generation;
using Tobbo.Workshop.Questions;
using Tobbo.Workshop.Questions.Judges;

namespace Tobbo.Game.Tests.Generation;

public class MeasurementTests
{
    [Theory]
    [InlineData(Grade.First, "30.6", 2, 1, 8)] // A first count of 6 and a second of 1 leave none for the third row.
    [InlineData(Grade.First, "30.7", 0, 0, 3)] // Always has an empty row, which the picture from outside must not match.
    [InlineData(Grade.Second, "50.11", 1, 0, 3)]
    [InlineData(Grade.Second, "50.12", 0, 0, 2)]
    [InlineData(Grade.Second, "50.6", 3, 0, 24)] // Both ends are midnight.
    [InlineData(Grade.Second, "50.8", 3, 1000, 9000)] // Tons in grams outgrow 32 bits.
    [InlineData(Grade.Second, "50.17", 2, 10_000, 90_000)]
    [InlineData(Grade.Third, "70.1", 0, 12, 12)] // Often passes one o'clock.
    [InlineData(Grade.Third, "70.9", 0, 8, 10)] // An x of 10 carries into the y of a point's value.
    public void Awkward_ranges_still_give_sound_questions(Grade grade, string code, int index, int min, int max)
    {
        var variant = Syllabus.Load(grade, code)[index];
        (variant.Configuration.min, variant.Configuration.max) = (min, max);

        var sweep = new Sweep();
        sweep.Run(variant, seeds: 100);

        Assert.True(sweep.Faults.Count == 0, string.Join('\n', sweep.Faults));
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

    [Theory]
    [InlineData(Grade.First, "30")]
    [InlineData(Grade.Second, "50")]
    [InlineData(Grade.Third, "70")]
    public void The_checker_notices_when_a_wrong_choice_is_the_one_accepted(Grade grade, string topic)
    {
        foreach (var variant in Syllabus.Load(grade, topic))
        {
            var problem = variant.Ask(MathHelper.For(grade)!, 0)!;
            var right = problem is MathProblemMultiple several ? several.multimissing[0].card : problem.answer;
            var rightAt = problem.answers.FindIndex(one => one.value == right.value);
            var wrongAt = problem.answers.FindIndex(one => one.value != right.value);
            var (first, second) = (problem.answers[rightAt], problem.answers[wrongAt]);

            // A long object's length is its value, so there it is the answer that has to change.
            if (variant.Code == "30.0") problem.answer = second;
            else (problem.answers[rightAt], problem.answers[wrongAt]) = (first with { key = second.key }, second with { key = first.key });

            Assert.True(
                Checker.FaultOf(new ShownQuestion(variant.Code, variant.Index, variant.Configuration, problem)) is not null, $"{variant}");
        }
    }
}
