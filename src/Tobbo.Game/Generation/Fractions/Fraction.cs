using static Tobbo.Game.Generation.Draws;

namespace Tobbo.Game.Generation.Fractions;

/// <summary>A fraction as written, so that one half and two quarters are different fractions of the same size.</summary>
internal readonly record struct Fraction(int Top, int Bottom)
{
    /// <summary>The value of a wrong choice. No right card can have it, not even one that stands for 0.</summary>
    public const int NeverRight = int.MaxValue;

    /// <summary>Millionths: a whole number that small fractions share exactly when they are the same size.</summary>
    public int Size => Top * 1_000_000 / Bottom;

    /// <summary>A proper fraction from the configuration's range.</summary>
    public static Fraction Proper(Request request) => Proper(request, Draw(request.Min + 1, request.Max));

    /// <inheritdoc cref="Proper(Request)"/>
    public static Fraction Proper(Request request, int bottom) => new(Draw(request.Min, bottom - 1), bottom);

    public CardPair Card(int value) => new(MathHelper.CreateFraction(Top, Bottom), value);

    /// <summary>Nothing stays over its own denominator.</summary>
    public Fraction InLowestTerms()
    {
        var common = Top == 0 ? 1 : (int)BigInteger.GreatestCommonDivisor(Top, Bottom);
        return new(Top / common, Bottom / common);
    }
}

internal static class FractionSteps
{
    /// <summary>The right fraction with its value, and three wrong ones, all four of different sizes.</summary>
    /// <param name="drawWrong">Is told which of the wrong fractions it draws, from 0.</param>
    public static T WithFractionChoices<T>(this T problem, Fraction right, int value, Func<int, Fraction> drawWrong) where T : MathProblem
    {
        List<Fraction> offered = [right];
        while (offered.Count < 4)
        {
            offered.Add(Redraw(() => drawWrong(offered.Count - 1), drawn => !offered.Exists(other => other.Size == drawn.Size)));
        }

        return problem.WithAnswer(right.Card(value)).WithWrong(offered.Skip(1).Select(wrong => wrong.Card(Fraction.NeverRight)));
    }

    /// <summary>Makes every card of the row an empty place, to be filled in the row's order.</summary>
    public static MathProblemMultiple InOrder(Request request, IEnumerable<string> sorted)
    {
        var cards = sorted.Select((key, place) => new CardPair(key, place + 1)).ToList();
        return new MathProblemMultiple
        {
            cards = cards,
            answers = [.. cards],
            multimissing = [.. cards.Select((card, place) => new MissingSlot(place, card))],
            verballyQuestion = request.Verbally.verballyQuestion,
        };
    }
}
