/*
 * Builds the wardrobe's nodes and hands the controllers the parts they work with. Build lays out
 * the whole screen around one AvatarController, which later calls Category and Tile to fill the
 * list as it goes through the content. The parts reach the controllers' fields through out
 * arguments while the tree is put together. Positions of children matter to the callers: the
 * controller takes a category's second child for its tiles, and shakes a tile's first.
 */
using Tobbo.Game.Gameplay.Hud;
using Tobbo.Game.Gameplay.Mascots;
using Tobbo.Game.Gameplay.Scenery;

namespace Tobbo.Game.Meta.Wardrobe;

/// <summary>The wardrobe's picture: Tobbo on a stand in his world, beside a cupboard of clothes.</summary>
public static class WardrobeScreen
{
    /// <summary>
    /// The list is laid out at full size and shrunk as a whole, so sizes inside it are larger than
    /// they appear.
    /// </summary>
    private const float ListScale = 0.85f;
    /// <summary>
    /// The width of the wooden edge around the white inside of the cupboard.
    /// </summary>
    private const float Frame = 22;
    private const float TileHeight = 366, Gap = 20;

    /// <summary>The room that the widest wings need.</summary>
    private const float WingSpan = 440;

    public static Node[] Build()
    {
        var grade = UserManager.instance.currentUserModel!.GetCurrentProfile()!.grade;
        var wardrobe = new AvatarController();
        // Built ahead of the rest, because its width, which depends on the number of columns,
        // decides how much room is left for the stage.
        var cupboard = Cupboard(wardrobe);
        var stageWidth = Screen.Width - cupboard.Width - Ui.Margin;
        return
        [
            Ui.Screen(
                Backdrop.Create(grade, props: stageWidth > 1000),
                Stand(grade, wardrobe).Scaled(Math.Min(1.4f, stageWidth / WingSpan)).At(Anchor.BottomLeft, stageWidth / 2, 250)
                    .MirroredPlace(),
                cupboard.Docked(Anchor.Right, Ui.Margin).MirroredPlace(),
                Ui.BackButton(wardrobe.OnTapBack).As(out wardrobe.exitBtn),
                PanelBalance.Create().Having(out wardrobe.balance).At(Anchor.BottomLeft, stageWidth / 2, 76).MirroredPlace().With(
                    new Node("spawner").At(Anchor.Right, -158, 5).With(new StarsSpawner()).Having(out wardrobe.starsSpawner)),
                new Node("landing").As(out wardrobe.behindStars),
                new Node("block").Fill().With(new Blocker()).Hidden().As(out wardrobe.block)).With(wardrobe),
        ];
    }

    /// <summary>Lets every world find the garments' icons, which they all share.</summary>
    public static void RegisterIcons()
    {
        // Tiles ask for an icon under their own world's prefix, so each grade's folder needs its
        // own entry, and needs it before a tile is synced.
        foreach (var grade in new[] { Grade.First, Grade.Second, Grade.Third })
        {
            Sprites.RegisterFolder($"{WorldArt.Of(grade).Prefix}/clothing", name => Sprites.Load($"Art/Tobbo/clothing/{name}"));
        }
    }

    /// <summary>A title, and as its second child the grid for the tiles.</summary>
    public static Node Category(Grade grade)
    {
        // The number of columns isn't set here; the controller's Sync does that, along with the
        // title and the width.
        var category = new ClothCatagoryController
        {
            gridLayoutGroup = new Grid
            {
                CellSize = new(ClothCatagoryController.ColumnWidth - Gap, TileHeight),
                Spacing = new(Gap),
                FitWidth = true,
                FitHeight = true,
            },
        };
        var accent = Palette.Accent(grade);
        return new Node("category").With(category, new Column { Spacing = Gap, FitHeight = true, Padding = new(0, 24, 0, 24) }).With(
            Ui.Slab(accent, 640, 104, 46, 10).With(
                Ui.Text("", 58, accent.Text).OneLine().Fill(36, 0, 36, 10).Having(out category.title)),
            new Node("tiles").With(category.gridLayoutGroup).Mirrored());
    }

    /// <summary>The grid places the tile itself, so all that shows is in its first child, which is free to shake.</summary>
    public static Node Tile(Grade grade)
    {
        // Starts as an unfound garment, a silhouette with its worn mark hidden. The chest and the
        // buy button both exist until ClothItemController.Sync picks what to show.
        var tile = new ClothItemController();
        var accent = Palette.Accent(grade);
        return new Node("tile").With(tile).Tappable(tile.TapWear).With(
            Ui.Slab(Palette.Soft, 0, 0, 44).Named("card").Fill().With(
                Worn(accent).Hidden().As(out tile.background),
                Picture.Create(null, "garment").At(0, 72).Having(out tile.clothImage)
                    .Set<Picture>(picture => (picture.Look, picture.Color) = (PictureLook.Silhouette, Palette.Locked.Edge)),
                Ui.Image("Art/Level/chest", 170, 174).Named("chest").Docked(Anchor.Bottom, 0, 18).As(out tile.treasure_icon),
                Ui.Pressable("buy", Palette.Action, 268, 128, tile.TapBuy,
                    Ui.Image(FlyingStar.PicturePath, 76, 76).At(-62, 2),
                    Ui.Plain("", 68, Palette.Action.Text).OneLine().Sized(130, 90).At(42, 0).Having(out tile.starCount))
                    .Docked(Anchor.Bottom, 0, 24).As(out tile.shopBtn)));
    }

    private static Node Cupboard(AvatarController wardrobe)
    {
        var list = Ui.List(0, out _).Having(out wardrobe.scrollRect);
        // Dividing by the scale makes the list 936 high once it is shrunk, whatever ListScale is.
        list.Sized(ClothCatagoryController.Columns * ClothCatagoryController.ColumnWidth + ScrollBar.Gutter, 936 / ListScale);
        var inside = list.Size * ListScale + new Vector2(36, 0);
        // The slab's height adds the frame twice and 16 for its lower lip: 936 + 44 + 16 = 996.
        // The white box leaves the same 16 free at the bottom, so that the frame looks even.
        return Ui.Slab(Palette.Wood, inside.X + 2 * Frame, inside.Y + 2 * Frame + 16, 56, 16).Named("cupboard").With(
            Ui.Box(Palette.White, 36).Fill(Frame, Frame, Frame, Frame + 16).With(new Mask { Radius = 36 }).With(list.Scaled(ListScale)));
    }

    /// <summary>
    /// The cream box is inset in the accent's slab, which leaves a coloured rim around the card.
    /// The garment is added after it and so isn't covered.
    /// </summary>
    private static Node Worn(Tone accent) => Ui.Slab(accent, 0, 0, 44).Named("worn").Fill().With(
        Ui.Box(Palette.Cream.Face, 34).Fill(10, 10, 10, 22),
        Ui.Box(accent.Face, Box.Round).Sized(76, 76).Docked(Anchor.TopRight).With(Ui.Icon("check", 46, accent.Text)));

    /// <summary>
    /// Two flattened discs, 30 apart, with a box of that height between them, make a round
    /// platform. The darker edge colour forms its side, and the lighter face its top. The mascot
    /// comes last, to stand in front.
    /// </summary>
    private static Node Stand(Grade grade, AvatarController wardrobe)
    {
        var accent = Palette.Accent(grade);
        return new Node("stand").With(
            Ui.Image("Art/Level/glow", 640, 640).At(0, 220).Do(glow => glow.Alpha = 0.55f),
            Ui.GroundShadow(400).At(0, -52),
            Disc(340, accent.Edge).At(0, -30),
            Ui.Box(accent.Edge).Sized(340, 30).At(0, -15),
            Disc(340, accent.Face),
            Disc(280, Palette.Cream.Face).At(0, 2),
            Mascot.Create().Having(out wardrobe.tobboClothes));
    }

    /// <summary>
    /// A circle squashed to 0.24 of its height looks like a disc seen from slightly above: 340 wide
    /// gives about 82 high.
    /// </summary>
    private static Node Disc(float width, Color color) =>
        Ui.Box(color, Box.Round).Sized(width, width).Do(disc => disc.Scale = new Vector2(1, 0.24f));
}
