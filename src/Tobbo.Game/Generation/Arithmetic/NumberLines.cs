/*
 * Turns a request into a graph problem that takes its scale from the request, asking either for
 * one number or for the missing part of a sum or difference.
 */
namespace Tobbo.Game.Generation.Arithmetic;

/// <summary>Questions shown on the number line or chart that the configuration describes.</summary>
internal static class NumberLines
{
    public static MathProblem Reading(Request request)
    {
        request.Form("a");
        var number = FixedQuestions.For(request)?[0] ?? request.Draw();
        return new MathProblemGraph().OnScale(request).WithRow(number).WithChoices(number, request.Draw);
    }

    public static MathProblem Jumps(Request request)
    {
        var row = Sums.Split(request, Parts.Any, asked: Asked.Row).Row;
        var answer = request.MissingNumber(row);
        var problem = new MathProblemGraph().OnScale(request).WithRow(row).WithChoices(answer, request.SlipsIn(row, answer));
        // The sign at index 1 sets the direction: 1 for a sum, -1 for a difference.
        problem.direction = new(row[1] == CardCode.Plus ? 1 : -1, 0);
        return problem;
    }
}
