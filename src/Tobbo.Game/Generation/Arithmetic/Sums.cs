using static Tobbo.Game.Generation.CardCode;
using static Tobbo.Game.Generation.Draws;

namespace Tobbo.Game.Generation.Arithmetic;

/// <summary>Which two parts a whole may be split into.</summary>
internal enum Parts { Any, OneIsTwoDigit, BothSingleDigit }

/// <summary>Where a sum or difference asks the child for a number: in a row, in a column, or always its result.</summary>
internal enum Asked { Nothing, Row, Column, Result }

/// <summary>Plain sums and differences, in every way they are put: as a row, a column, an expression or pictures.</summary>
internal static class Sums
{
    /// <summary>The most things that one card shows.</summary>
    private const int Pictures = 6;

    /// <param name="parts">How the whole is split.</param>
    public static Body Row(Parts parts) => request => request.AskWithSlips(Split(request, parts, asked: Asked.Row).Row);

    /// <inheritdoc cref="Row"/>
    public static Body Column(Parts parts) => request =>
        request.AskWithSlips(Split(request, parts, smallFirst: true, Asked.Column).Column);

    /// <summary>The child is shown an expression and picks its value.</summary>
    public static Body Value(Parts parts) => request =>
    {
        var equation = Split(request, parts, smallFirst: true, Asked.Result);
        var low = equation.Sign == Plus ? request.Min : 0;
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
        var row = (request.Sign() == Plus ? PictureSum(request) : PictureDifference(request.Missing)).Row;
        if (FixedQuestions.For(request) is [var first, var second]) row = new Equation(first, Plus, second).Row;
        var asksPictures = request.Kinds.ElementAtOrDefault(request.Missing) == "picture";
        var answer = request.MissingNumber(row);
        return new MathProblem()
            .WithCards(row.Select((token, position) => request.CardAt(position, token)))
            .WithChoices(
                answer,
                asksPictures ? Slips.Around(answer, 1, Pictures) : Slips.Around(answer, 0, Math.Max(request.Max, row.Max()) + 2),
                number => request.CardAt(request.Missing, number));
    }

    /// <summary>Counters, some of them crossed out, and how many are left.</summary>
    public static MathProblem CrossedOut(Request request)
    {
        request.Form("a-b=c");
        var taking = Redraw(() => Equation.Split(Minus, request.Draw()), taking => Evenly(request, taking));
        int[] row = [taking.First, taking.Result];
        return new MathProblem()
            .WithCards(row.Select((token, i) =>
                request.Kinds[i] == "items" ? taking.Card with { value = token } : MathHelper.getPair(token)))
            .WithChoices(taking.Result, Slips.Around(taking.Result, 0, request.Max, slips: [taking.First, taking.Second]));
    }

    public static MathProblem TensFromTensColumn(Request request) =>
        request.AskTens(Equation.SplitOffTens(request.Sign(), request.DrawRound(10)).Column);

    public static MathProblem TensColumn(Request request) => request.AskTens(Equation.SplitOffTens(request.Sign(), request.Draw()).Column);

    /// <summary>
    /// Up to the ones of the whole are taken, so the result stays in its ten; nothing is taken only when the whole is a ten. The wrong
    /// answers lie on both sides of the right one, in its ten or the ten below, where taking one too many leads.
    /// </summary>
    public static MathProblem WithinTheTenColumn(Request request)
    {
        var whole = request.Draw();
        var ten = whole / 10 * 10;
        var column = Equation.Of(request.Sign(), whole, Draw(Math.Min(1, whole % 10), whole % 10)).Column;
        return request.AskResult(column, Slips.Around(column[^1], ten - 10, ten + 9));
    }

    public static MathProblem ValueOf(Equation equation, int[] wrong) =>
        new MathProblem().WithRow(equation.Row).WithChoices(equation.Result, wrong).Showing(equation.Card.key);

    private static MathProblem ExpressionAmong(Func<Equation> draw)
    {
        var equation = draw();
        var wrong = Distinct(3, () => draw().Card, card => card.value, equation.Result);
        return new MathProblem().WithRow(equation.Row).WithWrong(wrong).WithAnswer(equation.Card).Showing($"{equation.Result}");
    }

    /// <param name="asked">
    /// Where the child fills in a number. When that is a part, every split of every whole is drawn as often, rather than every whole:
    /// small parts would otherwise crowd the answers, as 1 is half of the differences of 2 to 5.
    /// </param>
    public static Equation Split(Request request, Parts parts, bool smallFirst = false, Asked asked = Asked.Nothing)
    {
        if (FixedQuestions.For(request) is [var first, var second]) return new(first, request.Sign(), second);
        var sign = request.Sign();
        var asksPart = asked switch
        {
            Asked.Result => sign == Minus,
            Asked.Row or Asked.Column => request.Missing != (sign == Minus ? 0 : asked == Asked.Row ? 4 : 3),
            _ => false,
        };
        if (asksPart) return Redraw(() => Equation.Split(sign, request.Draw()), equation => Fits(equation) && Evenly(request, equation));

        var whole = request.Draw();
        return Redraw(() => Equation.Split(sign, whole), Fits);

        bool Fits(Equation equation) =>
            !(smallFirst && sign == Plus && equation.First > 9)
            && (parts == Parts.Any || (Math.Max(equation.Rest, equation.Second) > 9) == (parts == Parts.OneIsTwoDigit));
    }

    /// <summary>Keeps a split drawn from a whole as often as the whole has splits, so that every split of every whole is as likely.</summary>
    private static bool Evenly(Request request, Equation split) => Draw(2, request.Max) <= split.Whole;

    /// <summary>Both parts are pictures. An addend asked is drawn first, as likely as any other it can be, so that small ones do not crowd the answers.</summary>
    private static Equation PictureSum(Request request)
    {
        if (request.Missing is 0 or 2 && request.Max <= 2 * Pictures)
        {
            var part = Draw(Math.Max(1, request.Min - Pictures), Math.Min(Pictures, request.Max - 1));
            var other = Draw(Math.Max(1, request.Min - part), Math.Min(Pictures, request.Max - part));
            return request.Missing == 0 ? new(part, Plus, other) : new(other, Plus, part);
        }

        var total = request.Draw();
        var least = Math.Max(1, total - Pictures);
        var first = total is >= 2 and <= 10 ? Draw(least, total - least) : 1;
        return new(first, Plus, total - first);
    }

    /// <summary>The number asked is drawn first, as likely as any other it can be, so that neither 1 nor 6 crowds the answers.</summary>
    private static Equation PictureDifference(int missing)
    {
        if (missing == 0) return Equation.Split(Minus, Draw(2, Pictures));

        var part = Draw(1, Pictures - 1);
        var whole = Draw(part + 1, Pictures);
        return new(whole, Minus, missing == 2 ? part : whole - part);
    }
}
