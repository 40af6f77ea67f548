namespace Tobbo.Workshop.Questions.Judges;

internal static class ArithmeticJudges
{
    public static readonly JudgeTable Table = new()
    {
    };
}
