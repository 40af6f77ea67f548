namespace Tobbo.Game.Classroom.Pupils;

// The homework table: a line for each pupil, and five homeworks to a page.
public sealed partial class ClassroomViewController
{
    public const int MAX_PER_VIEW = 5;

    public Node homeworkTable = null!, noHomework = null!, nameCaption = null!, btnBack = null!, btnForward = null!;
    public ScrollView homeworkScroller = null!;
    public StudentHomeWorkView homeworkHeader = null!;
    public List<HomeworkData> webIDs = [];

    /// <summary>The homework in the first column.</summary>
    public int startIndex;

    private List<StudentHomeWorkView>? lines;

    /// <summary>The last page is a full one, so it may overlap the page before.</summary>
    private int LastPage => Math.Max(0, webIDs.Count - MAX_PER_VIEW);

    public void UpdateHomeworkView(bool forward)
    {
        startIndex = Math.Clamp(startIndex + (forward ? MAX_PER_VIEW : -MAX_PER_VIEW), 0, LastPage);
        SyncHomeworkView();
    }

    public void SyncHomeworkView()
    {
        lines ??= pupils.ConvertAll(AddLine);
        foreach (var line in lines.Append(homeworkHeader)) line.Refresh();
        foreach (var (index, homework) in webIDs.Skip(startIndex).Take(MAX_PER_VIEW).Index())
        {
            homeworkHeader.UpdateBoxName(index + 1, homework.Name);
            foreach (var (line, pupil) in lines.Zip(pupils))
            {
                if (pupil.Receives(homework.Map, sentIn)) line.UpdateBoxPercent(index + 1, pupil.CopyOf(homework.Map).ShareDone());
                else line.UpdateBoxNotGiven(index + 1);
            }
        }
        (btnBack.Active, btnForward.Active, noHomework.Active) = (startIndex > 0, startIndex < LastPage, webIDs.Count == 0);
        nameCaption.Active = LastPage == 0;
        homeworkTable.Height = ClassroomScene.TableHeight(lines.Count);
    }

    private StudentHomeWorkView AddLine(ProfileModel pupil)
    {
        var line = homeworkScroller.Content.Add(StudentHomeWorkView.Create()).Need<StudentHomeWorkView>();
        line.UpdateBoxName(0, pupil.ProfileNameFixed);
        return line;
    }

    /// <summary>The teacher's own copy of a homework, and the heading of its column.</summary>
    public sealed record HomeworkData(MapModel Map, string Name);
}
