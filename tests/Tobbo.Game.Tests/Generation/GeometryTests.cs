/*
 * Checks second and third grade questions about figures, grids and fractions, and checks that the
 * judges themselves notice pictures that are untrue. The tests load a variant, often change its
 * range or pictures in place, and ask it for many questions. Some results go through a sweep or
 * the checker, while others are read from card keys and values. Where a test counts outcomes, it
 * seeds the dice first so that the count repeats.
 */
using Tobbo.Game.Generation;
using Tobbo.Workshop.Questions;
using Tobbo.Workshop.Questions.Judges;

namespace Tobbo.Game.Tests.Generation;

public class GeometryTests
{
    [Theory]
    [InlineData(Grade.Second, "48.8", 5, 0, 11)] // Too short a perimeter for sides of 3, 4 and 5.
    [InlineData(Grade.Third, "78.4", 1, 0, 7)]
    [InlineData(Grade.Third, "78.5", 5, 1, 15)]
    [InlineData(Grade.Third, "78.14", 2, 1, 9)]
    [InlineData(Grade.Third, "79.10", 1, 1, 4)] // Often a result of 0.
    [InlineData(Grade.Third, "79.8", 0, 0, 5)]
    [InlineData(Grade.Third, "61.2", 0, 0, 1)]
    [InlineData(Grade.Third, "61.6", 1, 0, 0)] // Counts down to 0.00, and from 0.05 has no step at all.
    [InlineData(Grade.Third, "61.6", 0, 9, 9)] // From 9.95 there is no step up.
    [InlineData(Grade.Third, "79.13", 0, 1, 8)] // Sevenths cannot be halved.
    public void Awkward_ranges_still_give_sound_questions(Grade grade, string code, int index, int min, int max)
    {
        var variant = Syllabus.Load(grade, code)[index];
        var configuration = variant.Configuration;
        // The shipped values are copied before the change, as the configuration is edited in place
        // and the finally block has nothing else to restore them from.
        var (range, pictures) = ((configuration.min, configuration.max), configuration.topicConfigurationVerbally.imagesPathQuestion);
        (configuration.min, configuration.max) = (min, max);
        // The pictures are a list divided by bars, so this adds sevenths and eighths to those the
        // configuration already has.
        if (code == "79.13") configuration.topicConfigurationVerbally.imagesPathQuestion += "|equal7|equal8";

        // The content is shared by the whole run, so the awkward range must not outlive this test.
        try
        {
            var sweep = new Sweep();
            sweep.Run(variant, seeds: 100);
            // Asserted inside the try, so the range and pictures are restored even when this
            // throws.
            Assert.True(sweep.Faults.Count == 0, string.Join('\n', sweep.Faults));
        }
        finally
        {
            ((configuration.min, configuration.max), configuration.topicConfigurationVerbally.imagesPathQuestion) = (range, pictures);
        }
    }

    [Theory]
    [InlineData("48.0", 3)]
    [InlineData("48.6", 0)]
    public void A_grid_has_one_right_picture_for_each_open_question_and_never_none(string code, int index)
    {
        var variant = Syllabus.Load(Grade.Second, code)[index];
        // The first number is how many questions are still open, the second how many right
        // pictures must be shown. With 0 open there must still be one right picture.
        foreach (var (open, right) in new[] { (0, 1), (1, 1), (3, 3) })
        {
            // A new generator for each count, so nothing is carried over from the grid before.
            var generator = new MathHelperGrade2 { numberOfMultipleAnswers = open };
            var problem = (MathProblemVerbally)generator.GetEquation(variant.Topic, variant.Subtopic.ID, index)!;

            Assert.Equal((4, right), (problem.answers.Count, problem.answers.Count(choice => choice.value == problem.answer.value)));
            // Code 48.6 words its question differently when one picture is right, and the key then
            // ends in "_single". With three right pictures, and for 48.0, it must not.
            Assert.Equal(code == "48.6" && right == 1, problem.verballyQuestion.EndsWith("_single"));
        }
    }

    [Fact]
    public void Most_sums_in_lowest_terms_need_reducing()
    {
        Dice.Seed(14);
        foreach (var variant in Syllabus.Load(Grade.Third, "79.10"))
        {
            var generator = new MathHelperGrade3();
            // A sum was reduced if its bottom number is smaller than that of the first fraction:
            // 1⁄6 + 1⁄6 gives 1⁄3, and 3 is less than 6. Sums of 0 are left out, so they cannot
            // help to reach the target.
            var reduced = Enumerable.Range(0, 300).Select(turn => variant.Ask(generator, turn)!.cards)
                .Count(row => Bottom(row[4].key) < Bottom(row[0].key) && row[4].value > 0);

            // More than 180 of 300 means that over three in five sums need reducing.
            Assert.True(reduced > 180, $"{variant}: {reduced} of 300");
        }

        // Turns the small digits into plain ones and takes what follows the fraction slash, so
        // "¹²⁄₃₅" gives 35.
        static int Bottom(string fraction) => int.Parse(MathHelper.ReverseFraction(fraction).Split('⁄')[1]);
    }

    [Fact]
    public void The_wrong_fractions_on_two_lines_are_in_the_second_lines_steps_as_far_as_it_has_them()
    {
        Dice.Seed(15);
        var variant = Syllabus.Load(Grade.Third, "79.5")[2];
        var generator = new MathHelperGrade3();
        for (var turn = 0; turn < 300; turn++)
        {
            var problem = variant.Ask(generator, turn)!;
            // The right card's value is the number of steps on the second line. A wrong card is in
            // those steps when its bottom number equals that value.
            var steps = problem.answer.value;
            var inSteps = problem.answers.Count(choice => choice.value != steps && Bottom(choice.key) == steps);

            // A line of 2 steps can supply two wrong fractions, while one of 5 supplies all three.
            Assert.Equal(Math.Min(3, steps), inSteps);
        }

        static int Bottom(string fraction) => int.Parse(MathHelper.ReverseFraction(fraction).Split('⁄')[1]);
    }

    [Fact]
    public void A_figure_with_a_hole_is_never_too_thin_to_have_one()
    {
        var variant = Syllabus.Load(Grade.Third, "78.7")[0];
        (variant.Configuration.min, variant.Configuration.max) = (2, 5);

        // The part of the key before the minus sign is the product of the rectangle's sides, from
        // which the hole is taken away.
        var rectangles = Enumerable.Range(0, 200).Select(turn => variant.Ask(new MathHelperGrade3(), turn)!.cards[0].key.Split('−')[0]);

        // From sides of 2 to 5 these are 3×4, 3×5, 4×4, 4×5 and 5×5. Products with a side of 2 are
        // missing, and so is 3×3 = 9.
        Assert.Equal(["12", "15", "16", "20", "25"], rectangles.Distinct().Order());
    }

    [Theory]
    [InlineData(Grade.First, "28.0", 3, "rectangle|flat", "")] // Squares among the wrong pictures of a rectangle.
    [InlineData(Grade.Second, "29.1", 0, "equal2|equal2", "")]
    [InlineData(Grade.Third, "78.4", 3, "", "perimeter|quadrilateral|4")] // Labels of 2 to 1 on a drawing of 3 to 2.
    public void The_judges_notice_untrue_pictures(Grade grade, string code, int index, string answers, string picture)
    {
        var variant = Syllabus.Load(grade, code)[index];
        var verbally = variant.Configuration.topicConfigurationVerbally;
        (verbally.imagesPathsAnswers, verbally.imagesPathQuestion) = (answers, picture);
        Dice.Seed(1);

        // The checker gives null for a sound question. An altered picture need not show in each
        // question, so one fault of the expected kind among the hundred is enough.
        var faults = Enumerable.Range(0, 100).Select(turn =>
            Checker.FaultOf(new ShownQuestion(code, index, variant.Configuration, variant.Ask(MathHelper.For(grade)!, turn)!)));

        Assert.Contains(faults, fault => fault is not null && (fault.Contains("true but refused") || fault.Contains("does not fit")));
    }
}
