/*
 * Builds the language screen and hands its parts to a LanguagesControllerRichText. Build measures
 * the room below the title, asks FlagWall for columns and scale, and lays out an empty grid. The
 * picker receives that grid as its container and Tile as the way to make its tiles, so no flags
 * are created here. Each tile carries its own FlagCubeControllerRichText, whose taps reach the
 * picker through a static event.
 */
using Tobbo.Game.Framework.Localization.Picker;
using Tobbo.Game.Gameplay.Scenery;
using Tobbo.Game.Screens.Looks;

namespace Tobbo.Game.Screens.Languages;

/// <summary>The picture of the language screen: a wall of flags that someone who cannot read the present language can still use.</summary>
public static class LanguagesScene
{
    private const float Top = 170, Bottom = 40;

    public static Node[] Build()
    {
        // Declared early because the back button's handler captures it before it is built, while
        // the picker itself needs that button. The handler reads it only when tapped, after it has
        // been assigned.
        LanguagesControllerRichText? picker = null;

        // The wall is laid out for the longest list that it shows, the countries; a country's own languages are fewer.
        var room = new Vector2(Screen.Width - 2 * Ui.Margin, Screen.Height - Top - Bottom);
        // Countries without a supported language are not counted as tiles.
        var countries = LocalizationManager.instance.supportedCountries.Count(entry => entry.Value.supportedLanguages.Count > 0);
        // For example, 6 tiles in a room of 1000 by 600 give scale 0.46 in one column and 0.94 in
        // two. Three columns need 926 by 420, so the scale is capped at 1 and the result is (3,
        // 1).
        var (columns, scale) = FlagWall.Fit(countries, room);
        var grid = new Grid { CellSize = FlagWall.TileSize, Spacing = FlagWall.Spacing, Columns = columns, CenterLastRow = true };

        // The close button rests at less than full scale, so it is built that much larger.
        var close = Ui.IconButton("close", "close", LanguagePicker.Close).Scaled(1 / LanguagePicker.CloseScale);
        // Distance from the screen's corner to the button's centre, so the holder sits at the
        // point around which the button is scaled.
        var corner = Ui.Margin + Ui.Touch / 2;
        // The wall is sized to the room divided by the scale and then scaled, so it covers exactly
        // the room. Its offset of (40 - 170) / 2 = -65 centres it between the title area and the
        // bottom margin.
        var screen = Ui.Screen(
            Backdrop.Create(CurrentGrade.Value, props: false).As(out var backing)
                .With(Ui.Backing(Palette.Action.Edge.WithAlpha(0.6f))),
            Ui.Text("choose_language", 72, Palette.White).Sized(1000, 110).Docked(Anchor.Top, 0, Ui.Margin).As(out var title),
            new Node("wall").Sized(room.X / scale, room.Y / scale).Scaled(scale).At(0, (Bottom - Top) / 2)
                .With(new Node("flags").Fill().With(grid).Mirrored().As(out var flags)),
            new Node("close holder").At(Anchor.TopRight, -corner, -corner).MirroredPlace().With(close).As(out var closeHolder),
            Ui.BackButton(() => picker!.OnTapBack()).Hidden().As(out var back));
        picker = new LanguagesControllerRichText
        {
            PrefabFlagCube = Tile,
            FlagsContainer = flags,
            bg = backing,
            title = title,
            xButton = closeHolder,
            backButton = back,
        };
        return [screen.Set<Canvas>(canvas => canvas.Order = Layers.Overlay).With(picker)];
    }

    /// <summary>
    /// Passed to the picker as a method, so each call builds a separate tile with its own
    /// component.
    /// </summary>
    private static Node Tile()
    {
        // The name is a picture, not a label. It shares its place with the language count, which
        // starts hidden.
        var name = new Picture { Color = Palette.Ink, Look = PictureLook.Grey };
        var count = Ui.Plain("", 38, Palette.Quiet).Sized(250, 56).OneLine().With(new LocalizedRichText());
        // No tap handler is given here; the tile's Button is handed to the component below
        // instead.
        var tile = Ui.Pressable(
            "tile", Palette.Paper, FlagWall.TileSize.X, FlagWall.TileSize.Y, null,
            Ui.Flag(132, out var flag).Docked(Anchor.Top, 0, 18),
            new Node("name").At(Anchor.Bottom, 0, 36).With(name),
            count.At(Anchor.Bottom, 0, 36).Hidden(),
            Ui.Box(Palette.Right.Face, Box.Round).Named("selected").Sized(56, 56).Docked(Anchor.TopRight, 12, 12).As(out var selected)
                .With(Ui.Icon("check", 34, Palette.White)),
            Ui.Box(Palette.Ink, Box.Round).Named("soon").Sized(200, 50).At(0, 24).Turned(8).As(out var soon)
                .With(Ui.Text("coming_soon", 30, Palette.White).Fill(14, 0, 14, 0).OneLine()));
        flag.Look = PictureLook.Grey;
        return tile.With(new FlagCubeControllerRichText
        {
            background = tile,
            flag = flag,
            text = name,
            button = tile.Need<Button>(),
            selected = selected,
            soon = soon,
            langsCountText = count.Need<LocalizedRichText>(),
        });
    }
}
