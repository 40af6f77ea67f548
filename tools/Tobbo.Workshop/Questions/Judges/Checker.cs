namespace Tobbo.Workshop.Questions.Judges;

/// <summary>Proves a question sound from what the child is shown.</summary>
public static class Checker
{
    private static readonly JudgeTable[] Tables =
        [ArithmeticJudges.Table, GeometryJudges.Table, MeasurementJudges.Table, ConfigurationJudges.Table];

    /// <summary>Their choices may share a key: pictures that stand in for each other, or that are told apart by their values.</summary>
    private static readonly string[] MayRepeatKeys = ["70.7"];

    public static bool CanJudge(string code) => Tables.Any(table => table.ContainsKey(code));

    /// <summary>What is wrong with the question; none when it is sound.</summary>
    public static string? FaultOf(ShownQuestion question)
    {
        try
        {
            EveryQuestion(question);
            foreach (var table in Tables) table.GetValueOrDefault(question.Code)?.Invoke(question);
            return null;
        }
        catch (Exception exception)
        {
            return $"{(exception is UnsoundQuestionException ? exception.Message : exception)} in {question}";
        }
    }

    private static void EveryQuestion(ShownQuestion question)
    {
        var choices = question.Problem.answers.Select(ShownQuestion.Face).ToList();

        // An underlined 0 is worth 0 in every place, which leaves that question no wrong choice.
        question.Require(choices.Count > 1 || (question.Code, choices) is ("65.1", ["0"]), "there is nothing to choose from");
        question.Require(MayRepeatKeys.Contains(question.Code) || choices.Distinct().Count() == choices.Count, "two choices look alike");
        var faces = question.Row.Concat(choices).Concat(question.Arguments);
        question.Require(!faces.Any(face => face.StartsWith('-')), "a number is negative");
        question.Require(
            question.Problem.cards.Concat(question.Problem.answers).All(card => card.key != "picture" || card.value is >= 1 and <= 6),
            "a card counts other than one to six pictures");
    }
}
