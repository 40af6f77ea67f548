/*
 * Holds the game's languages and joins them with the country rows into the table that Table
 * returns. Rows name languages by key, and Find turns each key into the one SupportedLanguage
 * object made for it when the class is initialised. Countries with a language in common share that
 * object, so a change to its fields shows under each of them.
 */
using static Tobbo.Game.Framework.Localization.LocalizationManager;

namespace Tobbo.Game.Framework.Localization;

/// <summary>The countries and languages that the game offers.</summary>
public static class Countries
{
    /// <summary>Each language with its name as its own speakers write it.</summary>
    public static readonly IReadOnlyList<(SupportedLanguage Language, string OwnName)> Languages =
    [
        (Language("en", DeviceLanguage.English), "English"),
        (Language("es", DeviceLanguage.Spanish), "Español"),
        (Language("fr", DeviceLanguage.French), "Français"),
        (Language("de", DeviceLanguage.German), "Deutsch"),
        (Language("pt", DeviceLanguage.Portuguese), "Português"),
        (Language("ru", DeviceLanguage.Russian, FontType.Russian), "Русский"),
        (Language("he", DeviceLanguage.Hebrew, FontType.Hebrew), "עברית"),
        (Language("ar", DeviceLanguage.Arabic, FontType.Hebrew), "العربية"),
        (Language("ja", DeviceLanguage.Japanese, FontType.Japanese), "日本語"),
        (Language("zh-Hans", DeviceLanguage.ChineseSimplified, FontType.Chinese_Simplified), "简体中文"),
        (Language("zh-Hant", DeviceLanguage.ChineseTraditional, FontType.Chinese_Traditional), "繁體中文"),
        (Language("th", DeviceLanguage.Thai, FontType.Thai), "ไทย"),
    ];

    // The first region gives the flag. The others are neighbours whose children get the same language at the first start.
    private static readonly (string Title, string Regions, string Languages)[] Rows =
    [
        ("United States", "US", "en es"),
        ("United Kingdom", "GB IE AU NZ", "en"),
        ("Canada", "CA", "en fr"),
        ("Mexico", "MX AR BO CL CO CR CU DO EC GT HN NI PA PE PR PY SV UY VE", "es"),
        ("Brazil", "BR PT AO MZ", "pt"),
        ("Spain", "ES", "es"),
        ("France", "FR BE LU MC SN CI", "fr"),
        ("Germany", "DE AT LI", "de"),
        ("Switzerland", "CH", "de fr"),
        ("Russia", "RU BY KZ KG", "ru"),
        ("Israel", "IL", "he ar en"),
        ("United Arab Emirates", "AE SA EG JO LB IQ KW QA BH OM YE SY PS LY TN DZ MA SD", "ar"),
        ("Thailand", "TH", "th"),
        ("China", "CN SG", "zh-Hans"),
        ("Taiwan", "TW HK MO", "zh-Hant"),
        ("Japan", "JP", "ja"),
    ];

    /// <summary>
    /// Each call makes new countries and lists, in the order of Rows.
    /// </summary>
    public static Country_SupportedLanguages Table()
    {
        var table = new Country_SupportedLanguages();
        foreach (var (title, regions, languages) in Rows)
        {
            var codes = regions.Split(' ');
            // For "GB IE AU NZ" the flag is "flag_gb", while CountryCode keeps all four codes in
            // capitals.
            var country = new Country { title = title, flagAssetName = "flag_" + codes[0].ToLowerInvariant(), CountryCode = codes };
            // A key in Rows must be spelled as in Languages, since Find gives null for an unknown
            // one and the ! lets it into the list. Titles must differ too: countries are equal by
            // title, so a repeated one would replace the earlier entry's languages.
            table[country] = new SupportedLanguages { supportedLanguages = [.. languages.Split(' ').Select(key => Find(key)!)] };
        }

        return table;
    }

    /// <summary>
    /// The match is case-sensitive, so "zh-hans" gives null.
    /// </summary>
    public static SupportedLanguage? Find(string languageKey) =>
        Languages.Select(entry => entry.Language).FirstOrDefault(language => language.languageKey == languageKey);

    /// <summary>
    /// The direction follows from the font type: Arabic is right-to-left because it is given
    /// FontType.Hebrew, and a language left at the default is left-to-right.
    /// </summary>
    private static SupportedLanguage Language(string key, DeviceLanguage number, FontType fontType = FontType.English) => new()
    {
        systemLanguage = number,
        textAssetName = $"lang_{key}_text",
        fontType = fontType,
        languageKey = key,
        isRTL = fontType == FontType.Hebrew,
    };
}
