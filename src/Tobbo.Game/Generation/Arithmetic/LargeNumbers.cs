using static Tobbo.Game.Generation.CardCode;
using static Tobbo.Game.Generation.Draws;

namespace Tobbo.Game.Generation.Arithmetic;

/// <summary>Third-grade sums and differences, whose sign is drawn afresh for each question.</summary>
internal static class LargeNumbers
{
    private const int Columns = 4;

    public static MathProblem Row(Request request) => AskWithColumnSlips(request, Equation.Split(Asking.PlusOrMinus(), request.Draw()).Row);

    /// <summary>Each wrong answer is the right one worked wrongly in one column, a different column each, so no column gives it away.</summary>
    public static MathProblem AskWithColumnSlips(Request request, int[] row) =>
        request.Ask(row, answer => Slips.InColumns(answer, 1, request.Max, row));

    public static MathProblem Column(Request request)
    {
        var whole = request.Draw();
        var equation = Equation.Of(Asking.PlusOrMinus(), whole, DigitByDigit(whole, digit => digit));
        request.Allows(equation.Column.Length - 1);
        return new MathProblem().WithRow(equation.Column).WithChoices(equation.Result, Slips.InColumns(equation.Result, 0, request.Max, equation.Column));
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
