using static Tobbo.Game.Generation.CardCode;
using static Tobbo.Game.Generation.Draws;

namespace Tobbo.Game.Generation.Arithmetic;

/// <summary>The tricks of first-grade adding and subtracting: doubles, zero, making ten, whole tens and turnaround facts.</summary>
internal static class Strategies
{
    public static MathProblem Doubles(Request request) => Sums.ValueOf(Double(request, request.Sign()), () => request.DrawRound(2));

    public static MathProblem Zero(Request request) => request.Ask(new Equation(request.Draw(), request.Sign(), 0).Row, request.Draw);

    public static MathProblem MakingTheTop(Request request) =>
        request.Ask(Equation.Split(request.Sign(), request.Max).Row, () => Draw(request.Min, request.Max - 1));

    public static MathProblem TensAndTens(Request request) =>
        request.AskResult(Equation.SplitOffTens(request.Sign(), request.DrawRound(10)).Row, () => request.DrawRound(10));

    public static MathProblem AddingTens(Request request) =>
        request.AskResult(Equation.SplitOffTens(request.Sign(), request.Draw()).Row, request.Draw);

    public static MathProblem TakingTens(Request request)
    {
        var whole = request.Draw();
        return request.AskResult(Equation.SplitOffTens(request.Sign(), whole).Row, () => Asking.EndingLike(whole));
    }

    public static MathProblem TakingAll(Request request)
    {
        request.Form("a-b=c");
        var all = request.Draw();
        var row = new Equation(all, Minus, all).Row;
        return new MathProblem().WithRow(row).WithChoices(request.Asked(row, 0, 0, 2), request.Draw);
    }

    public static MathProblem Turnaround(Request request) =>
        InPairs(request, () => Equation.Split(Plus, request.Draw()), (a, b) => new(b, Plus, a));

    public static MathProblem NearDoubles(Request request) => InPairs(request, () => Double(request, Plus), (a, b) => new(a, Plus, b + 1));

    private static Equation Double(Request request, int sign)
    {
        var whole = request.DrawRound(2);
        return Equation.Of(sign, whole, whole / 2);
    }

    /// <summary>Every second question is made from the one before, unless another subtopic came between and left no sum behind.</summary>
    private static MathProblem InPairs(Request request, Func<Equation> fresh, Func<int, int, Equation> twin)
    {
        request.Form("a+b=c");
        var helper = request.Helper;
        var sum = helper.IsSecondOfPair() && helper.lastEqution is [var a, _, var b, ..] ? twin(a, b) : fresh();
        helper.lastEqution = sum.Row;
        return request.Ask(sum.Row, request.Draw);
    }
}
