/*
 * Checks the wrong answers that Slips draws around a right one: how many there are, the range and
 * steps they keep to, and how little they give the right card away. Around draws on steps and
 * takes named slips, InColumns changes digits, OfZeros adds or drops zeros, and Some draws a
 * chosen number. The draws are random, so the tests seed the dice and repeat them, then either
 * check each draw or pool the results. Where cards are compared with the right one, the answer is
 * put first in the array, and index 0 stands for it.
 */
using Tobbo.Game.Generation;
using Tobbo.Workshop.Questions;

namespace Tobbo.Game.Tests.Generation;

public sealed class SlipsTests
{
    /// <summary>An answer, the range and the step; the wrong answers must stay in the range on the answer's steps.</summary>
    public static readonly TheoryData<int, int, int, int> Cases = new()
    {
        { 7, 0, 20, 1 },
        { 0, 0, 20, 1 },
        { 20, 0, 20, 1 },
        { 345, 100, 999, 100 },
        { 60, 0, 90, 10 },
        { 12, 2, 18, 2 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Wrong_answers_differ_and_stay_in_the_range_on_the_answers_steps(int answer, int low, int high, int step)
    {
        Dice.Seed(3);
        for (var draw = 0; draw < 200; draw++)
        {
            var wrong = Slips.Around(answer, low, high, step);

            Assert.Equal(3, wrong.Distinct().Count(number => number != answer));
            // The difference is tested, not the number, because the steps start from the answer:
            // 145 is on the steps of 345 by hundreds, since −200 % 100 is 0.
            Assert.All(wrong, number => Assert.True(number >= low && number <= high && (number - answer) % step == 0, $"{number}"));
        }
    }

    [Fact]
    public void The_right_answer_takes_every_place_among_the_choices_the_ends_five_times_for_six_of_each_other()
    {
        Dice.Seed(4);
        var places = new int[4];
        // The number of wrong answers below 10 is the place of the right one: 0 makes it the
        // smallest card, 3 the largest.
        for (var draw = 0; draw < 4000; draw++) places[Slips.Around(10, 0, 20).Count(number => number < 10)]++;

        // 909 and 1091 of 4000 at those weights.
        Assert.All(places.Index(), place => Assert.InRange(place.Item, place.Index is 0 or 3 ? 830 : 1010, place.Index is 0 or 3 ? 990 : 1170));
        // The ranges above are wide enough to overlap in what they would allow, so the order of
        // the two sums is checked as well: about 1818 against 2182.
        Assert.True(places[0] + places[3] < places[1] + places[2], string.Join(", ", places));
    }

    [Fact]
    public void Slips_in_the_range_are_offered_off_the_steps_too_and_shown_numbers_never()
    {
        Dice.Seed(5);
        // The answer 40 moves in tens from 0 to 90, with 50 and 20 already shown and 70, 45 and 95
        // named as slips.
        var offered = Enumerable.Range(0, 300).SelectMany(_ => Slips.Around(40, 0, 90, 10, [50, 20], 70, 45, 95)).ToHashSet();

        Assert.Superset(new HashSet<int> { 70, 45 }, offered);
        // 95 is a named slip but lies above 90. Further down, 41 is in the range but is neither on
        // the steps of ten nor named.
        Assert.DoesNotContain(95, offered);
        Assert.DoesNotContain(50, offered);
        Assert.DoesNotContain(20, offered);
        Assert.DoesNotContain(41, offered);
    }

    [Theory]
    [InlineData(352, 0, 999)]
    [InlineData(1102, 1000, 2999)]
    [InlineData(90817, 0, 99999)]
    [InlineData(152, 0, 999)] // A top digit of 1 slipped down would lose a digit: 52.
    [InlineData(199, 100, 200)] // Only the ones and tens of 199 can slip within the range: the neighbours stand in.
    public void Column_slips_change_one_column_of_the_answer_or_of_its_slip_and_keep_the_number_of_digits(int answer, int low, int high)
    {
        Dice.Seed(7);
        var changed = new HashSet<int>();
        for (var draw = 0; draw < 200; draw++)
        {
            var wrong = Slips.InColumns(answer, low, high);

            Assert.Equal(3, wrong.Distinct().Count(number => number != answer));
            Assert.All(wrong, number => Assert.True(number >= low && number <= high && $"{number}".Length == $"{answer}".Length, $"{number}"));
            // With less than 100 above the answer, as for 199 in 100 to 200, neighbours may stand
            // in for column slips, so the column rules below are not applied.
            if (high - answer < 100) continue;

            // One card is the answer slipped in one column; each other is one column from the answer or from that slip.
            var slip = Assert.Single(wrong, number => Columns(number, answer).Count == 1 && wrong.Any(other => other != number && Columns(other, number).Count == 1 && Columns(other, answer).Count == 2));
            Assert.All(wrong, number => Assert.True(number == slip || Columns(number, answer).Count == 1 || Columns(number, slip).Count == 1, $"{number}"));
            // Collects the columns in which any wrong answer differed from the right one, over all
            // the draws.
            changed.UnionWith(wrong.SelectMany(number => Columns(number, answer)));
        }

        // Each column must have been changed at least once: for 352 the ones, the tens and the
        // hundreds.
        Assert.True(high - answer < 100 || changed.Count == $"{answer}".Length, string.Join(", ", changed));

        // Compares the five lowest digits, enough for 90817, the longest answer here. A digit that
        // a number does not have reads as 0.
        static List<int> Columns(int number, int other) =>
            [.. Enumerable.Range(0, 5).Where(column => Digit(number, column) != Digit(other, column))];

        static int Digit(int number, int column) => number / (int)Math.Pow(10, column) % 10;
    }

    [Fact]
    public void The_digit_most_column_slips_share_in_a_column_is_the_answers_no_more_often_than_its_slips()
    {
        Dice.Seed(8);
        var found = 0;
        for (var draw = 0; draw < 1000; draw++)
        {
            int[] cards = [352, .. Slips.InColumns(352, 0, 999)];
            // Scores each card by the columns in which its digit is as common as any there. Among
            // 352, 362, 372 and 452 the commonest digits are 3, 5 and 2, so 352 scores 3 and the
            // others 2.
            var agreeing = cards.Select(card => Enumerable.Range(0, 3).Count(column =>
                cards.Count(other => Digit(other, column) == Digit(card, column)) == cards.Max(other => cards.Count(third => Digit(third, column) == Digit(other, column))))).ToList();
            // A tie does not count, as someone going by the commonest digits could not then single
            // out the answer.
            if (agreeing.Skip(1).All(score => score < agreeing[0])) found++;
        }

        Assert.InRange(found, 0, 500);

        static int Digit(int number, int column) => number / (int)Math.Pow(10, column) % 10;
    }

    /// <summary>A drawing of the wrong answers for the right one.</summary>
    public static readonly TheoryData<string, int, Func<int[]>> Drawings = new()
    {
        { "around", 40, () => Slips.Around(40, 0, 90) },
        { "around with a named slip", 57, () => Slips.Around(57, 0, 99, 1, null, 17) },
        { "on steps of ten", 345, () => Slips.Around(345, 0, 999, 10) },
        { "in columns", 4352, () => Slips.InColumns(4352, 1000, 9999) },
        { "zeros of hundreds", 400, () => Slips.OfZeros(4, 100, 2, 9) },
        { "zeros of tens", 30, () => Slips.OfZeros(3, 10, 2, 9) },
    };

    [Theory]
    [MemberData(nameof(Drawings))]
    public void The_right_card_is_neither_the_one_the_others_are_a_slip_from_nor_the_smallest_more_often_than_chance(
        string drawing, int answer, Func<int[]> draw)
    {
        Dice.Seed(9);
        var (centre, smallest) = (0, 0);
        const int draws = 1000;
        for (var turn = 0; turn < draws; turn++)
        {
            int[] cards = [answer, .. draw()];
            // For each card, counts the others that are one slip away from it. A card with the
            // highest count looks like the one the rest were made from.
            var near = cards.Select(card => cards.Count(other => other != card && Shortcuts.OneSlipApart(card, other))).ToList();
            // The answer is the centre only when its count beats each of the others, so a shared
            // highest count gives nothing away.
            if (near.Skip(1).All(count => count < near[0])) centre++;
            if (cards.Skip(1).All(card => card > answer)) smallest++;
        }

        // One card in four would be 250 of 1000 by chance. The limits of 350 and 400 leave room
        // for uneven draws but catch a pattern that points at the answer.
        Assert.True(centre < draws * 0.35 && smallest < draws * 0.4, $"{drawing}: the centre {centre}, the smallest {smallest} of {draws}");
    }

    /// <summary>A drawing, and the numbers shown in its question, which none of its wrong answers may be.</summary>
    public static readonly TheoryData<string, Func<IReadOnlyCollection<int>, int[]>, int[]> ShownCases = new()
    {
        { "around", shown => Slips.Around(40, 0, 90, 10, shown, 70, 45, 95), [50, 30] },
        { "fewer", shown => Slips.Some(2, 12, 10, 15, 1, shown), [11, 13] },
        { "columns", shown => Slips.InColumns(352, 0, 999, shown), [353, 362, 452] },
        { "columns by neighbours", shown => Slips.InColumns(7, 0, 20, shown), [6, 8] },
    };

    [Theory]
    [MemberData(nameof(ShownCases))]
    public void Numbers_already_shown_are_never_offered(string drawing, Func<IReadOnlyCollection<int>, int[]> draw, int[] shown)
    {
        Dice.Seed(5);
        // The shown numbers are ones a draw could otherwise pick: 353, 362 and 452 are each 352
        // with one column changed. Pooling 300 draws gives a number that slips through many
        // chances to appear.
        var offered = Enumerable.Range(0, 300).SelectMany(_ => draw(shown)).ToHashSet();

        Assert.True(!offered.Overlaps(shown), $"{drawing}: {string.Join(", ", offered.Intersect(shown))}");
    }

    [Fact]
    public void Fewer_wrong_answers_are_drawn_the_same_way()
    {
        Dice.Seed(7);
        var drawn = Enumerable.Range(0, 300).Select(_ => Slips.Some(2, 345, 0, 499, 100)).ToList();

        // Steps of 100 from 345 within 0 to 499 leave four candidates, as 545 is over the top.
        // Each draw takes two different ones, and all four must turn up over the run.
        Assert.All(drawn, wrong => Assert.Equal(2, wrong.Distinct().Count(number => number is 45 or 145 or 245 or 445)));
        Assert.Equal([45, 145, 245, 445], drawn.SelectMany(wrong => wrong).Distinct().Order());
    }

    [Fact]
    public void A_range_too_small_for_three_wrong_answers_is_left_for_the_nearest_numbers_outside_it()
    {
        Dice.Seed(6);

        // The range holds only 0 and 2 beside the answer, so 3 is taken from above it.
        Assert.Equal([0, 2, 3], Slips.Around(1, 0, 2).Order());
        // The numbers from outside keep to the steps: 5 and 25 are in the range, and the third is
        // 35, not 31.
        Assert.Equal([5, 25, 35], Slips.Around(15, 1, 30, 10).Order());
    }
}
