using static Tobbo.Game.Generation.CardCode;
using static Tobbo.Game.Generation.Draws;

namespace Tobbo.Game.Generation.Arithmetic;

/// <summary>
/// A number that makes a comparison true, such as ? + 4 &lt; 9. Many would, so every wrong choice lies on the false side.
/// </summary>
internal static class Inequalities
{
    private const int Tries = 300;

    public static MathProblem MakeItTrue(Request request)
    {
        var gap = request.Allows(0, 2) ? request.Missing : 0;
        var sign = Redraw(() => Dice.Shared.Pick(Asking.Operators), sign => sign != Divide || gap == 0);
        var relation = Dice.Shared.Pick(Asking.Relations);
        var scale = sign is Times or Divide ? FromTables(sign) : FromRange(request, sign, gap);

        // Taking away more leaves less.
        var wantsMore = relation == Greater != (sign == Minus && gap == 2);
        var (correct, wrong) = relation == Equal ? (scale.Level, () => 0)
            : wantsMore ? (Draw(scale.Level + 1, scale.MostTrue), Between(scale.LeastFalse, scale.Level))
            : (Draw(Math.Min(scale.LeastTrue, scale.Level - 1), scale.Level - 1), Between(scale.Level, scale.MostFalse));
        correct *= scale.Step;

        // Where the false side holds fewer than three numbers, the question is drawn afresh rather than offered with fewer choices.
        // Every wrong choice of "<" or ">" lies on the false side, so only those of "=" can stand on both sides of the answer, and
        // they do as often as the range allows; they are in the question's steps, so that the right one is not the only multiple.
        var tables = sign is Times or Divide;
        List<int> others = relation == Equal
            ? [.. Slips.Around(correct, tables ? scale.Step : request.Min, tables ? 10 * scale.Step : request.Max, scale.Step)]
            : [.. Enumerable.Range(0, Tries).Select(_ => wrong()).Where(number => number != correct).Distinct().Take(3)];
        if (others.Count < 3) throw new DeadEndException();

        return new MathProblem()
            .WithRow(gap == 0 ? correct : scale.Given, sign, gap == 0 ? scale.Given : correct, relation, scale.Bound)
            .WithChoicesAmong(correct, others);

        Func<int> Between(int low, int high) => () => Draw(low, high) * scale.Step;
    }

    private static Scale FromTables(int sign)
    {
        var (given, level) = (Draw(1, 10), Draw(2, 9));
        return new(given, sign == Times ? given * level : level, level, 1, 1, 10, 10, sign == Times ? 1 : given);
    }

    private static Scale FromRange(Request request, int sign, int gap)
    {
        var (min, max) = (request.Min, request.Max);
        var small = Draw(min + 4, max - 4);
        if (sign == Minus && gap == 0)
        {
            var bound = Draw(min + 1, max - 3 - small);
            return new(small, bound, small + bound, small, small, max, max);
        }

        var large = Draw(small + 3, max - 1);
        return sign == Plus
            ? new(small, large, large - small, min, 1, max - small, max - small)
            : new(large, small, large - small, min, 1, large - 1, large);
    }

    /// <summary>
    /// The two numbers shown, the <c>Level</c> at which the missing one makes the sides equal, and how far below and above it
    /// true and false choices reach; all but the first two count in units of <c>Step</c>.
    /// </summary>
    private readonly record struct Scale(
        int Given, int Bound, int Level, int LeastTrue, int LeastFalse, int MostTrue, int MostFalse, int Step = 1);
}
