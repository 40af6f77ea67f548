/*
 * Lays out the screens for puzzles and trophies and hands their nodes to the controller of each.
 * Both start with the wall, followed by the heading, the back button, a hidden picture for a new
 * prize and the hidden presentation. The controller is made after the nodes it requires and is
 * then attached to the canvas, where its OnStart adds the shelf.
 */
using Tobbo.Game.Gameplay.Scenery;

namespace Tobbo.Game.Gameplay.Shelves;

/// <summary>The rooms of the two shelves. Their controllers put the shelf itself in, just in front of the wall.</summary>
public static class ShelfScenes
{
    /// <summary>
    /// Read afresh at each use, so a user with a current profile must be there before either screen
    /// is built.
    /// </summary>
    private static Grade Grade => UserManager.instance.currentUserModel!.GetCurrentProfile()!.grade;

    public static Node[] Collectibles()
    {
        // The button handlers capture this variable, not its value. They run only at a tap, by
        // when it has been assigned below.
        CollectiblesController controller = null!;
        // The wall has to stay the first child: the controller inserts the shelf at index 1, which
        // keeps it behind the heading, the buttons and the presentation.
        var canvas = Ui.Screen(
            Wall().As(out var background),
            Heading("collectibles").As(out var title),
            Ui.BackButton(() => controller.OnTapX()).As(out var back),
            Ui.Image((Sprite?)null, 0, 0).Hidden().As(out var newPiece),
            Presentation(() => controller.AnimateOut(), out var black).With(
                NameBar().As(out var nameBar).With(
                    Ui.Plain("", 64, Palette.Ink).OneLine().Fill(50, 6, 220, 18).Having(out Label name),
                    Ui.Box(Palette.Reward.Face, Box.Round).Sized(170, 88).At(Anchor.Right, -108, 6)
                        .With(Ui.Plain("", 54, Palette.Reward.Text).OneLine().Fill(10).Having(out Label count)))));

        controller = new CollectiblesController
        {
            canvasTrasform = background.Parent!, background = background, title = title, buttonBack = back, newPiece = newPiece,
            black = black, nameBar = nameBar, collectibleName = name, count = count,
        };
        // This screen opens on top of another that stays loaded, so its canvas is given the
        // overlay order.
        return [canvas.Set<Canvas>(layer => layer.Order = Layers.Overlay).With(controller)];
    }

    public static Node[] Trophies()
    {
        TrophiesController controller = null!;
        // The same order of children matters here. The picture inside trophyImage must also stay
        // its last child, since the controller looks for it there.
        var canvas = Ui.Screen(
            Wall().As(out var background),
            Heading("trophies"),
            Ui.BackButton(() => controller.OnTapBack()),
            Ui.Image((Sprite?)null, 0, 0).Named("newTrophyImage").Hidden().As(out var newTrophy),
            Presentation(() => controller.AnimateOut(), out var black).With(
                new Node("trophyImage").With(Picture.Create(null)).As(out var trophyImage),
                NameBar().As(out var nameBar).With(Ui.Plain("", 60, Palette.Ink).Fill(50, 6, 50, 18).Having(out Label name))));

        controller = new TrophiesController
        {
            canvasTrasform = background.Parent!, newTrophyImage = newTrophy,
            black = black, nameBar = nameBar, trophyImage = trophyImage, trophyName = name,
        };
        return [canvas.With(controller)];
    }

    /// <summary>
    /// Cover fills the screen whatever its shape, and the picture follows the theme of the
    /// profile's grade.
    /// </summary>
    private static Node Wall() => new Node("background").Fill()
        .With(new Picture(Sprites.Load($"Art/{WorldArt.Of(Grade).Prefix}/Shelves/wall")) { Fit = PictureFit.Cover }, new Blocker());

    private static Node Heading(string key) => Ui.Slab(Palette.Accent(Grade), 640, 116, Box.Round).Docked(Anchor.Top, 0, 28)
        .With(Ui.Text(key, 64, Palette.White).OneLine().Fill(50, 4, 50, 16));

    // A tap anywhere ends it; the tick is there so that a child has something to aim at. The dimming box has round corners beyond the
    // screen's edges, so that the graphics driver draws its fade with code that every faded button has already needed.
    private static Node Presentation(Action end, out Node black) => new Node("presentation").Fill().Hidden().With(
        Ui.Box(Palette.Ink, 4).Named("black").Fill(-8).With(new Button(end)).As(out black),
        Ui.IconButton("done", "check", end, Palette.Right).Docked(Anchor.TopRight, Ui.Margin, Ui.Margin).MirroredPlace());

    /// <summary>
    /// Shared by both screens. A puzzle's name keeps 220 free on the right for the count box, which
    /// is 170 wide, while a trophy's name keeps only 50.
    /// </summary>
    private static Node NameBar() => Ui.Slab(Palette.Paper, 820, 136, Box.Round).Named("nameBar").At(0, -420).Sorted(null, 1).Mirrored();
}
