using static Tobbo.Game.Generation.CardCode;
using static Tobbo.Game.Generation.Draws;

namespace Tobbo.Game.Generation.Arithmetic;

/// <summary>Questions in which any of the four operations may come up.</summary>
internal static class FourOperations
{
    /// <summary>How far a near miss may lie from the right answer.</summary>
    public const int Reach = 15;

    public static MathProblem Fact(Request request)
    {
        var sign = Dice.Shared.Pick(Asking.Operators);
        if (sign is Times or Divide)
        {
            var asksProduct = request.Missing == (sign == Times ? 4 : 0);
            return request.Ask(Equation.TableFact(sign).Row, () => Draw(1, 10) * (asksProduct ? Draw(1, 10) : 1));
        }

        var row = Equation.Split(sign, request.Draw()).Row;
        var bound = sign == Plus ? request.MissingNumber(row) : row[0];
        return request.Ask(row, () => Draw(request.Min, request.AsksWhole(row) ? request.Max : Math.Max(5, bound - 1)));
    }

    public static MathProblem MissingSign(Request request)
    {
        request.Form("a+-*/b=c");
        request.Allows(1);
        return Asking.AskSign(Redraw(DrawFact, OnlyOneSignFits).Row, 1, Asking.Operators);

        Equation DrawFact()
        {
            var second = AboveMin();
            return Dice.Shared.Pick(Asking.Operators) switch
            {
                Plus => new(request.Draw(), Plus, second),
                Minus => new(second + Draw(request.Min, second), Minus, second),
                Times => new(AboveMin(), Times, Redraw(request.Draw, factor => factor != 1)),
                _ => new(second * AboveMin(), Divide, second),
            };
        }

        int AboveMin() => Draw(request.Min + 1, request.Max);

        static bool OnlyOneSignFits(Equation fact)
        {
            var (a, b) = (fact.First, fact.Second);
            return b > 0 && new HashSet<int> { a + b, a - b, a * b, a / b }.Count == 4;
        }
    }

    public static MathProblem Balance(Request request)
    {
        var left = DrawSide(request);
        int[] row = [.. left.Terms, Equal, .. EqualSide(request, left).Terms];
        return request.Ask(row, answer => Slips.Around(answer, request.Min, request.Max));
    }

    /// <summary>One time in three the sides are made equal.</summary>
    public static MathProblem CompareSides(Request request)
    {
        request.Allows(3);
        var left = DrawSide(request);
        var right = Draw(0, 2) == 0 ? EqualSide(request, left) : DrawSide(request);
        return Asking.AskSign([.. left.Terms, Asking.Relation(left.Result, right.Result), .. right.Terms], 3, Asking.Relations);
    }

    public static int Near(Request request, int correct, int lowest) =>
        Draw(Math.Max(lowest, correct - Reach), Math.Min(request.Max, correct + Reach));

    /// <summary>A factor up to ten whose partner is at most ten as well.</summary>
    public static int TableFactor(int product) => Redraw(() => Draw(1, 10), factor => product % factor == 0 && product / factor <= 10);

    /// <summary>
    /// A fact from the tables stays below the configuration's top, as sums do, so that the other side can still take it away from a
    /// larger number.
    /// </summary>
    private static Equation DrawSide(Request request)
    {
        var sign = Dice.Shared.Pick(Asking.Operators);
        return sign is Times or Divide
            ? Redraw(() => Equation.TableFact(sign), fact => Math.Max(fact.First, fact.Result) < request.Max)
            : Worth(request, sign, Draw(Math.Max(1, 2 * request.Min), request.Max - 1));
    }

    /// <summary>The same value through another operation, as far as the tables up to ten allow.</summary>
    private static Equation EqualSide(Request request, Equation left)
    {
        var value = left.Result;
        var inTables = Enumerable.Range(1, 10).Any(factor => value % factor == 0 && value / factor <= 10);
        int[] signs = left.Sign switch
        {
            Plus => [Minus, Times, Divide],
            Minus => [Plus, Times, Divide],
            Times => [Plus, Minus, Divide],
            _ => [Plus, Times, Minus],
        };
        return Worth(request, signs[Draw(0, value <= 10 ? 2 : inTables ? 1 : 0)], value);
    }

    private static Equation Worth(Request request, int sign, int value)
    {
        var drawn = sign switch
        {
            Plus => Draw(request.Min, value - 1),
            Minus => Draw(value + 1, request.Max),
            Times => TableFactor(value),
            _ => Draw(1, Math.Min(10, request.Max / value)),
        };
        return sign switch
        {
            Plus => new(drawn, Plus, value - drawn),
            Minus => new(drawn, Minus, drawn - value),
            Times => new(drawn, Times, value / drawn),
            _ => new(drawn * value, Divide, drawn),
        };
    }
}
