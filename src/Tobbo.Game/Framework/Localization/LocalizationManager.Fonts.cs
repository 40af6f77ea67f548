namespace Tobbo.Game.Framework.Localization;

public sealed partial class LocalizationManager
{
    private const string PresetMarker = "Style";

    /// <summary>Arabic shares the entry of Hebrew.</summary>
    public enum FontType { English, Hebrew, Russian, Japanese, Chinese_Simplified, Chinese_Traditional, Thai }

    public List<LocalizationFont> localizationFonts { get; set; } = [];

    public List<LocalizationFontRichText> localizationFontsRichText { get; set; } = [];

    public List<FontFamily> Fonts { get; set; } = [];

    public void InitSettings(GameLocalizationSettings settings)
    {
        if (settings.localizationFontsSettings is { } plain) localizationFonts = plain.localizationFonts;
        if (settings.localizationFontsRichTextSettings is not { } rich) return;
        localizationFontsRichText = rich.localizationFonts;
        Fonts = rich.fonts;
    }

    public LocalizationFont? GetLocalizationFont(FontType key) => localizationFonts.Find(entry => entry.key == key);

    public LocalizationFontRichText? GetLocalizationFontRichText(FontType key) => localizationFontsRichText.Find(entry => entry.key == key);

    /// <summary>Switches a label to the font of the current language, and tells which that is.</summary>
    public FontType ChangeFont(Label label)
    {
        ChangeFont(label, currentLanguage.fontType);
        return currentLanguage.fontType;
    }

    /// <summary>A label that reads markup takes the rich-text entry. One that is already set off, in bold say, keeps its style.</summary>
    public void ChangeFont(Label label, FontType fontType)
    {
        if ((label.Markup ? GetLocalizationFontRichText(fontType) : GetLocalizationFont(fontType)) is not { } entry) return;
        label.Font = entry.defaultFont;
        if ((label.Style & ~FontStyle.UpperCase) == FontStyle.Normal) label.Style |= entry.defaultFontStyle;
        if (entry is LocalizationFontRichText rich && label.Preset?.Name.Split(PresetMarker, 2) is [_, [var digit, ..]])
        {
            label.Preset = rich.styles.ElementAtOrDefault(digit - '1') ?? label.Preset;
        }
    }

    public class LocalizationFont
    {
        public FontType key;
        public FontFamily defaultFont = FontFamily.Default;
        public FontStyle defaultFontStyle;
    }

    public sealed class LocalizationFontRichText : LocalizationFont
    {
        /// <summary>The first replaces a label's preset that has "Style1" in its name, and so on.</summary>
        public TextPreset[] styles = [];
    }
}
