/*
 * Checks what the generators do around the making of a question: logging, the count and memory of
 * questions asked, the refusal of repeats, and the number, draw and fraction helpers. Each case
 * starts first-grade content on its own host, and the tests read that host's error list to tell a
 * logged failure from a quiet null. One test also runs the manager through scene changes, which
 * decide when a generator's memory is cleared.
 */
using Tobbo.Game.Generation;
using Tobbo.Workshop;
using Tobbo.Workshop.Questions;

namespace Tobbo.Game.Tests.Generation;

public sealed class GeneratorFrameTests : IDisposable
{
    private readonly WindowlessHost host = new();

    public GeneratorFrameTests() => ContentManagers.Start(host, Grade.First);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_configuration_that_allows_no_question_is_logged_and_leaves_the_state_alone()
    {
        // With both ends at 0 this configuration has no question to give, so the ask must fail
        // rather than return a row.
        var variant = Syllabus.Load(Grade.First, "9.4")[0];
        (variant.Configuration.min, variant.Configuration.max) = (0, 0);
        var generator = new MathHelperGrade1();

        Assert.Null(variant.Ask(generator, 0));
        Assert.Contains(variant.Configuration.name, Assert.Single(host.Errors).Message);
        // The failed ask is not counted and is not remembered as the last question, so the next
        // ask starts as if it had not happened.
        Assert.Equal((0, null), (generator.questionsCount, generator.lastEqution));
    }

    [Fact]
    public void A_question_is_never_asked_twice_in_a_row_unless_the_configuration_has_no_other()
    {
        var generator = new MathHelperGrade1();
        var fewQuestions = Syllabus.Load(Grade.First, "14.0")[0];
        // Rows are compared as joined card keys. Zipping the list with itself moved by one puts
        // each row beside its successor, and the seven distinct rows show that avoiding repeats
        // shuts no question out.
        var rows = Enumerable.Range(0, 200).Select(turn => Row(fewQuestions.Ask(generator, turn)!)).ToList();

        Assert.DoesNotContain(rows.Zip(rows.Skip(1)), pair => pair.First == pair.Second);
        Assert.Equal(7, rows.Distinct().Count());

        // A range of 5 to 5 leaves 5 + 0 = 5 alone. The repeat is then allowed, and the error list
        // must stay empty, so it does not count as a failure.
        var onlyOne = Syllabus.Load(Grade.First, "9.2")[0];
        (onlyOne.Configuration.min, onlyOne.Configuration.max) = (5, 5);
        Assert.All(Enumerable.Range(0, 3), turn => Assert.Equal("5 + 0 = 5", Row(onlyOne.Ask(generator, turn)!)));
        Assert.Empty(host.Errors);

        static string Row(MathProblem problem) => string.Join(' ', problem.cards.Select(card => card.key));
    }

    [Theory]
    [InlineData(Grade.First, "24.1", "mixed_operations", 1)]
    [InlineData(Grade.Third, "68.3", "68", 3)]
    public void A_refused_missing_card_is_logged_once_and_the_question_keeps_an_answer(Grade grade, string code, string topic, int asked)
    {
        var variant = Syllabus.Load(grade, code)[0];
        // Neither configuration accepts the card at index 2 as the missing one. The question is
        // still made, with the card at index 1 or 3 asked for instead.
        variant.Configuration.topicConfigurationCards.missing_card = 2;

        var problem = variant.Ask(MathHelper.For(grade)!, 0)!;

        Assert.Equal(problem.cards[asked], problem.answer);
        Assert.Equal(
            $"Invalid topic configuration, Topic ID : {topic}, subtopic title : {variant.Subtopic.title}, "
            + $"topic configuration name : {variant.Configuration.name}",
            Assert.Single(host.Errors).Message);
    }

    [Fact]
    public void The_manager_follows_the_grade_and_forgets_pairs_when_a_level_ends()
    {
        // Both scenes are registered empty, since the test needs only their names and the change
        // from one to the other.
        Director.Register("Gameplay", () => []);
        Director.Register("Map", () => []);
        Director.Spawn(new Node("MathManager").With(new MathManager()));
        var manager = MathManager.instance;
        var first = Assert.IsType<MathHelperGrade1>(manager.mathHelper);
        Open("Map");
        manager.GetEquation(Subtopic.GetTopic("9.4")!, 4, 0);

        // Entering Gameplay keeps the question asked on the map, so the count is still 1. Going
        // from Gameplay back to Map clears both the count and the last question.
        Open("Gameplay");
        Assert.Equal(1, first.questionsCount);
        Open("Map");
        Assert.Equal((0, null), (first.questionsCount, first.lastEqution));

        // Kindergarten leaves the first-grade generator in place. Third grade does replace it, and
        // a first-grade topic then gives null with no error logged.
        manager.LoadMathHelper(Grade.Kindergarten);
        Assert.Same(first, manager.mathHelper);
        manager.LoadMathHelper(Grade.Third);
        Assert.Null(manager.GetEquation(Subtopic.GetTopic("9.4")!, 4, 0));
        Assert.Empty(host.Errors);

        void Open(string scene)
        {
            Director.Load(scene);
            host.Step();
        }
    }

    [Theory]
    [InlineData(0, "0", 0)]
    [InlineData(-2, "−", -2)] // The minus sign, not the hyphen of a negative fraction.
    [InlineData(-8, "0", 0)] // No card has this code, so it stands for nothing rather than for itself.
    [InlineData(-16, "n", -16)]
    [InlineData(-111, "ones", -111)]
    [InlineData(-1000, "thousands", -1000)]
    public void Numbers_and_codes_become_cards(int number, string key, int value) =>
        Assert.Equal(new CardPair(key, value), MathHelper.getPair(number));

    [Fact]
    public void A_draw_includes_both_ends_and_an_empty_range_gives_its_start()
    {
        // Bodies split a total of 1 by drawing from 1 to 0, and count on that giving 1.
        Assert.Equal((1, 3), (MathHelper.GetNumberInRange(1, 0), MathHelper.GetNumberInRange(3, 3)));
        // The draw is random, so 500 turns are taken to let all six numbers appear, both ends
        // among them.
        Assert.Equal([1, 2, 3, 4, 5, 6], Enumerable.Range(0, 500).Select(_ => MathHelper.GetNumberInRange(1, 6)).Distinct().Order());
    }

    /// <summary>
    /// Two negative signs cancel, and a single one is written before the whole fraction wherever it
    /// came from. The plain text keeps the fraction slash, so code that splits it must split on
    /// that character and not on "/".
    /// </summary>
    [Theory]
    [InlineData(12, 35, "¹²⁄₃₅", "12⁄35")]
    [InlineData(5, -10, "-⁵⁄₁₀", "-5⁄10")]
    [InlineData(-5, -10, "⁵⁄₁₀", "5⁄10")]
    [InlineData(0, 7, "⁰⁄₇", "0⁄7")]
    public void Fractions_are_written_small_and_read_back(int numerator, int denominator, string text, string plain)
    {
        Assert.Equal(text, MathHelper.CreateFraction(numerator, denominator));
        Assert.Equal(plain, MathHelper.ReverseFraction(text));
    }
}
