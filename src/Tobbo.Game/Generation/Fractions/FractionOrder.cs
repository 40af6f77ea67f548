/*
 * Makes questions that ask for the sign between two fractions or for the order of several.
 * DrawComparison supplies the pair and its sign to both comparisons here and to
 * FractionPictures.Compare. Order and equality rest on Fraction.Size, so 1/3 and 2/6, both 333333,
 * count as equal.
 */
using static Tobbo.Game.Generation.CardCode;
using static Tobbo.Game.Generation.Draws;
using static Tobbo.Game.Generation.MathHelper;

namespace Tobbo.Game.Generation.Fractions;

/// <summary>Comparing and ordering written fractions.</summary>
internal static class FractionOrder
{
    public static MathProblem Compare(Request request)
    {
        var (left, right, sign) = DrawComparison(request);
        return new MathProblem().WithCards(left.Card(0), getPair(sign), right.Card(0)).WithChoicesAmong(sign, Equal, Less, Greater);
    }

    /// <summary>The view takes the steps of its second line from the answer's value, so the right sign carries that denominator.</summary>
    public static MathProblem CompareOnLines(Request request)
    {
        var (left, right, sign) = DrawComparison(request);
        // One card serves as both the row's sign and the answer, so the two carry the same value.
        var signCard = getPair(sign) with { value = right.Bottom };
        return FractionLines.Line(request, left.Bottom).WithCards(left.Card(0), signCard, right.Card(0))
            .WithWrong(new[] { Equal, Less, Greater }.Where(other => other != sign).Select(getPair)).WithAnswer(signCard);
    }

    public static MathProblem Sort(Request request)
    {
        // Told apart by size, not by writing: 1/2 and 2/4 together would have no single right
        // order.
        var fractions = Distinct(request.Kinds.Length, DrawFraction, fraction => fraction.Size);
        return FractionSteps.InOrder(request, fractions.OrderBy(fraction => fraction.Size).Select(fraction => fraction.Card(0).key));

        Fraction DrawFraction()
        {
            var bottom = request.Draw();
            // Numerators start one below the range, so a Min of 1 lets in 0/5, which
            // Fraction.Proper would not draw.
            return new(Draw(request.Min - 1, bottom - 1), bottom);
        }
    }

    public static (Fraction Left, Fraction Right, int Sign) DrawComparison(Request request)
    {
        var (left, right) = (Fraction.Proper(request), Fraction.Proper(request));
        // A fixed question of exactly four numbers replaces the drawn pair, and the sign is worked
        // out afterwards to match it.
        if (FixedQuestions.For(request) is [var a, var b, var c, var d]) (left, right) = (new(a, b), new(c, d));
        request.Form("a/b=c/d");
        return (left, right, Asking.Relation(left.Size, right.Size));
    }
}
