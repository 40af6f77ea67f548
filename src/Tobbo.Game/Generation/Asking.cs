using static Tobbo.Game.Generation.CardCode;
using static Tobbo.Game.Generation.Draws;

namespace Tobbo.Game.Generation;

/// <summary>The ways in which bodies read their configuration and put a row to the child.</summary>
internal static class Asking
{
    public static readonly int[] Operators = [Plus, Minus, Times, Divide];
    public static readonly int[] Relations = [Equal, Less, Greater];

    /// <summary>Plus or minus, as the template says.</summary>
    public static int Sign(this Request request, string plus = "a+b=c", string minus = "a-b=c") =>
        request.Form(plus, minus) == plus ? Plus : Minus;

    public static int PlusOrMinus() => Dice.Shared.Flip() ? Plus : Minus;

    public static int Relation(int left, int right) => left < right ? Less : left > right ? Greater : Equal;

    /// <summary>A multiple of <paramref name="unit"/> from the configuration's range.</summary>
    public static int DrawRound(this Request request, int unit) => unit * Draw(request.Min / unit, request.Max / unit);

    /// <summary>
    /// The missing number of a row. A missing card that is no number is logged, and the row's last card is asked instead.
    /// </summary>
    public static int MissingNumber(this Request request, int[] row) =>
        request.Asked(row, row[^1], [.. Enumerable.Range(0, row.Length).Where(position => row[position] >= 0)]);

    /// <summary>Whether the child is asked for the total of a sum, or for the first number of a difference.</summary>
    public static bool AsksWhole(this Request request, int[] row) => request.Missing == (row[1] == Plus ? row.Length - 1 : 0);

    /// <summary>A row in which any number may be missing.</summary>
    public static MathProblem Ask(this Request request, int[] row, Func<int> wrong) =>
        new MathProblem().WithRow(row).WithChoices(request.MissingNumber(row), wrong);

    /// <summary>A row in which any number may be missing, with the wrong answers that suit the one asked.</summary>
    public static MathProblem Ask(this Request request, int[] row, Func<int, int[]> wrongFor)
    {
        var answer = request.MissingNumber(row);
        return new MathProblem().WithRow(row).WithChoices(answer, wrongFor(answer));
    }

    /// <summary>A sum or difference, as a row or a column, in which any number may be missing; the wrong answers are slips around it.</summary>
    public static MathProblem AskWithSlips(this Request request, int[] row, int step = 1) =>
        request.Ask(row, answer => request.SlipsIn(row, answer, step));

    /// <summary>
    /// Slips around the asked number of a sum or difference: a whole stays within the configuration's range, a part between 0 and
    /// the top; an asked result may be misread as the other operation's, and tens may be counted one off.
    /// </summary>
    public static int[] SlipsIn(this Request request, int[] row, int answer, int step = 1)
    {
        var (low, high) = request.AsksWhole(row) ? (request.Min, request.Max) : (0, request.Max);
        int[] otherResult = request.Missing == row.Length - 1 ? [row[1] == Plus ? row[0] - row[2] : row[0] + row[2]] : [];

        // Counting the tens on with a slip of one, where the ones are not 0, keeps the tens of the answer among the wrong ones too.
        int[] offByOne = step > 1 && answer % 10 != 0 ? [answer - 1, answer + 1] : [];
        return Slips.Around(answer, low, high, step, slips: [.. otherResult, .. offByOne]);
    }

    /// <summary>The result of adding or taking tens, in a row or a column: the wrong ones are whole tens from it, or one off.</summary>
    public static MathProblem AskTens(this Request request, int[] row) => request.AskResult(row, request.SlipsIn(row, row[^1], step: 10));

    /// <summary>A row in which only the last number may be missing.</summary>
    public static MathProblem AskResult(this Request request, int[] row, Func<int> wrong)
    {
        request.Allows(row.Length - 1);
        return new MathProblem().WithRow(row).WithChoices(row[^1], wrong);
    }

    /// <inheritdoc cref="AskResult(Request, int[], Func{int})"/>
    public static MathProblem AskResult(this Request request, int[] row, int[] wrong)
    {
        request.Allows(row.Length - 1);
        return new MathProblem().WithRow(row).WithChoices(row[^1], wrong);
    }

    /// <summary>A row whose missing card is a sign, to be picked from all signs of its sort.</summary>
    public static MathProblem AskSign(int[] row, int position, int[] signs)
    {
        var problem = new MathProblem().WithRow(row).WithWrong(signs.Select(MathHelper.getPair));
        problem.answer = problem.cards[position];
        return problem;
    }

    /// <summary>For the views that show the answer's key as the question.</summary>
    public static T Showing<T>(this T problem, string key) where T : MathProblem
    {
        problem.answer = problem.answer with { key = key };
        return problem;
    }

    /// <summary>Empties these places of the row and offers their cards.</summary>
    public static MathProblemMultiple WithGaps(this MathProblemMultiple problem, IEnumerable<int> positions)
    {
        problem.multimissing.AddRange(positions.Select(position => new MissingSlot(position, problem.cards[position])));
        return problem.WithWrong(problem.multimissing.Select(slot => slot.card));
    }

    /// <summary>Adds other numbers until there are <paramref name="count"/> choices.</summary>
    public static MathProblemMultiple FilledTo(this MathProblemMultiple problem, int count, Func<int> wrong) => problem.WithWrong(
        Distinct(count - problem.answers.Count, wrong, [.. problem.answers.Select(choice => choice.value)]).Select(MathHelper.getPair));
}
