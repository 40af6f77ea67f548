/*
 * Builds the node tree of the camp and wires it to one CampController. Build makes the controller
 * first, then fills its fields through out arguments while the buttons, balance and landscape are
 * created, and attaches it to the screen node last, when those fields are set. Slot, Plot and
 * DustClouds make single nodes apart from that tree, and Billow animates the dust.
 */
using Tobbo.Game.Gameplay.Hud;
using Tobbo.Game.Gameplay.Mascots;
using Tobbo.Game.Gameplay.Scenery;

namespace Tobbo.Game.Meta.Camp;

/// <summary>The camp's picture: a landscape that scrolls sideways, with a button in three corners and the stars in the fourth.</summary>
public static class CampScreen
{
    private const float MascotScale = 0.72f;

    /// <summary>Where each puff of the dust cloud lies, and how wide it is.</summary>
    private static readonly (float X, float Y, float Size)[] Puffs =
        [(-90, 250, 280), (100, 270, 250), (-190, 100, 250), (190, 110, 270), (0, 110, 330)];

    public static Node[] Build()
    {
        var camp = new CampController { zoomIn = Sprites.Need("Art/Icons/zoom_in"), zoomOut = Sprites.Need("Art/Icons/zoom_out") };
        var zoom = Ui.IconButton("zoom", "zoom_out", camp.OnTapZoom, size: 132).Having(out camp.zoomIcon);
        // Made ahead of the tree because the same node is needed twice: in downButtons and in its
        // corner of the screen.
        camp.btnBuild = Ui.Pressable("build", Palette.Reward, 200, 200, camp.OnTapBuild,
            Ui.Image("Art/Camp/hammer", 136, 136),
            CampNotificationCircle.Create().At(Anchor.TopRight, -14, -14));
        camp.downButtons = [camp.btnBuild, zoom];
        return
        [
            Ui.Screen(
                Picture.Create(null, "blur").Fill().Having(out camp.blurBg),
                Landscape(camp),
                Ui.BackButton(camp.OnTapBack).As(out camp.exitBtn),
                camp.btnBuild.At(Anchor.BottomRight, -Ui.Margin - 110, Ui.Margin + 100),
                zoom.At(Anchor.BottomLeft, Ui.Margin + 66, Ui.Margin + 69),
                PanelBalance.Create().Having(out camp.balance).Docked(Anchor.TopRight, Ui.Margin, Ui.Margin).MirroredPlace().With(
                    new Node("spawner").At(Anchor.Right, -158, 5).With(camp.starsSpawner = new StarsSpawner()))).With(camp),
        ];
    }

    /// <summary>
    /// The pivot is at the bottom, so a change of size or scale leaves the foot of the picture
    /// where it stands. It starts without a sprite.
    /// </summary>
    public static Node Slot(string name, Action onTap) =>
        Picture.Create(null, name).Sized(260, 220).Pivoted(Anchor.Bottom).With(new Button(onTap));

    /// <summary>What marks the place of an item that is not built yet.</summary>
    public static Node Plot(CampModel camp, CampItemModel item) =>
        Picture.Create(Sprites.Load(PlotPath(camp, item)), "plot").Docked(Anchor.Bottom);

    /// <summary>
    /// For theme 3, an item with animatePingPong set gives "Art/theme_3/Camp/plot_floating", any
    /// other "Art/theme_3/Camp/plot".
    /// </summary>
    public static string PlotPath(CampModel camp, CampItemModel item) =>
        $"Art/theme_{camp.themeID}/Camp/{(item.animatePingPong ? "plot_floating" : "plot")}";

    public static Node DustClouds() => new Node("dust").With(Puffs.Select((puff, index) =>
        Ui.Image("Art/Camp/dust", puff.Size, puff.Size).At(puff.X, puff.Y).With(new Billow(0.3f + 0.05f * index))));

    private static Node Landscape(CampController camp)
    {
        // Clouds cross from x 3600 to -3600 in the node's own units; its scale of 0.65 makes that
        // 2340 to -2340 in the content.
        var clouds = new CloudsSpawner { isImage = true, startMin = new(3600, 480), startMax = new(3600, 680), end = -3600, headStart = 5 };
        // The order of the children is the order of depth: the mascot stands in front of the lands
        // but behind the tops. The width starts at 0.
        var content = new Node("content").Sized(0, Screen.Height).With(
            Layer("backgrounds", Anchor.Top).As(out camp.bgs),
            new Node("clouds").Scaled(0.65f).With(clouds).As(out camp.cloudSpawner),
            Layer("lands", Anchor.Bottom).As(out camp.lands),
            Mascot.Create().Scaled(MascotScale).As(out camp.tobbo).Having(out camp.tobboDialogueController),
            Layer("tops", Anchor.Bottom).As(out camp.tops));
        return new Node("landscape").Fill().With(camp.scrollRect = new ScrollView { Content = content, Horizontal = true }).With(content);
    }

    /// <summary>
    /// With no size of its own, a layer is a point on the given edge, from which its children are
    /// placed.
    /// </summary>
    private static Node Layer(string name, Vector2 edge) => new Node(name).Sized(0, 0).Docked(edge);

    private sealed class Billow(float seconds) : Component
    {
        protected override void OnCreate()
        {
            // The pulse between full size and 0.86 waits for the puff to finish growing, so that
            // two tweens never pull at the scale together.
            Node.Scaled(0).ScaleTo(1, 0.4f).Then(() => Node.ScaleTo(0.86f, seconds).Eased(Ease.InOutSine).PingPong());
            // Puffs left of the middle turn one way, the rest the other. DustClouds gives 0.3 to
            // 0.5 seconds, so a full turn takes 3.6 to 6 seconds and the puffs drift out of step.
            Node.RotateBy(Node.X < 0 ? 360 : -360, 12 * seconds).Eased(Ease.Linear).Looped();
        }
    }
}
