/*
 * Asks for the unit that fits a pictured object, a number or a volume. Units are integer codes, so
 * a family is found by subtracting from the code of its smallest unit. ForNumber and ForVolume
 * hand their unit and family to Amount, while ForObject looks the unit up in MathHelper and offers
 * one wrong unit.
 */
using static Tobbo.Game.Generation.CardCode;
using static Tobbo.Game.Generation.Draws;

namespace Tobbo.Game.Generation.Measurement;

/// <summary>Choosing the unit that fits. The codes of a family's three units count down from its smallest.</summary>
internal static class Units
{
    /// <summary>In the order of their codes.</summary>
    private static readonly string[] Names = ["cm", "m", "km", "g", "kg", "ton", "in", "yd", "mi", "oz", "lb", "tonI"];

    public static int Smallest(bool metric, bool length) => length
        ? metric ? LengthSmallestMetric : LengthSmallestImperial
        : metric ? WeightSmallestMetric : WeightSmallestImperial;

    /// <summary>The unit that suits the object, against one that measures something else.</summary>
    public static MathProblem ForObject(Request request, bool metric)
    {
        // The drawn number says which object is shown; it is not an amount.
        var (number, length) = (request.Draw(), request.Form("l", "w") == "l");
        var unit = MathHelper.MetricHelper(metric, length, number);
        if (unit == 0) request.ReportInvalid();
        // Negating length takes the wrong unit from the other measure: a metric length is set
        // against one of the three metric weights.
        return new MathProblemVerballyImageAnswers { imagesPathsAnswers = request.Verbally.imagesPathsAnswers }
            .WithWording(request, request.Verbally.verballyQuestionOn + number)
            .WithAnswer(unit).WithWrong(MathHelper.getPair(Smallest(metric, !length) - Draw(0, 2)));
    }

    public static MathProblem ForNumber(Request request)
    {
        var index = Array.IndexOf(Names, request.Form(Names));
        // Integer division finds the start of the family: "lb" has index 10, so the smallest is 9
        // below LengthSmallestMetric, which is "oz". The order of Names must therefore match the
        // codes.
        var smallest = LengthSmallestMetric - index / 3 * 3;
        return Amount(request, LengthSmallestMetric - index, smallest, smallest - 1, smallest - 2);
    }

    public static MathProblem ForVolume(Request request) =>
        Amount(
            request, request.Form("ml", "l") == "l" ? VolumeMiddleMetric : VolumeSmallestMetric, VolumeSmallestMetric, VolumeMiddleMetric);

    /// <summary>
    /// The family may include the right unit, as WithChoicesAmong leaves it out of the wrong ones.
    /// </summary>
    private static MathProblem Amount(Request request, int unit, params int[] family) =>
        new MathProblemVerballyImageQuestion().WithWording(request).WithRow(request.Draw(), unit).WithChoicesAmong(unit, family);
}
