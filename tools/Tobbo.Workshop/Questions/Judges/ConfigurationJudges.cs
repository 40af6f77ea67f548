using Tobbo.Game.Generation;

namespace Tobbo.Workshop.Questions.Judges;

/// <summary>
/// Hold each question to what its configuration names: the range that its whole or its numbers come from, the target it makes, the
/// step it counts in, what it divides by, its groups and parts, and the sign that its template asks for. An answer can be true and
/// the lesson still not the one named. Where the name states a number, the name rules (<see cref="ConfigurationName"/>).
/// </summary>
internal static partial class ConfigurationJudges
{
    private const int Pictures = 6;

    public static readonly JudgeTable Table = new()
    {
        { "8.0 8.2 8.3 8.4 8.6 8.7 8.8 8.9 8.10 8.11 8.12 8.13 9.2 9.4 9.7 9.8 15.5 15.6", WholeInRange },
        { "20.2 20.3 20.4 20.5 20.7 20.8 20.9 20.10 20.11 20.12 20.13 20.14 20.17 20.18 21.1 21.2 21.4 21.5", WholeInRange },
        { "9.1 9.6 24.0 24.2 24.3 24.5", WholeInRange },
        { "9.5 20.16 21.3", question => { WholeInRange(question); Require(question, Whole(question) % 10 == 0, "a whole number of tens"); } },
        { "9.0 21.0", Doubles },
        { "9.3", MakesTheTarget },
        { "8.1 20.1", PictureSums },
        { "20.0", question => InRange(question, question.Problem.cards[0].value, "the counters") },
        { "24.1 24.6", question => InRange(question, Whole(question), "the whole", low: Math.Max(2, Bottom(question))) },
        { "14.0 14.1 14.2 14.3 14.12 14.13 14.14", Counting },
        { "14.4 14.5 14.6 14.7", question => Numbers(question).ForEach(number => InRange(question, number, "a number compared")) },
        { "14.6 15.1", question => Require(question, Numbers(question).All(number => number % 10 == 0), "whole tens") },
        { "14.8 14.10", question => InRange(question, int.Parse(question.Problem.answer.key), "the number") },
        { "14.9 14.11", question => question.Problem.answers.ForEach(choice => InRange(question, choice.value, "a choice")) },
        { "15.0", question => InRange(question, question.Problem.cards.Min(card => card.value < 0 ? int.MaxValue : card.value), "the tens") },
        { "15.1 15.7 15.8 15.9 30.1 24.4", question => InRange(question, question.Problem.answer.value, "the number") },
        { "15.2 15.3 15.4", NotRoundBelowTheTop },

        { "34.0", Counting },
        { "34.6 34.7", RunWithGaps },
        { "34.8", MoreOrLess },
        { "34.1 34.2 34.3 34.4 34.5 35.0 35.1 35.2 35.5 35.6", EveryNumberInRange },
        { "35.4", question => InRange(question, Numbers(question).Max(), "the number") },
        { "38.0 38.1 38.2 38.3 38.4 38.5 38.6 38.7 38.8 40.0 40.1 40.2 40.3 40.4 40.5 40.6 40.7 40.8", WholeInRange },
        { "39.0 39.1 39.2 39.3 39.5 39.6 39.7 41.0 41.1 41.2 41.3 41.5 41.6 41.7", WholeInRange },

        // A carry or borrow that runs on into the hundreds is made by clearing the tens of the whole, which may take it below the
        // bottom of the range, though never below its hundred.
        { "39.4 41.4", question => WholeInRange(question, Bottom(question) / 100 * 100) },
        { "38.9 39.8 40.9 41.8", Balance },
        { "60.0 90.2 90.4", question => Factors(question).ForEach(factor => InRange(question, factor, "a factor")) },
        { "60.1 60.2 60.3 60.4 60.5", Divisor },
        { "60.6", DrawnOperands },
        { "60.7 60.8 90.0", Groups },
        { "35.3 65.3", question => InRange(question, Numbers(question).Min(), "the count") },
        { "50.2 50.3 50.18 50.19 70.5 50.6 50.7 70.3 70.4", question => InRange(question, question.Problem.cards[0].value, "the measure") },
        { "48.2 50.9 78.3", question => InRange(question, question.Problem.answer.value, "the answer") },

        // A figure has sides of its own kind, such as 3, 4 and 5, so a range below its smallest perimeter is not kept to.
        { "48.8 78.4 78.14", question => InRange(question, question.Problem.answer.value, "the perimeter", 0, StatedTop(question)) },
        { "78.5 89.7", question => InRange(question, int.Parse(question.Arguments[0]), "the number given") },
        { "50.1 50.4", question => InRange(question, question.Problem.answer.value / 100, "the hour") },

        // The time shown keeps to the hours; a time later than it may run into the next.
        { "70.0 70.1", question => InRange(question, question.Problem.cards[0].value / 100, "the hour shown") },

        { "65.0 65.1 65.2", question => InRange(question, Numbers(question).Max(), "the number") },
        { "68.0 68.1 68.3 68.4 68.5", question => InRange(question, Whole(question), "the whole") },
        { "68.2 84.2 84.3", question => Numbers(question).ForEach(number => InRange(question, number, "a number shown", low: 0)) },
        { "89.0 89.1 89.2 89.3 89.4 89.5", Divisor },
        { "29.7 79.2 79.4 79.6 79.7 79.8 79.9 79.10 79.14", question => Denominators(question).ForEach(parts => InParts(question, parts)) },

        // An equivalent fraction may have more parts than the range: it is the fraction in lower terms that keeps to it.
        { "79.3 79.5", question => InParts(question, Denominators(question).Min()) },
        { "65.4", question => InRange(question, int.Parse(question.Arguments[0]), "the number rounded") },
        { "84.0", OneFact },
        { "84.1", DrawnOperands },

        // A statement to be found true or false: the factors, or the divisor, come from the range whether it is true or not.
        { "90.5", question => SentenceNumbers(question)[..2].ForEach(factor => InRange(question, factor, "a factor")) },
        { "89.6", question => InRange(question, SentenceNumbers(question)[1], "the divisor") },
        { "90.3", TimesTen },

        { "61.0", Ordering },
        { "61.1", question => Decimals(question, 0, 2) },
        { "61.2", Tenths },
        { "61.3", question => Decimals(question, 0) },
        { "61.4", Shaded },
        { "61.5", question => Decimals(question, 0, 2, 3) },
        { "61.6", DecimalRun },
        { "65.5", EstimatedSums },
        { "68.6", ColumnDigits },
        { "70.2", Bars },
        { "70.8 70.9", GridPoints },
        { "29.5 79.0 79.1", question => InParts(question, Fraction(question.Problem.answer.key).Parts) },
        { "79.1", WholesAndAPart },
        { "79.11 79.12", question => InRange(question, question.Problem.cards[0].value, "the numerator") },

        // The second picture shows the same amount in other parts, which may be more than the range allows.
        { "79.13", question => InRange(question, Denominators(question)[0], "the parts of the first whole", question.Configuration.min + 1) },
        { "84.4", Relation },
        { "84.5", TwoOperations },

        // These rows are made from the tables so that they still come out whole with brackets; the range sets only the wrong
        // answers, and the tables keep every number to a hundred.
        { "84.6", question => Numbers(question).ForEach(number => InRange(question, number, "a number shown", 0, 100)) },
        { "90.1", SameAs },
        { "50.0 50.14", Ruler },
        { "50.5 50.15", question => InRange(question, int.Parse(question.Arguments[0].Replace("object_", "")), "the object") },
        { "50.8 50.17", UnitsCompared },
        { "50.10", question => { Counted(question, "bars", question.Problem.cards.Count - 1); Tallies(question, question.Problem.cards); } },
        { "50.11", question => Tallies(question, question.Problem.cards) },
        { "50.12", question => Tallies(question, question.Problem.cards[..3]) },
        { "50.13", Scores },
        { "78.6 78.7 78.8 78.9", GridSides },
        { "30.2", question => InRange(question, question.Problem.cards[0].value, "the hour") },
        { "30.3", question => InRange(question, int.Parse(question.Problem.answer.key.Split(':')[0]), "the hour") },
        { "30.4 30.5 30.6 30.7", question => Tallies(question, question.Problem.cards) },
        { "29.6", PicturedParts },
        { "90.6", question => Counted(question, "gaps", ((MathProblemMultiple)question.Problem).multimissing.Count) },
    };

    private static List<int> Numbers(ShownQuestion question) =>
        [.. question.Problem.cards.Select(card => card.value).Where(value => value >= 0)];

    /// <summary>The number split in a sum or difference: the total, or the number taken from.</summary>
    private static int Whole(ShownQuestion question)
    {
        var values = question.Problem.cards.Select(card => card.value).ToList();
        return values.Contains(CardCode.Minus) ? values.Find(value => value >= 0) : values.FindLast(value => value >= 0);
    }

    private static void WholeInRange(ShownQuestion question) => WholeInRange(question, Bottom(question));

    private static void WholeInRange(ShownQuestion question, int low)
    {
        SignAsTemplate(question);
        InRange(question, Whole(question), "the whole", low);
    }

    /// <summary>"a+b=c" is a sum and "a-b=c" a difference; other templates may be either.</summary>
    private static void SignAsTemplate(ShownQuestion question)
    {
        var values = question.Problem.cards.Select(card => card.value).ToList();
        var sign = question.Configuration.equation switch { "a+b=c" => CardCode.Plus, "a-b=c" => CardCode.Minus, _ => 0 };
        Require(question, sign == 0 || values.Contains(sign), $"the sign of {question.Configuration.equation}");
    }

    /// <summary>A double is drawn by halves, so an odd bottom of the range starts it one lower.</summary>
    private static void Doubles(ShownQuestion question)
    {
        SignAsTemplate(question);
        InRange(question, Whole(question), "the double", low: Bottom(question) / 2 * 2);
        Require(question, Whole(question) % 2 == 0, "a double");
    }

    /// <summary>A picture sum comes from the range; a picture difference from what one card can show.</summary>
    private static void PictureSums(ShownQuestion question)
    {
        SignAsTemplate(question);
        if (question.Problem.cards.Exists(card => card.value == CardCode.Minus)) InRange(question, Whole(question), "the pictures", 2, Pictures);
        else InRange(question, Whole(question), "the total");
    }

    /// <summary>Four numbers a step apart, the last no higher than the top and within a step of the bottom.</summary>
    private static void Counting(ShownQuestion question)
    {
        var counting = question.Configuration.topicConfigurationCountOn;
        var (step, round) = (ConfigurationName.By(question.Configuration)?.From ?? counting.multiplyBy, counting.isRoundNumber);
        var run = Numbers(question);
        Require(question, run.Zip(run.Skip(1)).All(pair => pair.Second - pair.First == step), $"steps of {step}");
        var top = ConfigurationName.By(question.Configuration)?.To ?? Top(question);
        InRange(question, run[^1], "the last number", low: question.Configuration.min - step + 1, high: top);
        Require(question, !(round || question.Code == "14.0") || run[0] % step == 0, "multiples of the step");
    }

    private static void EveryNumberInRange(ShownQuestion question) =>
        Numbers(question).ForEach(number => InRange(question, number, "a number shown"));

    /// <summary>Each side of a balance keeps to the range: the sum of a side that adds, what a side that takes away takes from.</summary>
    private static void Balance(ShownQuestion question)
    {
        SignAsTemplate(question);
        var values = question.Problem.cards.Select(card => card.value).ToList();
        var equal = values.IndexOf(CardCode.Equal);
        foreach (var side in new[] { values[..equal], values[(equal + 1)..] })
        {
            var (first, second) = (side[0], side[2]);
            if (side[1] == CardCode.Plus) InRange(question, first + second, "the sum of a side");
            else InRange(question, first, "the number a side takes from", low: 0);
        }

        if (values[1] == CardCode.Minus) InRange(question, values[0], "the first number");
    }

    /// <summary>The two numbers multiplied, as the row shows them.</summary>
    private static List<int> Factors(ShownQuestion question) => [question.Problem.cards[0].value, question.Problem.cards[2].value];

    /// <summary>A run that starts within the range and goes on in one step, up or down, no further than from 0 to 99.</summary>
    private static void RunWithGaps(ShownQuestion question)
    {
        var run = Numbers(question);
        InRange(question, run[0], "the first number");
        Require(question, run.Zip(run.Skip(1)).Select(pair => pair.Second - pair.First).Distinct().Count() == 1, "one step");
        run.ForEach(number => InRange(question, number, "a number of the run", 0, 99));
    }

    /// <summary>A three-digit number from the range, and some more or less that keeps it to three digits.</summary>
    private static void MoreOrLess(ShownQuestion question)
    {
        InRange(question, int.Parse(question.Arguments[1]), "the number given");
        InRange(question, question.Problem.answer.value, "the answer", 100, 999);
    }

    /// <summary>A sum or a difference keeps its whole to the range; a product or quotient keeps to the tables of 1 to 10.</summary>
    private static void OneFact(ShownQuestion question)
    {
        var values = question.Problem.cards.Select(card => card.value).ToList();
        if (values[1] is CardCode.Plus or CardCode.Minus) InRange(question, Whole(question), "the whole");
        else if (values[1] == CardCode.Times) Require(question, values[0] <= 10 && values[2] <= 10, "a fact of the tables");
        else Require(question, values[2] <= 10 && values[4] <= 10, "a fact of the tables");
    }

    /// <summary>The numbers drawn from the range: the terms of a sum or product, the second and the result of the others.</summary>
    private static void DrawnOperands(ShownQuestion question)
    {
        var values = question.Problem.cards.Select(card => card.value).ToList();
        var drawn = values[1] is CardCode.Plus or CardCode.Times ? new[] { values[0], values[2] } : [values[2], values[4]];
        foreach (var number in drawn) InRange(question, number, "a number drawn");
    }

    private static List<int> SentenceNumbers(ShownQuestion question) =>
        [.. System.Text.RegularExpressions.Regex.Matches(question.Sentence, @"\d+").Select(match => int.Parse(match.Value))];

    /// <summary>The parts of each fraction that the row shows.</summary>
    private static List<int> Denominators(ShownQuestion question) =>
    [
        .. question.Row.Where(face => face.Contains('⁄'))
            .Select(face => face.Split('⁄')[1].Aggregate(0, (number, digit) => 10 * number + (int)char.GetNumericValue(digit))),
    ];

    /// <summary>"up to 6 parts" and "4 cards to 6" name the most parts that a whole is cut into.</summary>
    private static void InParts(ShownQuestion question, int parts) =>
        InRange(question, parts, "the parts of a whole", 1, StatedTop(question));

    /// <summary>"3 groups" pictures three groups, each of a size from the range.</summary>
    private static void Groups(ShownQuestion question)
    {
        var groups = question.Problem.cards.Where(card => card.key == "picture").Select(card => card.value).ToList();
        var named = ConfigurationName.Groups(question.Configuration);
        Require(question, named is null || groups.Count == named, $"{named} groups, not {groups.Count}");
        groups.ForEach(size => InRange(question, size, "a group"));
    }

    /// <summary>"by 3" and "by 2 to 5" name the number divided by.</summary>
    private static void Divisor(ShownQuestion question)
    {
        SignAsTemplate(question);
        Require(question, question.Problem.cards[1].value == CardCode.Divide, "a division");
        var (from, to) = ConfigurationName.By(question.Configuration) ?? ConfigurationName.Range(question.Configuration);
        InRange(question, question.Problem.cards[2].value, "the divisor", from, to);
    }

    /// <summary>One factor is ten; the range names the other.</summary>
    private static void TimesTen(ShownQuestion question)
    {
        var factors = Factors(question);
        Require(question, factors.Contains(10), "a factor of ten");
        InRange(question, factors[0] == 10 ? factors[1] : factors[0], "the factor that is not ten");
    }

    /// <summary>These pick from the numbers below the top that are no whole ten.</summary>
    private static void NotRoundBelowTheTop(ShownQuestion question)
    {
        var number = question.Problem.answer.value;
        InRange(question, number, "the number", high: Top(question) - 1);
        Require(question, number % 10 != 0, "a number that is no whole ten");
    }

    private static int Bottom(ShownQuestion question) => ConfigurationName.Range(question.Configuration).From;

    private static int Top(ShownQuestion question) => ConfigurationName.Range(question.Configuration).To;

    /// <summary>A top that the name states alone ("square to 40", "up to 6 parts"), or else the max.</summary>
    private static int StatedTop(ShownQuestion question) => ConfigurationName.Top(question.Configuration);

    /// <summary>"make 10" asks for pairs that make 10 and nothing else.</summary>
    private static void MakesTheTarget(ShownQuestion question)
    {
        SignAsTemplate(question);
        var target = ConfigurationName.Target(question.Configuration) ?? Top(question);
        InRange(question, Whole(question), "the target", target, target);
    }

    private static void InRange(ShownQuestion question, int number, string what, int? low = null, int? high = null)
    {
        var (from, to) = (low ?? Bottom(question), high ?? Top(question));
        Require(question, number >= from && number <= to, from == to ? $"{what} {from}, not {number}" : $"{what} within {from} to {to}, not {number}");
    }

    private static void Require(ShownQuestion question, bool holds, string what) =>
        question.Require(holds, $"the configuration \"{question.Configuration.name}\" asks for {what}");
}
