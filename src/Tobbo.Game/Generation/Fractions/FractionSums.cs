using static Tobbo.Game.Generation.CardCode;
using static Tobbo.Game.Generation.Draws;
using static Tobbo.Game.Generation.MathHelper;

namespace Tobbo.Game.Generation.Fractions;

/// <summary>Reckoning with fractions. A fraction card's value is its numerator.</summary>
internal static class FractionSums
{
    /// <summary>The result stays strictly between 0 and 1, so that it lands on a labelled tick.</summary>
    public static MathProblem OnLine(Request request)
    {
        var (min, adding) = (request.Min, Adds(request));
        var bottom = Draw(min + 2, request.Max);
        var first = adding ? Draw(min, bottom - 2) : Draw(min + 1, bottom - 1);
        var second = Draw(min, adding ? bottom - first - 1 : first - 1);
        var result = new Fraction(adding ? first + second : first - second, bottom);

        var problem = FractionLines.Line(request, bottom);
        problem.direction = new(adding ? 1 : -1, 0);
        return problem.WithSum(new(first, bottom), adding, new(second, bottom), result)
            .WithFractionChoices(result, result.Top, place => Fraction.Proper(request, WrongBottom(request, place, bottom)));
    }

    /// <summary>
    /// Three results in four need reducing, which is what the question practises; the rest fall as they are drawn. The wrong choices
    /// are in lowest terms as well, so that being reduced does not single out the right one.
    /// </summary>
    public static MathProblem InLowestTerms(Request request)
    {
        var adding = Adds(request);
        var reducing = Draw(0, 3) > 0;
        var (first, second, sum) = Redraw(DrawSum, drawn => !reducing || NeedsReducing(drawn.Sum));
        var result = sum.InLowestTerms();
        return new MathProblem().WithSum(first, adding, second, result).WithFractionChoices(result, result.Top, Wrong);

        (Fraction First, Fraction Second, Fraction Sum) DrawSum()
        {
            var first = Fraction.Proper(request);
            var second = first with { Top = Draw(request.Min, adding ? first.Bottom - first.Top : first.Top) };
            return (first, second, first with { Top = adding ? first.Top + second.Top : first.Top - second.Top });
        }

        // The other operation, and a result one or two parts off, are the usual slips; past them, any fraction will do.
        Fraction Wrong(int place)
        {
            var slip = place switch
            {
                0 => adding ? first.Top - second.Top : first.Top + second.Top,
                1 => sum.Top + Dice.Shared.Pick([-2, -1, 1, 2]),
                _ => -1,
            };
            if (slip >= 0 && slip <= sum.Bottom && Draw(0, 2) > 0) return new Fraction(slip, sum.Bottom).InLowestTerms();

            var bottom = WrongBottom(request, place, first.Bottom);
            return new Fraction(Draw(0, bottom), bottom).InLowestTerms();
        }
    }

    private static bool NeedsReducing(Fraction fraction) => fraction.Top > 0 && fraction.Top < fraction.Bottom &&
        fraction.InLowestTerms().Bottom != fraction.Bottom;

    /// <summary>The range is that of the numerator.</summary>
    public static MathProblem OfNumber(Request request)
    {
        var bottom = Draw(Math.Max(2, request.Min + 1), 5);
        var top = Draw(Math.Max(1, request.Min), Math.Min(request.Max, bottom - 1));
        var share = Redraw(() => Draw(1, 10), drawn => bottom * drawn % top == 0);
        var (first, third) = (new Fraction(top, bottom).Card(top), getPair(bottom * share / top));
        if (LocalizationManager.instance is { currentLanguage.isRTL: true }) (first, third) = (third, first);
        return new MathProblem().WithCards(first, getPair(Of), third).WithRow(LineBreak, share).WithChoices(share, () => Draw(1, 10));
    }

    private static bool Adds(Request request) => request.Form("a/b-c/b=d/b", "a/b+c/b=d/b") == "a/b+c/b=d/b";

    private static T WithSum<T>(this T problem, Fraction first, bool adding, Fraction second, Fraction result) where T : MathProblem =>
        problem.WithCards(first.Card(first.Top), getPair(adding ? Plus : Minus), second.Card(second.Top))
            .WithCards(getPair(Equal), result.Card(result.Top));

    /// <summary>The first wrong choice keeps the question's denominator, so that the denominator alone gives nothing away.</summary>
    private static int WrongBottom(Request request, int place, int bottom) =>
        place == 0 && bottom != 2 ? bottom : Draw(request.Min + 1, request.Max);
}
