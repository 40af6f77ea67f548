/*
 * Makes questions that ask for the sign between two numbers, for the bigger or smaller number, or
 * for odd and even. Each public method takes a request, draws its numbers from it and returns a
 * finished problem. The sign questions differ only in how they draw and all end in Compare, while
 * the odd and even ones rest on Parity.
 */
using static Tobbo.Game.Generation.CardCode;
using static Tobbo.Game.Generation.Draws;

namespace Tobbo.Game.Generation.Arithmetic;

/// <summary>Bigger and smaller, odd and even.</summary>
internal static class Comparing
{
    public static MathProblem TwoNumbers(Request request) => Compare(request, request.Draw(), request.Draw());

    public static MathProblem TwoTens(Request request) => Compare(request, request.DrawRound(10), request.DrawRound(10));

    /// <summary>In a wide range equal numbers would hardly ever come up by chance.</summary>
    public static MathProblem SometimesEqual(Request request)
    {
        // One draw in five copies the left number; the other four may still hit it by chance.
        var left = request.Draw();
        return Compare(request, left, Draw(1, 5) == 1 ? left : request.Draw());
    }

    public static MathProblem BiggestOrSmallest(Request request)
    {
        // The wrong numbers come from one side only: with 640 as the biggest, they lie between the
        // minimum and 639.
        var biggest = request.Form("a=small", "a=big") == "a=big";
        var number = request.Draw();
        return new MathProblemVerballyImageQuestion()
            .WithRow(number)
            .WithChoices(number, () => biggest ? Draw(request.Min, number - 1) : Draw(number + 1, request.Max))
            .WithWording(request);
    }

    public static MathProblem OddOrEven(Request request)
    {
        // The card shows the number but is worth its parity token, so 7 carries Odd.
        var number = request.Draw();
        return new MathProblem { answer = new($"{number}", Parity(number)) }.WithWrong(MathHelper.getPair(Odd), MathHelper.getPair(Even));
    }

    public static MathProblem PickOddOrEven(Request request)
    {
        // The reverse of OddOrEven: the parity is shown, and wrong numbers are redrawn until
        // theirs differs.
        var number = request.Draw();
        return new MathProblem()
            .WithChoices(number, () => Redraw(request.Draw, other => Parity(other) != Parity(number)))
            .Showing(KeyOf(Parity(number))!);
    }

    /// <summary>The sentence names the odd or even number before the answer ("a,b") or after it ("b,a").</summary>
    public static MathProblem OddOrEvenNeighbour(Request request)
    {
        // For the answer 8, "a,b" gives 6 and "b,a" gives 10. An answer of 1 with "a,b" is a dead
        // end, as Equation refuses -1.
        var number = request.Draw();
        var given = new Equation(number, request.Sign(plus: "b,a", minus: "a,b"), 2).Result;
        return new MathProblemVerballyImageQuestion()
            .WithRow(number)
            .WithChoices(number, Slips.Around(number, Math.Max(1, number - 10), Math.Min(999, number + 10), shown: [given]))
            .WithWording(request, string.Format(request.Verbally.verballyQuestionOn, KeyOf(Parity(number)), given));
    }

    private static MathProblem Compare(Request request, int left, int right)
    {
        request.Form("a=b");
        return Asking.AskSign([left, Asking.Relation(left, right), right], 1, Asking.Relations);
    }

    /// <summary>
    /// Expects no negative number: in C#, -3 % 2 is -1, which would count as Even.
    /// </summary>
    private static int Parity(int number) => number % 2 == 1 ? Odd : Even;
}
