using static Tobbo.Game.Generation.CardCode;
using static Tobbo.Game.Generation.Draws;

namespace Tobbo.Game.Generation.Arithmetic;

/// <summary>Counting on and back in steps.</summary>
internal static class Counting
{
    private const int RunLength = 7;
    private const int RunChoices = 6;

    public static MathProblem InMultiples(Request request) => InSteps(request, 0);

    public static MathProblem InSteps(Request request) =>
        InSteps(request, request.CountOn.isRoundNumber ? 0 : Draw(1, request.CountOn.multiplyBy - 1));

    /// <summary>Every second configuration has one gap more.</summary>
    public static MathProblem RunWithGaps(Request request)
    {
        var (start, step) = StartAndStep(request);
        return new MathProblemMultiple()
            .WithRow(Run(start, step, RunLength))
            .WithGaps(Distinct(request.Index / 2 + 1, () => Draw(0, RunLength - 1)))
            .FilledTo(RunChoices, () => Draw(1, 99));
    }

    public static MathProblem RunFromRule(Request request)
    {
        var (start, step) = StartAndStep(request);
        var problem = new MathProblemMultiple
        {
            verballyQuestion = request.Verbally.verballyQuestion,
            verballyQuestionOn = string.Format(request.Verbally.verballyQuestionOn, Math.Abs(step), start),
        };
        return problem.WithRow(Run(start, step, 4)).WithGaps([1, 2, 3]).FilledTo(RunChoices, () => Draw(1, 99));
    }

    /// <summary>Up to ten more or less than a three-digit number; one time in four, that many tens.</summary>
    public static MathProblem MoreOrLess(Request request)
    {
        var sign = request.Sign("up", "down");
        var start = request.Draw();
        var change = Redraw(
            () => Draw(1, 10) * (Draw(1, 4) == 1 ? 10 : 1), change => sign == Plus ? start + change <= 999 : start - change >= 100);
        var result = new Equation(start, sign, change).Result;

        // The slips: counting the other way, and ones taken for tens or tens for ones. Drawn evenly from the hundred on each side,
        // the right card would be neither the smallest nor the largest in three questions of four, and nearest the cards' mean.
        var (way, otherPlace) = (sign == Plus ? 1 : -1, change % 10 == 0 ? change / 10 : change * 10);
        var wrong = Slips.Around(
            result, Math.Max(100, result - 100), Math.Min(999, result + 100), 1, [start], start - way * change, start + way * otherPlace);
        return new MathProblemVerballyImageQuestion()
            .WithRow(result)
            .WithChoices(result, wrong)
            .WithWording(request, string.Format(request.Verbally.verballyQuestionOn, change, start));
    }

    private static MathProblem InSteps(Request request, int offset)
    {
        request.Form("abcd");
        var step = request.CountOn.multiplyBy;

        // The last number lies at least three steps up, so that the first is not below zero, and no higher than the top.
        var last = offset + step * Draw(Math.Max(3, request.Min / step), (request.Max - offset) / step);
        var run = Run(last - 3 * step, step, 4);

        // The wrong numbers are on the run's steps or a step of the next place down off them, as when counting on by ones, or by
        // tens for hundreds; none is in the run already, and like the run none passes the top that the configuration names.
        // Neither is the likelier, so either comes first: always the one below would leave the right card alone in its ten at times.
        var off = Math.Max(1, step / 10) * (Draw(0, 1) == 0 ? -1 : 1);
        return request.Ask(run, answer => Slips.Around(answer, 0, request.Max, step, run, answer + off, answer - off));
    }

    /// <summary>A step that keeps a run of seven between 0 and 99.</summary>
    private static (int Start, int Step) StartAndStep(Request request)
    {
        var up = request.Form("down", "up") == "up";
        var start = Redraw(request.Draw, start => up || start >= RunLength - 1);
        var size = Draw(1, Math.Min(10, (up ? 99 - start : start) / (RunLength - 1)));
        return (start, up ? size : -size);
    }

    private static int[] Run(int start, int step, int length) => [.. Enumerable.Range(0, length).Select(i => start + i * step)];
}
