/*
 * Builds one game's tile and keeps its button in step with whether the game is installed.
 * Instantiate makes the component first and then the nodes, which fill its fields; OnCreate fits
 * the name tag and shows the button. The tile shares its GameParams with the manager, so a changed
 * isInstalled is seen here the next time ShowButton runs, shortly after a pause change. A tap
 * follows the same flag.
 */
using Tobbo.Game.Framework.VonuCore.Windows;
using Utils = Tobbo.Game.Framework.VonuCore.Utils;

namespace Tobbo.Game.Promotion;

/// <summary>One game in the more-games window: a tap starts it, or leads through the gate to its page in the store.</summary>
public sealed class WideBanner(GameParams game) : Component
{
    private const float NameTagPadding = 58, WidestNameTag = 440;

    public Picture btnGetFreeImage = null!;
    public Label gameTitle = null!;
    public Picture bannerImage = null!;
    public Node bannerNameTag = null!;
    public int bannerIndex;

    public static WideBanner Instantiate(GameParams game, int bannerIndex, float cornerRadius, float getImageScale, Node parent)
    {
        // Made before its nodes, because the tap handler and the captured labels and pictures
        // below all refer to it.
        var tile = new WideBanner(game) { bannerIndex = bannerIndex, bannerImage = new(game.GetBannerSprite()) { Fit = PictureFit.Cover } };
        parent.Add(Ui.Slab(Palette.Paper, 0, 0, cornerRadius + 8).Named(game.gameID).Tappable(tile.TapOnBanner).With(
            new Node("mask").Fill(8, 8, 8, 20).With(new Mask { Radius = cornerRadius })
                .With(new Node("banner").Fill().With(tile.bannerImage)),
            Ui.Box(Palette.White, 24).Sized(0, 72).Docked(Anchor.BottomLeft, 0, 12).As(out tile.bannerNameTag).With(
                Ui.Plain(game.gameTitle, 36, Palette.Ink).OneLine().Fill(24, 4, 24, 4).Having(out tile.gameTitle)),
            Ui.Image((Sprite?)null, 120, 128).Docked(Anchor.BottomRight, 24, 34).Scaled(getImageScale).Having(out tile.btnGetFreeImage))
            .With(tile));
        return tile;
    }

    public void TapOnBanner()
    {
        if (game.isInstalled) LaunchApp();
        else OpenInStore();
    }

    public void LaunchApp()
    {
        // Only a package that belongs to one of the grades' editions has a number to start; for
        // others a warning is logged.
        if (MoreGamesManager.EditionOf(GetStoreId()) is { } grade) Stage.Host.StartEdition((int)grade);
        else Log.Warning($"{GetStoreId()} cannot be started.");
    }

    public void OpenInStore() => WindowManager.instance.OpenPerentalControlWithAction(() => Utils.OpenStore(GetStoreId()));

    /// <summary>
    /// Called by the window as it is destroyed, so that the tile lets go of its sprites.
    /// </summary>
    public void ClearTextures() => bannerImage.Sprite = btnGetFreeImage.Sprite = null;

    public string GetStoreId() => game.androidStoreId;

    protected override void OnCreate()
    {
        // A title 300 wide gives a tag of 358; one of 400 would need 458 and is held at 440.
        bannerNameTag.Width = Math.Min(gameTitle.PreferredWidth + NameTagPadding, WidestNameTag);
        ShowButton();
        Stage.PauseChanged += OnPauseChanged;
    }

    /// <summary>
    /// Stage would otherwise go on calling a destroyed tile.
    /// </summary>
    protected override void OnDestroy() => Stage.PauseChanged -= OnPauseChanged;

    // The manager looks at what is installed first.
    private void OnPauseChanged(bool isPaused) => After(0.1f, ShowButton);

    private void ShowButton()
    {
        btnGetFreeImage.Sprite = Sprites.Need(game.isInstalled ? "Art/Promotion/play" : "Art/Promotion/get");
        // One condition sets both the picture and the tap: a game that is not installed, with no
        // store address, shows no button and cannot be tapped.
        btnGetFreeImage.Node.Active = Node.Need<Button>().Interactable = game.isInstalled || Deployment.Current.storeAddress != "";
    }
}
