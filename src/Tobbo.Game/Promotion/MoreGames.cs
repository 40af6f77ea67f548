/*
 * Fills a full-screen window with a two-column grid of banners, one for each game that the manager
 * can show. Build makes the scroll list, the header and an empty grid; OnCreate then picks the
 * measurements for the screen, sizes the header and adds the banners, so it relies on the fields
 * that Build sets. The banners are kept in a list for OnDestroy, which clears their pictures.
 */
using Tobbo.Game.Framework.VonuCore;
using Tobbo.Game.Framework.VonuCore.Windows;
using Utils = Tobbo.Game.Framework.VonuCore.Utils;

namespace Tobbo.Game.Promotion;

/// <summary>A wall of our other games' banners. Unlike other windows, it takes the whole screen.</summary>
public sealed class MoreGames() : PlainWindow(Constants.WindowsNames.MoreGames)
{
    private static readonly Fit Normal = new(new(575.94f, 207.93f), new(0, 36, 11, 36), new(23, 33), 0.6f, 22);
    private static readonly Fit Wide = new(new(695.1f, 250.95f), new(0, 30, 13, 30), new(28, 38), 0.9f, 25);
    private static readonly Fit VeryWide = new(new(822.204f, 296.838f), new(0, 24, 15, 24), new(32, 50), 0.9f, 35);

    public ScrollView scrollRect = null!;
    public Grid bannerGridLayoutGroup = null!;

    private Node header = null!;
    private List<WideBanner> _wideBanners = [];

    /// <summary>
    /// Counts only games that have both pictures, so a list that is still waiting for them gives
    /// false.
    /// </summary>
    protected override bool CanOpen => MoreGamesManager.instance.GetActivePromoGames().Count > 0;

    protected override Node Build()
    {
        bannerGridLayoutGroup = new Grid { Columns = 2, CenterLastRow = true, FitHeight = true };
        header = new Node("header").Docked(Anchor.Top).FillWidth().With(new IgnoreLayout()).With(
            Ui.Row(28, Ui.Image("Art/Promotion/games", 140, 140), Ui.Text("more_games", 76, Palette.Ink).FitText()).Mirrored().At(0, -16));
        var list = Ui.List(0, out var content).Fill(ScrollBar.Gutter + 8, 0, 8, 0).MirroredPlace().Having(out scrollRect);
        content.With(header, new Node("banners").With(bannerGridLayoutGroup).Mirrored());
        var close = Ui.IconButton("close", "close", CloseWindow, size: 104).Docked(Anchor.TopRight, 44, 32).MirroredPlace();
        return Ui.Backing(Palette.Mist).With(list, close);
    }

    protected override void OnCreate()
    {
        var (grid, fit) = (bannerGridLayoutGroup, Utils.ByWidth(Normal, Wide, VeryWide));
        (grid.CellSize, grid.Padding, grid.Spacing) = (fit.Cell, fit.Padding, fit.Spacing);
        // The header grows with the aspect: 1.333 gives a height of 212, and 1.778 gives 239.
        header.Height = MathF.Round(-142.115f / Screen.Aspect + 318.585f);
        // The header ignores the layout, so without this padding the first banners would lie
        // underneath it.
        scrollRect.Content.Need<Column>().Padding = new(0, header.Height, 0, 0);
        // Instantiate adds each banner to the grid itself, in the manager's order.
        _wideBanners = [.. MoreGamesManager.instance.GetActivePromoGames()
            .Select((game, index) => WideBanner.Instantiate(game, index, fit.CornerRadius, fit.ButtonScale, grid.Node))];
    }

    protected override void OnDestroy() => _wideBanners.ForEach(banner => banner.ClearTextures());

    /// <summary>The measurements for one shape of screen.</summary>
    private sealed record Fit(Vector2 Cell, Padding Padding, Vector2 Spacing, float ButtonScale, float CornerRadius);
}
