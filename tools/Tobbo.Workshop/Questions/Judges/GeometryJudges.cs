namespace Tobbo.Workshop.Questions.Judges;

/// <summary>
/// The view draws the lines of 78.2 to fit the answer, so that code has no judge here: the view's own tests measure them.
/// </summary>
internal static class GeometryJudges
{
    public static readonly JudgeTable Table = new()
    {
        { "28.0 28.3 28.4 28.5 28.7 29.0 48.0 48.4 48.6 48.7 78.10 78.11", ShapeJudges.Described },
        { "28.1 48.2 78.3", ShapeJudges.Counted },
        { "28.2 48.3", ShapeJudges.MoreOrFewer },
        { "48.1", ShapeJudges.Lopsided },
        { "48.5", ShapeJudges.OtherHalf },
        { "48.8 78.4 78.5 78.14", ShapeJudges.Perimeter },
        { "78.0 78.1", ShapeJudges.Stroke },
        { "78.6 78.7 78.8 78.9", ShapeJudges.Area },
        { "78.12 78.13", ShapeJudges.Angle },
        { "28.6 29.1 29.2 29.3 29.4", FractionJudges.UnitShare },
        { "29.5 61.4 79.0 79.1", FractionJudges.Shaded },
        { "29.6 29.7 61.1 61.2 61.3 79.3 79.5 79.6 79.7 79.8 79.9 79.10", FractionJudges.Statement },
        { "61.0 79.2", FractionJudges.Rising },
        { "61.5", FractionJudges.Column },
        { "61.6", FractionJudges.Steps },
        { "79.4 79.14", FractionJudges.OnLine },
        { "79.5 79.6 79.7 79.8 79.9", FractionJudges.LinesFit },
        { "79.11 79.12", FractionJudges.OfNumber },
        { "79.13", FractionJudges.Pictured },
    };
}
