using static Tobbo.Game.Generation.CardCode;
using static Tobbo.Game.Generation.Draws;

namespace Tobbo.Game.Generation.Arithmetic;

/// <summary>Rows with two operations, where it matters which is worked first.</summary>
internal static class OrderOfOperations
{
    public static MathProblem TwoOperations(Request request)
    {
        var (first, second) = (Dice.Shared.Pick(Asking.Operators), Dice.Shared.Pick(Asking.Operators));
        var bindsLater = first is Plus or Minus && second is Times or Divide;

        // A sum or difference worked last keeps the result to the range; a first term near the top, or a product above it,
        // would leave no room for the number added, so such rows are drawn again. A product or quotient worked last keeps to
        // the tables instead.
        var keptToRange = bindsLater || second is Plus or Minus;
        var row = Redraw(
            () => bindsLater ? RightToLeft(request, first, second) : LeftToRight(request, first, second),
            row => !keptToRange || row[^1] >= 0 && row[^1] <= request.Max);
        return Ask(request, row);
    }

    /// <summary>A row, and on the next question the same numbers with brackets round the second operation.</summary>
    public static MathProblem Brackets(Request request)
    {
        var helper = request.Helper;
        if (!helper.IsSecondOfPair() || helper.lastEqution is not [var a, var outer, var b, var inner, var c, ..])
        {
            return Ask(request, helper.lastEqution = FitForBrackets());
        }

        helper.lastEqution = [a, outer, b, inner, c, Equal, new Equation(a, outer, new Equation(b, inner, c).Result).Result];

        // The numbers are given and cannot be drawn afresh, so wrong answers follow a result that leaves the range.
        var result = helper.lastEqution[^1];
        var problem = result >= request.Min && result <= request.Max
            ? Ask(request, helper.lastEqution)
            : request.AskResult(helper.lastEqution, () => Draw(result - FourOperations.Reach, result + FourOperations.Reach));
        problem.cards[2] = new($"({b}", b);
        problem.cards[4] = new($"{c})", c);
        return problem;
    }

    /// <summary>With brackets too, the row stays within the tables up to ten and divides evenly.</summary>
    private static int[] FitForBrackets()
    {
        if (Dice.Shared.Flip())
        {
            var (x, y) = (Draw(1, 10), Draw(1, 10));
            return Then(new(x * y, Divide, Math.Min(x, y)), Plus, Math.Abs(x - y));
        }

        var product = new Equation(Draw(1, 10), Times, Draw(2, 9));
        return Dice.Shared.Flip() ? Then(product, Plus, Draw(1, 10 - product.Second)) : Then(product, Minus, Draw(1, product.Second - 1));
    }

    private static int[] RightToLeft(Request request, int first, int second)
    {
        var term = Equation.TableFact(second);
        var start = Draw(first == Plus ? request.Min : term.Result, request.Max - term.Result);
        return [start, first, .. term.Terms, Equal, new Equation(start, first, term.Result).Result];
    }

    private static int[] LeftToRight(Request request, int first, int second)
    {
        var (min, max) = (request.Min, request.Max);
        var start = first == Plus ? Draw(min, max - 1) : first == Minus ? Draw(min + 1, max) : Draw(1, 10);
        var head = first switch
        {
            Plus => new(start, Plus, Draw(min, max - start)),
            Minus => new(start, Minus, Draw(min, start - 1)),
            Times => new(start, Times, Draw(1, second == Times ? 10 / start : 10)),
            _ => Equation.TableFact(Divide),
        };
        return Then(head, second, second switch
        {
            Plus => Draw(min, max - head.Result),
            Minus => Draw(min, head.Result),
            Times => Draw(1, 10),
            _ => FourOperations.TableFactor(head.Result),
        });
    }

    private static int[] Then(Equation head, int sign, int last) =>
        [.. head.Terms, sign, last, Equal, new Equation(head.Result, sign, last).Result];

    private static MathProblem Ask(Request request, int[] row) =>
        request.AskResult(row, () => FourOperations.Near(request, row[^1], request.Min - 1));
}
