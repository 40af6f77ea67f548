using Tobbo.Game.Classroom.Lists;
using Tobbo.Game.Content.School;

namespace Tobbo.Game.Classroom.Pupils;

/// <summary>The classroom's two faces, the pupils' bars and the homework table, and a notice until there is a class.</summary>
public static class ClassroomScene
{
    public const string Name = "ClassroomView";

    private const float Inset = 32, HeaderHeight = 130, RowsTop = Inset + HeaderHeight + 12, RowsBottom = Inset + 12;

    // The mark of a failed fetch takes the band's corner, at the page's edge, and the texts stand beside it.
    private static float BandInset => (Screen.Width - Page.Width) / 2 + 112;

    public static Node[] Build()
    {
        var view = new ClassroomViewController();
        var pupilsFirst = ClassroomManager.instance.studentMode;
        var teacher = UserManager.instance.currentUserModel!.GetCurrentProfile()!;
        return
        [
            Ui.Screen(
                Ui.Backing(Palette.Mist),
                FetchNotice.Panel(out view.waitingText, out view.emptySign).As(out view.waiting),
                Page.List(out view.screenScroller),
                Table(view).Hidden().As(out view.homeworkTable),
                Page.Band(pupilsFirst ? "classroom" : "home_work", view.OnTapClose, out _).With(
                    Ui.Plain(LocalizedTextExtension.Shortened(teacher.classroom.name), 48, Palette.White).Sized(560, 72).OneLine()
                        .Docked(Anchor.TopRight, BandInset, 14).MirroredPlace().Aligned(TextAlign.Right),
                    Ui.Plain("", 36, Palette.White).Sized(560, 48).OneLine()
                        .Docked(Anchor.TopRight, BandInset, 90).MirroredPlace().Aligned(TextAlign.Right).Having(out view.fetchedText),
                    new Node("fetch").Sized(84, 84).Docked(Anchor.TopRight, BandInset - 112, 88).MirroredPlace()
                        .With(RequestSign.Create(out view.fetchSign))))
                .With(view)
                .With(new FetchNotice
                {
                    fetchedText = view.fetchedText, waitingText = view.waitingText, signs = [view.fetchSign, view.emptySign],
                }),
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

    /// <summary>The table is as tall as its lines, until it reaches the bottom of the screen and they scroll.</summary>
    public static float TableHeight(int lines) => Math.Clamp(
        RowsTop + lines * (StudentHomeWorkView.Height + StudentHomeWorkView.Spacing) + RowsBottom,
        440,
        Screen.Height - Page.BandHeight - 2 * Page.Gap);

    // The header stays put while the pupils scroll, and the arrows share its first box.
    private static Node Table(ClassroomViewController view)
    {
        var rows = Ui.List(StudentHomeWorkView.Spacing, out _).Fill(Inset, RowsTop, Inset - ScrollBar.Gutter, RowsBottom)
            .MirroredPlace();
        var header = StudentHomeWorkView.Create(HeaderHeight, header: true).Having(out view.homeworkHeader);
        view.homeworkHeader.boxes[0].With(
            Ui.Text("student_name", 34, Palette.Quiet).Fill(24, 70, 24, 8).Aligned(TextAlign.Left).As(out view.nameCaption),
            Arrow("earlier", forward: false).As(out view.btnBack),
            Arrow("later", forward: true).As(out view.btnForward));
        return Ui.Slab(Palette.Paper, Page.Width, 0, 48).Named("table").Docked(Anchor.Top, 0, Page.BandHeight + Page.Gap).With(
            header.Docked(Anchor.Top, 0, Inset),
            Ui.Column(20, Ui.Image("Art/School/homework", 180, 180), Page.Remark("no_homework_yet").Sized(700, 110))
                .As(out view.noHomework),
            rows.Having(out view.homeworkScroller));

        Node Arrow(string name, bool forward) =>
            Ui.IconButton(name, forward != Ui.RightToLeft ? "right" : "left", () => view.UpdateHomeworkView(forward), Palette.Action, 108)
                .At(forward != Ui.RightToLeft ? 68 : -68, 0);
    }
}
