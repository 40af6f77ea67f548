namespace Tobbo.Game.Framework.Localization;

// Reports for developers on the keys that each table lacks or repeats.
public sealed partial class LocalizationManager
{
    public const string EnglishKey = "en";

    /// <summary>
    /// Nothing in this game reaches it: the check verb holds the texts before they ship; kept as the manager's own check.
    /// </summary>
    public void ValidateCoreLanguages() => ValidateLanguages(CoreFolder);

    /// <summary>
    /// Nothing in this game reaches it: the check verb holds the texts before they ship; kept as the manager's own check.
    /// </summary>
    public void ValidateGameLanguages() => ValidateLanguages(GameFolder);

    /// <summary>
    /// Nothing in this game reaches it: the check verb holds the texts before they ship; kept as the manager's own check.
    /// </summary>
    public void ValidateCoreEnglish() => ValidateEnglish(CoreFolder);

    /// <summary>
    /// Nothing in this game reaches it: the check verb holds the texts before they ship; kept as the manager's own check.
    /// </summary>
    public void ValidateGameEnglish() => ValidateEnglish(GameFolder);

    /// <summary>Holds every table against all the others.</summary>
    public void ValidateLanguages(string resourcesPath) => Validate(resourcesPath, isReference: _ => true);

    /// <summary>Holds every table against the English one.</summary>
    public void ValidateEnglish(string resourcesPath) => Validate(resourcesPath, isReference: language => language == EnglishKey);

    private void Validate(string folder, Func<string, bool> isReference)
    {
        var tables = new List<(string Language, List<string> Keys)>();
        foreach (var language in GetSupportedLanguages().Where(other => other.isLocalaized).Select(other => other.languageKey).Distinct())
        {
            var table = LocalizationData.Load($"{folder}/{language}");
            if (table is not null) tables.Add((language, [.. table.items.Select(item => item.key)]));
            else Log.Error($"File {language} NOT EXIST !!!");
        }

        var wanted = tables.Where(table => isReference(table.Language)).SelectMany(table => table.Keys).ToList();
        foreach (var (language, keys) in tables)
        {
            var seen = new HashSet<string>();
            var duplicates = keys.FindAll(key => !seen.Add(key));
            var missing = wanted.Except(keys).ToList();
            var heading = $"File {language} has {keys.Count} entries ({duplicates.Count} duplicates), {missing.Count} missing:\n";
            Log.Info(Listed(heading, missing) + Listed("\n\nDUPLICATES = ", duplicates) + "\n");
        }

        static string Listed(string heading, List<string> keys) => (heading + string.Concat(keys.Select(key => $" {key},")))[..^1];
    }
}
