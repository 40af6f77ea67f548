namespace Tobbo.Game.Framework.Kit;

public static partial class Ui
{
    private const float SmallestShare = 0.4f;

    /// <summary>
    /// The text of a key, with values for its placeholders. Given a size, it wraps and shrinks to stay inside; without one it is as
    /// wide as its text.
    /// </summary>
    public static Node Text(string key, float size, Color color, params object[] values)
    {
        var node = Plain("", size, color).Named(key).Having(out Label label);
        label.SetKey(key, values);
        return node;
    }

    /// <summary>A number or a text that is shown as it is: not looked up, and not read as markup.</summary>
    public static Node Plain(string text, float size, Color color) => new Node("Text").With(new Label
    {
        Text = text,
        FontSize = size,
        MinFontSize = size * SmallestShare,
        Color = color,
        Wrap = true,
        Direction = TextDirection.Auto,
        Font = GameLocalizationSettings.FamilyOf(LocalizationManager.instance?.currentLanguage.fontType ?? default),
    });

    /// <summary>Aligns a text as given in left-to-right languages, and to the other side in right-to-left ones.</summary>
    public static Node Aligned(this Node text, TextAlign side, VerticalAlign height = VerticalAlign.Middle) => text.Set<Label>(label =>
    {
        label.Align = RightToLeft ? TextAlign.Right - (int)side : side;
        label.VerticalAlign = height;
    });

    /// <summary>Gives a text's node the size of the text, as a row needs it.</summary>
    public static Node FitText(this Node text) => text.OneLine().With(new FitToContent { Width = true, Height = true });

    /// <summary>Gives a text's node the height of its lines at the width that it has, as a column needs it.</summary>
    public static Node FitTextHeight(this Node text) => text.With(new FitToContent { Height = true });

    /// <summary>Keeps a text to one line, which shrinks when it is too long.</summary>
    public static Node OneLine(this Node text) => text.Set<Label>(label => label.Wrap = false);

    /// <summary>Sets a text off from busy scenery: a light text gets a dark outline, a dark one a white outline.</summary>
    public static Node Outlined(this Node text) => text.Set<Label>(label =>
    {
        var presets = GameLocalizationSettings.PresetsOf(LocalizationManager.instance.currentLanguage.fontType);
        label.Preset = presets[label.Color.G > 0.5f ? 0 : 1];
    });
}
