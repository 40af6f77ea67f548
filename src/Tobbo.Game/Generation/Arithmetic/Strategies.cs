using static Tobbo.Game.Generation.CardCode;
using static Tobbo.Game.Generation.Draws;

namespace Tobbo.Game.Generation.Arithmetic;

/// <summary>The tricks of first-grade adding and subtracting: doubles, zero, making ten, whole tens and turnaround facts.</summary>
internal static class Strategies
{
    /// <summary>A double or half of one. Its wrong values are the near doubles and halves around it.</summary>
    public static MathProblem Doubles(Request request)
    {
        var sign = request.Sign();
        var (low, high) = sign == Plus ? (request.Min, request.Max) : (request.Min / 2, request.Max / 2);
        var equation = Double(request, sign);
        return Sums.ValueOf(equation, Slips.Around(equation.Result, low, high));
    }

    public static MathProblem Zero(Request request) => request.AskWithSlips(new Equation(request.Draw(), request.Sign(), 0).Row);

    public static MathProblem MakingTheTop(Request request)
    {
        var row = Equation.Split(request.Sign(), request.Max).Row;
        return request.Ask(row, part => Slips.Around(part, Math.Max(1, request.Min), request.Max - 1));
    }

    public static MathProblem TensAndTens(Request request) =>
        request.AskTens(Equation.SplitOffTens(request.Sign(), request.DrawRound(10)).Row);

    /// <summary>Some tens added to a number or taken from it: the wrong results keep its ones, so the tens have to be worked out.</summary>
    public static MathProblem SomeTens(Request request) => request.AskTens(Equation.SplitOffTens(request.Sign(), request.Draw()).Row);

    /// <summary>All taken away: the wrong numbers lie ten and one either side of the whole, so that it has to be read as it is.</summary>
    public static MathProblem TakingAll(Request request)
    {
        request.Form("a-b=c");
        var all = request.Draw();
        var row = new Equation(all, Minus, all).Row;
        var answer = request.Asked(row, 0, 0, 2);
        return new MathProblem().WithRow(row).WithChoices(answer, Slips.Around(answer, 0, request.Max, slips: [all + 10, all - 10]));
    }

    /// <summary>A sum, then the same sum turned around; a double would turn into itself, so none is drawn.</summary>
    public static MathProblem Turnaround(Request request) => InPairs(
        request, () => Redraw(() => Equation.Split(Plus, request.Draw()), sum => sum.First != sum.Second), (a, b) => new(b, Plus, a));

    /// <summary>A double, then the near double one more: the double stays below the top, so that the near double reaches it at most.</summary>
    public static MathProblem NearDoubles(Request request) =>
        InPairs(request, () => Double(request, Plus, request.Max - 1), (a, b) => new(a, Plus, b + 1));

    private static Equation Double(Request request, int sign, int? top = null)
    {
        var whole = 2 * Draw(request.Min / 2, (top ?? request.Max) / 2);
        return Equation.Of(sign, whole, whole / 2);
    }

    /// <summary>Every second question is made from the one before, unless another subtopic came between and left no sum behind.</summary>
    private static MathProblem InPairs(Request request, Func<Equation> fresh, Func<int, int, Equation> twin)
    {
        request.Form("a+b=c");
        var helper = request.Helper;
        var sum = helper.IsSecondOfPair() && helper.lastEqution is [var a, _, var b, ..] ? twin(a, b) : fresh();
        helper.lastEqution = sum.Row;
        return request.AskWithSlips(sum.Row);
    }
}
