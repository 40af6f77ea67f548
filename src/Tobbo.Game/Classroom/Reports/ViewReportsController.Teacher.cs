using Tobbo.Game.Classroom.Lists;
using Tobbo.Game.Content.School;
using Tobbo.Game.Meta.Map.Cards;

namespace Tobbo.Game.Classroom.Reports;

// A teacher's report: a block of topics and a block of homework, with a tab for each.
public sealed partial class ViewReportsController
{
    private const float RowHeight = 96;

    public Node tabs = null!, adventureBtn = null!, homeworkBtn = null!;

    /// <summary>When the class that the figures come from was fetched, and the mark of a later fetch that failed.</summary>
    public Label fetchedText = null!;
    public RequestSign fetchSign = null!;

    /// <summary>Stands in for the report of a class that has not been fetched, or could not be.</summary>
    public Node noClass = null!;
    public Label noClassText = null!;
    public RequestSign noClassSign = null!;

    private TopicView homeworkBlock = null!;

    /// <summary>A class that has not come is not shown as a class without progress.</summary>
    public void SyncForClass()
    {
        (noClass.Active, scroller.Node.Active) = (FetchNotice.NoneCame, !FetchNotice.NoneCame);
        if (FetchNotice.NoneCame) return;
        var (teacher, pupils) = (Account.GetCurrentProfile()!, ClassroomManager.instance.students);
        var report = Report.Of(pupils);
        ShowSummary(report, LocalizedTextExtension.Shortened(teacher.classroom.name), teacher);
        ShowBlocks(report, teacher.Homework().Select(sent =>
        {
            var given = pupils.Where(pupil => pupil.Receives(sent, teacher.grade)).ToList();
            return (sent.mapName, given.Count > 0 ? given.Average(pupil => pupil.CopyOf(sent).ShareDone()) : 0);
        }));
    }

    private static void AddRow(TopicView block, float progress, Action<Label> setTitle)
    {
        var row = block.AddRow();
        (row.practiceButton.Node.Active, row.report.Active) = (false, true);
        (row.Node.Height, row.title.Node.Height) = (RowHeight, RowHeight - 12);
        row.report.Need<TopicCellView>().Progress = progress;
        setTitle(row.title);
    }

    private static void SetTab(Node tab, bool chosen)
    {
        var tone = chosen ? Palette.Paper : new Tone(Page.Accent.Edge, Page.Accent.Edge.Darker(0.2f), Palette.White);
        tab.Toned(tone).Set<Label>(label => label.Color = tone.Text);
    }

    /// <summary>The homework that the pupil holds comes first, then what has not been fetched yet.</summary>
    private void SyncForStudent(ProfileModel pupil)
    {
        var (report, teacher) = (Report.Of(pupil), Account.GetCurrentProfile()!);
        ShowSummary(report, pupil.ProfileNameFixed, pupil);
        var held = pupil.Homework().Where(map => teacher.CopyOf(map) is not null).Select(map => (map.mapName, map.ShareDone()));
        var missing = teacher.Homework().Where(map => pupil.CopyOf(map) is null).Select(map => (map.mapName, 0f));
        ShowBlocks(report, held.Concat(missing));
    }

    private void ShowBlocks(Report report, IEnumerable<(string Name, float Progress)> homework)
    {
        reportsRectangle.Active = false;
        var curriculum = TopicView.AddTo(scroller.Content, "curriculum");

        // Several grades have an "Addition".
        var mixed = report.Topics.DistinctBy(line => line.Grade).Count() > 1;
        foreach (var (topic, grade, progress) in report.Topics)
        {
            var text = mixed ? "topic_of_grade".Translated(topic.title.Translated(), (int)grade) : topic.title.Translated();
            AddRow(curriculum, progress, title => title.SetText(text));
        }
        if (report.Topics.Count == 0) curriculum.verticalLayout.Add(Page.Remark("no_progress_yet"));

        homeworkBlock = TopicView.AddTo(scroller.Content, "home_work", "Art/School/homework");
        foreach (var (name, progress) in homework) AddRow(homeworkBlock, progress, title => title.SetName(name));
        if (homeworkBlock.verticalLayout.Children.Count == 0) homeworkBlock.verticalLayout.Add(Page.Remark("no_homework_yet"));

        tabs.Active = true;
        adventureBtn.Need<Button>().Clicked += () => ChooseTab(homework: false);
        homeworkBtn.Need<Button>().Clicked += () => ChooseTab(homework: true);
        SetTab(adventureBtn, true);
        SetTab(homeworkBtn, false);
    }

    /// <summary>The topics stay on both tabs, so the homework tab scrolls past them.</summary>
    private void ChooseTab(bool homework)
    {
        SetTab(adventureBtn, !homework);
        SetTab(homeworkBtn, homework);
        homeworkBlock.Node.Active = homework;
        Layout.Apply(Node);
        var offset = homework ? Math.Min(scroller.Range, scroller.Content.Height - homeworkBlock.Node.Height - 2 * Page.Gap) : 0;
        scroller.StopMoving();
        scroller.Node.TweenValue(Math.Min(scroller.Offset, scroller.Range), offset, 0.5f, value => scroller.Offset = value);
    }
}
