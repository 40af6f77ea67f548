using static Tobbo.Game.Generation.Draws;

namespace Tobbo.Game.Generation.Measurement;

/// <summary>What the data questions share. A row of a table is a card: a picture, and how many there are of it.</summary>
internal static class TableSteps
{
    public const int PicturesInFolder = 8;

    public static string TablePicture(string folder, int number) => $"tablepicture-{folder}/gameplay_item_{number}";

    /// <summary>An empty table with the configuration's wording.</summary>
    public static MathProblemAnalyseData Table(this Request request, string? on = null) => new MathProblemAnalyseData
    {
        dataTitle = request.Verbally.dataTitle,
        tableColumnsTitles = request.Verbally.tableColumnsTitles,
        imagesPathQuestion = request.Verbally.imagesPathQuestion,
    }.WithWording(request, on);

    /// <summary>A row for each count, each with a picture of its own.</summary>
    public static List<CardPair> Rows(this Request request, List<int> counts) =>
        [.. Distinct(counts.Count, () => Draw(1, PicturesInFolder))
            .Zip(counts, (number, count) => new CardPair(request.Picture(number), count))];

    /// <summary>Numbers from the configuration's range, which may repeat.</summary>
    public static List<int> AnyCounts(this Request request, int rows) => [.. Enumerable.Range(0, rows).Select(_ => request.Draw())];

    /// <summary>A picture that is not in the table, with a value that no row has.</summary>
    public static CardPair Outsider(this Request request, List<CardPair> rows) => new(
        Redraw(() => request.Picture(Draw(1, PicturesInFolder)), key => !rows.Exists(row => row.key == key)),
        Math.Max(request.Max, rows.Max(row => row.value)) + 1);

    /// <summary>The pictures of the first three rows, an outsider, and the right row's.</summary>
    public static T WithPictureChoices<T>(this T problem, Request request, List<CardPair> rows, CardPair right) where T : MathProblem =>
        problem.WithWrong(rows.Take(3).Where(row => row != right)).WithWrong(request.Outsider(rows)).WithAnswer(right);

    private static string Picture(this Request request, int number) => TablePicture(request.Verbally.imagesPathQuestion, number);
}
