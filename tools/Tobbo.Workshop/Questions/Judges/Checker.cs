using Tobbo.Game.Generation;

namespace Tobbo.Workshop.Questions.Judges;

/// <summary>Proves a question sound from what the child is shown.</summary>
public static class Checker
{
    private static readonly JudgeTable[] Tables =
        [ArithmeticJudges.Table, GeometryJudges.Table, MeasurementJudges.Table, ConfigurationJudges.Table];

    /// <summary>Their choices may share a key: pictures that stand in for each other, or that are told apart by their values.</summary>
    private static readonly string[] MayRepeatKeys = ["70.7"];

    /// <summary>
    /// Questions with only two answers to give: odd or even, plus or minus, yes or no, true or false, open or closed, and the
    /// questions that set two pictures side by side to pick one.
    /// </summary>
    private static readonly string[] TwoAnswers =
    [
        "14.8", "14.10", "24.1", "24.6", "78.0", "78.1", "78.2", "78.12", "89.6", "89.7", "90.5",
        "28.0", "28.2", "28.3", "28.4", "28.5", "28.6", "28.7", "29.0", "30.3", "48.0", "48.3", "50.1", "50.4", "50.5", "50.15", "70.5",
    ];

    /// <summary>Rows whose cards are all to be put in order, each choice filling a place of its own.</summary>
    private static readonly string[] Orderings = ["61.0", "79.2"];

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

    /// <summary>
    /// A panel offers three choices at least. Fewer answers exist only in a question of two, or in a row of two cards to put in
    /// order; pictures that stand in for each other may look alike.
    /// </summary>
    private static int LeastChoices(ShownQuestion question)
    {
        if (MayRepeatKeys.Contains(question.Code)) return 1;
        if (TwoAnswers.Contains(question.Code)) return 2;
        return Orderings.Contains(question.Code) ? Math.Min(3, ((MathProblemMultiple)question.Problem).multimissing.Count) : 3;
    }

    private static void EveryQuestion(ShownQuestion question)
    {
        var choices = question.Problem.answers.Select(ShownQuestion.Face).ToList();

        question.Require(MayRepeatKeys.Contains(question.Code) || choices.Distinct().Count() == choices.Count, "two choices look alike");
        question.Require(
            choices.Distinct().Count() >= LeastChoices(question),
            $"{choices.Distinct().Count()} different choices are too few to choose from");
        var faces = question.Row.Concat(choices).Concat(question.Arguments);
        question.Require(!faces.Any(face => face.StartsWith('-')), "a number is negative");
        question.Require(
            question.Problem.cards.Concat(question.Problem.answers).All(card => card.key != "picture" || card.value is >= 1 and <= 6),
            "a card counts other than one to six pictures");
    }
}
