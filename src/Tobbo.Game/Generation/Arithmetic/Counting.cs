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
        return new MathProblemVerballyImageQuestion()
            .WithRow(result)
            .WithChoices(result, () => Draw(Math.Max(100, result - 100), Math.Min(999, result + 100)))
            .WithWording(request, string.Format(request.Verbally.verballyQuestionOn, change, start));
    }

    private static MathProblem InSteps(Request request, int offset)
    {
        request.Form("abcd");
        var step = request.CountOn.multiplyBy;

        // The last number lies at least three steps up, so that the first is not below zero, and like every choice no higher
        // than the top of the range, whatever the count starts from.
        var last = offset + step * Draw(Math.Max(3, request.Min / step), (request.Max - offset) / step);
        return request.Ask(Run(last - 3 * step, step, 4), answer => WrongCounts(request, answer, step));
    }

    /// <summary>
    /// A few steps off, on the same count. In steps of ten or more one of them is a step of the next place down, as a child who
    /// counts in tens for hundreds gives it: otherwise a first number below one step would always be the smallest card.
    /// </summary>
    private static int[] WrongCounts(Request request, int answer, int step)
    {
        if (step < 10) return Slips.Around(answer, 0, request.Max, step);

        var placeDown = Slips.Some(1, answer, Math.Max(0, answer - step / 10), Math.Min(request.Max, answer + step / 10), step / 10);
        return [.. Slips.Some(2, answer, 0, request.Max, step), .. placeDown];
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
