using static Tobbo.Game.Framework.Localization.LocalizationManager;

namespace Tobbo.Game.Framework.Localization;

/// <summary>The font tables that the localization manager gets at start-up.</summary>
public sealed class GameLocalizationSettings
{
    public GameLocalizationFontsSettings? localizationFontsSettings;
    public GameLocalizationFontsRichTextSettings? localizationFontsRichTextSettings;

    /// <summary>The game's own tables, with an entry for every font type.</summary>
    public static GameLocalizationSettings Standard()
    {
        var types = Enum.GetValues<FontType>();
        return new GameLocalizationSettings
        {
            localizationFontsSettings = new()
            {
                localizationFonts = [.. types.Select(type => new LocalizationFont { key = type, defaultFont = FamilyOf(type) })],
            },
            localizationFontsRichTextSettings = new()
            {
                localizationFonts = [.. types.Select(type =>
                    new LocalizationFontRichText { key = type, defaultFont = FamilyOf(type), styles = PresetsOf(type) })],
                fonts = [.. types.Select(FamilyOf).Distinct()],
            },
        };
    }

    public static FontFamily FamilyOf(FontType type) => type switch
    {
        FontType.Chinese_Simplified => FontFamily.SimplifiedChinese,
        FontType.Chinese_Traditional => FontFamily.TraditionalChinese,
        _ => FontFamily.Default,
    };

    /// <summary>A dark and a light outline, thinner for the scripts whose strokes stand close together.</summary>
    public static TextPreset[] PresetsOf(FontType type)
    {
        var width = type is FontType.English or FontType.Hebrew or FontType.Russian ? 0.08f : 0.06f;
        return [new TextPreset("Style1", width, Palette.Ink), new TextPreset("Style2", width, Palette.White)];
    }
}

public sealed class GameLocalizationFontsSettings
{
    public List<LocalizationFont> localizationFonts = [];
}

public sealed class GameLocalizationFontsRichTextSettings
{
    public List<LocalizationFontRichText> localizationFonts = [];

    /// <summary>The fonts that lines are measured with, found by name.</summary>
    public List<FontFamily> fonts = [];
}
