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

    public static MathProblem InLowestTerms(Request request)
    {
        var adding = Adds(request);
        var first = Fraction.Proper(request);
        var second = first with { Top = Draw(request.Min, adding ? first.Bottom - first.Top : first.Top) };
        var result = (first with { Top = adding ? first.Top + second.Top : first.Top - second.Top }).InLowestTerms();
        return new MathProblem().WithSum(first, adding, second, result).WithFractionChoices(result, result.Top, Wrong);

        Fraction Wrong(int place)
        {
            var bottom = WrongBottom(request, place, first.Bottom);
            return new(Draw(0, bottom), bottom);
        }
    }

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
