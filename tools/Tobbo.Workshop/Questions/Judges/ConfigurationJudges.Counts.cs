using System.Globalization;
using Tobbo.Game.Generation;

namespace Tobbo.Workshop.Questions.Judges;

/// <summary>
/// The judges of configurations whose numbers are not a whole and its parts: decimals, tables and grids, estimates, column digits,
/// fractions of pictures and of numbers, and the rows of mixed operations. Each holds what it shows to what the name counts or
/// bounds ("3 cards to 5", "4 bars", "2 digits missing", "6 by 6"), and to min and max where the name is silent.
/// </summary>
internal static partial class ConfigurationJudges
{
    /// <summary>Requires as many of something as the name counts, when it counts them.</summary>
    private static void Counted(ShownQuestion question, string things, int count)
    {
        var named = ConfigurationName.Count(question.Configuration, things);
        Require(question, named is null || named == count, $"{named} {things}, not {count}");
    }

    private static decimal Decimal(string text) => decimal.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>"wholes to 4" and "3 cards to 5" bound the whole part of each decimal; a bare min and max do so too.</summary>
    private static void WholePart(ShownQuestion question, string text) =>
        InRange(question, (int)decimal.Truncate(Decimal(text)), $"the whole part of {text}", question.Configuration.min, StatedTop(question));

    private static void Decimals(ShownQuestion question, params int[] positions)
    {
        foreach (var position in positions) WholePart(question, question.Row[position]);
    }

    private static void Ordering(ShownQuestion question)
    {
        Counted(question, "cards", question.Problem.cards.Count);
        foreach (var text in question.Row) WholePart(question, text);
    }

    /// <summary>"1 to 3 tenths": the decimal that a fraction in tenths is.</summary>
    private static void Tenths(ShownQuestion question)
    {
        var hundredths = question.Problem.answer.value;
        Require(question, hundredths % 10 == 0, "a whole number of tenths");
        InRange(question, hundredths / 10, "the tenths");
    }

    /// <summary>A hundredths grid shades from the range; a tenths grid shades whole tenths, their number from the range.</summary>
    private static void Shaded(ShownQuestion question)
    {
        var hundredths = question.Problem.cards[0].value;
        if (question.Configuration.equation == "0.a") InRange(question, hundredths, "the hundredths shaded", high: StatedTop(question));
        else
        {
            Require(question, hundredths % 10 == 0, "whole tenths shaded");
            InRange(question, hundredths / 10, "the tenths shaded");
        }
    }

    /// <summary>Seven decimals a step apart, up or down as named, from a first one in the range; "2 to fill" leaves two gaps.</summary>
    private static void DecimalRun(ShownQuestion question)
    {
        var run = question.Row.Select(text => (int)(Decimal(text) * 100)).ToList();
        var steps = run.Zip(run.Skip(1)).Select(pair => pair.Second - pair.First).Distinct().ToList();
        var up = question.Configuration.equation == "up";
        Require(question, steps is [var step] && step != 0 && step > 0 == up, up ? "one step up" : "one step down");
        WholePart(question, question.Row[0]);
        run.ForEach(number => InRange(question, number, "a number of the run in hundredths", 0, 999));
        Counted(question, "to fill", ((MathProblemMultiple)question.Problem).multimissing.Count);
    }

    /// <summary>
    /// Each choice adds a whole number of tens drawn from the range and a number that keeps within the same hundred, so an odd
    /// bottom of the range starts the tens one lower.
    /// </summary>
    private static void EstimatedSums(ShownQuestion question)
    {
        foreach (var choice in question.Problem.answers)
        {
            var terms = choice.key.Split('+').Select(int.Parse).ToArray();
            Require(question, terms is [var tens, _] && tens % 10 == 0, $"a sum of tens and a number, not {choice.key}");
            InRange(question, terms[0], "the tens added", Bottom(question) / 10 * 10);
            InRange(question, terms[1], "the number added to the tens", 1, 100 - terms[0] % 100);
        }
    }

    /// <summary>A column sum or difference of four-digit numbers from the range, with as many digits missing as named.</summary>
    private static void ColumnDigits(ShownQuestion question)
    {
        var digits = question.Problem.cards.Select(card => card.value).ToList();
        int Number(int first) => digits[first] + 10 * digits[first + 1] + 100 * digits[first + 2] + 1000 * digits[first + 3];
        InRange(question, Number(0), "the first number");
        if (digits[12] == CardCode.Plus) InRange(question, Number(8), "the sum");
        Counted(question, "digits missing", ((MathProblemMultiple)question.Problem).multimissing.Count);
    }

    /// <summary>"3 bars" draws three children's bars, each a count from the range.</summary>
    private static void Bars(ShownQuestion question)
    {
        var bars = question.Problem.cards[..^1];
        Counted(question, "bars", bars.Count);
        bars.ForEach(bar => InRange(question, bar.value, "a bar"));
    }

    /// <summary>"5 by 5" places every picture at columns and rows 1 to 5.</summary>
    private static void GridPoints(ShownQuestion question)
    {
        var side = ConfigurationName.Grid(question.Configuration) ?? Top(question);
        foreach (var point in ((MathProblemCordinate)question.Problem).cordinatePos)
        {
            InRange(question, (int)point.X, "a column", 1, side);
            InRange(question, (int)point.Y, "a row", 1, side);
        }
    }

    /// <summary>The count of parts taken and the parts of the whole that a fraction's face shows.</summary>
    private static (int Count, int Parts) Fraction(string face)
    {
        static int Read(string digits) => digits.Aggregate(0, (number, digit) => 10 * number + (int)char.GetNumericValue(digit));
        var halves = face.Split('⁄');
        return (Read(halves[0]), Read(halves[1]));
    }

    /// <summary>"2 and a part" pictures two whole shapes and a part of one, and its answer has two wholes in it.</summary>
    private static void WholesAndAPart(ShownQuestion question)
    {
        var (count, parts) = Fraction(question.Problem.answer.key);
        Counted(question, "and a part", count / parts);
        Counted(question, "and a part", question.Problem.cards.Count - 2);
        Require(question, count % parts != 0, "a part beside the wholes");
    }

    /// <summary>
    /// A sum or difference keeps the numbers it gives to the range; the number to be found is any that makes the relation true,
    /// and a difference near the bottom may need one below it. A product or quotient keeps to the tables of 1 to 10, whatever
    /// the range.
    /// </summary>
    private static void Relation(ShownQuestion question)
    {
        var values = question.Problem.cards.Select(card => card.value).ToList();
        if (values[1] is CardCode.Plus or CardCode.Minus)
        {
            foreach (var position in new[] { 0, 2, 4 }.Where(position => position != question.Missing))
            {
                InRange(question, values[position], "a number given");
            }
        }
        else if (values[1] == CardCode.Times) Require(question, values[0] <= 10 && values[2] <= 10, "factors of the tables");
        else Require(question, values[2] <= 10 && values[4] <= 10, "a fact of the tables");
    }

    /// <summary>"sum to product, to 4": adds a number from the range to itself 2 to 4 times, in the question and every choice.</summary>
    private static void SameAs(ShownQuestion question)
    {
        foreach (var text in question.Problem.answers.Select(choice => choice.key).Append(question.Arguments[0]))
        {
            var (count, addend) = text.Contains('×')
                ? (int.Parse(text.Split('×')[0]), int.Parse(text.Split('×')[1]))
                : (text.Split('+').Length, int.Parse(text.Split('+')[0]));
            InRange(question, count, $"the times added in {text}", question.Configuration.min + 1, StatedTop(question));
            InRange(question, addend, $"the number added in {text}", high: StatedTop(question));
        }
    }

    /// <summary>
    /// A row whose last step is a sum or difference keeps its result to the range. One whose last step multiplies or divides
    /// keeps to the tables, so its result is at most a hundred whatever the range.
    /// </summary>
    private static void TwoOperations(ShownQuestion question)
    {
        var values = question.Problem.cards.Select(card => card.value).ToList();
        var (first, second) = (values[1], values[3]);
        var sumLast = second is CardCode.Plus or CardCode.Minus
            || first is CardCode.Plus or CardCode.Minus && second is CardCode.Times or CardCode.Divide;
        InRange(question, question.Problem.answer.value, "the result", 0, sumLast ? Top(question) : 100);
    }

    /// <summary>
    /// A ruler of so many steps, each of one or two units; inches are marked in halves, so the same ruler holds twice as many.
    /// "to 20" names the ruler's end.
    /// </summary>
    private static void Ruler(ShownQuestion question)
    {
        var configuration = question.Configuration;
        var end = configuration.max * configuration.topicConfigurationGraph.jumpCount * (question.Code == "50.14" ? 2 : 1);
        InRange(question, question.Problem.answer.value, "the length", configuration.min, ConfigurationName.NamedTop(configuration) ?? end);
    }

    /// <summary>
    /// Each amount is a number from the range written in its unit, so it may be ten, a hundred or a thousand times that number.
    /// An equality of neighbouring units draws its own number of 1 to 9, whatever the range.
    /// </summary>
    private static void UnitsCompared(ShownQuestion question)
    {
        var values = question.Problem.cards.Select(card => card.value).ToList();
        var (first, firstUnit, relation, second, secondUnit) = (values[0], values[1], values[2], values[3], values[4]);
        if (relation == CardCode.Equal && secondUnit - firstUnit == 1 && first is >= 1 and <= 9) return;

        foreach (var amount in new[] { first, second })
        {
            var number = amount;
            for (var place = 0; place < 3 && number % 10 == 0 && number > Top(question); place++) number /= 10;
            InRange(question, number, $"the number that {amount} is written from");
        }
    }

    /// <summary>"3 bars to 5": each count of the table from the range.</summary>
    private static void Tallies(ShownQuestion question, IEnumerable<CardPair> rows)
    {
        foreach (var row in rows) InRange(question, row.value, "a count", high: StatedTop(question));
    }

    /// <summary>Seven scores from the range, and an eighth that is one of them or the sum of some of them.</summary>
    private static void Scores(ShownQuestion question)
    {
        var scores = question.Problem.cards.Select(card => card.value).ToList();
        scores[..7].ForEach(score => InRange(question, score, "a score", high: StatedTop(question)));
        var last = question.Configuration.equation == "=" ? StatedTop(question) : 6 * StatedTop(question);
        InRange(question, scores[7], "the score asked about", question.Configuration.min, last);
    }

    /// <summary>
    /// "sides 2 to 4": the grid stands as the squarest rectangle of its squares, and both of its sides, which are written beside
    /// it, come from the range. Six squares stand two by three; a line of six would read 1 and 6.
    /// </summary>
    private static void GridSides(ShownQuestion question)
    {
        var squares = int.Parse(question.Row[0].Split('−')[0]);
        var shorter = Enumerable.Range(1, squares).Last(side => side * side <= squares && squares % side == 0);
        InRange(question, shorter, $"the shorter side of {squares} squares");
        InRange(question, squares / shorter, $"the longer side of {squares} squares");
    }

    /// <summary>"up to 3 parts": each picture compared is cut into equal parts, as many as its name ("equal3") says.</summary>
    private static void PicturedParts(ShownQuestion question)
    {
        foreach (var card in question.Problem.cards.Where(card => card.key.Contains("/equal")))
        {
            InParts(question, int.Parse(card.key.Split("/equal")[1].Split('/')[0]));
        }
    }
}
