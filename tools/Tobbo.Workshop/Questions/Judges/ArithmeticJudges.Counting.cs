/*
 * Judges questions about counting: evenly stepped rows, number lines, parity, neighbours and
 * extremes. Each judge works the right answer out again from the row, sentence and arguments, then
 * passes RequireAccepted or RequireSlots a test that tells right choices from wrong ones. Require
 * guards the facts that the test relies on. The sentence gives the way to count, through
 * Direction.
 */
using Tobbo.Game.Generation;

namespace Tobbo.Workshop.Questions.Judges;

internal static partial class ArithmeticJudges
{
    private static void EvenSteps(ShownQuestion question) => question.RequireAccepted(choice =>
    {
        // An even row has a single distinct difference. Falling rows pass too: 9, 6, 3 gives only
        // -3.
        var numbers = question.RowWith(choice).Select(Number).ToList();
        return numbers.Zip(numbers.Skip(1), (before, after) => after - before).Distinct().Count() == 1;
    });

    private static void EvenStepsWithGaps(ShownQuestion question)
    {
        var shown = Enumerable.Range(0, question.Row.Length).Except(Gaps(question)).ToList();
        // The outermost shown numbers give the step: 4 at place 0 and 12 at place 4 make it 2. Two
        // must be shown, or this divides by zero. A division that leaves a remainder is caught
        // below, since the last number then misses its place.
        var (first, last) = (shown[0], shown[^1]);
        var step = (Number(question.Row[last]) - Number(question.Row[first])) / (last - first);
        bool Fits(int place, string face) => Number(face) == Number(question.Row[first]) + (place - first) * step;

        question.Require(step != 0 && shown.TrueForAll(place => Fits(place, question.Row[place])), "the steps are uneven");
        question.RequireSlots(Fits);
    }

    private static void FollowsRule(ShownQuestion question)
    {
        // With arguments 5 and 20 and a sentence that counts down, the step is -5 and place 2 must
        // hold 10.
        var step = Number(question.Arguments[0]) * Direction(question, "ask_count_up", "ask_count_down");
        question.Require(question.Row[0] == question.Arguments[1], "the row starts elsewhere");
        question.RequireSlots((place, choice) => Number(choice) == Number(question.Row[0]) + place * step);
    }

    private static void JumpsStayOnTheLine(ShownQuestion question)
    {
        var line = (MathProblemGraph)question.Problem;
        question.Require(line.jumpSize == 1 && line.direction.X == (question.Row[1] == "+" ? 1 : -1), "the jumps go the wrong way");
        question.Require(Labels(line).Contains(question.Row[0]) && Labels(line).Contains(question.Row[4]), "the jumps leave the line");
    }

    private static void HiddenLabel(ShownQuestion question)
    {
        var line = (MathProblemGraph)question.Problem;
        // The answer's label is taken out, so that the one right choice is a label of the line
        // that is not shown: 5 on a line from 3 to 7.
        var shown = Labels(line).FindAll(label => label != $"{line.answer.value}");
        question.Require(line.missingOnGraph && Number(shown[0]) >= 0, "the line hides nothing or starts below zero");
        question.RequireAccepted(choice => Labels(line).Contains(choice) && !shown.Contains(choice));
    }

    private static void ParityNeighbour(ShownQuestion question)
    {
        var (parity, given) = (question.Arguments[0], Number(question.Arguments[1]));
        var way = Direction(question, "ask_parity_after", "ask_parity_before");
        // The adjacent number is taken if its parity fits, otherwise the one beyond: after 7, the
        // even neighbour is 8 and the odd one 9.
        var neighbour = Parity($"{given + way}") == parity ? given + way : given + 2 * way;
        question.RequireAccepted(choice => Number(choice) == neighbour);
    }

    private static void Extreme(ShownQuestion question)
    {
        var way = Direction(question, "ask_biggest_number", "ask_smallest_number");
        // Multiplying by -1 turns the search for the smallest into one for the largest: of 3, 8
        // and 5, -3 is the greatest.
        question.RequireAccepted(choice => choice == question.Problem.answers.MaxBy(other => way * Number(other.key)).key);
    }

    private static void MoreOrLess(ShownQuestion question) => question.RequireAccepted(choice =>
        Number(choice) == Number(question.Arguments[1]) + Direction(question, "ask_more_than", "ask_less_than")
            * Number(question.Arguments[0]));

    private static int Direction(ShownQuestion question, string up, string down)
    {
        // Without this check, an unknown sentence would pass for the downward one.
        question.Require(question.Sentence == up || question.Sentence == down, "the checker does not know the sentence");
        return question.Sentence == up ? 1 : -1;
    }

    /// <summary>A line that starts at -1 is centred on its hidden number.</summary>
    private static List<string> Labels(MathProblemGraph line)
    {
        // Whole division sets the start: an answer of 7 with 4 jumps starts at 5, and 4 jumps of 1
        // need five labels, 5 to 9.
        var start = line.startNumber == -1 ? line.answer.value - line.jumpCount / 2 : line.startNumber;
        return [.. Enumerable.Range(0, line.jumpCount + 1).Select(tick => $"{start + tick * line.jumpSize}")];
    }

    private static string Parity(string number) => "13579".Contains(number[^1]) ? "odd" : "even";
}
