using Tobbo.Game.Classroom.Lists;
using Tobbo.Game.Content.School;

namespace Tobbo.Game.Classroom.Pupils;

/// <summary>The classroom's two faces, the pupils' bars and the homework table, and what stands in for them until there is a class.</summary>
public static class ClassroomScene
{
    public const string Name = "ClassroomView";

    private const float Inset = 32, HeaderHeight = 130;

    public static Node[] Build()
    {
        var view = new ClassroomViewController();
        var pupilsFirst = ClassroomManager.instance.studentMode;
        var teacher = UserManager.instance.currentUserModel!.GetCurrentProfile()!;
        return
        [
            Ui.Screen(
                Ui.Backing(Palette.Mist),
                Ui.Panel(900, 520).At(0, -Page.BandHeight / 2).As(out view.waiting).With(
                    Ui.Image("Art/School/school", 240, 240).Docked(Anchor.Top, 0, 60),
                    Ui.Text("no_students_yet", 48, Palette.Quiet).Sized(780, 130).Docked(Anchor.Bottom, 0, 60)),
                Page.List(out view.screenScroller),
                Table(view).Hidden().As(out view.homeworkTable),
                Page.Band(pupilsFirst ? "students" : "home_work", view.OnTapClose, out _).With(
                    Ui.Plain(teacher.classroom.name, 48, Palette.White).Sized(560, 100).OneLine()
                        .Docked(Anchor.TopRight, (Screen.Width - Page.Width) / 2, 24).Set<Label>(name => name.Align = TextAlign.Right)))
                .With(view),
        ];
    }

    /// <summary>The captions over the two bars of the pupils' rows.</summary>
    public static Node GridHeader()
    {
        return new Node("captions").Sized(0, 56).Mirrored().With(
            Caption("student_name", 300).Docked(Anchor.Left, SubTopicView.Inset),
            Ui.Row(SubTopicView.Spacing, Caption("adventure", SubTopicView.BarWidth), Caption("home_work", SubTopicView.BarWidth))
                .Mirrored().Docked(Anchor.Right, SubTopicView.Inset / 2 + SubTopicView.ButtonWidth + SubTopicView.Spacing));

        static Node Caption(string key, float width) => Ui.Text(key, 34, Palette.Quiet).Sized(width, 56).OneLine().Aligned(TextAlign.Left);
    }

    // The header stays put while the pupils scroll, and the arrows share its first box.
    private static Node Table(ClassroomViewController view)
    {
        var rows = Ui.List(10, out _).Fill(Inset, Inset + HeaderHeight + 12, Inset - ScrollBar.Gutter, Inset + 12);
        var side = (Screen.Width - Page.Width) / 2;
        var rightToLeft = LocalizationManager.instance.currentLanguage.isRTL;
        var header = StudentHomeWorkView.Create(HeaderHeight, header: true).Having(out view.homeworkHeader);
        view.homeworkHeader.boxes[0].With(
            Arrow("earlier", forward: false).As(out view.btnBack),
            Arrow("later", forward: true).As(out view.btnForward));
        return Ui.Slab(Palette.Paper, 0, 0, 48).Named("table").Fill(side, Page.BandHeight + Page.Gap, side, Page.Gap).With(
            header.Docked(Anchor.Top, 0, Inset),
            Page.Remark("no_homework_yet").Docked(Anchor.Top, 0, Inset).FillWidth(Inset, Inset).As(out view.noHomework),
            rows.Having(out view.homeworkScroller));

        Node Arrow(string name, bool forward) =>
            Ui.IconButton(name, forward != rightToLeft ? "right" : "left", () => view.UpdateHomeworkView(forward), Palette.Action, 108)
                .At(forward != rightToLeft ? 68 : -68, 0);
    }
}
