/*
 * Lays out an empty map card and hands its parts to a MapCardController. Create builds the tree
 * first, catching the thumbnail, labels, bar, trophy and delete button in out variables, and then
 * passes them to the controller's required members. Texts start empty and the badge, trophy and
 * delete button hidden, until SyncMapCard fills the card.
 */
namespace Tobbo.Game.Meta.Map.Cards;

/// <summary>The picture of a map card.</summary>
public static class MapCardView
{
    public const float Width = 560, Height = 640;

    /// <summary>
    /// The thumbnail leaves a rim of 18 on either side, 560 - 36 = 524 wide, and is scaled evenly
    /// from the size ThumbBuilder draws at.
    /// </summary>
    private const float Rim = 18, ThumbWidth = Width - 2 * Rim, ThumbScale = ThumbWidth / ThumbBuilder.Width;
    /// <summary>
    /// Text begins 30 below the thumbnail's lower edge, so it moves along when the rim or the
    /// thumbnail's proportions change.
    /// </summary>
    private const float ThumbHeight = ThumbBuilder.Height * ThumbScale, TextTop = Rim + ThumbHeight + 30;

    /// <summary>
    /// An empty card, named "map card". Its root carries the <see cref="MapCardController"/>, and the <see cref="FocusPoint"/> for a
    /// carousel.
    /// </summary>
    public static Node Create()
    {
        var card = Ui.Slab(Palette.Paper, Width, Height, 52, 16).Named("map card").With(
            new Node("thumb").Sized(ThumbWidth, ThumbHeight).Docked(Anchor.Top, 0, Rim).With(new Mask { Radius = 36 })
                .With(ThumbBuilder.Create().Scaled(ThumbScale).Having(out ThumbBuilder thumb)),
            Ui.Slab(Palette.Action, 280, 54, Box.Round, 6).At(Anchor.Top, 0, -Rim - ThumbHeight).Hidden().As(out var countBadge)
                .With(Ui.Plain("", 30, Palette.White).OneLine().Fill(18, 2, 18, 8).Having(out Label count)),
            Line(54, Palette.Ink, TextTop - 2, 70).Having(out Label title),
            Line(34, Palette.Quiet, TextTop + 64, 72).Having(out Label subtitle),
            Line(28, Palette.Ink, TextTop + 138, 38).OneLine().Having(out Label band),
            Ui.Progress(Width - 100, 32).Docked(Anchor.Bottom, 8, 32).Having(out ProgressLayout progress)
                .Do(bar => bar.Add(new DotsProgressBar { progressLayout = progress })).Having(out DotsProgressBar bar),
            Ui.Image((Sprite?)null, 128, 160).Named("trophy").At(Anchor.TopRight, -62, -296).Turned(-8).Hidden()
                .Do(node => node.Add(new TrophyOnMapCard { trophy = node.Need<Picture>() })).Having(out TrophyOnMapCard trophy),
            Ui.IconButton("delete", "trash", null, Palette.Wrong).At(Anchor.TopRight, -36, -36).Hidden().Having(out Button delete));

        var controller = new MapCardController
        {
            thumb = thumb,
            titleText = title,
            subtitleText = subtitle,
            subtopicsCountText = count,
            countBadge = countBadge,
            dotsProgressBar = bar,
            deleteBtn = delete,
            TrophyOnMapCard = trophy,
        };
        // These sit on the root for a reason: DotsProgressBar looks upwards for the FocusPoint,
        // and SyncMapCard needs the TopicCellView on the controller's own node.
        return card.With(controller, new FocusPoint(), new TopicCellView { progressText = band }).Tappable(controller.OnTap);
    }

    /// <summary>
    /// Text lines are 560 - 60 = 500 wide, with top measured down from the card's upper edge.
    /// </summary>
    private static Node Line(float size, Color color, float top, float height) =>
        Ui.Plain("", size, color).Sized(Width - 60, height).Docked(Anchor.Top, 0, top);
}
