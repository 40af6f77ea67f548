using Tobbo.Game.Classroom.Lists;
using Tobbo.Game.Classroom.Reports;
using Tobbo.Game.Content.School;

namespace Tobbo.Game.Classroom.Pupils;

/// <summary>The teacher's view of the class: each pupil's adventure and homework, with a way into their reports.</summary>
public sealed partial class ClassroomViewController : Component
{
    private const float PictureSize = 72;

    public ScrollView screenScroller = null!;
    public Node waiting = null!;

    // The class as it was when the screen was filled: the manager may fetch another list at any time.
    private List<ProfileModel> pupils = [];

    private static ClassroomManager Class => ClassroomManager.instance;

    public IEnumerable<Wait> GetStudents(int classroomID, string token)
    {
        var before = Class.students;
        foreach (var wait in Class.GetStudentsFromWeb(classroomID, token)) yield return wait;
        if (Class.students != before) ShowClass();
    }

    public void SyncView()
    {
        var block = TopicView.AddTo(screenScroller.Content, "students", "Art/School/pupils");
        block.verticalLayout.Add(ClassroomScene.GridHeader());
        foreach (var pupil in pupils) AddRow(block, pupil, Adventure(pupil), Homework(pupil)).title.SetName(pupil.ProfileNameFixed);
        if (pupils.Count == 0)
        {
            block.verticalLayout.Add(Page.Remark("no_students_yet"));
            return;
        }

        var total = AddRow(block, null, pupils.Average(Adventure), pupils.Average(Homework));
        total.Node.Named("class").Set<Box>(stripe => stripe.Color = Palette.Cream.Face);
        total.title.SetKey("class_all");
    }

    public void OnTapClose() => Director.Load("Home");

    protected override void OnStart()
    {
        var teacher = UserManager.instance.currentUserModel!.GetCurrentProfile()!;
        webIDs = [.. teacher.Homework().Select((map, index) => new HomeworkData(map, $"{index + 1}. {map.mapName}"))];
        startIndex = LastPage;
        if (Class.students.Count > 0) ShowClass();
        else if (teacher.classroom.ID != 0) Run(GetStudents(teacher.classroom.ID, UserManager.GetUserToken()));
    }

    private static float Adventure(ProfileModel pupil) => Report.ShareDone(pupil.Maps(MapModel.MapCardType.NORMAL));

    /// <summary>Opens the report of a pupil, or of the whole class.</summary>
    private static void OnTapStudent(ProfileModel? pupil)
    {
        Class.currentStudent = pupil;
        if (!Director.IsLoaded(ReportsScene.Name)) Director.LoadAdditive(ReportsScene.Name);
    }

    private static SubTopicView AddRow(TopicView block, ProfileModel? pupil, float adventure, float homework)
    {
        var row = block.AddRow();
        (row.Node.Height, row.practiceButton.Node.Height, row.barsHolder.Active) = (Ui.Touch, 92, true);
        row.SetPicture(pupil is null ? Sprites.Need("Art/School/school") : Page.PictureOf(pupil), PictureSize);
        row.SetButton("view", "chart", "view", Palette.Action);
        row.practiceButton.Clicked += () => OnTapStudent(pupil);
        foreach (var (bar, value) in new[] { (row.adventure, adventure), (row.homework, homework) })
        {
            bar.OnUpdateFillAmount(value);
            bar.UpdateColor();
        }
        return row;
    }

    /// <summary>With no homework sent, nothing is left to do.</summary>
    private float Homework(ProfileModel pupil) => webIDs.Sum(sent => sent.Map.totalLevels) is > 0 and var all
        ? Math.Min(1, (float)webIDs.Sum(sent => pupil.CopyOf(sent.Map)?.LevelsDone() ?? 0) / all)
        : 1;

    private void ShowClass()
    {
        pupils = [.. Class.students];
        SyncView();
        SyncHomeworkView();
        (waiting.Active, screenScroller.Node.Active, homeworkTable.Active) = (false, Class.studentMode, !Class.studentMode);
    }
}
