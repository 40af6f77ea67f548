using System.Text.RegularExpressions;

namespace Tobbo.Workshop.Checks;

/// <summary>
/// Every table can be drawn and its tags are whole, and a translation has exactly the keys, placeholders and tags of the English.
/// In play nothing would tell: English shows wherever a text or a whole table is missing.
/// </summary>
public sealed partial class StringTableRule : Rule
{
    public static readonly string[] Folders = [LocalizationManager.CoreFolder, LocalizationManager.GameFolder];

    /// <summary>The English texts of both tables, by key.</summary>
    public static Dictionary<string, string> English() =>
        ByKey(Folders.SelectMany(folder => LocalizationData.Load($"{folder}/{LocalizationManager.EnglishKey}")?.items ?? []));

    public static IEnumerable<string> Faults(LocalizationItem[] table, LocalizationItem[] english, FontFamily font)
    {
        var (texts, originals) = (ByKey(table), ByKey(english));
        var repeated = table.CountBy(item => item.key).Where(count => count.Value > 1).Select(count => count.Key);
        foreach (var key in repeated) yield return $"\"{key}\" is repeated.";
        foreach (var key in originals.Keys.Except(texts.Keys)) yield return $"\"{key}\" is missing.";
        foreach (var (key, text) in texts)
        {
            if (!originals.TryGetValue(key, out var original)) yield return $"\"{key}\" is not in the English table.";
            else if (!Placeholders(text).SetEquals(Placeholders(original))) yield return $"\"{key}\" has other placeholders.";
            else if (!TagsAgree(key, Tags(text), Tags(original))) yield return $"\"{key}\" has other tags.";
            else if (text.Trim() == "" && original != "") yield return $"\"{key}\" is empty.";

            if (!TagsAreWhole(text)) yield return $"\"{key}\" has a malformed tag.";
            foreach (var rune in text.EnumerateRunes().Distinct().Where(rune => !font.HasGlyph(rune.Value)))
            {
                yield return $"\"{key}\" holds U+{rune.Value:X4}, which no font can draw.";
            }
        }
    }

    public override IEnumerable<string> Faults() =>
        from folder in Folders
        let english = LocalizationData.Load($"{folder}/{LocalizationManager.EnglishKey}")?.items ?? []
        from entry in Countries.Languages
        let path = $"{folder}/{entry.Language.languageKey}"
        let table = LocalizationData.Load(path)
        let font = GameLocalizationSettings.FamilyOf(entry.Language.fontType)
        from fault in table is null ? ["the table is missing."] : Faults(table.items, english, font)
        select $"{path}: {fault}";

    private static Dictionary<string, string> ByKey(IEnumerable<LocalizationItem> items) =>
        items.GroupBy(item => item.key).ToDictionary(group => group.Key, group => group.Last().value);

    private static HashSet<string> Placeholders(string text) =>
        [.. LocalizedSentence.Placeholder().Matches(text).Select(match => match.Value)];

    // A language may shrink a long word, and colour a phrase in more pieces than the English does.
    private static HashSet<string> Tags(string text) =>
        [.. Tag().Matches(text).Where(tag => tag.Groups["open"].Value is not ("" or "size")).Select(tag => tag.Value)];

    // Some languages tell a full hour without a word for the minutes, so there is nothing to give the minute hand's colour.
    private static bool TagsAgree(string key, HashSet<string> tags, HashSet<string> original) =>
        tags.SetEquals(original) || (key.EndsWith("o'clock", StringComparison.Ordinal) && tags.Count > 0 && tags.IsSubsetOf(original));

    private static bool TagsAreWhole(string text)
    {
        var open = new Stack<string>();
        foreach (var tag in Tag().Matches(text).Select(match => match.Groups))
        {
            if (tag["open"].Success) open.Push(tag["open"].Value);
            else if (!open.TryPop(out var name) || name != tag["close"].Value) return false;
        }
        var rest = Tag().Replace(text, "");
        return open.Count == 0 && !rest.Contains('~') && Markup.Strip(rest) == rest;
    }

    [GeneratedRegex("~" + Markup.TagPattern + "~")]
    private static partial Regex Tag();
}
