/*
 * Gives each language in the country table a sprite of its own name, painted by a callback and
 * registered under the path that the picker's tiles load.
 */
using SkiaSharp;

namespace Tobbo.Game.Framework.Localization.Picker;

/// <summary>Pictures of the languages' own names, in white so that a tile can tint them.</summary>
public static class LanguageNames
{
    private const float FontSize = 44;
    private const float Height = 72;
    private const float Margin = 4;

    public static void Register()
    {
        foreach (var (language, ownName) in Countries.Languages)
        {
            // Must stay the path that FlagCube.ShowName builds, or the tile falls back to
            // "lang_en_text".
            Sprites.Register(FlagCube.FLAGS_RESOURCES_PATH + language.textAssetName, () => Paint(ownName, language.fontType));
        }
    }

    private static Sprite Paint(string name, LocalizationManager.FontType fontType)
    {
        var format = new TextFormat(FontSize) { Font = GameLocalizationSettings.FamilyOf(fontType), Direction = TextDirection.Auto };
        var layout = new TextLayout().Set(name, format, SKSize.Empty);
        // A measured 100.3 gives 101 + 8 = 109; a tile scales down names wider than 225 (180 /
        // 0.8).
        var width = MathF.Ceiling(layout.Measure().Width) + 2 * Margin;
        return new Sprite(width, Height, canvas => layout.Draw(canvas, new SKPoint(width / 2, Height / 2), Color.White));
    }
}
