namespace Tobbo.Game.Content.Accounts;

public sealed partial class ProfileModel
{
    /// <inheritdoc cref="LocalizedTextExtension.LongestName"/>
    public const int LongestName = LocalizedTextExtension.LongestName;

    /// <summary>About one lesson a school day for a year. A school's service could send any number, and each swells the save.</summary>
    public const int MostLessons = 200;

    /// <summary>The name as it can be shown: the default name's key when the language's fonts cannot draw it.</summary>
    public string ProfileNameFixed
    {
        get
        {
            if (!CanShow(profileName)) return DefaultName;
            var name = LocalizedTextExtension.Shortened(profileName);
            var hebrew = LocalizationManager.instance.currentLanguage.fontType == LocalizationManager.FontType.Hebrew;
            return hebrew ? ArabicJoiner.Join(name, keepVowelMarks: false) : name;
        }
    }

    /// <summary>Whether the current language's fonts can draw every letter of a name; the name field takes no others.</summary>
    public static bool CanShow(string name)
    {
        var fontType = LocalizationManager.instance.currentLanguage.fontType;
        var font = LocalizationManager.instance.GetLocalizationFontRichText(fontType)?.defaultFont ?? FontFamily.Default;
        return font.HasGlyphs(name);
    }
}
