using System.Globalization;
using System.Text;

namespace Tobbo.Workshop.Checks;

/// <summary>
/// The parents' gate spells its digits in words that a grown-up reads and a young child does not. A digit in any script, or one of
/// the everyday Chinese numerals that first-graders in Japan and China learn, would let a child through without help.
/// </summary>
public sealed class GateWordRule : Rule
{
    public const string Key = "parental_gate_option";

    private const string EverydayNumerals = "〇零一二三四五六七八九十";

    public override IEnumerable<string> Faults() =>
        from folder in StringTableRule.Folders
        from entry in Countries.Languages
        let path = $"{folder}/{entry.Language.languageKey}"
        let items = LocalizationData.Load(path)?.items ?? []
        from fault in Faults(items.Where(item => item.key.StartsWith(Key, StringComparison.Ordinal)))
        select $"{path}: {fault}";

    public static IEnumerable<string> Faults(IEnumerable<LocalizationItem> words) =>
        from word in words
        let readable = word.value.EnumerateRunes().FirstOrDefault(Readable)
        where readable != default
        select $"\"{word.key}\" is \"{word.value}\", whose {readable} a young child reads as a number.";

    private static bool Readable(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.DecimalDigitNumber or UnicodeCategory.LetterNumber
            or UnicodeCategory.OtherNumber
        || (rune.IsBmp && EverydayNumerals.Contains((char)rune.Value));
}
