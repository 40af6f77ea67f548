namespace Tobbo.Game.Questions.Cards;

/// <summary>Sizes the label of a question card or an answer card as the subtopic's font configuration says.</summary>
public sealed class SetSubtopicFontStyling : Component
{
    /// <summary>The sizes that the templates are drawn for.</summary>
    public static readonly FontConfig Standard = new();

    public Question? question;
    public Answer? answer;

    // Done at creation, not on the first frame, so that the row is laid out for the size that its labels end up with.
    protected override void OnCreate()
    {
        if ((question ?? answer?.questionRef) is not { } asked)
        {
            Log.Error($"Answer and Question is null ({Node.Name})");
            return;
        }

        var sizes = asked.problemRef.FontConfig;
        var label = Node.Need<Label>();
        label.FontSize *= question is null
            ? sizes.answerFontSize / Standard.answerFontSize
            : sizes.questionFontSize / Standard.questionFontSize;
        if (label.MinFontSize > 0) label.MinFontSize = Math.Min(label.MinFontSize, label.FontSize / 3);
    }
}
