/*
 * Checks questions about picture graphs, bar graphs, dot plots, Venn diagrams and coordinate grids
 * by working out the true answer afresh from the cards or the row. Each answer judge passes a
 * predicate to RequireAccepted or RequireSlots that tells which choices are true. FitsGraph, Venn
 * and Grid also check with Require that the drawing itself holds. CountOfPicture, PictureOfCount
 * and Children take their counts from Rows. No state is kept between questions.
 */
using Tobbo.Game.Generation;

namespace Tobbo.Workshop.Questions.Judges;

/// <summary>Answers questions from the rows that a table or graph shows: a row's value is its count, its bar or its dots.</summary>
internal static class DataJudges
{
    /// <summary>
    /// The digit that ends a picture key is the index here, so a key ending in 3 is purple. The
    /// order must therefore follow the numbering of the pictures.
    /// </summary>
    private static readonly string[] ColorNames = ["Red", "Green", "Blue", "Purple", "Yellow", "Orange"];

    /// <summary>For each place of a Venn diagram, whether it lies in the left circle and in the right one.</summary>
    private static readonly (bool, bool)[] Places =
    [
        (true, false), (true, true), (false, true), (false, false), (true, false),
        (false, true), (false, false), (true, false), (false, true), (false, false),
    ];

    /// <summary>
    /// The asked card must itself be one of the rows, or the lookup throws.
    /// </summary>
    public static void CountOfPicture(ShownQuestion question)
    {
        var asked = question.Problem.cards[((MathProblemAnalyseData)question.Problem).missingCardAnswerIndex].key;
        var count = Rows(question)[asked];
        question.RequireAccepted(choice => choice == $"{count}");
    }

    /// <summary>
    /// Finds the sought count first, then accepts a choice whose row has that count. With rows of
    /// 2, 5 and 7, "most" seeks 7 and "fewest" seeks 2. A choice without a row counts as wrong
    /// instead of throwing.
    /// </summary>
    public static void PictureOfCount(ShownQuestion question)
    {
        var (rows, table) = (Rows(question), (MathProblemAnalyseData)question.Problem);
        var sentence = question.Sentence.Translated();
        var count = table.answerByImage ? table.cards[table.missingCardAnswerIndex].value
            : sentence.Contains("most") ? rows.Values.Max()
            : sentence.Contains("fewest") ? rows.Values.Min()
            : table.answer.value;
        question.RequireAccepted(choice => rows.TryGetValue(choice, out var shown) && shown == count);
    }

    /// <summary>
    /// From its fourth entry on, the row reads as pairs of count and name: "4", "cat", "2", "dog"
    /// gives cat 4 and dog 2. A name listed twice throws.
    /// </summary>
    public static void LabelledBars(ShownQuestion question)
    {
        var listed = question.Row[3..].Chunk(2).ToDictionary(pair => pair[1], pair => int.Parse(pair[0]));
        question.RequireSlots((bar, choice) => listed.TryGetValue(choice, out var count) && count == question.Problem.cards[bar].value);
    }

    /// <summary>
    /// The first seven row entries are dots, and the place of each is its score, 0 to 6. With 4
    /// named, "more than" adds the dots at 5 and 6, "less than" those at 0 to 3, and otherwise only
    /// the pile at 4 counts.
    /// </summary>
    public static void DotPlot(ShownQuestion question)
    {
        var (named, sentence) = (int.Parse(question.Arguments[0]), question.Sentence.Translated());
        var side = sentence.Contains("less than") ? -1 : sentence.Contains("more than") ? 1 : 0;
        var dots = question.Row[..7].Where((_, score) => Math.Sign(score - named) == side).Sum(int.Parse);
        question.RequireAccepted(choice => choice == $"{dots}");
    }

    /// <summary>
    /// Only names whose placeholder stands in the sentence count, in argument order. Counts of 7
    /// and 4 give 3 for "more" and 11 for a total; "fewer" subtracts the first from the second.
    /// </summary>
    public static void Children(ShownQuestion question)
    {
        var (rows, sentence) = (Rows(question), question.Sentence.Translated());
        var counts = question.Arguments.Where((_, place) => sentence.Contains($"{{{place}}}"))
            .Distinct().Select(name => rows[name]).ToList();
        var right = sentence.Contains("more") ? counts[0] - counts[1] : sentence.Contains("fewer") ? counts[1] - counts[0] : counts.Sum();
        question.RequireAccepted(choice => choice == $"{right}");
    }

    /// <summary>A bar graph's scale ends at 8, and a dot plot has room for piles of 5.</summary>
    public static void FitsGraph(ShownQuestion question) =>
        question.Require(
            question.Problem.cards.SkipLast(1).All(row => row.value <= (question.Code == "50.13" ? 5 : 8)),
            "the graph is too low");

    /// <summary>
    /// The sentence names the left circle in the plural, so its final "s" is cut to match the key's
    /// folder; the right circle is a colour.
    /// </summary>
    public static void Venn(ShownQuestion question)
    {
        var (left, right) = (question.Sentence.Translated(), question.Arguments[0].Translated());
        question.Require(question.Row.Select(Circles).SequenceEqual(Places), "a picture lies in the wrong place");
        question.RequireSlots((place, choice) => Circles(choice) == Places[place]);

        (bool, bool) Circles(string key) =>
            (key.Contains(left.TrimEnd('s') + "/", StringComparison.OrdinalIgnoreCase), ColorNames[key[^1] - '0'] == right);
    }

    /// <summary>
    /// Pictures and points are paired in order. A row of seven asks for the point of its last
    /// picture, any other row for the picture at the point in the arguments. Zip stops at the
    /// shorter list, so a seventh entry without a point of its own must repeat an earlier picture.
    /// </summary>
    public static void Grid(ShownQuestion question)
    {
        var points = ((MathProblemCordinate)question.Problem).cordinatePos;
        var last = question.Configuration.max;
        question.Require(
            points.TrueForAll(point => point is { X: >= 1, Y: >= 1 } && Math.Max(point.X, point.Y) <= last),
            "a point is off the grid");
        var pointOf = question.Row.Zip(points).ToDictionary(pair => pair.First, pair => $"({pair.Second.X},{pair.Second.Y})");
        question.Require(points.Distinct().Count() == points.Count, "two pictures share a point");
        question.RequireAccepted(choice =>
            question.Row is [_, _, _, _, _, _, var asked]
                ? choice == pointOf[asked]
                : pointOf[choice] == $"({string.Join(',', question.Arguments)})");
    }

    /// <summary>A tally table has all its cards for rows; elsewhere the last card is the slot. No key may stand in two rows.</summary>
    private static Dictionary<string, int> Rows(ShownQuestion question) =>
        question.Problem.cards.SkipLast(question.Code is "30.4" or "30.6" ? 0 : 1).ToDictionary(row => row.key, row => row.value);
}
