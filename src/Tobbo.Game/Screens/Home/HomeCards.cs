using Tobbo.Game.Gameplay.Hud;
using Tobbo.Game.Gameplay.Scenery;
using Tobbo.Game.Meta.Map.Cards;
using Tobbo.Game.Screens.Looks;

namespace Tobbo.Game.Screens.Home;

/// <summary>The pictures of the carousels, and of their cards that are not maps.</summary>
public static class HomeCards
{
    private const float Width = MapCardView.Width, Height = MapCardView.Height, Rim = 18;
    // Narrower than the margin between a card's rim and its texts, even on a card shrunk at the side.
    private const float PeekingRim = 20, LeastScale = 0.85f;
    private const float TileWidth = (Width - 3 * Rim) / 2, TileHeight = (Height - 16 - 3 * Rim) / 2;

    /// <summary>A carousel whose points are the given cards, as far as they are shown.</summary>
    public static Node Row(out Carousel carousel, params Node[] cards)
    {
        var (scale, spacing) = RowLook(Screen.Width);
        var row = Ui.Carousel(spacing, Height + 100, out var content, scale).At(0, 36).Having(out carousel);
        content.Mirrored().With(cards);
        carousel.Points.AddRange(cards.Where(card => card.Active).Select(card => card.Need<FocusPoint>()));
        return row;
    }

    /// <summary>
    /// How large the cards are drawn and how far apart they stand, so that the cards the screen shows beside the centred one are whole,
    /// texts and all, and the next is out of sight but for a strip of its rim, which tells that the row goes on. Of the rows that do
    /// that, the tightest whose cards are not much shrunk; in a window too narrow for any, the cards shrink until their neighbours fit.
    /// </summary>
    public static (float Scale, float Spacing) RowLook(float screenWidth)
    {
        var (half, side) = (screenWidth / 2, Width * CardFocusLook.SideScale / 2);
        var room = half - Ui.Margin;
        var rows = new List<(float Scale, float Spacing)>();
        for (var whole = 1; whole <= 4; whole++)
        {
            var (least, most) = ((half - PeekingRim + side) / (whole + 1) - Width, (room - side) / whole - Width);
            if (Math.Max(0, least) <= most) rows.Add((1, Math.Max(0, least)));
            var scale = Math.Min(1, room / (whole * Width + side));
            if (((whole + 1) * Width - side) * scale >= half - PeekingRim) rows.Add((scale, 0));
        }
        return rows.Where(row => row.Scale >= LeastScale).OrderBy(row => row.Spacing).ThenByDescending(row => row.Scale)
            .DefaultIfEmpty(rows.FirstOrDefault((room / (Width + side), 0))).First();
    }

    public static Node OtherScreens(HomeController home)
    {
        var card = home.otherscreensCard = new FirstHomeCard { homeController = home };
        Node[] items =
        [
            Tile("camp", "camp", "Art/{0}/Map/camp", Palette.Right, card.OnTapCamp),
            Tile("wardrobe", "wardrobe", "Art/Home/wardrobe", Palette.Action, card.OnTapAvatar),
            Tile("trophies", "trophies", "Art/Trophies/plain", Palette.Wrong, card.OnTrophies),
            Tile("collectibles", "collectibles", "Art/Level/chest", Palette.Reward, card.OnCollectibles),
            Tile("reports", "reports", "Art/Home/reports", Palette.Right, card.OnCreateLesson).Hidden(),
            Tile("students", "students", "Art/Home/students", Palette.Action, card.OnStudents).Hidden(),
            Tile("class homework", "home_work", "Art/Home/homework", Palette.Wrong, card.OnHomework).Hidden(),
            new Node("class stars").Sized(TileWidth, TileHeight).Hidden().With(
                Ui.Image(PanelBalance.LevelStarPath, 150, 150).At(0, 40),
                Caption(Ui.Plain("", 40, Palette.Ink)).Having(out card.classStars)),
        ];
        foreach (var (index, item) in items.Index())
        {
            item.At((index % 2 - 0.5f) * (TileWidth + Rim), 8 + (0.5f - index / 2 % 2) * (TileHeight + Rim));
        }
        return Card("other screens").With(card, new Button(() => home.OnTapCard(card.Point))).Mirrored().With(items);
    }

    /// <summary>A card that is one big button.</summary>
    public static Node Door(string name, string key, string picture, Tone tone, Action<FocusPoint> onTap)
    {
        var card = Card(name);
        return card.Tappable(() => onTap(card.Need<FocusPoint>())).With(
            Ui.Box(tone.Face.Lighter(0.6f), 36).Fill(Rim, Rim, Rim, 160).With(new Mask { Radius = 36 }).With(
                Ui.Image("Art/Level/glow", 720, 720),
                Ui.Image(picture, 330, 330)),
            Ui.Text(key, 68, Palette.Ink).Sized(Width - 60, 120).Docked(Anchor.Bottom, 0, 28));
    }

    /// <summary>The teacher's way to the lesson builder.</summary>
    public static Node CreateLessonButton() =>
        Ui.Button("create lesson", "create_lesson", MapListController.OnCreateLessons, Palette.Reward, 520)
            .Docked(Anchor.Bottom, 0, 56).With(new Disabler { onStudent = true, onNormal = true });

    /// <summary>The grade's world without its trees, and veiled so that cards with the same scenery stand out.</summary>
    public static Node World() =>
        Backdrop.Create(CurrentGrade.Value, props: false).With(Ui.Box(CurrentGrade.Accent.Edge.WithAlpha(0.14f)).Fill());

    private static Node Card(string name) =>
        Ui.Slab(Palette.Paper, Width, Height, 52, 16).Named(name).With(new FocusPoint(), new CardFocusLook());

    private static Node Tile(string name, string key, string picture, Tone tone, Action onTap) =>
        Ui.Pressable(name, new Tone(tone.Face.Lighter(0.72f), tone.Face.Lighter(0.35f), Palette.Ink), TileWidth, TileHeight, onTap,
            Ui.Image((Sprite?)null, 180, 180).At(0, 32).With(new ImageSpriteByGrade { formatedPath = picture }),
            Caption(Ui.Text(key, 38, Palette.Ink)));

    private static Node Caption(Node text) => text.OneLine().Sized(TileWidth - 20, 60).Docked(Anchor.Bottom, 0, 10);
}
