/*
 * Builds the node tree of the skill list in one of two layouts, chosen by the account's game mode.
 * Build makes the controller first, lets the nested calls write the list, the panel and the screen
 * into its fields, and attaches it last, so those fields are set before its start reads them. The
 * rows are not made here: the controller adds them when it starts, and then also shows the hidden
 * panel if the account is a teacher's.
 */
using Tobbo.Game.Classroom.Lists;
using Tobbo.Game.Gameplay.Mascots;
using Tobbo.Game.Gameplay.Scenery;

namespace Tobbo.Game.Classroom.Practice;

/// <summary>The list of skills: in front of the child's world, or on a plain desk with the teacher's panel below.</summary>
public static class PracticeScene
{
    public const string Name = "Practice";

    private const float PanelHeight = 168, ChildsListWidth = 1240, MascotWidth = 300;

    public static Node[] Build()
    {
        var practice = new PracticeController();
        var account = UserManager.instance.currentUserModel!;
        var teacher = account.gameMode == UserModel.GameMode.Teacher;
        return
        [
            Ui.Screen(
                teacher ? Ui.Backing(Palette.Mist) : World(account.GetCurrentProfile()!.grade),
                teacher
                    ? Page.List(out practice.screenScroller, bottom: PanelHeight)
                    : Page.List(out practice.screenScroller, widest: ChildsListWidth),
                Page.Band(teacher ? "build_lesson" : "practice", practice.OnTapClose, out _),
                TeacherPanel(practice).Hidden().As(out practice.b2bPanel)).As(out practice.fixedScreen).With(practice),
        ];
    }

    /// <summary>Tobbo stands beside the list where there is room for him.</summary>
    private static Node World(Grade grade)
    {
        // Half of what the list leaves free decides: a screen 1920 wide gives (1920 - 1240) / 2 =
        // 340, so the stand is placed at 170; one 1800 wide gives 280, under the 300 needed, and
        // gets the scenery alone.
        var world = Backdrop.Create(grade, props: false);
        var room = (Screen.Width - ChildsListWidth) / 2;
        if (room < MascotWidth) return world;
        var stand = new Node("stand").At(Anchor.BottomLeft, room / 2, Backdrop.PathHeight);
        return world.With(stand.With(Ui.GroundShadow(260), Mascot.Create()));
    }

    private static Node TeacherPanel(PracticeController practice)
    {
        // Two buttons and their gap of 24 take 764; the text stops 796 short of the far edge,
        // which keeps 32 between them.
        const float buttonWidth = 370;
        var panel = Ui.Box(Palette.White).Named("teacher").Sized(0, PanelHeight).Docked(Anchor.Bottom).FillWidth().With(new Blocker());
        return panel.With(
            Ui.Box(Palette.Paper.Edge).Sized(0, 6).Docked(Anchor.Top).FillWidth(),
            new Node("page").Sized(Page.Width, PanelHeight).Mirrored().With(
                Ui.Text("choose_skills", 40, Palette.Ink).Fill(8, 28, 2 * buttonWidth + 56, 24).OneLine().Aligned(TextAlign.Left)
                    .Having(out practice.selectionText),
                Ui.Row(24,
                    Ui.Button("lesson", "play_as_lesson", practice.PracticeB2B, Palette.Soft, buttonWidth, 104),
                    Ui.Button("homework", "send_as_homework", practice.SendAsHomeWork, Palette.Action, buttonWidth, 104)
                        .With(RequestSign.Create(out practice.homeworkSign)))
                    .Mirrored().Docked(Anchor.Right)));
    }
}
