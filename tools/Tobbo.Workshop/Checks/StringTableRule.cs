namespace Tobbo.Workshop.Checks;

/// <summary>
/// Every table can be drawn and its tags are whole, and a translation has exactly the keys and placeholders of the English.
/// A language with no table yet is not a fault: English shows in its place.
/// </summary>
public sealed class StringTableRule : Rule
{
    public static readonly string[] Folders = [LocalizationManager.CoreFolder, LocalizationManager.GameFolder];

    /// <summary>The English texts of both tables, by key.</summary>
    public static Dictionary<string, string> English() =>
        ByKey(Folders.SelectMany(folder => LocalizationData.Load($"{folder}/{LocalizationManager.EnglishKey}")?.items ?? []));

    public static IEnumerable<string> Faults(LocalizationItem[] table, LocalizationItem[] english)
    {
        var (texts, originals) = (ByKey(table), ByKey(english));
        var repeated = table.CountBy(item => item.key).Where(count => count.Value > 1).Select(count => count.Key);
        foreach (var key in repeated) yield return $"\"{key}\" is repeated.";
        foreach (var key in originals.Keys.Except(texts.Keys)) yield return $"\"{key}\" is missing.";
        foreach (var (key, text) in texts)
        {
            if (!originals.TryGetValue(key, out var original)) yield return $"\"{key}\" is not in the English table.";
            else if (!Placeholders(text).SetEquals(Placeholders(original))) yield return $"\"{key}\" has other placeholders.";
            else if (text == "" && original != "") yield return $"\"{key}\" is empty.";

            if (RTLUtils.WithoutTildes(text).Contains('~')) yield return $"\"{key}\" has a malformed tag.";
            foreach (var rune in text.EnumerateRunes().Distinct().Where(rune => !FontFamily.Default.HasGlyph(rune.Value)))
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
        where table is not null
        from fault in Faults(table.items, english)
        select $"{path}: {fault}";

    private static Dictionary<string, string> ByKey(IEnumerable<LocalizationItem> items) =>
        items.GroupBy(item => item.key).ToDictionary(group => group.Key, group => group.Last().value);

    private static HashSet<string> Placeholders(string text) =>
        [.. LocalizedSentence.Placeholder().Matches(text).Select(match => match.Value)];
}
