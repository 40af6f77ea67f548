namespace Tobbo.Game.Content.Accounts;

public sealed partial class ProfileModel
{
    /// <summary>The name as it can be shown: the default name's key when the language's fonts cannot draw it.</summary>
    public string ProfileNameFixed
    {
        get
        {
            var fontType = LocalizationManager.instance.currentLanguage.fontType;
            var font = LocalizationManager.instance.GetLocalizationFontRichText(fontType)?.defaultFont ?? FontFamily.Default;
            if (!font.HasGlyphs(profileName)) return DefaultName;
            return fontType == LocalizationManager.FontType.Hebrew ? ArabicJoiner.Join(profileName, keepVowelMarks: false) : profileName;
        }
    }
}
