using System.Globalization;

namespace Tobbo.Game.Framework.Localization;

/// <summary>How controllers change what a label says; each call picks the right font and direction.</summary>
public static class LocalizedTextExtension
{
    public const string DefaultPlayerName = "default_player1_name";

    /// <summary>The most letters that a name field takes; a child's or a class's name from a service is shown cut to as many.</summary>
    public const int LongestName = 20;

    /// <summary>Shows the text of a key, with values for "{0}", "{1}" and so on. The values are never read as markup.</summary>
    public static void SetKey(this Label label, string key, params object[] values)
    {
        var localized = label.Localized();
        localized.key = key;
        localized.formats = [.. values.Select(value => Markup.Escape(Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""))];
        localized.ChangeText(localized.LookUp());
    }

    /// <summary>Shows a text put together at run time from looked-up pieces; it may hold tags.</summary>
    public static void SetText(this Label label, string text) =>
        label.WithoutKey().ChangeText(text, LocalizationManager.instance.currentLanguage.fontType);

    /// <summary>Shows a name that somebody typed, letter for letter.</summary>
    public static void SetName(this Label label, string name) => label.WithoutKey().ChangeTextProfileName(name);

    /// <summary>Shows a child's name; the name that a new account starts with is a key, and is translated.</summary>
    public static void ChangeTextProfileName(this LocalizedRichText label, string name)
    {
        var manager = LocalizationManager.instance;
        if (name == DefaultPlayerName) label.ChangeText(manager.GetLocalizedSentence(DefaultPlayerName));
        else label.ChangeText(Markup.Escape(name), manager.currentLanguage.fontType);
    }

    /// <summary>
    /// No longer than the field would take it, counted as the field counts, with the ellipsis in the last place. The cut falls between
    /// letters, so that an accent or half a pair of surrogates is not left on its own.
    /// </summary>
    public static string Shortened(string name) => name.Length <= LongestName
        ? name
        : $"{name[..StringInfo.ParseCombiningCharacters(name).Last(start => start <= LongestName - 1)]}…";

    /// <summary>The text of a key in the current language, for use as a value or a piece of a longer text.</summary>
    public static string Translated(this string key, params object[] values) =>
        LocalizationManager.instance.GetLocalizedSentence(key).Format(values).sentence;

    /// <summary>
    /// A noun or a title as it stands inside a sentence: in lower case, except in German, whose nouns keep their capital.
    /// </summary>
    public static string TranslatedMidSentence(this string key) =>
        LocalizationManager.instance.currentLanguage.systemLanguage == DeviceLanguage.German
            ? key.Translated()
            : key.Translated().ToLowerInvariant();

    private static LocalizedRichText Localized(this Label label) =>
        label.Node.Get<LocalizedRichText>() ?? label.Node.Add(new LocalizedRichText());

    // Otherwise a label that has not been shown yet would go back to its key when it is.
    private static LocalizedRichText WithoutKey(this Label label)
    {
        var localized = label.Localized();
        localized.key = "";
        return localized;
    }
}
