namespace Tobbo.Game.Content.Curriculum;

/// <summary>A profile's tip counters for one subtopic. They last one run and are never stored.</summary>
public sealed class TipData(string? generalSubtopicID = null)
{
    public const int WRONG_ANSWER_TO_TIP = 5;

    public string? GeneralSubtopicID { get; } = generalSubtopicID;

    public bool IsNewSubtopic { get; set; } = true;

    /// <summary>Wrong answers since the last tip.</summary>
    public int CountWrongAnswers { get; set; }

    public int TotalWrongAnswers { get; set; }

    public int TotalShowTips { get; set; }

    /// <summary>Milliseconds since 1970, UTC.</summary>
    public long LastTimeShowedTip { get; set; }

    public int MistakesInSequence { get; set; }
}
