/*
 * Builds the node trees of the two presentation pages. Each method creates the page's controller
 * first, lets the tree fill the controller's fields through out arguments, and attaches the
 * controller last, so that its start finds the nodes it animates. The introduction shows a small
 * mock-up of the game on a tablet; the other page lists the grade's topics with their numbers of
 * skills.
 */
using Tobbo.Game.Gameplay.Hud;
using Tobbo.Game.Gameplay.Mascots;
using Tobbo.Game.Gameplay.Scenery;
using Tobbo.Game.Screens.Looks;
using Tobbo.Game.Screens.Startup;

namespace Tobbo.Game.Screens.FirstRun;

/// <summary>The pictures of the introduction and of the overview of the grade's topics.</summary>
public static class PresentationScenes
{
    /// <summary>
    /// The black screen and the glimpse of the game share this place and size, so that one covers
    /// the other exactly; change them together.
    /// </summary>
    private const float PictureY = -38, ScreenWidth = 820, ScreenHeight = 500;

    private static readonly Vector2 BarSize = new(640, 104);

    public static Node[] Intro()
    {
        // Tablet and glimpse get a CanvasGroupTween because the controller fades them as groups.
        // The black screen is a single box and is faded directly.
        var intro = new IntroController();
        return
        [
            FirstRunPage.Create(
                FirstRunPage.Title(TextLooks.ByGrade("feature_1_title", FirstRunPage.TitleSize, Palette.White)).As(out intro.title),
                FirstRunPage.Subtitle(Ui.Text("feature_1_text", FirstRunPage.SubtitleSize, Palette.White)).As(out intro.subTitle),
                Ui.Image("Art/Title/tablet", 1400, 1000).At(0, PictureY - 200).With(new CanvasGroupTween()).As(out intro.tabletWithHands),
                Ui.Box(Palette.Ink, 24).Sized(ScreenWidth, ScreenHeight).At(0, PictureY).As(out intro.blackScreen),
                Glimpse().At(0, PictureY).With(new CanvasGroupTween()).As(out intro.logo),
                FirstRunPage.ContinueButton(IntroController.OnTapContinue).As(out intro.continueButton)).With(intro),
        ];
    }

    public static Node[] Topics()
    {
        var topics = new TopicsPresentationController();
        // Two bars and their gap take 2 × 640 + 24 = 1304 of the 1320 available. Five rows take 5
        // × 104 + 4 × 14 = 576 of 580, so more than ten topics would not fit.
        var grid = new Grid { CellSize = BarSize, Spacing = new(24, 14), Columns = 2, CenterLastRow = true };
        return
        [
            FirstRunPage.Create(
                FirstRunPage.Title(Ui.Text("feature_2_title", FirstRunPage.TitleSize, Palette.White)).As(out topics.title),
                FirstRunPage.Subtitle(TextLooks.ByGrade("feature_2_text", FirstRunPage.SubtitleSize, Palette.White))
                    .As(out topics.subTitle),
                new Node("topics").Sized(1320, 580).At(0, -16).With(grid, new CanvasGroupTween()).Mirrored().As(out topics.topicsBars)
                    .With(DataManager.instance.GetAllTopics().Where(topic => Skills(topic) > 0).Select(TopicBar)),
                FirstRunPage.ContinueButton(TopicsPresentationController.OnContinue).As(out topics.continueButton)).With(topics),
        ];
    }

    /// <summary>
    /// Counts only subtopics that the curriculum shows: five with two hidden give 3. A topic that
    /// comes to 0 gets no bar at all.
    /// </summary>
    private static int Skills(Topic topic) => topic.subtopics.Count(subtopic => !subtopic.hideInCurriculum);

    /// <summary>
    /// A topic without a trophy picture of its own gets the plain one, which has to exist.
    /// </summary>
    private static Node TopicBar(Topic topic) => Ui.Slab(Palette.Paper, BarSize.X, BarSize.Y, 32, 8).Named(topic.title).Mirrored().With(
        Ui.Image(Sprites.Load($"Art/Trophies/topic_{(int)topic.ID}") ?? Sprites.Need("Art/Trophies/plain"), 76, 88)
            .Docked(Anchor.Left, 20, 4),
        Ui.Text(topic.title, 42, Palette.Ink).Aligned(TextAlign.Left).Fill(114, 4, 124, 12),
        Ui.Slab(Palette.Paper, 88, 64, Box.Round, 6).InGradeColors().Docked(Anchor.Right, 20, 4)
            .With(Ui.Plain($"{Skills(topic)}", 40, Palette.White).Fill(0, 0, 0, 6)));

    /// <summary>The game as the tablet shows it: the logo over Tobbo and a sum of the grade.</summary>
    private static Node Glimpse()
    {
        // The label below starts empty; this component sits on its node to give it the sum for the
        // grade.
        var sum = new ChangeTextByGrade { txts = ["1 + 2 = 3", "3 + 4 = 7", "25 + 9 = 34", "6 × 7 = 42"] };
        // The mask has the same corner radius as the black screen behind it, so the backdrop does
        // not stick out at the corners.
        return new Node("glimpse").Sized(ScreenWidth, ScreenHeight).With(new Mask { Radius = 24 }).With(
            Backdrop.Create(CurrentGrade.Value, props: false),
            TitleScenes.Logo(440).At(0, 146),
            new Node("stand").At(-270, -170).Scaled(0.62f).With(Ui.GroundShadow(260), Mascot.Create()),
            Ui.Box(Palette.Wood.Edge, 8).Sized(20, 90).At(-30, -120),
            Ui.Box(Palette.Wood.Edge, 8).Sized(20, 90).At(250, -120),
            Ui.Slab(Palette.Wood, 480, 150, 26, 10).At(110, -40).With(
                Ui.Box(Palette.White, 16).Fill(16, 16, 16, 26)
                    .With(Ui.Plain("", 76, Palette.Ink).OneLine().Fill(12, 0, 12, 0).With(sum))),
            Ui.Image(FlyingStar.PicturePath, 92, 92).At(340, 32).Turned(-14));
    }
}
