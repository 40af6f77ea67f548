namespace Tobbo.Game.Framework.VonuCore.Windows;

/// <summary>The privacy policy and the terms of use: the English beside a folder for each language, named by the language's key.</summary>
public static class LegalTexts
{
    public const string Privacy = "privacy", Terms = "tou";

    public static readonly string[] All = [Privacy, Terms];

    private const string Folder = $"{Constants.Resources.ROOT}/{Constants.Resources.TEXT}";

    public static string PathOf(string document, string languageKey) =>
        languageKey == LocalizationManager.EnglishKey ? $"{Folder}/{document}" : $"{Folder}/{languageKey}/{document}";

    /// <summary>The document in the reader's language where it has been translated, else in English.</summary>
    public static string Read(string document, SupportedLanguage language) =>
        Resources.Text(PathOf(document, language.languageKey)) ?? Resources.Text(PathOf(document, LocalizationManager.EnglishKey)) ?? "";

    /// <summary>The document in the language now in force.</summary>
    public static string Read(string document) => Read(document, LocalizationManager.instance.currentLanguage);
}
