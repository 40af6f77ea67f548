using System.Globalization;
using System.Text.RegularExpressions;

namespace Tobbo.Game.Framework.Localization;

/// <summary>A looked-up text, with the font type of the language that it came from.</summary>
public sealed partial class LocalizedSentence(string sentence, LocalizationManager.FontType fontType)
{
    public readonly string sentence = sentence;
    public readonly LocalizationManager.FontType fontType = fontType;

    /// <summary>Fills in "{0}", "{1}" and so on. A placeholder without a value stays, so a slip in a table cannot stop the game.</summary>
    public LocalizedSentence Format(params IReadOnlyList<object> values)
    {
        if (values.Count == 0) return this;
        var filled = Placeholder().Replace(sentence, match =>
            int.Parse(match.Groups[1].ValueSpan, CultureInfo.InvariantCulture) is var index && index < values.Count
                ? Convert.ToString(values[index], CultureInfo.InvariantCulture)!
                : match.Value);

        // A name in another script at the start must not turn the whole sentence around.
        var rightToLeft = RTLUtils.ReadsRightToLeft(sentence);
        var turned = rightToLeft != RTLUtils.ReadsRightToLeft(filled) && sentence.Any(char.IsLetter);
        return new LocalizedSentence(turned ? (rightToLeft ? Bidi.RightToLeftMark : Bidi.LeftToRightMark) + filled : filled, fontType);
    }

    public override string ToString() => sentence;

    [GeneratedRegex(@"\{([0-9]{1,2})\}")]
    public static partial Regex Placeholder();
}
