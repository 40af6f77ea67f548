/*
 * Builds the node tree of the home screen and wires it to a new HomeController. The controller is
 * created first, so that the builders can store cards, labels and carousels in its fields and bind
 * taps to its methods. It is attached to the finished screen at the end, and its SyncView later
 * fills what is left empty or hidden here.
 */
using Tobbo.Game.Gameplay.Mascots;
using Tobbo.Game.Screens.Looks;
using static Tobbo.Game.Screens.Home.InnerHomeController;

namespace Tobbo.Game.Screens.Home;

/// <summary>The picture of the home screen: a row of cards in the grade's world, with Tobbo in front and a bar of buttons above.</summary>
public static class HomeScene
{
    private const float BarHeight = Ui.Touch + 6;

    public static Node[] Build()
    {
        var home = new HomeController();
        // Both doors start hidden, and ShowTeacherCards reveals them and adds them to the
        // carousel's points in this same order, homework before lessons. Map cards are added to
        // the row's content later by AddCard.
        var cards = HomeCards.Row(
            out home.carousel,
            HomeCards.OtherScreens(home),
            HomeCards.Door("homeworkBtn", "home_work", "Art/Home/homework", Palette.Action, _ => home.OnTapInner(Homework))
                .Hidden().Having(out home.homeworkBtn),
            HomeCards.Door("lessonsBtn", "class_practice", "Art/Home/lessons", Palette.Right, _ => home.OnTapInner(Lessons))
                .Hidden().Having(out home.lessonsBtn));
        // This second row is added to the screen hidden, as is the back button that calls
        // ShowHeader(true). FollowMode makes the same call for a student, so other accounts do not
        // get the row from there.
        var header = HomeCards.Row(
            out home.headScroller,
            HomeCards.Door(HomeController.AdventureCard, "adventure", "Art/Home/adventure", Palette.Right, home.OnTapHeader),
            HomeCards.Door("my homework", "home_work", "Art/Home/homework", Palette.Action, home.OnTapHeader));
        // Children are listed from back to front: the world, the two rows, then Tobbo and the
        // buttons. The capture-only controls come last.
        return
        [
            Ui.Screen(
                HomeCards.World(),
                cards,
                header.Hidden(),
                new Node("front").Fill().Mirrored().With(
                    Tobbo(home).At(Anchor.BottomLeft, 185, 26),
                    ProfileButton(home).Docked(Anchor.TopLeft, Ui.Margin, Ui.Margin),
                    Buttons(home).Docked(Anchor.TopRight, Ui.Margin, Ui.Margin)),
                Ui.IconButton("back", "back", () => home.ShowHeader(true)).Docked(Anchor.Bottom, 0, 60).Hidden().As(out home.headerButton),
                HomeCards.CreateLessonButton(),
                DeveloperControls()).With(home).As(out home.canvasTransform),
        ];
    }

    private static Node Tobbo(HomeController home)
    {
        const float scale = 0.82f;
        // Only the horizontal scale takes Ui.Onward. If that were -1, the scale would be (-0.82,
        // 0.82), which mirrors the figure without changing its size.
        return new Node("stand") { Scale = new(scale * Ui.Onward, scale) }
            .With(Ui.GroundShadow(260), Mascot.Create().Having(out home.tobbo));
    }

    /// <summary>
    /// The picture and the name are empty until SyncView sets them. The grade line starts with a
    /// text chosen by grade, such as "1st_grade_math" for Grade.First, and keeps it unless the
    /// classroom has a name, which SyncView then shows instead.
    /// </summary>
    private static Node ProfileButton(HomeController home) => Ui.Pressable(
        "profile", Palette.Paper, 470, BarHeight, HomeController.OnTapProfile,
        new Node("content").Fill().Mirrored().With(
            Ui.Slab(Palette.Paper, 136, 142, Box.Round, 6).InGradeColors().Docked(Anchor.Left, -6, -4)
                .With(Ui.Image((Sprite?)null, 116, 116).At(0, 3).Having(out home.profileImage)),
            Ui.Plain("", 48, Palette.Ink).OneLine().Aligned(TextAlign.Left).Fill(148, 6, 30, 44).Having(out home.profileNameText),
            TextLooks.ByGrade("grade_math", 32, Palette.Quiet).OneLine().Aligned(TextAlign.Left).Fill(148, 62, 30, 6)
                .Having(out home.profileGradeText))).Set<Box>(box => box.Radius = Box.Round);

    /// <summary>
    /// The first button's label is keyed by game mode: LocalizedTextByGameMode turns "parents" into
    /// "dashboard" for a teacher, while its icon stays the same.
    /// </summary>
    private static Node Buttons(HomeController home) => Ui.Row(
        20,
        Ui.Pressable("parents", Palette.Paper, 330, BarHeight, HomeController.OnTapParents, new Node("content").Fill().Mirrored().With(
            Ui.Icon("parents", 64, Palette.Ink).Docked(Anchor.Left, 32),
            TextLooks.ByGameMode("parents", 46, Palette.Ink).OneLine().Fill(108, 8, 28, 8))).With(SchoolLinkMark.Create()),
        Ui.LanguagesButton(),
        Ui.IconButton("sound", "sound", HomeController.OnTapSoundManager),
        Ui.IconButton("quit", "close", home.OnTapXButton)).Mirrored();

    /// <summary>Two unseen squares in the lower right corner, which only a capture installation has.</summary>
    private static Node DeveloperControls() => Ui.Row(
            0,
            new Node("test scene").Sized(Ui.Touch, Ui.Touch).With(new Button(HomeController.OnTapDevelopedWithTeachers)),
            new Node("video scene").Sized(Ui.Touch, Ui.Touch).With(new Button(HomeController.OnTapQuillo)))
        .Docked(Anchor.BottomRight).Do(controls => controls.Active = Deployment.Current.capture);
}
