using static Tobbo.Game.Generation.Draws;
using static Tobbo.Game.Generation.MathHelper;

namespace Tobbo.Game.Generation.Measurement;

/// <summary>Reading a table or graph of pictures. Where there is one slot it is the last card, which the table does not show.</summary>
internal static class Tables
{
    /// <summary>The last card repeats the row that is asked about.</summary>
    public static MathProblem CountOfPicture(Request request)
    {
        var shown = request.Kinds.Length - 1;
        request.Allows(shown);
        var rows = request.Rows(request.AnyCounts(shown));
        var table = WithAnyRowAsked(request, rows);
        var asked = rows[table.missingCardAnswerIndex];
        int[] inTable = [.. rows.Select(row => row.value).Distinct()];
        var others = Distinct(Math.Max(0, 4 - inTable.Length), request.Draw, inTable);
        return table.WithCards(asked).WithChoicesAmong(asked.value, inTable.Concat(others));
    }

    public static MathProblem PictureOfCount(Request request)
    {
        var rows = request.Rows(Distinct(request.Kinds.Length, request.Draw));
        return WithAnyRowAsked(request, rows).WithPictureChoices(request, rows, rows[Draw(0, rows.Count - 2)]);
    }

    /// <summary>Only the first three rows are compared, so the table must show no more.</summary>
    public static MathProblem MostOrFewest(Request request)
    {
        var rows = request.Rows(Distinct(request.Kinds.Length, request.Draw));
        var ranked = rows.Take(3).OrderBy(row => row.value);
        var right = request.Form("max", "min") == "max" ? ranked.Last() : ranked.First();
        return WithAnyRowAsked(request, rows).WithPictureChoices(request, rows, right);
    }

    /// <summary>Three empty rows, followed by the list that tells each picture's count.</summary>
    public static MathProblem PlacePictures(Request request)
    {
        var rows = request.Rows(Distinct(3, request.Draw));
        var listed = Distinct(3, () => Draw(0, 2)).SelectMany(row => new[] { getPair(rows[row].value), rows[row] });
        return new MathProblemMultiple
        {
            verballyQuestion = request.Verbally.verballyQuestion,
            verballyQuestionOn = request.Verbally.verballyQuestionOn,
            dataTitle = request.Verbally.dataTitle,
            tableColumnsTitles = request.Verbally.tableColumnsTitles,
            imagesPathQuestion = request.Verbally.imagesPathQuestion,
        }.WithCards(rows).WithCards(listed).WithGaps([0, 1, 2]).WithWrong(request.Outsider(rows));
    }

    private static MathProblemAnalyseData WithAnyRowAsked(Request request, List<CardPair> rows)
    {
        var table = request.Table().WithCards(rows);
        table.missingCardAnswerIndex = Draw(0, request.Kinds.Length - 2);
        return table;
    }
}
