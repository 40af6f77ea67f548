/*
 * Builds the shop's panel and the parts that its bars are made of. Build fills the fields of a
 * CampShopController, which then adds one Bar for each item to the list. A bar leaves here without
 * sprites or price; ShopBar supplies them when it starts and calls PutOnSale and Tick to mark its
 * stages.
 */
using Tobbo.Game.Gameplay.Hud;

namespace Tobbo.Game.Meta.Camp;

/// <summary>The shop's picture: a panel with a shelf for each item, on which its stages grow from one end to the other.</summary>
public static class CampShopScreen
{
    private const float CellWidth = 236, CellHeight = 244, PriceHeight = 66;

    public static Node[] Build()
    {
        var shop = new CampShopController();
        return
        [
            Ui.Overlay(Ui.Panel(1328, 1000).At(0, -8).With(
                new Node("heading").Sized(0, Ui.TitleBand).Docked(Anchor.Top).FillWidth(48, 110).MirroredPlace().With(
                    Ui.Text("camp_shop_title", 62, Palette.Ink).OneLine().Aligned(TextAlign.Left).Sized(720, 96).Docked(Anchor.Left),
                    Ui.Box(Palette.Mist, Box.Round).Sized(420, 112).Docked(Anchor.Right)
                        .With(PanelBalance.Create().Having(out shop.balance))).Mirrored(),
                Ui.List(18, out shop.scrollerContentTransform).Fill(36, Ui.TitleBand, 20, 40).MirroredPlace(),
                Ui.CloseButton(shop.OnTapButtonX),
                new Node("blocker").Fill().With(new Blocker()).As(out shop.blocker))).With(shop),
        ];
    }

    public static Node Bar(CampItemModel item)
    {
        // Collected into an array because the pictures are used twice, by the bar and by the
        // cells. A lazy sequence would make new ones on the second pass, and the bar would then
        // change pictures that nobody sees.
        Picture[] icons = [.. item.camp_item_evolutions.Select(_ => new Picture { Fit = PictureFit.Contain })];
        var bar = new ShopBar { itemId = item.ID, itemIcons = icons };
        // Later stages get larger icons: 160, 174, 188 and so on.
        var cells = bar.itemIcons.Select((icon, stage) =>
            new Node("stage").Sized(CellWidth, CellHeight).With(new Node("icon").Sized(160 + 14 * stage, 160 + 14 * stage).With(icon)));
        var buy = Ui.Pressable($"buy {item.name}", Palette.Action, CellWidth, CellHeight, bar.OnTapBuyButton,
            Ui.Box(Palette.Cream.Face, 32).Fill(8, 8, 8, PriceHeight),
            Ui.Image("Art/Level/glow", 170, 170).Named("glow").At(0, PriceHeight / 2 - 4),
            new Node("price").Sized(170, PriceHeight).Docked(Anchor.Bottom).With(
                Ui.Image(FlyingStar.PicturePath, 54, 54).Docked(Anchor.Left, 10),
                Ui.Plain("", 52, Palette.Action.Text).OneLine().Fill(66, 0, 0, 0).Having(out bar.priceLabel)));
        // The buy button starts beside the row; PutOnSale moves it into the cell of the stage for
        // sale.
        return Ui.Slab(Palette.Soft, 0, CellHeight + 34, 48, 10).Named(item.name).With(bar)
            .With(Ui.Row(8, cells).At(0, 5).Mirrored(), buy.Having(out bar.buyButton));
    }

    /// <summary>Slides the buy button under a stage's icon, so that the picture is part of what the child presses.</summary>
    public static void PutOnSale(Node icon, Node button, bool affordable)
    {
        // The button is as large as a cell, so at (0, 0) it covers the cell, and as first sibling
        // it lies behind the icon.
        button.MoveUnder(icon.Parent);
        button.At(0, 0).SiblingIndex = 0;
        // Raised by 66 / 2 + 2 = 35, which centres the icon in the space above the price strip.
        icon.Sized(196, 146).At(0, PriceHeight / 2 + 2);
        if (affordable) return;
        // A price out of reach changes the colours but leaves the button tappable, so that ShopBar
        // can answer the tap with a refusal.
        button.Toned(Palette.Locked).Find("glow")!.Hidden();
        button.Set<Label>(price => price.Color = Palette.Ink);
    }

    public static Node Tick() => Ui.Box(Palette.Right.Face, Box.Round).Named("tick").Sized(58, 58).Docked(Anchor.BottomRight, 14, 8)
        .With(Ui.Icon("check", 36, Palette.Right.Text));
}
