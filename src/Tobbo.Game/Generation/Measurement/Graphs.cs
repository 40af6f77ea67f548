using static Tobbo.Game.Generation.Draws;

namespace Tobbo.Game.Generation.Measurement;

/// <summary>Adding up and comparing what a graph shows.</summary>
internal static class Graphs
{
    private const int PlotColumns = 7, Children = 5;

    /// <summary>The dots at, before or after one of the numbers 0 to 6.</summary>
    public static MathProblem DotPlot(Request request)
    {
        var dots = request.AnyCounts(PlotColumns);
        var form = request.Form("=", "-", "+");
        var at = Draw(form == "-" ? 1 : 0, PlotColumns - (form == "+" ? 2 : 1));
        int[] row = [.. dots, form switch { "=" => dots[at], "-" => dots[..at].Sum(), _ => dots[(at + 1)..].Sum() }];
        var answer = request.MissingNumber(row);
        if (form == "=") return request.Table($"{at}").WithRow(row).WithChoices(answer, () => Draw(request.Min, request.Max));

        // A count of several columns is offered among counts near it, as a child gives them who takes a column too many or too few.
        int[] columnOff = form == "-" ? [answer - dots[at - 1], answer + dots[at]] : [answer - dots[at + 1], answer + dots[at]];
        var wrong = Slips.Around(answer, 0, (PlotColumns - 1) * request.Max, slips: columnOff);
        return request.Table($"{at}").WithRow(row).WithChoices(answer, wrong);
    }

    /// <summary>A bar for each child, and a last card that only holds the slot's place.</summary>
    public static MathProblem OfChildren(Request request)
    {
        var rows = Distinct(request.Kinds.Length - 1, () => Draw(1, Children))
            .ConvertAll(child => new CardPair($"kid_name{child}", request.Draw()));
        var form = request.Form("combine3", "combine2", "more", "less");
        var asked = form == "combine3" ? rows[..3] : Distinct(2, () => Draw(0, 2)).ConvertAll(row => rows[row]);
        var compares = form is "more" or "less";
        if (compares) asked = [.. asked.OrderBy(row => form == "more" ? -row.value : row.value)];

        var right = compares ? Math.Abs(asked[0].value - asked[1].value) : asked.Sum(row => row.value);
        var names = string.Join('|', Enumerable.Range(0, 3).Select(place => asked.ElementAtOrDefault(place).key));
        var problem = request.Table(names).WithCards(rows).WithRow(1);
        if (!compares) return problem.WithChoices(right, () => Draw(request.Min, asked.Count * request.Max));

        // A difference is small, so wrong answers from the whole range would leave it the smallest card; the slips are reading one
        // bar for the answer, and adding the two instead.
        var (larger, smaller) = (Math.Max(asked[0].value, asked[1].value), Math.Min(asked[0].value, asked[1].value));
        return problem.WithChoices(right, Slips.Around(right, 0, request.Max, slips: [larger, smaller, larger + smaller]));
    }
}
