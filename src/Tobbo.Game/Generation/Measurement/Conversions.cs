using static Tobbo.Game.Generation.CardCode;
using static Tobbo.Game.Generation.Draws;

namespace Tobbo.Game.Generation.Measurement;

/// <summary>Amounts in different units. A configuration gives the factors in place of its sentence.</summary>
internal static class Conversions
{
    private const int UsualFactor = 1000;

    public static MathProblem Metric(Request request) => OfAnyAmount(request, SmallerUnit(request, metric: true));

    public static MathProblem VolumeOrBytes(Request request) => OfAnyAmount(request, request.Form("mlTOl", "kbTOmb", "mbTOgb") switch
    {
        "mlTOl" => VolumeSmallestMetric,
        "kbTOmb" => BytesSmallest,
        _ => BytesMiddle,
    });

    /// <summary>
    /// These factors are not round, so the question is the factor itself. Where the one of the larger unit is asked for, the wrong
    /// choices are other small counts of it, not numbers the size of the factor, which only the right card would be spared.
    /// </summary>
    public static MathProblem Imperial(Request request)
    {
        var factor = Factor(request.Verbally.verballyQuestionOn);
        var smallerUnit = SmallerUnit(request, metric: false);
        return request.Missing == 0
            ? Converted(request, 1, factor, smallerUnit, () => Draw(2, 9))
            : Converted(request, 1, factor, smallerUnit, () => Draw(factor / 2, factor * 3 / 2));
    }

    public static MathProblem Compare(Request request, bool metric)
    {
        // Units are ranked from 0, the smallest, to 2; each factor leads to the next rank.
        int[] factors = [Factor(request.Verbally.verballyQuestion), Factor(request.Verbally.verballyQuestionOn)];
        var smallest = Units.Smallest(metric, length: request.Form("l", "g") == "l");
        var (left, right) = Draw(1, 3) == 1 ? EqualAmounts() : (AnyAmount(), AnyAmount());
        var relation = Asking.Relation(InSmallest(left).CompareTo(InSmallest(right)), 0);
        return Asking.AskSign([left.Number, smallest - left.Rank, relation, right.Number, smallest - right.Rank], 2, Asking.Relations);

        (Amount, Amount) EqualAmounts()
        {
            var (number, rank) = (Draw(1, 9), Draw(1, 2));
            return (new(number, rank), new(number * factors[rank - 1], rank - 1));
        }

        Amount AnyAmount()
        {
            var rank = Draw(0, 2);
            var zeros = rank switch { 0 => Draw(2, 3), 1 => Draw(0, 3), _ => 0 };
            return new(request.Draw() * (int)Math.Pow(10, zeros), rank);
        }

        long InSmallest(Amount amount) => factors.Take(amount.Rank).Aggregate((long)amount.Number, (product, factor) => product * factor);
    }

    private static int SmallerUnit(Request request, bool metric) => request.Form("gTOkg", "kgTOton", "cmTOm", "mTOkm") switch
    {
        "gTOkg" => Units.Smallest(metric, length: false),
        "kgTOton" => Units.Smallest(metric, length: false) - 1,
        "cmTOm" => Units.Smallest(metric, length: true),
        _ => Units.Smallest(metric, length: true) - 1,
    };

    private static MathProblem OfAnyAmount(Request request, int smallerUnit)
    {
        var factor = Factor(request.Verbally.verballyQuestionOn);
        var number = request.Draw();
        if (request.Missing == 0) return Converted(request, number, factor, smallerUnit, request.Draw);

        int[] row = [number, smallerUnit - 1, Equal, number * factor, smallerUnit];
        return new MathProblem().WithRow(row).WithChoices(request.Asked(row, 0, 0, 3), Slips.OfZeros(number, factor, 1, request.Max));
    }

    private static MathProblem Converted(Request request, int number, int factor, int smallerUnit, Func<int> wrong)
    {
        int[] row = [number, smallerUnit - 1, Equal, number * factor, smallerUnit];
        return new MathProblem().WithRow(row).WithChoices(request.Asked(row, 0, 0, 3), wrong);
    }

    private static int Factor(string text)
    {
        if (int.TryParse(text, out var factor)) return factor;

        Log.Error("Conversion not found");
        return UsualFactor;
    }

    private readonly record struct Amount(int Number, int Rank);
}
