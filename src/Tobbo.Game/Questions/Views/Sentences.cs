namespace Tobbo.Game.Questions.Views;

/// <summary>The worded part of a question.</summary>
public static class Sentences
{
    private const float GapBelow = 0.25f, LargestGrowth = 1.3f;

    /// <summary>The text of <paramref name="key"/>, its placeholders filled with the texts of keys that are separated by "|".</summary>
    public static LocalizedSentence Format(string key, string argumentKeys)
    {
        var texts = LocalizationManager.instance;
        return texts.GetLocalizedSentence(key).Format([.. argumentKeys.Split('|').Select(texts.GetLocalizedSentence)]);
    }

    /// <summary>Shows a sentence, larger than usual if it is short enough to stay on one line.</summary>
    public static void Fill(this LocalizedRichText label, LocalizedSentence sentence)
    {
        label.ChangeText(sentence);
        label.text.FontSize *= Math.Clamp(0.95f * label.Node.Width / label.text.PreferredWidth, 1, LargestGrowth);
    }

    /// <summary>What is left of <paramref name="room"/> under a sentence that stands at its top.</summary>
    public static Rect RoomUnder(this LocalizedRichText sentence, Rect room)
    {
        var label = sentence.Node.Need<Label>();
        if (label.Text == "") return room;
        var height = Math.Min(label.PreferredHeight, sentence.Node.Height);
        return room with { Size = room.Size with { Y = room.Height - height - GapBelow } };
    }
}
