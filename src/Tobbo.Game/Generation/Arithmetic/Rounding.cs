using static Tobbo.Game.Generation.CardCode;
using static Tobbo.Game.Generation.Draws;

namespace Tobbo.Game.Generation.Arithmetic;

/// <summary>Rounding and estimating. No question lies exactly halfway, so the rule for halves never decides an answer.</summary>
internal static class Rounding
{
    /// <summary>The spelling of the place's text key says what to round to.</summary>
    public static MathProblem ToNearest(Request request)
    {
        request.Form("a");
        var place = request.Verbally.verballyQuestionOn;
        var unit = place.Contains("ten") ? 10 : place.Contains("hundred") ? 100 : 1000;
        var number = Redraw(request.Draw, number => number % (unit / 2) != 0);
        var (low, high) = (Math.Max(request.Min, number - 10 * unit), Math.Min(request.Max, number + 10 * unit));
        var right = Round(number, unit);

        // Rounding the other way is the usual slip, and it keeps a number rounded down from being the only card that keeps its
        // leading digits more often than it rounds down.
        var otherWay = right > number ? right - unit : right + unit;
        int[] wrong = Slips.AroundSlip(right, otherWay, Round(low, unit), Round(high, unit), unit);
        return new MathProblemVerballyImageQuestion()
            .WithRow(right)
            .WithChoices(right, wrong)
            .WithWording(request, $"{number}|{place}");
    }

    public static MathProblem EstimatedSum(Request request)
    {
        request.Form("a");
        var sum = DrawSum();
        return new MathProblemVerballyImageQuestion()
            .WithRow(sum.value)
            .WithWrong(Distinct(3, DrawSum, card => card.value, sum.value))
            .WithAnswer(sum)
            .Showing($"{sum.value}")
            .WithWording(request, $"{sum.value}");

        CardPair DrawSum()
        {
            var round = request.Draw() / 10 * 10;
            var exact = new Equation(round, Plus, Redraw(() => Draw(1, 100 - round % 100), addend => addend % 5 != 0));
            return exact.Card with { value = Round(exact.Result, 10) };
        }
    }

    private static int Round(int number, int unit) => (int)Math.Round((double)number / unit) * unit;
}
