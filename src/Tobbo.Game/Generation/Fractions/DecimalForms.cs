using static Tobbo.Game.Generation.CardCode;
using static Tobbo.Game.Generation.Draws;
using static Tobbo.Game.Generation.Fractions.Decimals;
using static Tobbo.Game.Generation.MathHelper;

namespace Tobbo.Game.Generation.Fractions;

/// <summary>One amount as a decimal, a fraction and a picture.</summary>
internal static class DecimalForms
{
    /// <summary>
    /// The range is in tenths. The wrong choices are the slips of reading tenths: as hundredths or as wholes, one tenth off, and the
    /// rest of the whole. Other tenths alone would leave a small answer the smallest card.
    /// </summary>
    public static MathProblem FromFraction(Request request)
    {
        // No tenths at all leaves no fraction to write as a decimal.
        var tenths = Redraw(request.Draw, drawn => drawn > 0);
        var answer = new CardPair(Plain(10 * tenths), 10 * tenths);

        // In hundredths: a zero too many or too few (0.03 or 3 for 0.3), each beside other tenths of its own place.
        return new MathProblem().WithCards(AsFraction(tenths).Card(0), getPair(Equal), answer)
            .WithDecimalChoices(answer, Slips.OfZeros(tenths, 10, 1, 9));
    }

    /// <summary>The range is that of the whole part.</summary>
    public static MathProblem ToFraction(Request request)
    {
        var tenths = 10 * request.Draw() + Draw(1, 9);
        var fraction = AsFraction(tenths);
        return new MathProblem().WithCards(new(Plain(10 * tenths), 0), getPair(Equal), fraction.Card(fraction.Top))
            .WithFractionChoices(fraction, fraction.Top, _ => NotWhole(Draw(2, 10)));

        static Fraction NotWhole(int bottom) => new(Redraw(() => Draw(0, 3 * bottom - 1), top => top % bottom != 0), bottom);
    }

    /// <summary>
    /// The range is in hundredths for the template "0.a" and in tenths for "a"; the picture card's value is always in hundredths.
    /// </summary>
    public static MathProblem FromPicture(Request request)
    {
        var shown = DrawAmount();
        var grid = shown % 10 == 0 ? "decimal10" : "decimal100";
        return new MathProblemVerballyImageQuestion { imagesPathQuestion = request.Verbally.imagesPathQuestion + grid }
            .WithWording(request).WithRow(Enumerable.Repeat(shown, request.Kinds.Length))
            .WithDecimalChoices(shown, new CardPair(Plain(shown), 1), DrawAmount);

        int DrawAmount() => request.Form("a", "0.a") == "0.a" ? request.Draw() : 10 * request.Draw();
    }

    /// <summary>Two times in three in lowest terms, otherwise left in tenths.</summary>
    private static Fraction AsFraction(int tenths) => Draw(0, 2) == 0 ? new(tenths, 10) : new Fraction(tenths, 10).InLowestTerms();
}
