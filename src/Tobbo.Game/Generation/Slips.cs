using static Tobbo.Game.Generation.Draws;

namespace Tobbo.Game.Generation;

/// <summary>
/// Wrong answers as a child's slips give them, so that every wrong card looks as likely as the right one: near the right answer,
/// on both sides of it, and within the numbers the question can have.
/// </summary>
public static class Slips
{
    /// <summary>How many neighbours of the right answer are taken on each side, passing over those already shown.</summary>
    private const int Reach = 4;

    /// <summary>A slip of ten steps: ten more or less, which is a slip of a place.</summary>
    private const int PlaceSlip = 10;

    private const int Wrong = 3;

    /// <summary>
    /// Three different wrong answers from <paramref name="low"/> to <paramref name="high"/>, none of them <paramref name="shown"/> in
    /// the question already: the <paramref name="slips"/> that fit, before the four nearest neighbours on each side and those ten
    /// steps away. A neighbour lies a whole number of <paramref name="step"/>s from the answer, so a step of 10 keeps its ones and a
    /// step of 2 its parity. How many lie below the answer is drawn first, so the right card is the smallest no more often than the
    /// second or the largest. Only a range too small for three is left, for the nearest numbers outside it.
    /// </summary>
    public static int[] Around(
        int answer, int low, int high, int step = 1, IReadOnlyCollection<int>? shown = null, params ReadOnlySpan<int> slips) =>
        Some(Wrong, answer, low, high, step, shown, slips);

    /// <summary>
    /// <paramref name="count"/> wrong answers drawn as <see cref="Around"/> draws three, for a question that offers some of its wrong
    /// answers on other steps.
    /// </summary>
    public static int[] Some(
        int count, int answer, int low, int high, int step = 1, IReadOnlyCollection<int>? shown = null, params ReadOnlySpan<int> slips)
    {
        var near = new List<int>();
        foreach (var slip in slips) Consider(slip, onStep: false);
        var named = near.Count;
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            Consider(answer + side * PlaceSlip * step);
            for (var (next, taken) = (answer + side * step, 0); taken < Reach && next >= low && next <= high; next += side * step)
            {
                if (Consider(next)) taken++;
            }
        }

        // A range too small for three: the nearest numbers on the answer's steps outside it.
        for (var steps = 1; near.Count < count; steps++)
        {
            foreach (var outside in (ReadOnlySpan<int>)[answer - steps * step, answer + steps * step])
            {
                if (near.Count < count && outside >= 0 && (outside < low || outside > high) && shown?.Contains(outside) != true) near.Add(outside);
            }
        }

        var below = near.Count(number => number < answer);
        var fits = Enumerable.Range(0, count + 1).Where(under => under <= below && count - under <= near.Count - below).ToList();
        var belowCount = fits[Draw(0, fits.Count - 1)];
        return
        [
            .. Pick(near, named, number => number < answer, belowCount),
            .. Pick(near, named, number => number > answer, count - belowCount),
        ];

        bool Consider(int number, bool onStep = true)
        {
            var fitsRange = number >= Math.Max(low, 0) && number <= high && (!onStep || (number - answer) % step == 0);
            var fresh = fitsRange && number != answer && shown?.Contains(number) != true && !near.Contains(number);
            if (fresh) near.Add(number);
            return fresh;
        }
    }

    /// <summary>
    /// Three different wrong answers from <paramref name="low"/> to <paramref name="high"/>, each one or two more or less in one column
    /// of the answer and nowhere else, as a column sum or difference gives when one column is worked wrongly. The three lie in
    /// different columns, so that no column worked out alone singles out the right card, and none changes the number of digits; an
    /// answer of two columns has two slips in one of them. One of a single column, or a range that leaves too few such slips, takes
    /// the neighbours of <see cref="Around"/>.
    /// </summary>
    public static int[] InColumns(int answer, int low, int high)
    {
        var columns = $"{answer}".Length;
        var slipsByColumn = Enumerable.Range(0, columns).Select(SlipsIn).Where(slips => slips.Count > 0).ToList();
        if (slipsByColumn.Count >= Wrong)
        {
            while (slipsByColumn.Count > Wrong) slipsByColumn.RemoveAt(Draw(0, slipsByColumn.Count - 1));
            return [.. slipsByColumn.Select(slips => slips[Draw(0, slips.Count - 1)])];
        }

        if (slipsByColumn.Count < 2 || slipsByColumn.Sum(slips => slips.Count) < Wrong) return Around(answer, low, high);

        List<int> wrong = [.. slipsByColumn.Select(slips => slips[Draw(0, slips.Count - 1)])];
        var rest = slipsByColumn.SelectMany(slips => slips).Where(number => !wrong.Contains(number)).ToList();
        return [.. wrong, rest[Draw(0, rest.Count - 1)]];

        List<int> SlipsIn(int column)
        {
            var worth = (int)Math.Pow(10, column);
            var digit = answer / worth % 10;
            var lowestDigit = column == columns - 1 ? 1 : 0;
            return
            [
                .. new[] { -2, -1, 1, 2 }
                    .Where(change => digit + change >= lowestDigit && digit + change <= 9)
                    .Select(change => answer + change * worth)
                    .Where(number => number >= Math.Max(low, 0) && number <= high),
            ];
        }
    }

    /// <summary>Picks at random among those on one side of the answer: the named slips first, then the neighbours.</summary>
    private static List<int> Pick(List<int> near, int named, Predicate<int> onSide, int count)
    {
        var picked = new List<int>(count);
        foreach (var group in (List<int>[])[near[..named].FindAll(onSide), near[named..].FindAll(onSide)])
        {
            while (picked.Count < count && group.Count > 0)
            {
                var at = Draw(0, group.Count - 1);
                picked.Add(group[at]);
                group.RemoveAt(at);
            }
        }

        return picked;
    }
}
