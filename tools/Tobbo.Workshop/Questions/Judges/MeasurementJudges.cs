/*
 * Assigns the judges of measurement, time and data questions to subtopic codes. JudgeTable.Add
 * splits each entry at its spaces and chains judges that share a code, so graph codes run their
 * answer judge first and FitsGraph after it.
 */
namespace Tobbo.Workshop.Questions.Judges;

/// <summary>30.1 is a number line like any other, and is judged with those.</summary>
internal static class MeasurementJudges
{
    /// <summary>
    /// Separate codes by exactly one space, since a second one would register an empty code.
    /// Repeating a code adds a judge and does not replace the earlier one.
    /// </summary>
    public static readonly JudgeTable Table = new()
    {
        { "30.0", UnitJudges.LongestOrShortest },
        { "50.0 50.14", UnitJudges.Ruler },
        { "50.5 50.15", UnitJudges.UnitOfObject },
        { "50.2 50.3 50.18 50.19 70.5", UnitJudges.Estimate },
        { "50.7 50.8 50.16 50.17 70.3 70.4", UnitJudges.Statement },
        { "30.2", TimeJudges.WholeHour },
        { "30.3 50.1 50.4", TimeJudges.ClockForWords },
        { "70.0 70.1", TimeJudges.WordsForClock },
        { "50.6", TimeJudges.On24HourClock },
        { "50.9", TimeJudges.MinutesLeft },
        { "30.4 30.5 50.10", DataJudges.CountOfPicture },
        { "30.6 30.7 50.11", DataJudges.PictureOfCount },
        { "50.12", DataJudges.LabelledBars },
        { "50.13", DataJudges.DotPlot },
        { "70.2", DataJudges.Children },
        { "50.10 50.11 50.12 50.13 70.2", DataJudges.FitsGraph },
        { "70.6 70.7", DataJudges.Venn },
        { "70.8 70.9", DataJudges.Grid },
    };
}
