using static Tobbo.Game.Generation.Draws;

namespace Tobbo.Game.Generation;

/// <summary>
/// Wrong answers as a child's slips give them, so that every wrong card looks as likely as the right one: near the right answer,
/// on both sides of it, and within the numbers the question can have.
/// </summary>
public static class Slips
{
    /// <summary>How many steps away from the right answer the plain neighbours lie.</summary>
    private const int Reach = 4;

    /// <summary>A slip of ten steps: ten more or less, which is a slip of a place.</summary>
    private const int PlaceSlip = 10;

    private const int Wrong = 3;

    /// <summary>
    /// Three different wrong answers from <paramref name="low"/> to <paramref name="high"/>: the <paramref name="slips"/> that fit,
    /// and neighbours one to four and ten steps away. Each lies a whole number of <paramref name="step"/>s from the answer, so a step
    /// of 10 keeps its ones and a step of 2 its parity. How many lie below the answer is drawn first, so the right card is the
    /// smallest no more often than the second or the largest. Only a range too small for three is left, and then upwards.
    /// </summary>
    public static int[] Around(int answer, int low, int high, int step = 1, params ReadOnlySpan<int> slips) =>
        Some(Wrong, answer, low, high, step, slips);

    /// <summary>
    /// <paramref name="count"/> wrong answers drawn as <see cref="Around"/> draws three, for a question that offers some of its wrong
    /// answers on other steps.
    /// </summary>
    public static int[] Some(int count, int answer, int low, int high, int step = 1, params ReadOnlySpan<int> slips)
    {
        var near = new List<int>();
        foreach (var slip in slips) Consider(slip);
        foreach (var steps in (ReadOnlySpan<int>)[1, 2, 3, Reach, PlaceSlip])
        {
            Consider(answer - steps * step);
            Consider(answer + steps * step);
        }

        for (var beyond = 1; near.Count < count && beyond <= Math.Max(high - low, 0) / step + count; beyond++)
        {
            Consider(answer - beyond * step);
            Consider(answer + beyond * step);
        }

        for (var beyond = 1; near.Count < count; beyond++) near.Add(Math.Max(high, answer) + beyond * step);

        var below = near.FindAll(number => number < answer);
        var above = near.FindAll(number => number > answer);
        var fits = Enumerable.Range(0, count + 1).Where(under => under <= below.Count && count - under <= above.Count).ToList();
        var belowCount = fits[Draw(0, fits.Count - 1)];
        return [.. Pick(below, belowCount), .. Pick(above, count - belowCount)];

        void Consider(int number)
        {
            var fitsRange = number >= Math.Max(low, 0) && number <= high;
            if (fitsRange && number != answer && (number - answer) % step == 0 && !near.Contains(number)) near.Add(number);
        }
    }

    private static IEnumerable<int> Pick(List<int> numbers, int count)
    {
        for (var picked = 0; picked < count; picked++)
        {
            var at = Draw(picked, numbers.Count - 1);
            (numbers[picked], numbers[at]) = (numbers[at], numbers[picked]);
            yield return numbers[picked];
        }
    }
}
