using static Tobbo.Game.Generation.CardCode;
using static Tobbo.Game.Generation.Draws;

namespace Tobbo.Game.Generation.Arithmetic;

/// <summary>Multiplication and division facts.</summary>
internal static class Multiplication
{
    /// <summary>The last cell that each of the times table's five gaps may lie in, which spreads them over the table.</summary>
    private static readonly int[] GapLimits = [60, 70, 80, 90, 99];

    public static MathProblem Fact(Request request) => Fact(request, Factor(request, besideGapAt: 0));

    /// <summary>
    /// Wrong products are other tens, so that the 0 at the end finds nothing alone. The ten itself, where it is the missing number,
    /// is always the answer; its wrong answers are a place off, and the other factor copied.
    /// </summary>
    public static MathProblem ByTen(Request request)
    {
        request.Form("ab=c");
        var row = new Equation(Factor(request, besideGapAt: 2), Times, 10).Row;
        if (FixedQuestions.For(request) is [var a, var b]) row = new Equation(a, Times, b).Row;
        return request.Ask(row, answer => request.Missing switch
        {
            4 when row[2] == 10 => Slips.OfZeros(row[0], 10, request.Min, request.Max),
            4 => Slips.Around(answer, 10 * request.Min, 10 * request.Max, 10),
            2 => [.. new[] { 1, 100, row[0], 0 }.Where(wrong => wrong != 10).Distinct().Take(3)],
            _ => [.. Distinct(3, request.Draw, answer)],
        });
    }

    public static Body Division(int highestQuotient) => request =>
    {
        request.Form("a/b=c");
        var divisor = Divisor(request);
        var row = new Equation(divisor * Draw(0, highestQuotient), Divide, divisor).Row;
        if (FixedQuestions.For(request) is [var a, var b]) row = new Equation(a, Divide, b).Row;
        return new MathProblem()
            .WithRow(row)
            .WithChoices(request.Asked(row, row[4], 0, 4), () => Draw(0, highestQuotient) * (request.Missing == 4 ? 1 : request.Draw()));
    };

    /// <summary>The whole equation stands in for the sentence.</summary>
    public static MathProblem TrueOrFalse(Request request)
    {
        var holds = Dice.Shared.Flip();
        var divides = request.Form("a/b=c", "ab=c") == "a/b=c";
        var second = divides ? Divisor(request) : request.Draw();
        var equation = divides ? new Equation(second * Draw(1, 10), Divide, second) : new Equation(request.Draw(), Times, second);
        var (low, high) = divides ? (0, 10) : (request.Min * request.Min, request.Max * request.Max);
        var shown = holds ? equation.Result : Redraw(() => Draw(low, high), number => number != equation.Result);
        var problem = Verdict(request, holds).WithWording(request);
        problem.verballyQuestion = $"{equation.Card.key}={shown}";
        return problem;
    }

    public static MathProblem Divisible(Request request)
    {
        // True statements come from the configuration's range too, or any number outside it would give the answer away.
        if (Dice.Shared.Flip())
        {
            var fact = Redraw(() => Equation.TableFact(Divide), fact => fact.First >= request.Min && fact.First <= request.Max);
            return Verdict(request, true).WithWording(request, $"{fact.First}|{fact.Second}");
        }

        var number = request.Draw();
        var divisor = Redraw(() => Draw(2, 10), divisor => number % divisor != 0 && number <= 10 * divisor);
        return Verdict(request, false).WithWording(request, $"{number}|{divisor}");
    }

    /// <summary>A card's value is its cell of the table, counted from 0 in reading order; its key is the product there.</summary>
    public static MathProblem TimesTable(Request request)
    {
        var problem = new MathProblemMultiple();
        var cell = 0;
        foreach (var limit in GapLimits)
        {
            var card = Redraw(() => Cell(Draw(cell + 1, limit)), card => !problem.cards.Exists(other => other.key == card.key));
            cell = card.value;
            problem.WithCards(card).WithWrong(card).multimissing.Add(new(cell, card));
        }

        return problem;

        static CardPair Cell(int index) => new($"{(index / 10 + 1) * (index % 10 + 1)}", index);
    }

    private static MathProblem Fact(Request request, int second)
    {
        request.Form("ab=c");
        var row = new Equation(Factor(request, besideGapAt: 2), Times, second).Row;
        if (FixedQuestions.For(request) is [var a, var b]) row = new Equation(a, Times, b).Row;
        return request.Ask(row, () => request.Draw() * (request.Missing == 4 ? request.Draw() : 1));
    }

    /// <summary>Beside a missing factor, 0 would make every choice true.</summary>
    private static int Factor(Request request, int besideGapAt) =>
        Redraw(request.Draw, factor => factor != 0 || request.Missing != besideGapAt);

    private static int Divisor(Request request) => Draw(Math.Max(1, request.Min), request.Max);

    private static MathProblemVerballyImageAnswers Verdict(Request request, bool holds) =>
        new MathProblemVerballyImageAnswers { imagesPathsAnswers = request.Verbally.imagesPathsAnswers }
            .WithAnswer(holds ? True : False)
            .WithWrong(MathHelper.getPair(holds ? False : True));
}
