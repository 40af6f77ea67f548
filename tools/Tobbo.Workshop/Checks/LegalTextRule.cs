using Tobbo.Game.Framework.VonuCore.Windows;

namespace Tobbo.Workshop.Checks;

/// <summary>
/// Each language has both legal texts, laid out as the English: the same paragraphs, each with a heading where the English has one,
/// each paragraph translated and every letter drawable. In play a missing one would quietly show the English.
/// </summary>
public sealed class LegalTextRule : Rule
{
    public override IEnumerable<string> Faults() =>
        from document in LegalTexts.All
        let english = Paragraphs(Resources.Text(LegalTexts.PathOf(document, LocalizationManager.EnglishKey)) ?? "")
        from entry in Countries.Languages
        where entry.Language.languageKey != LocalizationManager.EnglishKey
        let path = LegalTexts.PathOf(document, entry.Language.languageKey)
        let text = Resources.Text(path)
        from fault in text is null
            ? ["it is missing."]
            : Faults(Paragraphs(text), english, GameLocalizationSettings.FamilyOf(entry.Language.fontType))
        select $"{path}: {fault}";

    public static IEnumerable<string> Faults(string[][] paragraphs, string[][] english, FontFamily font)
    {
        if (paragraphs.Length != english.Length) yield return $"it has {paragraphs.Length} paragraphs, the English {english.Length}.";
        foreach (var (lines, original) in paragraphs.Zip(english))
        {
            if (lines.Length != original.Length) yield return $"\"{lines[0]}\" is laid out otherwise than \"{original[0]}\".";

            // A heading such as "Links" may well be the same word in another language; a whole paragraph is not.
            else if (lines.SequenceEqual(original)) yield return $"\"{lines[0]}\" is not translated.";
        }

        var runes = paragraphs.SelectMany(lines => lines).SelectMany(line => line.EnumerateRunes()).Distinct();
        foreach (var rune in runes.Where(rune => !font.HasGlyph(rune.Value))) yield return $"U+{rune.Value:X4} cannot be drawn.";
    }

    // A paragraph whose first line stands alone is a heading and its body.
    private static string[][] Paragraphs(string text) =>
        [.. text.ReplaceLineEndings("\n").Trim().Split("\n\n").Select(paragraph => paragraph.Split('\n'))];
}
