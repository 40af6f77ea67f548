/*
 * Builds questions that set a count of units against its value, convert one unit to another, show
 * a number twice, or split it into two addends. Methods returning a Body fix their place or unit
 * first and read the request only when that body runs. Block and sum questions end in the private
 * Blocks and Total, which set the form and pair the answer with its wrong choices.
 */
using static Tobbo.Game.Generation.CardCode;
using static Tobbo.Game.Generation.Draws;

namespace Tobbo.Game.Generation.Arithmetic;

/// <summary>Numbers as blocks, as tens and hundreds, and as the sum of their places.</summary>
internal static class PlaceValue
{
    private static readonly Dictionary<string, (int Code, int Worth)> Places = new()
    {
        ["ones"] = (Ones, 1),
        ["tens"] = (Tens, 10),
        ["hundreds"] = (Hundreds, 100),
        ["thousands"] = (Thousands, 1000),
    };

    /// <summary>4 tens = 40, or 400 = 4 hundreds.</summary>
    public static Body CountOf(string place) => request =>
    {
        var (word, worth) = Places[place];
        var count = request.Draw();
        var countFirst = request.Form("ab=c", "a=bc") == "ab=c";
        int[] row = countFirst ? [count, word, Equal, count * worth] : [count * worth, Equal, count, word];
        // The count stands at index 0 in "ab=c" but at index 2 in "a=bc", so a gap at 0 asks for
        // the count only in the first form. For 400 = 4 hundreds with the gap at 2, both sides are
        // false and the count is asked.
        var asksCount = countFirst == (request.Missing == 0);
        var correct = request.Asked(row, count * worth, 0, countFirst ? 3 : 2);
        var problem = new MathProblem().WithRow(row);
        return asksCount ? problem.WithChoices(correct, request.Draw) : problem.WithChoices(correct, Slips.OfZeros(count, worth, request.Min, request.Max));
    };

    /// <summary>6 hundreds = 60 tens; the configuration names the two places in its verbal fields.</summary>
    public static MathProblem Conversion(Request request)
    {
        request.Form("ab=cd");
        var from = Places.GetValueOrDefault(request.Verbally.verballyQuestion);
        // An unknown first name yields a Worth of 0, which the comparison rejects as well.
        // Requiring the larger unit first also keeps the division below exact, as in 6 * 100 / 10
        // = 60.
        if (!Places.TryGetValue(request.Verbally.verballyQuestionOn, out var to) || from.Worth <= to.Worth) throw new DeadEndException();

        var count = request.Draw();
        int[] row = [count, from.Code, Equal, count * from.Worth / to.Worth, to.Code];
        var correct = request.Asked(row, row[3], 0, 3);
        // Both possible answers are among these four: for 6 hundreds = 60 tens they are 6, 60, 600
        // and 6000.
        return new MathProblem().WithRow(row).WithChoicesAmong(correct, InEveryPlace(count));
    }

    public static Body RoundBlocks(int unit) => request => Blocks(request, () => request.DrawRound(unit));

    public static MathProblem Blocks(Request request) => Blocks(request, () => NotRound(request));

    public static MathProblem SomeTensApart(Request request)
    {
        var number = NotRound(request);
        // Both addends keep at least one ten: 47 takes away 10 to 30 and leaves 37 to 17. The
        // number must be at least 20, or the draw has no room.
        var row = Equation.Of(Plus, number, 10 * Draw(1, number / 10 - 1)).Row;
        // Tens counted one off keep the ones; a cube counted one off keeps the tens.
        return Total(request, row, Slips.Around(number, request.Min, request.Max - 1, step: 10, slips: [number - 1, number + 1]));
    }

    public static MathProblem TensAndOnes(Request request)
    {
        var number = NotRound(request);
        return Total(request, Equation.Of(Plus, number, number % 10).Row, Slips.Around(number, request.Min, request.Max - 1));
    }

    public static MathProblem SumRow(Request request) => Total(request, Equation.Split(Plus, request.Draw()).Row, request.Draw);

    public static MathProblem SumColumn(Request request) => Total(request, Equation.Split(Plus, request.Draw()).Column, request.Draw);

    /// <summary>A number as ones, tens, hundreds and thousands.</summary>
    public static int[] InEveryPlace(int number) => [number, number * 10, number * 100, number * 1000];

    /// <summary>The number twice: the configuration shows one as blocks and leaves the other empty.</summary>
    private static MathProblem Blocks(Request request, Func<int> draw)
    {
        request.Form("ab");
        var number = draw();
        // Wrong choices come from the same draw as the answer, so a number that is not round never
        // stands out among round ones.
        return new MathProblem().WithRow(number, number).WithChoices(number, draw);
    }

    private static MathProblem Total(Request request, int[] row, Func<int> wrong)
    {
        request.Form("a+b=c");
        return new MathProblem().WithRow(row).WithChoices(row[^1], wrong);
    }

    private static MathProblem Total(Request request, int[] row, int[] wrong)
    {
        request.Form("a+b=c");
        return new MathProblem().WithRow(row).WithChoices(row[^1], wrong);
    }

    /// <summary>
    /// The range must hold a number below Max that does not end in 0, or no draw can pass.
    /// </summary>
    private static int NotRound(Request request) => Redraw(() => Draw(request.Min, request.Max - 1), number => number % 10 != 0);
}
