/*
 * Builds a text input from one node that carries the box and the input control, with the hint and
 * the typed text as inset children.
 */
namespace Tobbo.Game.Framework.Kit;

public static partial class Ui
{
    private const float FieldInset = 32;

    /// <summary>A line to type in, with the text of <paramref name="placeholderKey"/> in it while it is empty.</summary>
    public static Node Field(string name, string placeholderKey, float width, out TextField field, float size = 48)
    {
        var display = new FieldLabel
        {
            FontSize = size,
            Color = Palette.Ink,
            SelectionColor = Palette.Action.Face.WithAlpha(0.35f),
            Direction = TextDirection.Auto,
            Font = GameLocalizationSettings.FamilyOf(LocalizationManager.instance.currentLanguage.fontType),
        };
        // Left means the side where reading starts: Aligned turns it to the right in right-to-left
        // languages.
        var typed = new Node("typed").Fill(FieldInset, 0, FieldInset, 0).With(display).Aligned(TextAlign.Left);
        // With wrapping off, a long hint shrinks instead: at size 48 it starts at 43.2 and may go
        // down to 0.4 of that, 17.28.
        var placeholder = Text(placeholderKey, size * 0.9f, Palette.Quiet)
            .Fill(FieldInset, 0, FieldInset, 0).OneLine().Aligned(TextAlign.Left);
        var well = new Box { Color = Palette.Mist, Radius = 28, Border = Palette.Paper.Edge, BorderWidth = 5 };
        field = new TextField(display) { Placeholder = placeholder };
        field.FocusChanged += focused => well.Border = focused ? Palette.Action.Face : Palette.Paper.Edge;
        return new Node(name).Sized(width, Touch).With(well, field).With(placeholder, typed);
    }
}
