/*
 * Builds decimal questions: sorting, comparing, column sums and a row of seven with gaps. The
 * methods draw whole hundredths within limits that make the wanted answer hold, reckon on those
 * ints, and make text only for the cards. The WithDecimalChoices extensions add the right card and
 * wrong ones, whose value is Fraction.NeverRight.
 */
using static Tobbo.Game.Generation.CardCode;
using static Tobbo.Game.Generation.Draws;
using static Tobbo.Game.Generation.MathHelper;

namespace Tobbo.Game.Generation.Fractions;

/// <summary>Ordering, adding and counting decimals. They are kept as whole hundredths, which print and compare exactly.</summary>
internal static class Decimals
{
    /// <summary>Without trailing zeros: 3.5, 3.07, 12.</summary>
    public static string Plain(int hundredths) => $"{hundredths / 100m:0.##}";

    /// <summary>
    /// Order works on the ints, before Plain makes text of them; sorted as text, 12 would come
    /// before 3.5.
    /// </summary>
    public static MathProblem Sort(Request request) =>
        FractionSteps.InOrder(request, Distinct(request.Kinds.Length, () => DrawDecimal(request)).Order().Select(Plain));

    public static MathProblem Compare(Request request)
    {
        var (whole, part) = (request.Draw(), Draw(2, 98));
        // One draw in five gives Equal, two give Less and two Greater; the second number is then
        // built to fit the sign.
        var sign = Draw(0, 4) switch { 0 => Equal, 1 or 2 => Less, _ => Greater };
        var otherWhole = sign switch { Less => Draw(whole, request.Max), Greater => Draw(request.Min, whole), _ => whole };
        // Different wholes settle the order, so any part will do. With equal wholes the part
        // decides: 3.50 and Less leave 51 to 99. A first part from 2 to 98 leaves room on both
        // sides.
        var otherPart = otherWhole != whole
            ? Draw(1, 99)
            : sign switch { Less => Draw(part + 1, 99), Greater => Draw(1, part - 1), _ => part };
        return new MathProblem()
            .WithCards(new(Plain(100 * whole + part), 0), getPair(sign), new(Plain(100 * otherWhole + otherPart), 0))
            .WithChoicesAmong(sign, Equal, Less, Greater);
    }

    /// <summary>Set out in a column, so the row has no equals sign and its numbers all have two places.</summary>
    public static MathProblem AddOrSubtract(Request request)
    {
        var adding = Dice.Shared.Flip();
        var whole = request.Draw();
        var part = adding ? Draw(1, 98) : Draw(2, 99);
        var otherWhole = Draw(request.Min, adding ? request.Max - whole : whole);
        // When the wholes already add up to Max, the parts must not carry: with Max 10, 6.40 and a
        // whole of 4 allow at most 59, which gives 10.99. In subtraction, equal wholes need a
        // smaller second part, so the result is at least 0.01.
        var otherPart = Draw(1, adding ? (whole + otherWhole == request.Max ? 99 - part : 99) : (otherWhole == whole ? part - 1 : 99));
        var (first, second) = (100 * whole + part, 100 * otherWhole + otherPart);
        var result = adding ? first + second : first - second;

        var answer = new CardPair(TwoPlaces(result), 1);
        return new MathProblem().WithCards(new(TwoPlaces(first), 0), getPair(adding ? Plus : Minus), new(TwoPlaces(second), 0), answer)
            .WithDecimalChoices(result, answer, () => DrawDecimal(request));
    }

    /// <summary>Seven numbers a step apart. Each pair of configurations leaves one more gap than the pair before.</summary>
    public static MathProblem Count(Request request)
    {
        const int Length = 7;
        const int Choices = 6;
        var start = DrawTwentieths();
        var direction = request.Form("down", "up") == "up" ? 1 : -1;
        // The row runs one way, so testing its last number is enough. From 3.05, steps of -0.55
        // would end at -0.25 and are redrawn; -0.50 ends at 0.05.
        var step = Redraw(() => 5 * direction * Draw(1, 19), drawn => start + (Length - 1) * drawn is >= 0 and < 1000);
        var cards = Enumerable.Range(0, Length).Select(place => start + place * step)
            .Select(number => new CardPair(TwoPlaces(number), number));

        var gaps = Distinct(Math.Min(Length, request.Index / 2 + 1), () => Draw(0, Length - 1));
        var problem = new MathProblemMultiple().WithCards(cards).WithGaps(gaps);
        // Wrong numbers fill the choices up to six: two gaps leave four. Seven gaps would give -1,
        // hence the Max.
        var wrong = Distinct(Math.Max(0, Choices - gaps.Count), DrawTwentieths, [.. problem.answers.Select(card => card.value)]);
        return problem.WithWrong(wrong.Select(number => new CardPair(TwoPlaces(number), Fraction.NeverRight)));

        int DrawTwentieths() => 100 * request.Draw() + 5 * Draw(1, 19);
    }

    /// <summary>The card of the right number, and three other numbers.</summary>
    public static T WithDecimalChoices<T>(this T problem, int right, CardPair card, Func<int> drawWrong) where T : MathProblem =>
        problem.WithDecimalChoices(card, [.. Distinct(3, drawWrong, right)]);

    /// <summary>The right card, then the wrong numbers given, in hundredths.</summary>
    public static T WithDecimalChoices<T>(this T problem, CardPair card, int[] wrong) where T : MathProblem =>
        problem.WithAnswer(card).WithWrong(wrong.Select(number => new CardPair(Plain(number), Fraction.NeverRight)));

    private static string TwoPlaces(int hundredths) => $"{hundredths / 100m:0.00}";

    private static int DrawDecimal(Request request) => 100 * request.Draw() + Draw(1, 99);
}
