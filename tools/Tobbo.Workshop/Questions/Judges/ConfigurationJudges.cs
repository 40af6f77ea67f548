using Tobbo.Game.Generation;

namespace Tobbo.Workshop.Questions.Judges;

/// <summary>
/// Hold each question to what its configuration names: the range that its whole or its numbers come from, the target it makes, the
/// step it counts in, and the sign that its template asks for. An answer can be true and the lesson still not the one named.
/// </summary>
internal static class ConfigurationJudges
{
    private const int Pictures = 6;

    public static readonly JudgeTable Table = new()
    {
        { "8.0 8.2 8.3 8.4 8.6 8.7 8.8 8.9 8.10 8.11 8.12 8.13 9.2 9.4 9.7 9.8 15.5 15.6", WholeInRange },
        { "20.2 20.3 20.4 20.5 20.7 20.8 20.9 20.10 20.11 20.12 20.13 20.14 20.17 20.18 21.1 21.2 21.4 21.5", WholeInRange },
        { "9.1 9.6 24.0 24.2 24.3 24.5", WholeInRange },
        { "9.5 20.16 21.3", question => { WholeInRange(question); Require(question, Whole(question) % 10 == 0, "a whole number of tens"); } },
        { "9.0 21.0", Doubles },
        { "9.3", question => { SignAsTemplate(question); InRange(question, Whole(question), "the target", low: question.Configuration.max); } },
        { "8.1 20.1", PictureSums },
        { "20.0", question => InRange(question, question.Problem.cards[0].value, "the counters") },
        { "24.1 24.6", question => InRange(question, Whole(question), "the whole", low: Math.Max(2, question.Configuration.min)) },
        { "14.0 14.1 14.2 14.3 14.12 14.13 14.14", Counting },
        { "14.4 14.5 14.6 14.7", question => Numbers(question).ForEach(number => InRange(question, number, "a number compared")) },
        { "14.6 15.1", question => Require(question, Numbers(question).All(number => number % 10 == 0), "whole tens") },
        { "14.8 14.10", question => InRange(question, int.Parse(question.Problem.answer.key), "the number") },
        { "14.9 14.11", question => question.Problem.answers.ForEach(choice => InRange(question, choice.value, "a choice")) },
        { "15.0", question => InRange(question, question.Problem.cards.Min(card => card.value < 0 ? int.MaxValue : card.value), "the tens") },
        { "15.1 15.7 15.8 15.9 30.1 24.4", question => InRange(question, question.Problem.answer.value, "the number") },
        { "15.2 15.3 15.4", NotRoundBelowTheTop },
    };

    private static List<int> Numbers(ShownQuestion question) =>
        [.. question.Problem.cards.Select(card => card.value).Where(value => value >= 0)];

    /// <summary>The number split in a sum or difference: the total, or the number taken from.</summary>
    private static int Whole(ShownQuestion question)
    {
        var values = question.Problem.cards.Select(card => card.value).ToList();
        return values.Contains(CardCode.Minus) ? values.Find(value => value >= 0) : values.FindLast(value => value >= 0);
    }

    private static void WholeInRange(ShownQuestion question)
    {
        SignAsTemplate(question);
        InRange(question, Whole(question), "the whole");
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
        InRange(question, Whole(question), "the double", low: question.Configuration.min / 2 * 2);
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
        var (step, round) = (question.Configuration.topicConfigurationCountOn.multiplyBy, question.Configuration.topicConfigurationCountOn.isRoundNumber);
        var run = Numbers(question);
        Require(question, run.Zip(run.Skip(1)).All(pair => pair.Second - pair.First == step), $"steps of {step}");
        InRange(question, run[^1], "the last number", low: question.Configuration.min - step + 1);
        Require(question, !(round || question.Code == "14.0") || run[0] % step == 0, "multiples of the step");
    }

    /// <summary>These pick from the numbers below the top that are no whole ten.</summary>
    private static void NotRoundBelowTheTop(ShownQuestion question)
    {
        var number = question.Problem.answer.value;
        InRange(question, number, "the number", high: question.Configuration.max - 1);
        Require(question, number % 10 != 0, "a number that is no whole ten");
    }

    private static void InRange(ShownQuestion question, int number, string what, int? low = null, int? high = null)
    {
        var (from, to) = (low ?? question.Configuration.min, high ?? question.Configuration.max);
        Require(question, number >= from && number <= to, from == to ? $"{what} {from}, not {number}" : $"{what} within {from} to {to}, not {number}");
    }

    private static void Require(ShownQuestion question, bool holds, string what) =>
        question.Require(holds, $"the configuration \"{question.Configuration.name}\" asks for {what}");
}
