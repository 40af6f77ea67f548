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
        var equation = Equation.Split(request.Sign(), request.Draw());
        var problem = new MathProblemGraph().OnScale(request)
            .WithRow(equation.Row).WithChoices(request.MissingNumber(equation.Row), request.Draw);
        problem.direction = new(equation.Sign == CardCode.Plus ? 1 : -1, 0);
        return problem;
    }
}
