/*
 * Builds the report when the component starts, on one of three paths picked by the account's game
 * mode and the selected pupil. A path that has its figures makes a Report, hands it to ShowSummary
 * for the header and its timed animations, then adds the topics below. A teacher whose class has
 * not come sees a notice instead, and OnUpdate checks until SyncForClass can fill the report.
 */
using Tobbo.Game.Classroom.Lists;
using Tobbo.Game.Content.School;
using Tobbo.Game.Meta.Map.Cards;

namespace Tobbo.Game.Classroom.Reports;

/// <summary>Fills the progress report once: with the active child, or for a teacher with one pupil or the whole class.</summary>
public sealed partial class ViewReportsController : Component
{
    private const float PopInterval = 0.5f, PopSeconds = 0.7f, FillDelay = 1.5f;

    public ScrollView scroller = null!;
    public Label profileNameText = null!;
    public Picture profileImage = null!;
    public Node skillsMasteredRectangle = null!, timeSpentRectangle = null!, problemsSolvedRectangle = null!;
    public Label skillsMasteredTextView = null!, timeSpentTextView = null!, problemsSolvedTextView = null!;
    public ProgressLayout progressLayout = null!;

    /// <summary>Takes the topic cells of a family's report.</summary>
    public Node reportsRectangle = null!;

    private static UserModel Account => UserManager.instance.currentUserModel!;

    private static bool IsTeacher => Account.gameMode == UserModel.GameMode.Teacher;

    public IEnumerable<Wait> PopSound()
    {
        // Pops sound at 0, 0.5 and 1 second, in step with the boxes in ShowSummary, so this count
        // must match the number of boxes.
        for (var pop = 0; pop < 3; pop++)
        {
            if (pop > 0) yield return Wait.Seconds(PopInterval);
            SoundManager.instance.Play(SoundNames.Pop);
        }
    }

    public void OnTapClose()
    {
        // A teacher's report can lie over another active scene, which unloading uncovers;
        // otherwise Home is loaded.
        if (IsTeacher && Director.Active.Name != ReportsScene.Name) Director.Unload(ReportsScene.Name);
        else Director.Load("Home");
    }

    protected override void OnStart()
    {
        if (!IsTeacher) SyncForFamily(Account.GetCurrentProfile()!);
        else if (ClassroomManager.instance.currentStudent is { } pupil) SyncForStudent(pupil);
        else SyncForClass();
    }

    // The class may come while the report stands in for it.
    protected override void OnUpdate()
    {
        // SyncForClass switches noClass off as it fills the report, which ends this check; a
        // further run would append the blocks again and subscribe the tabs twice.
        if (noClass.Active && !FetchNotice.NoneCame) SyncForClass();
    }

    private void SyncForFamily(ProfileModel child)
    {
        var report = Report.Of(child);
        ShowSummary(report, child.ProfileNameFixed, child);
        foreach (var topics in report.Topics.Chunk(ReportsScene.CellsPerLine))
        {
            var line = reportsRectangle.Add(ReportsScene.CellLine());
            foreach (var topic in topics) line.Add(ReportsScene.TopicCell(topic.Topic)).Need<TopicCellView>().Progress = topic.Progress;
        }
        // The last line has nothing below it to separate. Indexing it needs at least one line, so
        // the empty report is handled first.
        if (report.Topics.Count == 0) reportsRectangle.Add(Page.Remark("no_progress_yet"));
        else reportsRectangle.Children[^1].Find("separator")!.Active = false;
    }

    private void ShowSummary(Report report, string name, ProfileModel pictured)
    {
        profileNameText.SetName(name);
        profileImage.Sprite = Page.PictureOf(pictured);
        skillsMasteredTextView.Text = $"{report.Mastered}/{report.Topics.Count}";
        problemsSolvedTextView.Text = $"{report.Solved}";
        // 135 minutes show as 2 and 15, and 60 as 1 and 0; 59 stays in minutes.
        if (report.Minutes >= 60) timeSpentTextView.SetKey("time_hours_minutes", report.Minutes / 60, report.Minutes % 60);
        else timeSpentTextView.SetKey("time_minutes", report.Minutes);

        Node[] boxes = [skillsMasteredRectangle, timeSpentRectangle, problemsSolvedRectangle];
        foreach (var (index, box) in boxes.Index()) AnimationUtils.AnimatePopIn(box, index * PopInterval, PopSeconds, 0, 1);
        Run(PopSound());
        AnimationUtils.AnimateFillAmount(progressLayout, 0, report.Overall, FillDelay);
    }
}
