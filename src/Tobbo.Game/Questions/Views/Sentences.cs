using System.Text.RegularExpressions;

namespace Tobbo.Game.Questions.Views;

/// <summary>The worded part of a question.</summary>
public static partial class Sentences
{
    private const float GapBelow = 0.4f, LargestGrowth = 1.3f, LargestSize = 1.2f, LeastShare = 0.85f;

    /// <summary>The text of <paramref name="key"/>, its placeholders filled with the texts of keys that are separated by "|".</summary>
    public static LocalizedSentence Format(string key, string argumentKeys)
    {
        var texts = LocalizationManager.instance;
        return texts.GetLocalizedSentence(key).Format([.. argumentKeys.Split('|').Select(texts.GetLocalizedSentence)]);
    }

    /// <summary>Sets the signs of a sum such as "12−8" off from its numbers by thin spaces; packed tight, it reads as one word.</summary>
    public static string Spaced(this string sum) => SignInSum().Replace(sum, "\u202F$0\u202F");

    /// <summary>Shows a sentence larger than usual if it is short, and a little smaller if that saves it from wrapping.</summary>
    public static void Fill(this LocalizedRichText label, LocalizedSentence sentence)
    {
        label.ChangeText(sentence.sentence.Spaced(), sentence.fontType);
        var fit = 0.95f * label.Node.Width / label.text.PreferredWidth;
        if (fit >= LeastShare) label.text.FontSize = Math.Min(LargestSize, label.text.FontSize * Math.Min(fit, LargestGrowth));
    }

    /// <summary>What is left of <paramref name="room"/> under a sentence that stands at its top.</summary>
    public static Rect RoomUnder(this LocalizedRichText sentence, Rect room)
    {
        var label = sentence.Node.Need<Label>();
        if (label.Text == "") return room;
        var height = Math.Min(label.PreferredHeight, sentence.Node.Height);
        return room with { Size = room.Size with { Y = room.Height - height - GapBelow } };
    }

    [GeneratedRegex(@"(?<=\d)[+−×÷=](?=\d)")]
    private static partial Regex SignInSum();
}
