using static Tobbo.Game.Generation.CardCode;
using static Tobbo.Game.Generation.Draws;

namespace Tobbo.Game.Generation.Arithmetic;

/// <summary>Which two parts a whole may be split into.</summary>
internal enum Parts { Any, OneIsTwoDigit, BothSingleDigit }

/// <summary>Plain sums and differences, in every way they are put: as a row, a column, an expression or pictures.</summary>
internal static class Sums
{
    /// <summary>The most things that one card shows.</summary>
    private const int Pictures = 6;

    /// <param name="parts">How the whole is split.</param>
    /// <param name="asksWholeAt">The configuration that asks for the whole, and so keeps its wrong answers in the whole's range.</param>
    public static Body Row(Parts parts, int? asksWholeAt = null) => request =>
        request.Ask(Split(request, parts).Row, () => Draw(Lowest(request, parts, asksWholeAt), request.Max));

    /// <inheritdoc cref="Row"/>
    public static Body Column(Parts parts, int? asksWholeAt = null) => request =>
        request.Ask(Split(request, parts, smallFirst: true).Column, () => Draw(Lowest(request, parts, asksWholeAt), request.Max));

    /// <summary>The first configuration asks for the small addend, so its wrong answers lie below the range of the totals.</summary>
    public static MathProblem TeenColumn(Request request) => request.Ask(
        Split(request, Parts.OneIsTwoDigit, smallFirst: true).Column, () => request.Index == 0 ? Draw(1, request.Min - 1) : request.Draw());

    /// <summary>The child is shown an expression and picks its value.</summary>
    public static Body Value(Parts parts) => request =>
    {
        var equation = Split(request, parts, smallFirst: true);
        var low = equation.Sign == Plus ? Lowest(request, parts, null) : 0;
        return ValueOf(equation, Slips.Around(equation.Result, low, request.Max, slips: equation.OtherResult));
    };

    /// <summary>The child is shown a number and picks the expression that makes it.</summary>
    public static Body Expression(Parts parts) => request => ExpressionAmong(() => Split(request, parts, smallFirst: true));

    public static MathProblem AnyExpression(Request request) => ExpressionAmong(() => Split(request, Parts.Any));

    /// <summary>Three configurations are rows, the fourth is an expression, and the rest are columns.</summary>
    public static MathProblem InEveryLayout(Request request)
    {
        var equation = Split(request, Parts.Any);
        if (request.Index == 3) return ValueOf(equation, Slips.Around(equation.Result, 0, request.Max, slips: equation.OtherResult));

        var row = request.Index < 3 ? equation.Row : equation.Column;
        var otherSign = equation.OtherResult;
        return request.Ask(row, answer => Slips.Around(answer, 0, request.Max, slips: answer == equation.Result ? otherSign : -1));
    }

    public static MathProblem WithPictures(Request request)
    {
        var row = (request.Sign() == Plus ? PictureSum(request.Draw()) : PictureDifference()).Row;
        if (FixedQuestions.For(request) is [var first, var second]) row = new Equation(first, Plus, second).Row;
        var asksPictures = request.Kinds.ElementAtOrDefault(request.Missing) == "picture";
        return new MathProblem()
            .WithCards(row.Select((token, position) => request.CardAt(position, token)))
            .WithChoices(
                request.MissingNumber(row),
                () => asksPictures ? Draw(1, Pictures) : request.Draw(),
                number => request.CardAt(request.Missing, number));
    }

    /// <summary>Counters, some of them crossed out, and how many are left.</summary>
    public static MathProblem CrossedOut(Request request)
    {
        request.Form("a-b=c");
        var taking = Equation.Split(Minus, request.Draw());
        int[] row = [taking.First, taking.Result];
        return new MathProblem()
            .WithCards(row.Select((token, i) =>
                request.Kinds[i] == "items" ? taking.Card with { value = token } : MathHelper.getPair(token)))
            .WithChoices(taking.Result, request.Draw);
    }

    public static MathProblem TensFromTensColumn(Request request) => request.AskResult(
        Equation.SplitOffTens(request.Sign(), request.DrawRound(10)).Column, () => request.DrawRound(10));

    public static MathProblem TensColumn(Request request)
    {
        var whole = request.Draw();
        return request.AskResult(Equation.SplitOffTens(request.Sign(), whole).Column, () => Asking.EndingLike(whole));
    }

    public static MathProblem WithinTheTenColumn(Request request)
    {
        var whole = request.Draw();
        return request.AskResult(Equation.Of(request.Sign(), whole, Draw(0, whole % 10)).Column, () => whole / 10 * 10 + Draw(0, 9));
    }

    public static MathProblem ValueOf(Equation equation, Func<int> wrong) =>
        new MathProblem().WithRow(equation.Row).WithChoices(equation.Result, wrong).Showing(equation.Card.key);

    public static MathProblem ValueOf(Equation equation, int[] wrong) =>
        new MathProblem().WithRow(equation.Row).WithChoices(equation.Result, wrong).Showing(equation.Card.key);

    private static MathProblem ExpressionAmong(Func<Equation> draw)
    {
        var equation = draw();
        var wrong = Distinct(3, () => draw().Card, card => card.value, equation.Result);
        return new MathProblem().WithRow(equation.Row).WithWrong(wrong).WithAnswer(equation.Card).Showing($"{equation.Result}");
    }

    private static Equation Split(Request request, Parts parts, bool smallFirst = false)
    {
        if (FixedQuestions.For(request) is [var first, var second]) return new(first, request.Sign(), second);
        var (sign, whole) = (request.Sign(), request.Draw());
        return Redraw(() => Equation.Split(sign, whole), Fits);

        bool Fits(Equation equation) =>
            !(smallFirst && sign == Plus && equation.First > 9)
            && (parts == Parts.Any || (Math.Max(equation.Rest, equation.Second) > 9) == (parts == Parts.OneIsTwoDigit));
    }

    private static int Lowest(Request request, Parts parts, int? asksWholeAt) =>
        parts == Parts.BothSingleDigit || (asksWholeAt is not null && request.Index != asksWholeAt) ? 1 : request.Min;

    private static Equation PictureSum(int total)
    {
        var least = Math.Max(1, total - Pictures);
        var first = total is >= 2 and <= 10 ? Draw(least, total - least) : 1;
        return new(first, Plus, total - first);
    }

    private static Equation PictureDifference()
    {
        var left = Draw(1, Pictures - 1);
        var whole = Draw(left + 1, Pictures);
        return new(whole, Minus, whole - left);
    }
}
