using Tobbo.Game.Gameplay.Hud;
using Tobbo.Game.Gameplay.Mascots;

namespace Tobbo.Game.Meta.Map;

/// <summary>The picture of the map screen. The controller lays the trail, since only it knows the map.</summary>
public static class MapScene
{
    public const string Name = "Map";

    /// <summary>Background tiles stand this far apart. Each is a little wider, so that no seam opens between them.</summary>
    public const float TileWidth = 2040;

    /// <summary>How far in from the map's left end the first level lies.</summary>
    private const float TrailStart = 520;

    public static Node[] Build()
    {
        var map = new MapController();
        Node[] tiles = [Tile(), Tile(), Tile()];
        map.backgrounds = [.. tiles.Select(tile => tile.Need<Picture>())];

        var content = new Node("content").Sized(Screen.Width, Screen.Height).Docked(Anchor.BottomLeft).With(tiles).With(
            new Node("scenery").At(Anchor.BottomLeft, TrailStart).As(out map.scenery),
            new Node("trail").At(Anchor.BottomLeft, TrailStart).As(out map.trail),
            new Node("traveller").With(Ui.GroundShadow(130), Mascot.Create().Scaled(0.56f).Having(out map.tobboDialogueController)));
        map.scrollRect = new ScrollView { Content = content, Horizontal = true };

        return
        [
            Ui.Screen(
                new Node("strip").Fill().With(map.scrollRect).With(content),
                Ui.BackButton(map.OnTapBack).As(out map.exitBtn),
                Ui.Image((Sprite?)null, 190, 200).Named("camp").At(Anchor.BottomRight, -Ui.Margin - 95, 120).Tappable(map.OnTapCamp)
                    .With(Camp.CampNotificationCircle.Create().At(Anchor.TopRight, -20, -24)).As(out map.campButton),
                PanelBalance.Create().Docked(Anchor.TopRight, Ui.Margin, Ui.Margin).MirroredPlace().Having(out map.balance)).With(map),
        ];
    }

    private static Node Tile() => new Node("background").Sized(TileWidth + 4, Screen.Height).Docked(Anchor.BottomLeft).With(new Picture());
}
