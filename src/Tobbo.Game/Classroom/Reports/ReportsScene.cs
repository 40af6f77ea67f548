/*
 * Builds the report's node tree and hands its labels, bars and signs to a ViewReportsController
 * through out parameters. The texts start blank and several nodes start hidden, so the tree is
 * only a frame until figures are written into those fields. Build puts the summary cards and an
 * empty topics slab into one scrolling list; CellLine and TopicCell make the pieces for topics
 * laid out in lines. A teacher's account gets a narrower name and a FetchNotice over the same
 * fields.
 */
using Tobbo.Game.Classroom.Lists;
using Tobbo.Game.Meta.Map.Cards;

namespace Tobbo.Game.Classroom.Reports;

/// <summary>The report's picture: who it is about and three figures, above a list of the topics.</summary>
public static class ReportsScene
{
    /// <summary>
    /// The classroom checks this name before it loads the report on top of itself, so a second tap
    /// does not open a second report.
    /// </summary>
    public const string Name = "ViewReports";
    public const int CellsPerLine = 3;

    private const float SummaryHeight = 250, CellHeight = 176, Inset = 32, PictureSize = 112;

    /// <summary>
    /// The three figure boxes take 55.5% of the page together; the identity card gets the rest,
    /// less the gaps.
    /// </summary>
    private static float BoxWidth => Page.Width * 0.185f;

    /// <summary>
    /// Without a user the comparison is false, and the child's layout is built.
    /// </summary>
    private static bool ForTeacher => UserManager.instance.currentUserModel?.gameMode == UserModel.GameMode.Teacher;

    public static Node[] Build()
    {
        var report = new ViewReportsController();
        // The height of 0 is only a start: the column fits the slab to the lines added to it.
        var family = Ui.Slab(Palette.Paper, Page.Width, 0, 48).Named("topics")
            .With(new Column { Stretch = true, FitHeight = true, Padding = new(Inset, 10, Inset, 22) });
        var screen = Ui.Screen(
            Ui.Backing(Palette.Mist),
            FetchNotice.Panel(out report.noClassText, out report.noClassSign).Hidden().As(out report.noClass),
            Page.List(out report.scroller),
            Page.Band("progress_report", report.OnTapClose, out _).With(
                Ui.Row(20,
                    Ui.Button("adventure", "adventure", null, Palette.Paper, 300, 100).As(out report.adventureBtn),
                    Ui.Button("homework", "home_work", null, Palette.Paper, 300, 100).As(out report.homeworkBtn))
                    .Mirrored().Docked(Anchor.TopRight, (Screen.Width - Page.Width) / 2, 26).MirroredPlace().Hidden().As(out report.tabs)));
        // Summary fills fetchedText and fetchSign, so it has to run before the FetchNotice below
        // copies them; earlier they would still be unset.
        report.scroller.Content.With(Summary(report), family.As(out report.reportsRectangle));
        // The report can be loaded while the classroom stays open, so its canvas is ordered in the
        // overlay layer.
        screen.Set<Canvas>(canvas => canvas.Order = Layers.Overlay).With(report);

        // A teacher's figures are those of the class as it was last fetched.
        if (ForTeacher) screen.With(new FetchNotice
        {
            fetchedText = report.fetchedText, waitingText = report.noClassText, signs = [report.fetchSign, report.noClassSign],
        });
        return [screen];
    }

    /// <summary>A line of the family's report, which takes up to three topic cells.</summary>
    public static Node CellLine() => new Node("line").Sized(0, CellHeight).With(new Row { Spacing = Inset, Align = Anchor.Left }).Mirrored()
        .With(Ui.Box(Palette.Mist).Named("separator").Sized(0, 4).Docked(Anchor.Bottom).FillWidth().With(new IgnoreLayout()));

    public static Node TopicCell(Topic topic)
    {
        const float sign = 84, indent = sign + 20;
        // Three cells, two gaps between them and the slab's two side paddings add up to the page:
        // at a width of 1600, (1600 - 4 * 32) / 3 is about 490.7. The slab's padding and the
        // line's spacing must both stay equal to Inset for this to hold.
        var width = (Page.Width - (CellsPerLine + 1) * Inset) / CellsPerLine;
        var cell = new Node("topic").Sized(width, CellHeight).Mirrored().With(
            Ui.Image(TopicView.SignOf(topic), sign, sign).Docked(Anchor.TopLeft, 0, 22),
            Ui.Text(topic.title, 42, Palette.Ink).Sized(width - indent, 54).Docked(Anchor.TopLeft, indent, 18).OneLine()
                .Aligned(TextAlign.Left).Having(out Label title),
            Ui.Plain("", 32, Palette.Quiet).Sized(width - indent, 42).Docked(Anchor.TopLeft, indent, 68).OneLine()
                .Aligned(TextAlign.Left).Having(out Label words),
            Ui.Progress(width, 28).Docked(Anchor.Bottom, 0, 18).Having(out ProgressLayout bar));
        return cell.With(new TopicCellView { title = title, progressText = words, progressLayout = bar });
    }

    /// <summary>
    /// The identity card's width is what remains after three boxes and three gaps, so the row fills
    /// the page exactly. A fourth figure would need the factor 3 changed too.
    /// </summary>
    private static Node Summary(ViewReportsController report) => Ui.Row(Page.Gap,
        Identity(report, Page.Width - 3 * (BoxWidth + Page.Gap)),
        // The figure counts topics; the game calls each subtopic a skill.
        Figure("mastered", "topics_mastered", out report.skillsMasteredTextView).As(out report.skillsMasteredRectangle),
        Figure("time", "time_played", out report.timeSpentTextView).As(out report.timeSpentRectangle),
        Figure("solved", "problems_solved", out report.problemsSolvedTextView).As(out report.problemsSolvedRectangle)).Mirrored();

    private static Node Card(float width) => Ui.Slab(Palette.Paper, width, SummaryHeight, 48);

    // For a teacher, the name shares its place with the time of the fetch, and leaves the corner to the mark of one that failed.
    private static Node Identity(ViewReportsController report, float width)
    {
        // The name starts at 112 + 32 + 24 = 168 and so ends 40 before the card's edge. For a
        // teacher it ends 124 before it, which clears the fetch sign, 84 wide and 8 from the edge,
        // by 32.
        var nameWidth = width - PictureSize - 3 * Inset - (ForTeacher ? 84 : 0);
        // A child's name is as tall as the picture. A teacher's spans 22 to 88, and the fetch time
        // runs from 16 + 66 = 82 to 120, still beside the picture, which ends at 134.
        var nameHeight = ForTeacher ? 66 : PictureSize;
        return Card(width).Mirrored().With(
            Ui.Box(Palette.Cream.Face, Box.Round).Sized(PictureSize, PictureSize).Docked(Anchor.TopLeft, Inset, 22)
                .With(Ui.Image((Sprite?)null, 88, 88).Having(out report.profileImage)),
            Ui.Plain("", 60, Palette.Ink).Sized(nameWidth, nameHeight).OneLine()
                .Docked(Anchor.TopLeft, PictureSize + Inset + 24, 22).Aligned(TextAlign.Left).Having(out report.profileNameText),
            Ui.Plain("", 30, Palette.Quiet).Sized(nameWidth, 38).OneLine().Docked(Anchor.TopLeft, PictureSize + Inset + 24, 16 + nameHeight)
                .Aligned(TextAlign.Left).Hidden().Having(out report.fetchedText),
            new Node("fetch").Sized(84, 84).Docked(Anchor.TopRight, 8, 16).With(RequestSign.Create(out report.fetchSign)),
            Ui.Text("overall_progress", 30, Palette.Quiet).Sized(width - 2 * Inset, 40).Docked(Anchor.Bottom, 0, 72).OneLine()
                .Aligned(TextAlign.Left),
            Ui.Progress(width - 2 * Inset, 32).Docked(Anchor.Bottom, 0, 28).Having(out report.progressLayout));
    }

    /// <summary>
    /// The sign completes an image path under Art/School, while captionKey is a text key; the value
    /// stays blank until its label is written to.
    /// </summary>
    private static Node Figure(string sign, string captionKey, out Label value) => Card(BoxWidth).With(
        Ui.Image("Art/School/" + sign, 76, 76).Docked(Anchor.Top, 0, 22),
        Ui.Plain("", 58, Palette.Ink).Sized(BoxWidth - 32, 76).Docked(Anchor.Top, 0, 100).OneLine().Having(out value),
        Ui.Text(captionKey, 30, Palette.Quiet).Sized(BoxWidth - 28, 56).Docked(Anchor.Bottom, 0, 24));
}
