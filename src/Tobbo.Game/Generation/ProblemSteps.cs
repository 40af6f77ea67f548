using static Tobbo.Game.Generation.MathHelper;

namespace Tobbo.Game.Generation;

/// <summary>
/// The steps that fill a problem: <c>new MathProblem().WithRow(a, Plus, b, Equal, sum).WithChoices(sum, request.Draw)</c>.
/// </summary>
public static class ProblemSteps
{
    /// <summary>Appends the cards of numbers and <see cref="CardCode"/>s.</summary>
    public static T WithRow<T>(this T problem, params IEnumerable<int> tokens) where T : MathProblem =>
        problem.WithCards(tokens.Select(getPair));

    public static T WithCards<T>(this T problem, params IEnumerable<CardPair> cards) where T : MathProblem
    {
        problem.cards.AddRange(cards);
        return problem;
    }

    /// <summary>Three different wrong numbers, then the right one. A negative draw is passed over, as it would read as a code.</summary>
    public static T WithChoices<T>(this T problem, int correct, Func<int> drawWrong, Func<int, CardPair>? card = null) where T : MathProblem
    {
        card ??= getPair;
        var wrong = Draws.Distinct(3, () => drawWrong() is >= 0 and var drawn ? drawn : correct, correct);
        return problem.WithWrong(wrong.Select(card)).WithAnswer(card(correct));
    }

    /// <summary>The wrong numbers given, then the right one.</summary>
    public static T WithChoices<T>(this T problem, int correct, int[] wrong, Func<int, CardPair>? card = null) where T : MathProblem
    {
        card ??= getPair;
        return problem.WithWrong(wrong.Select(card)).WithAnswer(card(correct));
    }

    /// <summary>A fixed set of choices, such as the three comparison signs, of which <paramref name="correct"/> is one.</summary>
    public static T WithChoicesAmong<T>(this T problem, int correct, params IEnumerable<int> choices) where T : MathProblem =>
        problem.WithWrong(choices.Where(choice => choice != correct).Select(getPair)).WithAnswer(correct);

    public static T WithWrong<T>(this T problem, params IEnumerable<CardPair> choices) where T : MathProblem
    {
        problem.answers.AddRange(choices);
        return problem;
    }

    /// <summary>Appends the right choice and makes it the answer.</summary>
    public static T WithAnswer<T>(this T problem, CardPair correct) where T : MathProblem
    {
        problem.answers.Add(correct);
        problem.answer = correct;
        return problem;
    }

    /// <inheritdoc cref="WithAnswer{T}(T, CardPair)"/>
    public static T WithAnswer<T>(this T problem, int correct) where T : MathProblem => problem.WithAnswer(getPair(correct));

    /// <summary>The configuration's sentence, about <paramref name="on"/> or else about what the configuration says.</summary>
    public static T WithWording<T>(this T problem, Request request, string? on = null) where T : MathProblemVerbally
    {
        problem.verballyQuestion = request.Verbally.verballyQuestion;
        problem.verballyQuestionOn = on ?? request.Verbally.verballyQuestionOn;
        return problem;
    }

    /// <summary>The numbers that the configuration puts on a line, a chart or a clock face.</summary>
    public static T OnScale<T>(this T problem, Request request) where T : MathProblemGraph
    {
        (problem.startNumber, problem.jumpSize) = (request.Graph.startNumber, request.Graph.jumpSize);
        (problem.jumpCount, problem.missingOnGraph) = (request.Graph.jumpCount, request.Graph.missingOnGraph);
        return problem;
    }
}
