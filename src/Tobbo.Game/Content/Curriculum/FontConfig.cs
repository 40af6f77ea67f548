namespace Tobbo.Game.Content.Curriculum;

/// <summary>The text sizes of a subtopic's questions.</summary>
public class FontConfig
{
    public float questionFontSize = 15;
    public float answerFontSize = 150;

    /// <summary>The size an answer may grow to on the answer panel; 0 sets no limit.</summary>
    public float maxAnswerFontSize;
}

/// <summary>Text sizes for a range of configuration indexes, both ends included.</summary>
public sealed class SpecificFontConfig : FontConfig
{
    public int firstIndex;
    public int lastIndex;
}
