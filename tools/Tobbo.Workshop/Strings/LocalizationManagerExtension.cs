/*
 * Exports, shows and edits the texts of the string tables, which are one JSON file per localized
 * language. Each public tool loops over Tables, which yields a language, its file's path and the
 * file's text, or null where there is no file. The export and the dump parse that text into items
 * and look keys up through ValueOf. The replacement never rebuilds the JSON: it rewrites matched
 * values inside the raw text, so layout and all other entries survive.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tobbo.Workshop.Strings;

/// <summary>Upkeep of the game's string tables. Each tool is told the folder that holds them, and reads them afresh.</summary>
public static partial class LocalizationManagerExtension
{
    /// <summary>
    /// The text under this key becomes both bundle names, so a table without it, or with it twice,
    /// stops the export at that language.
    /// </summary>
    private const string AppNameKey = "1st_grade_math";

    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Writes "en.lproj/InfoPlist.strings" and its kin under <paramref name="folder"/>; empty where there is no table.</summary>
    public static void GetValueInAllLanguageToFiles(this LocalizationManager manager, string tables, string folder)
    {
        foreach (var (language, _, json) in Tables(manager, tables))
        {
            var text = new StringBuilder();
            if (json is not null)
            {
                var items = Json.Read<LocalizationData>(json).items;
                var name = Quoted(ValueOf(items, AppNameKey, language));
                text.Append($"/* Localized versions of Info.plist keys */\nCFBundleDisplayName = {name};\nCFBundleName = {name};\n\n");
                foreach (var item in items) text.Append($"{Quoted(item.key)} = {Quoted(item.value)};\n");
            }
            var home = Directory.CreateDirectory(Path.Combine(folder, language.languageKey + ".lproj"));
            File.WriteAllText(Path.Combine(home.FullName, "InfoPlist.strings"), text.ToString());
        }
    }

    /// <summary>Puts the texts of those keys, in every language, on the clipboard and in the log.</summary>
    public static void GetValueInAllLanguage(this LocalizationManager manager, string tables, string[] keys)
    {
        var text = new StringBuilder();
        foreach (var (language, _, json) in Tables(manager, tables))
        {
            if (json is null) continue;
            var items = Json.Read<LocalizationData>(json).items;
            text.Append($"\n-----------------------------\nLanguage: {language.systemLanguage}\n");
            foreach (var key in keys) text.Append(ValueOf(items, key, language));
        }
        Log.Info(Stage.Host.Clipboard = text.ToString());
    }

    /// <summary>Changes those digits in the key's text, also inside a larger number. The rest of a file stays as it is.</summary>
    public static void ReplaceNumberInKey(this LocalizationManager manager, string tables, string key, int oldNum, int newNum)
    {
        foreach (var (language, file, json) in Tables(manager, tables))
        {
            if (json is null) continue;
            File.WriteAllText(file, Item().Replace(json, Changed));
            Log.Info("Done for " + language.languageKey);
        }
        Log.Info("DONE !");

        string Changed(Match item)
        {
            // Keys are compared after their JSON escapes are decoded; returning the match itself
            // leaves the other entries untouched.
            if (JsonSerializer.Deserialize<string>(item.Groups["key"].Value) != key) return item.Value;
            // Changing 1 to 2 turns "10 + 1" into "20 + 2".
            var value = JsonSerializer.Deserialize<string>(item.Groups["value"].Value)!.Replace($"{oldNum}", $"{newNum}");
            // The value group ends the match, so cutting its length off the end keeps the key and
            // spacing as written. The group includes its quotes, and Serialize supplies new ones.
            return item.Value[..^item.Groups["value"].Length] + JsonSerializer.Serialize(value, Readable);
        }
    }

    /// <summary>
    /// Files are read lazily, one per loop step, so a failure midway leaves earlier languages
    /// already written. Entries that share a languageKey count once; otherwise a replacement of 1
    /// by 11 would run twice on the same file and give 1111.
    /// </summary>
    private static IEnumerable<(SupportedLanguage Language, string File, string? Json)> Tables(LocalizationManager manager, string home) =>
        from language in manager.GetSupportedLanguages().Where(entry => entry.isLocalaized).DistinctBy(entry => entry.languageKey)
        let file = Path.Combine(home, language.languageKey + ".json")
        select (language, file, File.Exists(file) ? File.ReadAllText(file) : null);

    private static string ValueOf(LocalizationItem[] items, string key, SupportedLanguage language) =>
        Array.FindAll(items, item => item.key == key) is [var only]
            ? only.value
            : throw new InvalidDataException($"The table {language.languageKey} must hold \"{key}\" exactly once.");

    /// <summary>
    /// Backslashes are doubled first, or those added for line breaks and quotes would be doubled
    /// too.
    /// </summary>
    private static string Quoted(string text) => $"\"{text.Replace(@"\", @"\\").ReplaceLineEndings(@"\n").Replace("\"", "\\\"")}\"";

    /// <summary>
    /// Matches only where "value" directly follows "key". Escaped characters are consumed in pairs,
    /// so \" does not end a string.
    /// </summary>
    [GeneratedRegex("""
        "key"\s*:\s*(?<key>"(?:[^"\\]|\\.)*")\s*,\s*"value"\s*:\s*(?<value>"(?:[^"\\]|\\.)*")
        """)]
    private static partial Regex Item();
}
