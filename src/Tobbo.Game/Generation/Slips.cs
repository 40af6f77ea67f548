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
