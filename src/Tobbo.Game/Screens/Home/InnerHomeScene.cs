/*
 * Builds the list screen around a new InnerHomeController, which receives the carousel, title and
 * empty note through out arguments and fills them on start. The row begins without cards and the
 * note hidden, until SyncView counts the points.
 */
namespace Tobbo.Game.Screens.Home;

/// <summary>The picture of the list of lessons or homework.</summary>
public static class InnerHomeScene
{
    public static Node[] Build()
    {
        var list = new InnerHomeController();
        return
        [
            Ui.Screen(
                HomeCards.World(),
                HomeCards.Row(out list.carousel),
                Ui.Panel(640, 480).At(0, 20).Hidden().As(out list.emptyNote).With(
                    Ui.Image("Art/Home/homework", 240, 240).At(0, 70),
                    Ui.Text("nothing_to_do", 52, Palette.Ink).Sized(560, 130).Docked(Anchor.Bottom, 0, 40)),
                Ui.TitleTab("home_work").Having(out list.title),
                Ui.BackButton(InnerHomeController.Back),
                Ui.Row(32, FinishedSwitch(), HomeCards.CreateLessonButton()).Mirrored().Docked(Anchor.Bottom, 0, 56))
                .With(list).As(out list.canvasTransform),
        ];
    }

    /// <summary>
    /// Starts from the static showFinnished, so after the reload that a change causes, the new
    /// switch shows the chosen position.
    /// </summary>
    private static Node FinishedSwitch() => Ui.Slab(Palette.Paper, 620, 128, 40).Mirrored().With(
        Ui.Text("show_finished", 46, Palette.Ink).Aligned(TextAlign.Left).Fill(36, 4, 216, 16),
        Ui.Switch("show finished", InnerHomeController.showFinnished, InnerHomeController.OnShowFinished).Docked(Anchor.Right, 20, 6));
}
