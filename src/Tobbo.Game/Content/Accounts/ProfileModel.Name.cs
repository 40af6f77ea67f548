using System.Globalization;

namespace Tobbo.Game.Content.Accounts;

public sealed partial class ProfileModel
{
    /// <summary>The most letters that a name field takes; a name from elsewhere is shown cut to as many.</summary>
    public const int LongestName = 20;

    /// <summary>About one lesson a school day for a year. A school's service could send any number, and each swells the save.</summary>
    public const int MostLessons = 200;

    /// <summary>The name as it can be shown: the default name's key when the language's fonts cannot draw it.</summary>
    public string ProfileNameFixed
    {
        get
        {
            var fontType = LocalizationManager.instance.currentLanguage.fontType;
            var font = LocalizationManager.instance.GetLocalizationFontRichText(fontType)?.defaultFont ?? FontFamily.Default;
            if (!font.HasGlyphs(profileName)) return DefaultName;
            var name = Shortened(profileName);
            return fontType == LocalizationManager.FontType.Hebrew ? ArabicJoiner.Join(name, keepVowelMarks: false) : name;
        }
    }

    /// <summary>
    /// No longer than the field would take it, counted as the field counts, with the ellipsis in the last place. The cut falls between
    /// letters, so that an accent or half a pair of surrogates is not left on its own.
    /// </summary>
    public static string Shortened(string name) => name.Length <= LongestName
        ? name
        : $"{name[..StringInfo.ParseCombiningCharacters(name).Last(start => start <= LongestName - 1)]}…";
}
