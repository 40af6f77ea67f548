/*
 * Asks about the rows of one table over successive requests. NextRow takes up the table kept on
 * the helper or makes a new one, and Asking puts the choices for the row into it and keeps it
 * until the last row is asked. The choices are built on a separate MathProblem, whose answers
 * replace those of the row before.
 */
using static Tobbo.Game.Generation.Draws;

namespace Tobbo.Game.Generation.Measurement;

/// <summary>Tables that the child fills in: one question for each row, from the missing card to the last.</summary>
internal static class Tallies
{
    private const int MostPictures = 8;

    public static MathProblem CountOfPicture(Request request)
    {
        var (table, row) = NextRow(request, request.AnyCounts);
        // The numbers 1 to 5 leave at least four besides the right count, enough for three wrong
        // ones.
        return Asking(request, table, row, new MathProblem().WithChoices(table.cards[row].value, () => Draw(1, 5)), byImage: false);
    }

    public static MathProblem PictureOfCount(Request request)
    {
        // The counts must differ, because a count that is asked about may fit only one picture.
        var (table, row) = NextRow(request, rows => FewDifferentCounts(request, rows));
        return Asking(request, table, row, new MathProblem().WithPictureChoices(request, table.cards, table.cards[row]), byImage: true);
    }

    /// <summary>Each count leaves one picture at least for every row after it.</summary>
    private static List<int> FewDifferentCounts(Request request, int rows)
    {
        List<int> counts = [];
        while (counts.Count < rows)
        {
            // With three rows the first count may be 6 at most; after a 4 the second may be 3, and
            // after 4 and 2 the last may be 2, which is taken, so it must be 1.
            var room = MostPictures - counts.Sum() - (rows - counts.Count - 1);
            counts.Add(Redraw(request.Draw, count => count <= room && !counts.Contains(count)));
        }

        return counts;
    }

    private static (MathProblemAnalyseData Table, int Row) NextRow(Request request, Func<int, List<int>> drawCounts) =>
        request.Helper.mathProblemAnalyseDataToContinue is { } kept
            ? (kept, kept.missingCardAnswerIndex + 1)
            : (request.Table().WithCards(request.Rows(drawCounts(request.Kinds.Length))), request.Missing);

    private static MathProblem Asking(Request request, MathProblemAnalyseData table, int row, MathProblem choices, bool byImage)
    {
        (table.answers, table.answer, table.missingCardAnswerIndex, table.answerByImage) = (choices.answers, choices.answer, row, byImage);
        // With four rows, row 3 clears the kept table, so the next request starts a new one.
        request.Helper.mathProblemAnalyseDataToContinue = row < table.cards.Count - 1 ? table : null;
        return table;
    }
}
