using System.Globalization;
using System.Text.RegularExpressions;
using Tobbo.Game.Generation;

namespace Tobbo.Workshop.Questions;

/// <summary>A way of finding the right card among numbers without doing the mathematics.</summary>
public enum Shortcut { Smallest, Largest, Second, Third, Digits, Parity, Round, Tens, Ending, Beginning, Outside, Columns, Centre, Start, Middle, Mean, Same }

/// <summary>
/// Which shortcuts find the right card of a question. A shortcut counts only when it points at one card, and that card is the right
/// one: "the odd one out by parity" says nothing when two cards are odd and two even.
/// </summary>
public static partial class Shortcuts
{
    public const string Legend =
        "smallest: the right card is the smallest of three or more numbers; largest: the largest; second, third: the second smallest " +
        "or the second largest of four or more; digits: the only one with its number of digits; parity: the only odd or the only " +
        "even one; round: the only one that ends in 0, or the only one that does not; tens: the only one whose tens digit differs " +
        "from those of the others, which share theirs; ending: the only one that keeps the last digits of a number shown in " +
        "the question; beginning: the only one that keeps a shown number's digits but its last; outside: the only one outside the configuration's range; " +
        "columns: the one that holds the most common digit in more places than any other; centre: the one that most others are a digit " +
        "or a slip from; start: the only one that begins with the digits of a shown number and goes on; middle: neither the smallest nor the largest; " +
        "mean: the one nearest the mean of the cards; same: the most common answer's share.";

    /// <summary>The number a card reads as, if it reads as one: a whole number or a decimal.</summary>
    public static decimal? NumberOn(string face) =>
        decimal.TryParse(face, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>The choices as numbers with the right one first; none unless there are three or more numbers to choose from.</summary>
    public static decimal[]? Choices(ShownQuestion question)
    {
        var problem = question.Problem;
        if (problem is MathProblemMultiple) return null;
        var faces = problem.answers.Select(ShownQuestion.Face).ToList();
        var numbers = faces.Select(NumberOn).ToList();
        if (numbers.Any(number => number is null) || numbers.Distinct().Count() < 3) return null;

        var right = problem.answers.FindIndex(question.Accepts);
        if (right < 0 || problem.answers.Count(question.Accepts) > 1) return null;
        return [numbers[right]!.Value, .. numbers.Where((_, at) => at != right).Select(number => number!.Value)];
    }

    /// <summary>The shortcuts, other than the same answer again, that single out the right card (the first of <paramref name="choices"/>).</summary>
    public static IEnumerable<Shortcut> Finding(ShownQuestion question, decimal[] choices)
    {
        var (right, others) = (choices[0], choices[1..]);
        if (others.All(other => right < other)) yield return Shortcut.Smallest;
        if (others.All(other => right > other)) yield return Shortcut.Largest;
        var four = choices.Distinct().Count() >= 4;
        if (four && others.Count(other => other < right) == 1) yield return Shortcut.Second;
        if (four && others.Count(other => other > right) == 1) yield return Shortcut.Third;
        if (OddOneOut(choices, DigitsOf)) yield return Shortcut.Digits;
        if (choices.All(IsWhole) && OddOneOut(choices, number => (int)(number % 2))) yield return Shortcut.Parity;
        if (OddOneOut(choices, number => number % 10 == 0 ? 1 : 0)) yield return Shortcut.Round;
        if (OddOneOut(choices, number => (int)(decimal.Truncate(number) / 10 % 10))) yield return Shortcut.Tens;
        if (KeepsDigits(question, choices, EndingOf)) yield return Shortcut.Ending;
        if (KeepsDigits(question, choices, BeginningOf)) yield return Shortcut.Beginning;
        var (min, max) = (question.Configuration.min, question.Configuration.max);
        if (min < max && (right < min || right > max) && others.All(other => other >= min && other <= max)) yield return Shortcut.Outside;
        if (Best(choices, ColumnsAgreeing)) yield return Shortcut.Columns;
        if (Best(choices, (choice, all) => all.Count(other => other != choice && OneSlipApart(choice, other)))) yield return Shortcut.Centre;
        if (Starts(question, choices)) yield return Shortcut.Start;
        if (others.Any(other => other < right) && others.Any(other => other > right)) yield return Shortcut.Middle;
        var mean = choices.Average();
        if (Best(choices, (choice, _) => -Math.Abs(choice - mean))) yield return Shortcut.Mean;
    }

    /// <summary>
    /// The share of the questions in which a shortcut would find the right card by chance among <paramref name="cards"/>: a child who
    /// takes a card that is neither the smallest nor the largest still has to choose among those.
    /// </summary>
    public static double Chance(Shortcut shortcut, int cards) => shortcut == Shortcut.Middle ? (cards - 2) / (double)cards : 1.0 / cards;

    /// <summary>Whether the right card alone scores highest.</summary>
    private static bool Best(decimal[] choices, Func<decimal, decimal[], decimal> score)
    {
        var scores = choices.Select(choice => score(choice, choices)).ToList();
        return scores.Skip(1).All(other => other < scores[0]);
    }

    /// <summary>
    /// In how many places a card holds a digit that no other digit of that place is more common than, the cards written one under
    /// another as in a column sum, their points aligned.
    /// </summary>
    private static decimal ColumnsAgreeing(decimal choice, decimal[] choices)
    {
        var written = choices.Select(Places).ToList();
        var places = written.SelectMany(places => places.Keys).Distinct();
        var mine = Places(choice);
        return places.Count(place =>
        {
            var counts = written.GroupBy(places => places.GetValueOrDefault(place, ' ')).ToDictionary(group => group.Key, group => group.Count());
            return counts[mine.GetValueOrDefault(place, ' ')] == counts.Values.Max();
        });

        static Dictionary<int, char> Places(decimal number)
        {
            var text = number.ToString(CultureInfo.InvariantCulture);
            var point = text.IndexOf('.') is var at and >= 0 ? at : text.Length;
            return text.Where(char.IsAsciiDigit).Select((digit, at) => (digit, at)).ToDictionary(
                pair => point - 1 - pair.at, pair => pair.digit);
        }
    }

    /// <summary>
    /// Whether two numbers are one slip apart: one or ten more or less, the same digits but one, or ten times the other (a zero too
    /// many or too few).
    /// </summary>
    public static bool OneSlipApart(decimal one, decimal other)
    {
        if (Math.Abs(one - other) is 1 or 10 || one == other * 10 || other == one * 10) return true;
        var (a, b) = (one.ToString(CultureInfo.InvariantCulture), other.ToString(CultureInfo.InvariantCulture));
        return a.Length == b.Length && a.Zip(b).Count(pair => pair.First != pair.Second) == 1;
    }

    /// <summary>
    /// Whether, for some number shown in the question, the right card is the only one whose digits begin with its digits and go on:
    /// 400 for "4 hundreds".
    /// </summary>
    private static bool Starts(ShownQuestion question, decimal[] choices)
    {
        var faces = choices.Select(choice => choice.ToString(CultureInfo.InvariantCulture).Replace(".", "")).ToList();
        foreach (var shown in Shown(question).Select(number => number.ToString(CultureInfo.InvariantCulture).Replace(".", "")).Distinct())
        {
            var starting = faces.Select(face => face.Length > shown.Length && face.StartsWith(shown, StringComparison.Ordinal)).ToList();
            if (starting[0] && starting.Count(starts => starts) == 1) return true;
        }

        return false;
    }

    /// <summary>The numbers that the child reads in the question: the row without its empty card, or the expression shown instead.</summary>
    public static List<decimal> Shown(ShownQuestion question)
    {
        var problem = question.Problem;
        IEnumerable<string> texts = problem.answers.Exists(choice => ShownQuestion.Face(choice) == problem.answer.key)
            ? [.. question.Row.Where((_, at) => at != question.Missing && ShowsDigits(question.Kinds.ElementAtOrDefault(at))),
                .. question.Arguments]
            : [problem.answer.key];
        return [.. texts.SelectMany(text => Number().Matches(text)).Select(match => NumberOn(match.Value)!.Value)];
    }

    /// <summary>
    /// Cards and text show a number's digits; pictures, blocks and hidden cards do not. A grid of squares shows its squares, and its
    /// text is the length of its sides, not the number on its card.
    /// </summary>
    private static bool ShowsDigits(string? kind) =>
        kind is null || kind.StartsWith("card") || kind.StartsWith("text") || (kind.EndsWith("_text") && !kind.StartsWith("squares"));

    /// <summary>Whether the right card's property is held by no other card, while the others all share theirs.</summary>
    private static bool OddOneOut(decimal[] choices, Func<decimal, int> property)
    {
        var others = choices[1..].Select(property).Distinct().ToList();
        return others.Count == 1 && others[0] != property(choices[0]);
    }

    /// <summary>
    /// Whether, for some shown number of two or more digits, the right card is the only one that keeps a part of its digits:
    /// the shown number's <see cref="EndingOf"/> or <see cref="BeginningOf"/>, which a choice has when that part matches its own.
    /// </summary>
    private static bool KeepsDigits(ShownQuestion question, decimal[] choices, Func<long, int, long?> part)
    {
        foreach (var shown in Shown(question).Where(IsWhole).Select(number => (long)number).Distinct())
        {
            var digits = shown.ToString(CultureInfo.InvariantCulture).Length;
            if (digits < 2) continue;

            var keeping = choices.Select(choice => IsWhole(choice) && part((long)choice, digits) == part(shown, digits)).ToList();
            if (keeping[0] && keeping.Count(keeps => keeps) == 1) return true;
        }

        return false;
    }

    /// <summary>All digits after the first of a number that has <paramref name="digits"/> of them: 45 of 345.</summary>
    private static long? EndingOf(long number, int digits) => number % (long)Math.Pow(10, digits - 1);

    /// <summary>All digits before the last, of a number with <paramref name="digits"/> of them: 34 of 345; none for another length.</summary>
    private static long? BeginningOf(long number, int digits) =>
        number.ToString(CultureInfo.InvariantCulture).Length == digits ? number / 10 : null;

    private static int DigitsOf(decimal number) => number.ToString(CultureInfo.InvariantCulture).Count(char.IsAsciiDigit);

    private static bool IsWhole(decimal number) => number == decimal.Truncate(number);

    [GeneratedRegex(@"\d+(\.\d+)?")]
    private static partial Regex Number();
}
