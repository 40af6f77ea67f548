/*
 * Maps question codes to judges that recompute the answer from what is shown instead of trusting
 * the stored one alone. Checker.FaultOf looks a code up in Table and runs its judge; a failed
 * Require or an exception on the way becomes the reported fault. Some judges test the choices,
 * others only the numbers of the question. The small readers at the end, Number, Gaps and Groups,
 * serve several judges, and the counting and place value judges use them too.
 */
using Tobbo.Game.Generation;

namespace Tobbo.Workshop.Questions.Judges;

/// <summary>The judges of the questions about whole numbers.</summary>
internal static partial class ArithmeticJudges
{
    /// <summary>
    /// A code may stand in several rows, as 38.3 does under Statement and Regroups. Regroups and
    /// HasTwoDigitPart look only at the numbers and test no choice, so they cannot replace the row
    /// that does.
    /// </summary>
    public static readonly JudgeTable Table = new()
    {
        { "8.0 8.1 8.3 8.6 8.8 8.10 8.11 9.1 9.2 9.3 9.4 9.5 9.6 9.7 9.8 14.4 14.5 14.6 14.7 15.0 15.3 15.4 15.5 15.6", Statement },
        { "20.1 20.2 20.4 20.7 20.9 20.11 20.12 20.16 20.17 20.18 21.1 21.2 21.3 21.4 21.5 24.1 24.2 24.3 24.5 24.6", Statement },
        { "34.3 34.4 35.3 38.2 38.3 38.4 38.5 38.6 38.8 38.9 39.0 39.1 39.2 39.3 39.4 39.5 39.6 39.8", Statement },
        { "40.2 40.3 40.4 40.5 40.6 40.8 40.9 41.0 41.1 41.2 41.3 41.4 41.5 41.6 41.8 60.0 60.1 60.2 60.3 60.4 60.5 60.6 60.8", Statement },
        { "65.3 68.0 68.1 68.2 68.3 68.4 68.5 84.0 84.1 84.2 84.3 84.4 84.5 84.6 89.0 89.1 89.2 89.3 89.4 89.5 90.2 90.3 90.4", Statement },
        { "8.2 8.4 8.7 8.9 8.12 8.13 9.0 20.3 20.5 20.8 20.10 20.13 20.14 21.0 24.0 38.1 38.7 39.7 40.1 40.7 41.7", SameValue },
        { "38.0 40.0", question => (question.Kinds.Length == 0 ? (Judge)SameValue : Statement)(question) },
        { "38.3 38.4 39.1 39.2 39.3 40.3 40.4 41.1 41.2 41.3 68.3 68.4 68.5 20.16 20.17 20.18", Regroups(false) },
        { "38.5 38.6 39.4 39.5 39.6 40.5 40.6 41.4 41.5 41.6", Regroups(true) },
        { "8.6 8.7 8.8 8.9 20.7 20.8 20.9 20.10", HasTwoDigitPart(true) },
        { "8.10 8.11 8.12 8.13 20.11 20.12 20.13 20.14", HasTwoDigitPart(false) },
        { "20.0", CrossedOut },
        { "68.6", ColumnDigits },
        { "89.6 90.5", question => Verdict(question, Reckoning.IsTrue(question.Sentence)) },
        { "89.7", question => Verdict(question, Number(question.Arguments[0]) % Number(question.Arguments[1]) == 0) },

        { "60.7", GroupsInWords },
        { "60.8", question => question.RequireAccepted(choice => Number(choice) == Groups(question).Sum()) },
        { "90.0", question => question.RequireAccepted(choice => Reckoning.Value(choice) == Groups(question).Sum()) },
        { "90.1 35.5 35.6", SameValueAsSentence },
        { "90.6", TimesTable },

        { "14.0 14.1 14.2 14.3 14.12 14.13 14.14 34.0", EvenSteps },
        { "34.6", EvenStepsWithGaps },
        { "34.7", FollowsRule },
        { "9.7 21.5", JumpsStayOnTheLine },
        { "15.7 15.8 15.9 30.1 34.1", HiddenLabel },
        { "14.8 14.10", question => question.RequireAccepted(word => word == Parity(question.Problem.answer.key)) },
        { "14.9 14.11", question => question.RequireAccepted(number => Parity(number) == question.Problem.answer.key) },
        { "34.2", ParityNeighbour },
        { "34.5", Extreme },
        { "24.4 34.8", MoreOrLess },

        { "15.1 15.2 35.0 35.1 35.2", question => question.RequireAccepted(choice => choice == question.Row[1 - question.Missing]) },
        { "35.4 65.0", DigitInPlace },
        { "65.1", UnderlinedDigit },
        { "65.2", PlaceByPlace },
        { "65.4", Rounded },
        { "65.5", ClosestSum },
    };

    /// <summary>The last line of the row must be true with the choice in it. A column has a rule in place of its "=".</summary>
    private static void Statement(ShownQuestion question) => question.RequireAccepted(choice =>
    {
        var row = question.RowWith(choice);
        // Without an "n", IndexOf gives -1 and the slice starts at 0, which keeps the whole row. A
        // column such as 12, +, 5, 17 then gains its "=" before the last face.
        var line = row[(Array.IndexOf(row, "n") + 1)..];
        return Reckoning.IsTrue(line.Intersect(["=", "<", ">"]).Any() ? line : [.. line[..^1], "=", line[^1]]);
    });

    /// <summary>
    /// Values are compared, not texts: if the answer is 7, both 3 + 4 and 5 + 2 are right.
    /// </summary>
    private static void SameValue(ShownQuestion question) =>
        question.RequireAccepted(choice => Reckoning.IsTrue(choice, "=", question.Problem.answer.key));

    /// <summary>
    /// A list in words becomes a sum: "2, 3 and 4" is read as 2 + 3 + 4.
    /// </summary>
    private static void SameValueAsSentence(ShownQuestion question) =>
        question.RequireAccepted(choice => Reckoning.IsTrue(choice, "=", question.Arguments[0].Replace(",", " +").Replace("and", "+")));

    /// <summary>
    /// Each carry takes nine off the sum of the digits, so the digit sums of the parts match the whole's only without one.
    /// </summary>
    private static Judge Regroups(bool expected) => question =>
    {
        var row = question.Row;
        // A subtraction is read backwards as an addition, so 42 − 15 = 27 is tested as 27 + 15 =
        // 42. The digit sums 9 and 6 make 15, not 6, so it regroups; 23 + 15 = 38 gives 11 on both
        // sides and does not.
        var (whole, rest) = row[1] == "+" ? (row[^1], row[0]) : (row[0], row[^1]);
        var regroups = DigitSum(rest) + DigitSum(row[2]) != DigitSum(whole);
        question.Require(regroups == expected, expected ? "nothing regroups" : "a column regroups");

        static int DigitSum(string number) => number.Sum(digit => digit - '0');
    };

    private static Judge HasTwoDigitPart(bool expected) => question =>
    {
        var row = question.Row;
        // The whole is left out: for 17 − 5 = 12 the parts are 12 and 5.
        string[] parts = [row[1] == "+" ? row[0] : row[^1], row[2]];
        question.Require(parts.Any(part => part.Length > 1) == expected, expected ? "no part has two digits" : "a part has two digits");
    };

    private static void CrossedOut(ShownQuestion question)
    {
        var counters = question.Problem.cards[0];
        // The card's value must be the number that its expression starts from, so a value of 8
        // fits 8−3, for which 5 is right.
        question.Require(counters.key.StartsWith($"{counters.value}−"), "the counters are not those of the expression");
        question.RequireAccepted(choice => Reckoning.IsTrue(counters.key, "=", choice));
    }

    private static void ColumnDigits(ShownQuestion question)
    {
        var gaps = Gaps(question);
        // The row holds three numbers of four digits, then the operator at 12, so the remainder by
        // 4 is the column.
        question.Require(gaps.DistinctBy(gap => gap % 4).Count() == gaps.Count, "two gaps share a column");
        question.RequireSlots((gap, choice) =>
        {
            var row = question.Row;
            row[gap] = choice;
            // Each column is reckoned alone, which holds only where nothing carries or borrows.
            return Reckoning.IsTrue(row[gap % 4], row[12], row[4 + gap % 4], "=", row[8 + gap % 4]);
        });
        // The units come first in the row, so each number is reversed before it is read. This also
        // proves the columns that have no gap.
        var numbers = question.Row[..12].Chunk(4).Select(digits => string.Concat(digits.Reverse())).ToList();
        question.Require(Reckoning.IsTrue(numbers[0], question.Row[12], numbers[1], "=", numbers[2]), "the column is false");
    }

    private static void Verdict(ShownQuestion question, bool holds) => question.RequireAccepted(word => word == (holds ? "true" : "false"));

    private static void GroupsInWords(ShownQuestion question)
    {
        var groups = question.Row[..^1].Select(Number).ToList();
        // Single throws if the groups differ in size. Four groups of 3 give 4, 3 and 12.
        var (count, size, total) = (groups.Count, groups.Distinct().Single(), groups.Sum());
        (int Answer, int[] Told) meaning = question.Sentence switch
        {
            "how_many_groups" => (count, [size, total]),
            "how_many_groups_single" when size == 1 => (count, [total]),
            "how_many_in_each_group" => (size, [total, count]),
            "how_many_in_each_group_single" when total == 1 => (size, [count]),
            "how_many_total" => (total, [count, size]),
            "how_many_total_single" when count == 1 => (total, [size]),
            _ => (-1, []),
        };
        question.Require(question.Arguments[..^1].Select(Number).SequenceEqual(meaning.Told), "the sentence does not describe the picture");
        question.RequireAccepted(choice => Number(choice) == meaning.Answer);
    }

    private static void TimesTable(ShownQuestion question)
    {
        // The products run row by row, so cell 23 is 3 x 4 and holds 12.
        var products = (from row in Enumerable.Range(1, 10) from column in Enumerable.Range(1, 10) select $"{row * column}").ToList();
        var cells = question.Problem.cards.ConvertAll(card => card.value);
        question.Require(cells.SequenceEqual(cells.Order()), "the gaps are not in reading order");
        foreach (var cell in cells)
        {
            var accepted = question.Problem.answers.Where(choice => choice.value == cell).ToList();
            question.Require(accepted.Count == 1, $"no choice fills cell {cell}");
            // The choice assigned to the cell must also be the only one that shows its product.
            var truths = question.Problem.answers.Where(choice => choice.key == products[cell]);
            question.Require(accepted.SequenceEqual(truths), $"cell {cell} is misjudged");
        }
    }

    private static IEnumerable<int> Groups(ShownQuestion question) => question.Row.TakeWhile(face => face != "n").Select(Number);

    private static List<int> Gaps(ShownQuestion question) =>
        ((MathProblemMultiple)question.Problem).multimissing.ConvertAll(slot => slot.position);

    /// <summary>
    /// A face that is no whole number throws, which Checker.FaultOf reports as a fault.
    /// </summary>
    private static int Number(string face) => int.Parse(face);
}
