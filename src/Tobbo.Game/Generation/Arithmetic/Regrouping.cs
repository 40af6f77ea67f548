using static Tobbo.Game.Generation.CardCode;
using static Tobbo.Game.Generation.Draws;

namespace Tobbo.Game.Generation.Arithmetic;

/// <summary>
/// Sums and differences that do, or do not, carry or borrow. Both come down to one test: a column regroups when the second number's
/// digit is above that of the whole. A subtopic's first three configurations are rows and the rest columns.
/// </summary>
internal static class Regrouping
{
    public static Body OneDigitWithin100(bool regroups) => request =>
    {
        var equation = OneDigit(request, regroups, acrossTens: false);
        return request.Ask(Layout(request, equation), answer => Near(request, equation, answer, 0, 10, regroups));
    };

    public static Body TwoDigitWithin100(bool regroups) => request =>
    {
        var whole = Redraw(request.Draw, whole => !regroups || whole % 10 != 9);
        var second = Redraw(() => Draw(10, whole - 10), second => second % 10 > whole % 10 == regroups);
        var equation = Equation.Of(request.Sign(), whole, second);
        return request.Ask(Layout(request, equation), answer => Near(request, equation, answer, 10, 99, regroups));
    };

    public static MathProblem WholeHundreds(Request request)
    {
        var adds = request.Form("a-b=c", "a+b=c") == "a+b=c";
        var whole = request.Draw();
        var equation = Equation.Of(adds ? Plus : Minus, whole, 100 * Draw(1, whole / 100 - (adds ? 0 : 1)));

        // One wrong answer whole hundreds away keeps the last two digits, so that only the hundreds tell it from the right one; it
        // and the right answer each have a slip in the tens beside them, ten more or less, so that neither is the card the others
        // are one digit from.
        var answer = equation.Result;
        int[] shown = [equation.First, equation.Second];
        var hundredsOff = Slips.Some(1, answer, 0, request.Max, step: 100, shown: shown)[0];
        int[] tenOff = [.. new[] { answer, hundredsOff }.Select(centre =>
            Slips.Some(1, centre, Math.Max(0, centre - 10), Math.Min(request.Max, centre + 10), step: 10, shown: [answer, hundredsOff, .. shown])[0])];
        return request.AskResult(equation.Row, [hundredsOff, .. tenOff]);
    }

    public static Body OneDigitWithin1000(bool regroups) => request =>
    {
        var equation = OneDigit(request, regroups, acrossTens: regroups && Dice.Shared.Flip());
        return request.Ask(Layout(request, equation), answer => Near(request, equation, answer, 0, 10, regroups));
    };

    public static Body TwoDigitWithin1000(bool regroups) => request =>
    {
        var whole = Redraw(request.Draw, whole => regroups ? whole % 100 != 99 : whole % 100 >= 10);

        // Without regrouping few second numbers may fit (10 alone, for 310), so draw among those that do.
        var second = regroups
            ? Redraw(() => Draw(10, 99), second => Regroups(whole, second))
            : 10 * Draw(1, whole / 10 % 10) + Draw(0, whole % 10);
        var equation = Equation.Of(request.Sign(), whole, second);
        return request.Ask(Layout(request, equation), answer => Near(request, equation, answer, 10, 99, regroups));
    };

    public static Body ThreeDigit(bool regroups) => request =>
    {
        var whole = Redraw(request.Draw, whole => !regroups || whole % 100 != 99);
        var second = Redraw(() => Draw(100, whole - 100), second => Regroups(whole, second) == regroups);
        var equation = Equation.Of(request.Sign(), whole, second);
        return request.Ask(Layout(request, equation), answer => Near(request, equation, answer, 100, 999, regroups));
    };

    /// <summary>With <paramref name="acrossTens"/> the whole has no tens, so that the regrouping runs on into the hundreds.</summary>
    private static Equation OneDigit(Request request, bool regroups, bool acrossTens)
    {
        if (FixedQuestions.For(request) is [var first, var second]) return new(first, Plus, second);
        var whole = Redraw(request.Draw, whole => whole % 10 != (regroups ? 9 : 0));
        var ones = whole % 10;
        return Equation.Of(request.Sign(), acrossTens ? Hundreds(whole) + ones : whole, regroups ? Draw(ones + 1, 9) : Draw(1, ones));
    }

    /// <summary>
    /// Wrong answers next to the missing number, as a slip in a column gives them; a second number keeps its number of digits.
    /// A result is offered first as what the other sign gives and, where a carry or borrow is due, as what its loss gives; in
    /// three-digit numbers also a hundred off, a slip in the hundreds column.
    /// </summary>
    private static int[] Near(Request request, Equation equation, int answer, int secondFrom, int secondTo, bool regroups)
    {
        if (request.Missing == 2) return Slips.Around(answer, secondFrom, secondTo);

        var lostCarry = equation.Sign == Plus ? answer - 10 : answer + 10;
        int[] hundredOff = secondFrom == 100 ? [answer - 100, answer + 100] : [];
        int[] slips = request.Missing == Layout(request, equation).Length - 1
            ? [equation.OtherResult, .. regroups ? [lostCarry] : Array.Empty<int>(), .. hundredOff]
            : hundredOff;
        return Slips.Around(answer, 0, request.Max, slips: slips);
    }

    private static bool Regroups(int whole, int second) => second % 10 > whole % 10 || Digits.At(second, 1) > Digits.At(whole, 1);

    private static int Hundreds(int number) => number / 100 * 100;

    private static int[] Layout(Request request, Equation equation) => request.Index < 3 ? equation.Row : equation.Column;
}
