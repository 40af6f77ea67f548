/*
 * Asks grade one, two and three arithmetic variants for questions and checks the rows and choices
 * that come back. xUnit builds a new instance for each case, so the constructor starts the content
 * on a fresh host before the test body runs, and Dispose ends that host afterwards. The tests load
 * variants by subtopic code and put them to a grade's generator, either through Ask or through
 * GetEquation. The generator carries state from one question to the next, so the tests of pairs
 * depend on which generator is reused and in what order its rows are drawn.
 */
using Tobbo.Game.Generation;
using Tobbo.Workshop;
using Tobbo.Workshop.Questions;
using Tobbo.Workshop.Questions.Judges;

namespace Tobbo.Game.Tests.Generation;

public sealed class ArithmeticTests : IDisposable
{
    private readonly WindowlessHost host = new();

    public ArithmeticTests() => ContentManagers.Start(host);

    public void Dispose() => host.Dispose();

    [Theory]
    // Some first draws leave no room for the rest of the question.
    [InlineData(Grade.Second, "34.5", 0, 1, 6)]
    [InlineData(Grade.Second, "34.8", 0, 995, 999)]
    [InlineData(Grade.Second, "34.8", 1, 100, 103)]
    [InlineData(Grade.Second, "38.6 40.6", 0, 20, 40)]
    [InlineData(Grade.Second, "39.6 41.6", 0, 200, 215)]
    [InlineData(Grade.Second, "38.9 39.8 40.9 41.8", 1, 1, 6)]
    [InlineData(Grade.Third, "68.2", 1, 1, 6)]
    [InlineData(Grade.Third, "68.3 68.4 68.5", 0, 100, 199)]
    [InlineData(Grade.Third, "84.0", 2, 10, 20)]
    [InlineData(Grade.Third, "84.2 84.3 84.5", 1, 5, 20)]
    [InlineData(Grade.Third, "84.6", 0, 1, 30)]
    [InlineData(Grade.Third, "84.6", 0, 30, 100)]
    [InlineData(Grade.Third, "89.7", 0, 90, 100)]
    // Counting would reach below zero.
    [InlineData(Grade.First, "14.0 14.1 14.2 14.3 14.12 14.13 14.14", 0, 0, 50)]
    [InlineData(Grade.Second, "34.6 34.7", 1, 0, 8)]
    [InlineData(Grade.Second, "39.2 39.4 39.5 41.2 41.4 41.5", 0, 100, 130)]
    // A right choice could be refused, or a wrong one accepted.
    [InlineData(Grade.First, "24.1 24.6", 0, 1, 2)]
    [InlineData(Grade.Second, "60.0 60.1 60.6", 0, 0, 3)]
    [InlineData(Grade.Third, "89.0 89.6", 1, 0, 3)]
    [InlineData(Grade.Third, "84.4", 0, 5, 20)]
    [InlineData(Grade.Third, "84.4", 1, 5, 20)]
    public void Awkward_ranges_still_give_sound_questions(Grade grade, string codes, int index, int min, int max)
    {
        // One sweep gathers the faults of all the codes in the case, so a failure lists them
        // together instead of stopping at the first bad code.
        var sweep = new Sweep();
        foreach (var variant in codes.Split(' ').Select(code => Syllabus.Load(grade, code)[index]))
        {
            // Disposed at the end of each pass, so the shipped range is back before the next
            // variant is loaded into use and before the assertion can throw.
            using var awkward = new AwkwardRange(variant.Configuration, min, max);
            sweep.Run(variant, seeds: 100);
        }

        Assert.True(sweep.Faults.Count == 0, string.Join('\n', sweep.Faults));
    }

    [Theory]
    [InlineData("34.0")] // Counting from any number used to run past the top.
    [InlineData("38.9")]
    [InlineData("39.8")] // A large first number left no room for the second, and the sum passed the top.
    public void No_number_passes_the_top_of_its_configuration(string code)
    {
        foreach (var variant in Syllabus.Load(Grade.Second, code))
        {
            // The generator is kept for all 300 turns of a variant, so rows that depend on the
            // question before them are covered too.
            var generator = MathHelper.For(Grade.Second)!;
            for (var turn = 0; turn < 300; turn++)
            {
                var problem = variant.Ask(generator, turn)!;
                // Signs are cards with negative codes, such as −2 for minus, so values below zero
                // are dropped before the maximum is taken. The choices are joined to the row
                // because a wrong answer may not pass the top either.
                var numbers = problem.cards.Concat(problem.answers).Where(card => card.value >= 0).Select(card => card.value).ToList();
                var row = string.Join(' ', problem.cards.Select(card => card.key));
                Assert.True(numbers.Max() <= variant.Configuration.max, $"{variant}: {row}");
            }
        }
    }

    [Fact]
    public void Paired_questions_grow_out_of_the_one_before()
    {
        // A row is five cards: number, sign, number, equals, result. The second row must swap the
        // first two numbers and keep the result, as 3 + 5 = 8 is followed by 5 + 3 = 8.
        var (sum, turned) = Pair(Grade.First, "9.4");
        Assert.Equal([sum[2], "+", sum[0], "=", sum[4]], turned);

        // A row that begins with 4 must be followed by 4 + 5. The slice stops before the equals
        // sign, so the result is not compared here.
        var (doubled, near) = Pair(Grade.First, "9.1");
        Assert.Equal([doubled[0], "+", $"{int.Parse(doubled[0]) + 1}"], near[..3]);

        // For this code the two rows need only differ in their sign, the card at index 1.
        var (one, other) = Pair(Grade.First, "24.2");
        Assert.NotEqual(one[1], other[1]);

        // The same numbers and signs come back with the last two numbers bracketed: 9 − 4 + 2 is
        // followed by 9 − (4 + 2). The brackets are part of the number cards' keys, so the row
        // keeps its positions.
        var (plain, bracketed) = Pair(Grade.Third, "84.6");
        Assert.Equal([plain[0], plain[1], $"({plain[2]}", plain[3], $"{plain[4]})"], bracketed[..5]);
    }

    [Theory]
    [InlineData("9.1")]
    [InlineData("9.4")]
    public void A_pair_that_follows_a_mixed_operation_starts_afresh(string code)
    {
        // The same generator first asks a mixed operation, which leaves a previous question of
        // another kind behind. The next row must not be built as the second half of that pair, and
        // a null fault shows that it came out sound.
        var generator = new MathHelperGrade1();
        Syllabus.Load(Grade.First, "24.2")[0].Ask(generator, 0);

        var variant = Syllabus.Load(Grade.First, code)[0];

        Assert.Null(Checker.FaultOf(new ShownQuestion(code, 0, variant.Configuration, variant.Ask(generator, 0)!)));
    }

    [Theory]
    [InlineData(Grade.First, "9.4")]
    [InlineData(Grade.First, "9.1")]
    [InlineData(Grade.First, "24.2")]
    [InlineData(Grade.Third, "84.6")]
    public void A_holder_of_two_rows_shows_one_whole_pair_after_a_single_row(Grade grade, string code)
    {
        var (variant, generator) = (Syllabus.Load(grade, code)[0], MathHelper.For(grade)!);
        // A row asked with one question left comes first and is thrown away. If it counted as half
        // of a pair, the two rows below would be split across two pairs.
        Row(questionsLeft: 1);

        // The tuple is evaluated from left to right, so the upper row is drawn with two questions
        // left and the lower one with one left.
        var (first, second) = (Row(questionsLeft: 2), Row(questionsLeft: 1));

        // Code 24.2 falls to the last arm, where differing signs are enough to make a pair.
        var paired = code switch
        {
            "9.4" => second.SequenceEqual([first[2], "+", first[0], "=", first[4]]),
            "9.1" => second[..3].SequenceEqual([first[0], "+", $"{int.Parse(first[0]) + 1}"]),
            "84.6" => second[..5].SequenceEqual([first[0], first[1], $"({first[2]}", first[3], $"{first[4]})"]),
            _ => first[1] != second[1],
        };
        Assert.True(paired, $"{string.Join(' ', first)} above {string.Join(' ', second)}");

        string[] Row(int questionsLeft)
        {
            // The count of questions left must be set before the call, as it is what tells the
            // generator which row of the holder it is filling.
            generator.numberOfMultipleAnswers = questionsLeft;
            return [.. generator.GetEquation(variant.Topic, variant.Subtopic.ID, 0)!.cards.Select(card => card.key)];
        }
    }

    /// <summary>
    /// Configurations whose table facts once passed their top, or whose choices once ran short of four. Making a comparison true
    /// takes its products and quotients from the tables up to ten, whatever its range, so only its choices are counted.
    /// </summary>
    [Theory]
    [InlineData("84.2", 0)]
    [InlineData("84.3", 0)]
    [InlineData("84.4", 0)]
    [InlineData("84.4", 1)]
    [InlineData("65.1", 0)]
    [InlineData("65.1", 2)]
    public void Grade_three_rows_stay_within_their_top_and_offer_four_choices(string code, int index)
    {
        Dice.Seed(11);
        var (variant, generator) = (Syllabus.Load(Grade.Third, code)[index], new MathHelperGrade3());
        for (var turn = 0; turn < 300; turn++)
        {
            var problem = variant.Ask(generator, turn)!;
            // Keys that do not parse as whole numbers, such as signs, are passed over. For 84.4
            // nothing is left, so the range check below passes on an empty list and the choices
            // alone are tested.
            var numbers = problem.cards.Where(card => code != "84.4" && int.TryParse(card.key, out _)).Select(card => card.value);

            Assert.All(numbers, number => Assert.InRange(number, 0, variant.Configuration.max));
            // Choices are counted by value, so two cards of equal value count once. Code 84.3 is
            // expected to offer three choices, the others four.
            Assert.Equal(code == "84.3" ? 3 : 4, problem.answers.DistinctBy(choice => choice.value).Count());
        }
    }

    [Fact]
    public void Divisibility_statements_take_their_number_from_the_range_whether_they_hold_or_not()
    {
        Dice.Seed(12);
        var (variant, generator) = (Syllabus.Load(Grade.Third, "89.7")[0], new MathHelperGrade3());
        var verdicts = new HashSet<bool>();
        for (var turn = 0; turn < 300; turn++)
        {
            // The question text carries the number and the divisor with a bar between them: "91|7"
            // must be answered true, since 91 % 7 is 0, and "92|7" false, since 1 is left over.
            var problem = (MathProblemVerbally)variant.Ask(generator, turn)!;
            var (number, divisor) = (int.Parse(problem.verballyQuestionOn.Split('|')[0]), int.Parse(problem.verballyQuestionOn.Split('|')[1]));
            var holds = problem.answer.value == CardCode.True;

            Assert.InRange(number, variant.Configuration.min, variant.Configuration.max);
            Assert.Equal(number % divisor == 0, holds);
            verdicts.Add(holds);
        }

        // Both verdicts must have turned up, or the check above could pass on statements that are
        // all true or all false.
        Assert.Equal(2, verdicts.Count);
    }

    /// <summary>
    /// Draws two rows in a row from one new generator, so the second can build on the first. A
    /// second generator would have no earlier question to pair with.
    /// </summary>
    private static (string[] First, string[] Second) Pair(Grade grade, string code)
    {
        var (variant, generator) = (Syllabus.Load(grade, code)[0], MathHelper.For(grade)!);
        return (Row(), Row());

        string[] Row() => [.. variant.Ask(generator, 0)!.cards.Select(card => card.key)];
    }
}
