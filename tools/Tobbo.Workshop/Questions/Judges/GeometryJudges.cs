namespace Tobbo.Workshop.Questions.Judges;

internal static class GeometryJudges
{
    public static readonly JudgeTable Table = new()
    {
    };
}
