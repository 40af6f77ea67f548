using static Tobbo.Game.Generation.CardCode;
using static Tobbo.Game.Generation.Draws;

namespace Tobbo.Game.Generation.Arithmetic;

/// <summary>Third-grade sums and differences, whose sign is drawn afresh for each question.</summary>
internal static class LargeNumbers
{
    private const int Columns = 4;

    public static MathProblem Row(Request request) => AskAmongLookAlikes(request, Equation.Split(Asking.PlusOrMinus(), request.Draw()).Row);

    /// <summary>
    /// One wrong answer shares the right one's ones, one its tens and one its hundreds, so no single digit gives it away.
    /// </summary>
    public static MathProblem AskAmongLookAlikes(Request request, int[] row)
    {
        var correct = request.MissingNumber(row);
        Func<int, int>[] disguises =
        [
            number => number - number % 10 + correct % 10,
            number => number + 10 * (Digits.At(correct, 1) - Digits.At(number, 1)),
            number => correct - correct % 100 + number % 100,
        ];
        List<int> choices = [correct];
        foreach (var disguise in disguises) choices.Add(Redraw(() => disguise(request.Draw()), number => !choices.Contains(number)));
        return new MathProblem().WithRow(row).WithChoicesAmong(correct, choices);
    }

    public static MathProblem Column(Request request)
    {
        var whole = request.Draw();
        var equation = Equation.Of(Asking.PlusOrMinus(), whole, DigitByDigit(whole, digit => digit));
        var spread = Digits.Worth(MathHelper.GetDigits(whole).Count - 2);
        var (low, high) = (Math.Max(100, equation.Result - spread), Math.Min(request.Max, equation.Result + spread));
        return request.AskResult(equation.Column, () => Draw(low, high));
    }

    /// <summary>
    /// The cards are the digits of the three numbers, ones first, and then the sign. Each configuration has one gap more than the last;
    /// the gaps lie in different columns, so each can be worked out alone, and hold different digits.
    /// </summary>
    public static MathProblem MissingDigits(Request request)
    {
        var sign = Asking.PlusOrMinus();
        var first = sign == Plus ? Draw(request.Min, request.Max - request.Min) : Draw(2 * request.Min, request.Max);
        var equation = new Equation(first, sign, DigitByDigit(first, digit => sign == Plus ? 9 - digit : digit));
        int[] digits = [.. Spread(first), .. Spread(equation.Second), .. Spread(equation.Result)];
        List<int> gaps = [];
        while (gaps.Count < request.Index + 2)
        {
            gaps.Add(Redraw(
                () => Draw(0, digits.Length - 1),
                place => gaps.TrueForAll(gap => gap % Columns != place % Columns && digits[gap] != digits[place])));
        }

        return new MathProblemMultiple().WithRow([.. digits, sign]).WithGaps(gaps).FilledTo(5, () => Draw(1, 9));

        static int[] Spread(int number) => [Digits.At(number, 0), Digits.At(number, 1), Digits.At(number, 2), number / 1000];
    }

    /// <summary>A number each of whose digits is at most the limit for the digit of <paramref name="number"/> in that place.</summary>
    private static int DigitByDigit(int number, Func<int, int> limit) =>
        MathHelper.GetDigits(number).Select((digit, place) => Draw(0, limit(digit)) * Digits.Worth(place)).Sum();
}
