using static Tobbo.Game.Generation.CardCode;
using static Tobbo.Game.Generation.Draws;

namespace Tobbo.Game.Generation.Arithmetic;

/// <summary>Sums and differences of three terms, and balances with one on either side.</summary>
internal static class LongRows
{
    /// <summary>The second and third terms are single digits.</summary>
    public static MathProblem SmallSteps(Request request)
    {
        var sign = request.Sign("a+b+c=d", "a-b-c=d");
        var whole = request.Draw();
        int second, third;
        if (sign == Plus)
        {
            var added = whole - Draw(Math.Max(1, whole - 18), whole - 2);
            second = Draw(Math.Max(1, added - 9), Math.Min(9, added - 1));
            third = added - second;
        }
        else
        {
            second = Draw(1, Math.Min(9, whole - 2));
            third = Draw(1, Math.Min(9, whole - second - 1));
        }

        // A missing single-digit term is offered among the numbers up to ten, the whole and the result among numbers like them.
        var row = Chain(sign, whole, second, third);
        return request.Ask(row, answer => request.Missing is 2 or 4 ? Slips.Around(answer, 0, 10) : Slips.Around(answer, 0, request.Max));
    }

    public static MathProblem LargeSteps(Request request)
    {
        var (sign, whole) = (Asking.PlusOrMinus(), request.Draw());
        var a = Draw(1, whole - 2);
        var b = Draw(1, whole - a - 1);
        return LargeNumbers.AskWithColumnSlips(request, sign == Plus ? Chain(sign, whole, b, whole - a - b) : Chain(sign, whole, a, b));
    }

    public static MathProblem Balance(Request request) => Balance(request, request.Sign("a+b=c+d", "a-b=c-d"));

    /// <summary>Larger numbers, whose wrong answers are slips in single columns, so that the missing number has to be worked out whole.</summary>
    public static MathProblem EitherBalance(Request request) =>
        LargeNumbers.AskWithColumnSlips(request, BalanceRow(request, Asking.PlusOrMinus()));

    private static MathProblem Balance(Request request, int sign)
    {
        var row = BalanceRow(request, sign);

        // A child who reads only one side gives its value: one more slip to offer.
        var side = row[1] == Plus ? row[0] + row[2] : row[0] - row[2];
        return request.Ask(row, answer => Slips.Around(answer, 0, request.Max, slips: side));
    }

    private static int[] BalanceRow(Request request, int sign)
    {
        var (left, right) = sign == Plus ? EqualSums(request) : EqualDifferences(request);
        return [.. left.Terms, Equal, .. right.Terms];
    }

    private static (Equation, Equation) EqualSums(Request request)
    {
        // The second number is at least ten below the lowest sum and the sum at most the highest, which leaves room for it only
        // while the first is no more than ten above the width of the range.
        var a = Draw(1, Math.Min(request.Max - 1, request.Max - request.Min + 10));
        var b = Draw(Math.Max(0, request.Min - Math.Min(a, 10)), request.Max - a);
        var c = Redraw(() => Draw(1, a + b - 1), c => c != a && c != b);
        return (new(a, Plus, b), new(c, Plus, a + b - c));
    }

    private static (Equation, Equation) EqualDifferences(Request request)
    {
        var a = request.Draw();
        var left = new Equation(a, Minus, Draw(0, a));
        var c = Redraw(() => Draw(left.Result, request.Max), c => c != a);
        return (left, new(c, Minus, c - left.Result));
    }

    private static int[] Chain(int sign, int whole, int second, int third)
    {
        var head = new Equation(sign == Plus ? whole - second - third : whole, sign, second);
        return [.. head.Terms, sign, third, Equal, new Equation(head.Result, sign, third).Result];
    }
}
