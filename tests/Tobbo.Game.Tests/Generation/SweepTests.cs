/*
 * Takes the shipped question configurations of each grade and puts the questions they generate
 * before a checker. One test expects no fault at all; the others spoil a question, its template or
 * its range, and expect the fault to be reported or logged, so they test the checker itself. xUnit
 * builds a new instance for each case, so the host is started before any configuration is loaded
 * and disposed after it. Tests that call Dice.Seed do so before they ask, so that the same numbers
 * are drawn on each run.
 */
using Tobbo.Game.Generation;
using Tobbo.Workshop;
using Tobbo.Workshop.Questions;
using Tobbo.Workshop.Questions.Judges;

namespace Tobbo.Game.Tests.Generation;

public sealed class SweepTests : IDisposable
{
    public static readonly TheoryData<Grade> Grades = [.. Syllabus.Grades];

    private readonly WindowlessHost host = new();

    public SweepTests() => ContentManagers.Start(host);

    public void Dispose() => host.Dispose();

    [Theory]
    [MemberData(nameof(Grades))]
    public void Every_shipped_configuration_gives_sound_questions(Grade grade)
    {
        // One sweep collects the faults of all variants in the grade, so a failure lists them
        // together instead of stopping at the first.
        var sweep = new Sweep();
        foreach (var variant in Syllabus.Load(grade)) sweep.Run(variant, seeds: 25);

        Assert.True(sweep.Faults.Count == 0, string.Join('\n', sweep.Faults));
    }

    [Theory]
    [MemberData(nameof(Grades))]
    public void The_checker_notices_when_a_wrong_choice_takes_the_place_of_the_right_one(Grade grade)
    {
        Dice.Seed(1);

        // The views of these two draw whatever the answer says.
        var unnoticed = Syllabus.Load(grade).Where(variant => variant.Code is not ("48.1" or "78.2") && PassesWithChoicesSwapped(variant));

        // Comparing joined codes with an empty string, not a count with zero, puts the codes that
        // slipped through into the failure message.
        Assert.Equal("", string.Join(", ", unnoticed));
    }

    [Theory]
    [MemberData(nameof(Grades))]
    public void A_misspelt_template_word_is_logged_and_the_question_can_still_be_answered(Grade grade)
    {
        var unnoticed = new List<Variant>();
        // A configuration without an equation has no template to misspell. Of the variants that
        // share a code, only the first is tried.
        foreach (var variant in Syllabus.Load(grade).Where(variant => variant.Configuration.equation != "").DistinctBy(one => one.Code))
        {
            variant.Configuration.equation += "?";
            // Counted anew for each variant, so that errors logged for earlier ones do not hide a
            // silent one. Exactly one new error is wanted: none or two both put the variant on the
            // list.
            var errors = host.Errors.Count;

            Assert.NotEmpty(variant.Ask(MathHelper.For(grade)!, 0)!.answers);
            if (host.Errors.Count != errors + 1) unnoticed.Add(variant);
        }

        Assert.Equal("", string.Join(", ", unnoticed));
    }

    /// <summary>
    /// A configuration whose min and max are moved as a slip in the data would move them, away from what its name says: a range
    /// widened, a target or divisor changed.
    /// </summary>
    [Theory]
    [InlineData(Grade.First, "9.3", 1, 0, 1)]
    [InlineData(Grade.First, "8.6", 0, 0, 1)]
    [InlineData(Grade.First, "20.16", 2, 0, 10)]
    [InlineData(Grade.First, "14.13", 0, 0, 9)]
    [InlineData(Grade.First, "30.2", 1, 0, 1)]
    [InlineData(Grade.First, "30.3", 2, 0, 1)]
    [InlineData(Grade.First, "30.5", 0, 0, 2)]
    [InlineData(Grade.Second, "38.1", 0, 0, 1)]
    [InlineData(Grade.Second, "40.7", 1, -1, 0)]
    [InlineData(Grade.Second, "60.2", 0, 1, 1)]
    [InlineData(Grade.Second, "39.8", 0, 0, 10)]
    [InlineData(Grade.Second, "50.9", 0, 0, 1)]
    [InlineData(Grade.Third, "89.3", 0, 1, 1)]
    [InlineData(Grade.Third, "68.3", 0, 0, 20)]
    [InlineData(Grade.Third, "90.4", 0, 0, 1)]
    [InlineData(Grade.Third, "70.0", 1, -1, 0)]
    [InlineData(Grade.Third, "84.1", 0, 0, 1)]
    [InlineData(Grade.Third, "79.7", 0, 0, 1)]
    [InlineData(Grade.Second, "50.0", 0, 0, 1)]
    [InlineData(Grade.Second, "50.5", 0, 0, 1)]
    [InlineData(Grade.Second, "50.8", 0, 0, 2)]
    [InlineData(Grade.Second, "50.11", 2, -1, 0)]
    [InlineData(Grade.Third, "61.1", 0, 0, 1)]
    [InlineData(Grade.Third, "61.2", 0, 0, 1)]
    [InlineData(Grade.Third, "61.4", 1, 0, 10)]
    [InlineData(Grade.Third, "65.5", 0, 0, 20)]
    [InlineData(Grade.Third, "70.8", 0, 0, 1)]
    [InlineData(Grade.Third, "79.11", 1, 0, 1)]
    [InlineData(Grade.Third, "78.9", 0, 0, 1)]
    [InlineData(Grade.Third, "84.5", 0, 0, 10)]
    [InlineData(Grade.Third, "90.1", 0, 0, 1)]
    public void A_question_that_leaves_its_configuration_fails_the_sweep(Grade grade, string code, int index, int lower, int raise)
    {
        // The index picks one of the variants that share the code. Both numbers are added, so
        // despite its name a positive lower raises min: -1 and 0 widen the range downwards by one,
        // while 1 and 1 move the whole range up by one.
        var variant = Syllabus.Load(grade, code)[index];
        var shipped = variant.Configuration;
        var generator = MathHelper.For(grade)!;
        Dice.Seed(2);

        (shipped.min, shipped.max) = (shipped.min + lower, shipped.max + raise);
        try
        {
            var faults = Enumerable.Range(0, 100)
                .Count(turn => Checker.FaultOf(new ShownQuestion(code, index, shipped, variant.Ask(generator, turn)!)) is not null);

            // One fault in a hundred questions is enough, as a range that is only widened still
            // yields questions inside the shipped one.
            Assert.InRange(faults, 1, 100);
        }
        finally
        {
            (shipped.min, shipped.max) = (shipped.min - lower, shipped.max - raise);
        }
    }

    /// <summary>A question whose panel lost its third and fourth card, as a draw that gives up early would leave it.</summary>
    [Theory]
    [InlineData(Grade.First, "9.3")]
    [InlineData(Grade.Second, "34.5")]
    [InlineData(Grade.Third, "84.4")]
    [InlineData(Grade.Third, "68.6")]
    public void Two_choices_where_more_answers_exist_fail_the_sweep(Grade grade, string code)
    {
        var variant = Syllabus.Load(grade, code)[0];
        Dice.Seed(3);
        var problem = variant.Ask(MathHelper.For(grade)!, 0)!;
        var right = problem is MathProblemMultiple several ? several.multimissing[0].card.value : problem.answer.value;
        // Keeps one right and one wrong card, in that order. A row therefore needs a question that
        // has at least one wrong choice.
        problem.answers = [problem.answers.Find(choice => choice.value == right)!, problem.answers.Find(choice => choice.value != right)!];

        Assert.Contains("too few", Checker.FaultOf(new ShownQuestion(code, 0, variant.Configuration, problem)));
    }

    /// <summary>
    /// True means that the checker missed the swap. A question without a wrong choice has nothing
    /// to swap and returns false, so it is not reported.
    /// </summary>
    private static bool PassesWithChoicesSwapped(Variant variant)
    {
        var problem = variant.Ask(MathHelper.For(variant.Grade)!, 0)!;
        var value = problem is MathProblemMultiple several ? several.multimissing[0].card.value : problem.answer.value;
        var rightAt = problem.answers.FindIndex(choice => choice.value == value);
        var wrongAt = problem.answers.FindIndex(choice => choice.value != value);
        if (wrongAt < 0) return false;
        // Both cards are read before either is replaced. In the ordinary case they keep their
        // places and values and exchange only their keys: value 5 with key a and value 7 with key
        // b become 5 with b and 7 with a.
        var (right, wrong) = (problem.answers[rightAt], problem.answers[wrongAt]);

        // Counted pictures and long objects are drawn from their values, so there it is the answer that has to change.
        if (right.key == "picture" || variant.Code == "30.0") problem.answer = wrong;
        else (problem.answers[rightAt], problem.answers[wrongAt]) = (right with { key = wrong.key }, wrong with { key = right.key });

        return Checker.FaultOf(new ShownQuestion(variant.Code, variant.Index, variant.Configuration, problem)) is null;
    }
}
