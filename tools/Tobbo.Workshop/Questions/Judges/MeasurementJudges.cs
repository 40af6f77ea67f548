namespace Tobbo.Workshop.Questions.Judges;

internal static class MeasurementJudges
{
    public static readonly JudgeTable Table = new()
    {
    };
}
