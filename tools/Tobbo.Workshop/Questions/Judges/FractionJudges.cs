/*
 * Checks questions on fractions and decimals by turning pictures and written numbers into doubles
 * and comparing those. The Amount overloads do the reading: a picture gives its shaded parts over
 * its equal parts, a text its written value. Most judges end in RequireAmount, which first makes
 * sure that no two choices are equal and then accepts the one that fits. Comparisons go through
 * Same, because sums of fractions are rarely exact in binary.
 */
using Tobbo.Game.Generation;
using Tobbo.Game.Questions.Figures;
using static Tobbo.Workshop.Questions.Judges.ShapeJudges;

namespace Tobbo.Workshop.Questions.Judges;

/// <summary>Judges of fractions and decimals. A picture card's value is what the child sees shaded in it.</summary>
internal static class FractionJudges
{
    /// <summary>The view shades as many parts as a choice's value, and for 0 any number that makes another fraction.</summary>
    public static void UnitShare(ShownQuestion question)
    {
        // A choice stands for one part of its picture, whatever its value: a picture in four parts
        // gives 1 / 4 = 0.25 and so matches "shaded_quarter".
        var asked = question.Arguments[0] switch { "shaded_half" => 0.5, "shaded_quarter" => 0.25, var fraction => Amount(fraction) };
        question.RequireAccepted(choice => Same(1.0 / PartsOf(choice), asked));
        // The check above assumes one shaded part, so the right picture must really show one; with
        // 3 of 4 shaded it would show another fraction.
        question.Require(question.Problem.answer.value == 1, "the right picture has other than one part shaded");
    }

    /// <summary>
    /// A decimal picture holds its amount in hundredths on its first card. Otherwise the amounts of
    /// the cards before the gap are added up.
    /// </summary>
    public static void Shaded(ShownQuestion question)
    {
        var folder = ((MathProblemVerballyImageQuestion)question.Problem).imagesPathQuestion;
        var shaded = question.Kinds[0] == "picture_decimal"
            ? Share(question.Problem.cards[0].value / 100.0, ((CutFigure)FigureAt(folder)).Parts.Length)
            : question.Problem.cards.Take(question.Missing).Sum(card => Amount(card));
        RequireAmount(question, shaded);

        // The amount must fill whole parts: 0.3 on a grid of 10 fills 3, but 0.35 would need 3.5
        // and is refused.
        double Share(double amount, int parts)
        {
            question.Require(Same(amount * parts, Math.Round(amount * parts)), "the grid cannot show this amount");
            return amount;
        }
    }

    /// <summary>A comparison or an equation, true with the right card in its gap.</summary>
    public static void Statement(ShownQuestion question)
    {
        // Half of a small figure is not half of a large one, so pictures can be compared only when
        // cut from the same whole. Place 1 holds the sign.
        if (question.Kinds[0] == "prefab") RequireSameWhole(question, 0, 2);
        RequireDifferentAmounts(question);
        question.RequireAccepted(choice =>
        {
            // A row of three compares its two ends. A longer one, such as 1⁄4 + 2⁄4 = 3⁄4, works
            // out its first three entries and compares them with the last; the sign stands second
            // from the end.
            var row = question.RowWith(choice);
            var (left, right) = (row.Length == 3 ? AmountAt(0) : Reckon(row), AmountAt(row.Length - 1));
            return row[^2] == (Same(left, right) ? "=" : left < right ? "<" : ">");

            // A picture's shaded parts are in its card's value, which the text in the row does not
            // give.
            double AmountAt(int place) => question.Kinds[place] == "prefab" ? Amount(question.Problem.cards[place]) : Amount(row[place]);
        });
    }

    public static void Column(ShownQuestion question) => RequireAmount(question, Reckon(question.Row));

    /// <summary>
    /// Slots are filled from smallest to largest: choices 1⁄2, 1⁄4 and 3⁄4 put 1⁄4 in slot 0.
    /// </summary>
    public static void Rising(ShownQuestion question)
    {
        var amounts = question.Problem.answers.Select(choice => Amount(choice.key)).Order().ToList();
        question.RequireSlots((place, choice) => Same(Amount(choice), amounts[place]));
    }

    /// <summary>
    /// The first and last given entries fix the step, and the others are checked against it. At
    /// least two must be given: with one alone, At yields NaN, which equals nothing.
    /// </summary>
    public static void Steps(ShownQuestion question)
    {
        var gaps = ((MathProblemMultiple)question.Problem).multimissing.Select(slot => slot.position);
        var given = Enumerable.Range(0, question.Row.Length).Except(gaps).ToList();
        var (first, last) = (Amount(question.Row[given[0]]), Amount(question.Row[given[^1]]));
        question.Require(given.All(place => Same(Amount(question.Row[place]), At(place))), "the steps are uneven");
        question.RequireSlots((place, choice) => Same(Amount(choice), At(place)));

        // With 0.1 at place 0 and 0.4 at place 3, place 2 gets 0.1 + 0.3 * 2 / 3 = 0.3. The double
        // is multiplied first, so the division is not an integer one.
        double At(int place) => first + (last - first) * (place - given[0]) / (given[^1] - given[0]);
    }

    /// <summary>The view hides the tick that the answer's value names, or marks as many steps as the record says.</summary>
    public static void OnLine(ShownQuestion question) => RequireAmount(question, question.Problem switch
    {
        MathProblemNumberLineQuestion line => (double)line.segmentSize / line.jumpCount,
        var line => (double)line.answer.value / ((MathProblemGraph)line).jumpCount,
    });

    /// <summary>Each fraction of the row has a tick on its line.</summary>
    public static void LinesFit(ShownQuestion question)
    {
        // The denominator sets the steps, so 3⁄4 needs a jumpCount of 4. With three row entries
        // the answer's value holds the steps of a second line; otherwise the row's sign sets the
        // direction of the jumps.
        var line = (MathProblemGraph)question.Problem;
        question.Require(line.jumpCount == Terms(question.Row[0])[1] && line.jumpCount <= 10, "the line has other steps than the fraction");
        if (question.Row.Length == 3) question.Require(line.answer.value == Terms(question.Row[2])[1], "the second line has other steps");
        else question.Require(line.direction.X == (question.Row[1] == "+" ? 1 : -1), "the jumps go the wrong way");
    }

    /// <summary>
    /// "3⁄4 of 8" is worked out as 0.75 * 8 = 6.
    /// </summary>
    public static void OfNumber(ShownQuestion question)
    {
        question.Require(question.Row[1] == "of", "the row does not read as a share");
        RequireAmount(question, Amount(question.Row[0]) * Amount(question.Row[2]));
    }

    /// <summary>
    /// Numerator and denominator are compared one by one, not as amounts: two shaded parts of four
    /// must be written 2⁄4, and 1⁄2 does not pass.
    /// </summary>
    public static void Pictured(ShownQuestion question)
    {
        var cards = question.Problem.cards;
        RequireSameWhole(question, 0, 1);
        question.Require(
            Terms(cards[3].key).SequenceEqual([cards[0].value, PartsOf(cards[0].key)]), "the first picture shows another fraction");
        question.Require(
            Terms(cards[5].key).SequenceEqual([cards[1].value, PartsOf(cards[1].key)]), "the second picture shows another fraction");
        RequireAmount(question, Amount(cards[3].key));
    }

    private static void RequireAmount(ShownQuestion question, double amount)
    {
        RequireDifferentAmounts(question);
        question.RequireAccepted(choice => Same(Amount(choice), amount));
    }

    /// <summary>
    /// After sorting, equal amounts stand side by side, so comparing neighbours is enough. Signs
    /// are left out because they cannot be read as numbers.
    /// </summary>
    private static void RequireDifferentAmounts(ShownQuestion question)
    {
        var amounts = question.Problem.answers.Where(choice => choice.key is not ("=" or "<" or ">")).Select(choice => Amount(choice.key))
            .Order();
        question.Require(!amounts.Zip(amounts.Skip(1), Same).Contains(true), "two choices are the same amount");
    }

    private static void RequireSameWhole(ShownQuestion question, int first, int second) => question.Require(
        ((CutFigure)FigureAt(question.Row[first])).Whole == ((CutFigure)FigureAt(question.Row[second])).Whole,
        "the pictures are different wholes");

    /// <summary>
    /// Reads only the first three entries, and takes a sign other than "+" as minus.
    /// </summary>
    private static double Reckon(string[] row) => Amount(row[0]) + (row[1] == "+" ? 1 : -1) * Amount(row[2]);

    private static double Amount(CardPair picture) => (double)picture.value / PartsOf(picture.key);

    private static double Amount(string text) => text.Contains('⁄') ? (double)Terms(text)[0] / Terms(text)[1] : double.Parse(text);

    /// <summary>
    /// Reading digit by digit through GetNumericValue also takes raised and lowered digits, which
    /// int.Parse refuses: ³⁄₄ gives 3 and 4. Each step shifts by ten, so "12" becomes 1, then 12.
    /// </summary>
    private static int[] Terms(string fraction) => Array.ConvertAll(
        fraction.Split('⁄'), digits => digits.Aggregate(0, (number, digit) => 10 * number + (int)char.GetNumericValue(digit)));

    /// <summary>
    /// The third character from the end of the name must be the number of parts, so one digit is
    /// the limit. Throwing here keeps an unequal cut from being counted as a fraction.
    /// </summary>
    private static int PartsOf(string picture) =>
        FigureAt(picture) is CutFigure cut && cut.IsCutEqually() && cut.Parts.Length == picture[^3] - '0'
            ? cut.Parts.Length
            : throw new UnsoundQuestionException($"{picture} is not cut into the equal parts that its name says");

    private static bool Same(double a, double b) => Math.Abs(a - b) < 1e-9;
}
