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

    /// <summary>Draws of the wrong answers among which one is taken for where the right card falls among them.</summary>
    private const int Attempts = 24;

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
        if (count == Wrong && TwoCentres(answer, low, high, step, shown, slips) is { } paired) return paired;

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
    /// Three different wrong answers from <paramref name="low"/> to <paramref name="high"/>, none of them <paramref name="shown"/>, as a
    /// column sum or difference gives when a column is worked wrongly: one or two more or less in one column of a number and nowhere
    /// else, never changing its number of digits. As <see cref="Around"/> does, they lie around two centres: one wrong answer is the
    /// right one slipped in a column, and the right answer and that slip each have one slip of their own in another column, so the
    /// digit most cards share in a column is as often the slip's as the right answer's. One of a single column, or a range that
    /// leaves too few such slips, takes the neighbours of <see cref="Around"/>.
    /// </summary>
    public static int[] InColumns(int answer, int low, int high, IReadOnlyCollection<int>? shown = null)
    {
        var columns = $"{answer}".Length;
        return (columns < 2 ? null : Balanced(answer, Once)) ?? Around(answer, low, high, shown: shown);

        int[]? Once()
        {
            var decoys = SlipsOf(answer, -1);
            if (decoys.Count == 0) return null;

            var (decoyColumn, decoy) = decoys[Draw(0, decoys.Count - 1)];
            var companions = SlipsOf(answer, decoyColumn).Where(slip => slip.Number != decoy).ToList();
            if (companions.Count == 0) return null;

            var (column, companion) = companions[Draw(0, companions.Count - 1)];
            var decoyCompanions = SlipsOf(decoy, decoyColumn).Where(slip => slip.Number != companion).ToList();
            if (decoyCompanions.Count == 0) return null;

            // A third column where there is one, so that the slips spread over the columns.
            var elsewhere = decoyCompanions.FindAll(slip => slip.Column != column);
            var pool = elsewhere.Count > 0 ? elsewhere : decoyCompanions;
            return [decoy, companion, pool[Draw(0, pool.Count - 1)].Number];
        }

        // The slips of a number in each of its columns but one, within the range and not yet on a card.
        List<(int Column, int Number)> SlipsOf(int number, int except) =>
        [
            .. from place in Enumerable.Range(0, columns)
               where place != except
               let worth = (int)Math.Pow(10, place)
               let digit = number / worth % 10
               from change in new[] { -2, -1, 1, 2 }
               where digit + change >= (place == columns - 1 ? 1 : 0) && digit + change <= 9
               let slipped = number + change * worth
               where slipped >= Math.Max(low, 0) && slipped <= high && slipped != answer && shown?.Contains(slipped) != true
               select (place, slipped),
        ];
    }

    /// <summary>
    /// Three wrong answers for <paramref name="count"/> of a place or unit worth <paramref name="worth"/>, as "4 hundreds" or "3 L in
    /// mL": the slip a child makes there is a zero too many or too few (4000, 40), and it stands beside the right answer as
    /// <see cref="Around"/>'s second centre, each with another count of its own place (300, 5000) or the other wrong number of zeros.
    /// The counts stay from <paramref name="low"/> to <paramref name="high"/>. Half the time the right answer's companion is the other wrong
    /// number of zeros, and otherwise another count of its own place: always the other number of zeros would leave the right card,
    /// whose zeros lie between theirs, in the middle of the cards far more often than chance.
    /// </summary>
    public static int[] OfZeros(int count, int worth, int low, int high)
    {
        var answer = count * worth;
        return Balanced(answer, Once) ?? Around(answer, low * worth, high * worth, worth);

        int[]? Once()
        {
            List<int> worths = worth >= PlaceSlip ? [worth / PlaceSlip, worth * PlaceSlip] : [worth * PlaceSlip];
            var decoyWorth = worths[Draw(0, worths.Count - 1)];
            if (count == 0) return null;

            var otherWorth = worths.Find(other => other != decoyWorth);
            var own = otherWorth != 0 && Draw(0, 1) == 0 ? count * otherWorth : OtherCount(worth, -1);

            var theirs = OtherCount(decoyWorth, own);
            return own < 0 || theirs < 0 ? null : [count * decoyWorth, own, theirs];
        }

        // Another count from low to high, of the place worth so much.
        int OtherCount(int of, int taken)
        {
            List<int> counts =
            [
                .. Enumerable.Range(1, Reach).SelectMany(steps => new[] { count - steps, count + steps })
                    .Where(other => other >= Math.Max(low, 1) && other <= high)
                    .Select(other => other * of)
                    .Where(number => number != answer && number != taken && number != count * worth * PlaceSlip && number != count * worth / PlaceSlip),
            ];
            return counts.Count == 0 ? -1 : counts[Draw(0, counts.Count - 1)];
        }
    }

    /// <summary>
    /// Three wrong answers around two centres: the right answer and the slip a child most likely makes of it, each with one slip of
    /// its own beside it, on its own steps. Whatever relates the right card to the others relates that slip to them alike, so the
    /// card that the others gather around, or that shares the most digits with them, is as often the wrong centre as the right one.
    /// The slip is the first named one half of the time, and otherwise a place slip or a step to either side, with a named slip as
    /// the right answer's companion half of those times: named slips that all lie on one side still leave the right card the
    /// smallest or the largest at times. None when the range leaves no room for both centres' companions.
    /// </summary>
    private static int[]? TwoCentres(
        int answer, int low, int high, int step, IReadOnlyCollection<int>? shown, ReadOnlySpan<int> slips, bool always = false)
    {
        int[] named = [.. slips];
        return Balanced(answer, () => TwoCentresOnce(answer, low, high, step, shown, named, always), ends: always ? 6 : 5);
    }

    /// <summary>
    /// Three wrong answers as <see cref="Around"/> draws them, of which one is always <paramref name="slip"/>, the slip a child
    /// makes most: it is the second centre, and it and the right answer each have a neighbour on their steps beside them.
    /// </summary>
    public static int[] AroundSlip(int answer, int slip, int low, int high, int step = 1) =>
        TwoCentres(answer, low, high, step, null, [slip], always: true) ?? Around(answer, low, high, step, null, slip);

    /// <summary>
    /// One of the wrong answers that <paramref name="draw"/> gives, with how many lie below the answer drawn first among the counts
    /// it can give, so that the right card is the smallest or the largest no more often than it is second. The ends weigh
    /// <paramref name="ends"/> against six for each place between.
    /// </summary>
    private static int[]? Balanced(int answer, Func<int[]?> draw, int ends = 6)
    {
        var byBelow = new Dictionary<int, List<int[]>>();
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            if (draw() is not { } wrong) continue;
            var below = wrong.Count(number => number < answer);
            if (!byBelow.TryGetValue(below, out var drawn)) byBelow[below] = drawn = [];
            drawn.Add(wrong);
        }

        if (byBelow.Count == 0) return null;

        // Where the ends weigh less, a range's edge that leaves the right card at its end in some questions is made up for in
        // the others, while "neither the smallest nor the largest" stays well within what chance gives it.
        List<int> counts = [.. byBelow.Keys.Order().SelectMany(below => Enumerable.Repeat(below, below is 0 or Wrong ? ends : 6))];
        var chosen = byBelow[counts[Draw(0, counts.Count - 1)]];
        return chosen[Draw(0, chosen.Count - 1)];
    }

    private static int[]? TwoCentresOnce(
        int answer, int low, int high, int step, IReadOnlyCollection<int>? shown, int[] slips, bool always)
    {
        var named = new List<int>();
        foreach (var slip in slips)
        {
            if (Fits(slip, slip) && !named.Contains(slip)) named.Add(slip);
        }

        List<int> likely = [.. new[] { PlaceSlip * step, -PlaceSlip * step, step, -step }.Select(off => answer + off).Where(number => Fits(number, answer))];
        var decoys = named.Count > 0 && (always || likely.Count == 0 || Draw(0, 1) == 0) ? named[..1] : likely;
        if (decoys.Count == 0) return null;

        var decoy = decoys[Draw(0, decoys.Count - 1)];
        // A named slip beside a named one would leave the right answer alone on its steps, as the only even card, say.
        var ownNamed = named.Contains(decoy) ? [] : named;
        var companion = ownNamed.Count > 0 && Draw(0, 1) == 0 ? ownNamed[Draw(0, ownNamed.Count - 1)] : Beside(answer, decoy, -1);
        if (companion < 0) return null;

        // The slip's companion lies from it as the right answer's lies from the right answer, where it can: then each of the four
        // cards stands to the others as every other does, and none can be told from them by how it relates to them.
        var parallel = decoy + companion - answer;
        var decoyCompanion = parallel != companion && Fits(parallel, parallel) ? parallel : Beside(decoy, answer, companion);
        return decoyCompanion < 0 ? null : [decoy, companion, decoyCompanion];

        // A neighbour of one centre on its steps, or a place slip of it, that is neither centre nor taken already.
        int Beside(int centre, int other, int taken)
        {
            List<int> around =
            [
                .. Enumerable.Range(1, Reach).SelectMany(steps => new[] { centre - steps * step, centre + steps * step })
                    .Append(centre - PlaceSlip * step).Append(centre + PlaceSlip * step)
                    .Where(number => number != other && number != taken && Fits(number, centre)),
            ];
            return around.Count == 0 ? -1 : around[Draw(0, around.Count - 1)];
        }

        bool Fits(int number, int from) =>
            number >= Math.Max(low, 0) && number <= high && (number - from) % step == 0 && number != answer && shown?.Contains(number) != true;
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
