using static Tobbo.Game.Generation.CardCode;
using static Tobbo.Game.Generation.Draws;

namespace Tobbo.Game.Generation.Arithmetic;

/// <summary>Questions that may be a sum or a difference.</summary>
internal static class MixedOperations
{
    private const string Either = "a+-b=c";

    public static MathProblem Alternating(Request request) => request.AskWithSlips(Equation.Split(NextSign(request), request.Draw()).Row);

    public static MathProblem AlternatingTens(Request request) =>
        request.AskTens(Equation.SplitOffTens(NextSign(request), request.Draw()).Row);

    public static MathProblem MissingSign(Request request)
    {
        request.Form(Either);
        request.Allows(1);

        // A whole of 1 would split into 1 and 0, where both signs are true.
        var whole = Draw(Math.Max(2, request.Min), request.Max);
        return Asking.AskSign(Equation.Split(Asking.PlusOrMinus(), whole).Row, 1, [Plus, Minus]);
    }

    public static MathProblem MatchingExpression(Request request)
    {
        request.Form(Either);
        var equation = Equation.Split(Asking.PlusOrMinus(), request.Draw());
        var sums = Distinct(2, () => Equation.Split(Plus, request.Draw()).Card, card => card.value, equation.Result);
        var differences = Distinct(
            2, () => Equation.Split(Minus, request.Draw()).Card, card => card.value, equation.Result, sums[0].value, sums[1].value);
        List<CardPair> wrong = [.. sums, .. differences];
        wrong.RemoveAt(Draw(0, 3));
        return new MathProblem().WithRow(equation.Row).WithWrong(wrong).WithAnswer(equation.Card).Showing($"{equation.Result}");
    }

    /// <summary>Ten more or less than a number; the slips are one more or less instead, ten the other way, and the answer counted one off.</summary>
    public static MathProblem TenMoreOrLess(Request request)
    {
        var answer = request.Draw();
        var given = new Equation(answer, request.Sign("a+10=b", "a-10=b") == Plus ? Minus : Plus, 10).Result;
        return new MathProblemVerballyImageQuestion()
            .WithRow(answer)
            .WithChoices(answer, Slips.Around(answer, request.Min, request.Max, step: 10, slips: [given + (answer - given) / 10, 2 * given - answer, answer - 1, answer + 1]))
            .WithWording(request, string.Format(request.Verbally.verballyQuestionOn, given));
    }

    /// <summary>A sign at random, and on the next question the other one.</summary>
    private static int NextSign(Request request)
    {
        request.Form(Either);
        var helper = request.Helper;
        helper.isMixedOperationsPlus = helper.IsSecondOfPair() ? !helper.isMixedOperationsPlus : Dice.Shared.Flip();
        return helper.isMixedOperationsPlus ? Plus : Minus;
    }
}
