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
    public Label waitingText = null!, fetchedText = null!;
    public RequestSign emptySign = null!, fetchSign = null!;

    // The class as it was when the screen was filled: the manager may fetch another list at any time.
    private List<ProfileModel> pupils = [];
    private Grade sentIn;
    private int? shownMinutes;

    private static ClassroomManager Class => ClassroomManager.instance;

    public IEnumerable<Wait> GetStudents(int classroomID, string token)
    {
        var before = Class.students;
        foreach (var wait in Class.GetStudentsFromWeb(classroomID, token)) yield return wait;
        if (Class.students != before) ShowClass();
        ShowFetch();
    }

    public void SyncView()
    {
        var block = TopicView.AddTo(screenScroller.Content, "students", "Art/School/pupils");
        block.verticalLayout.Add(ClassroomScene.GridHeader());
        foreach (var pupil in pupils) AddRow(block, pupil, Report.Adventure(pupil), Homework(pupil)).title.SetName(pupil.ProfileNameFixed);
        if (pupils.Count == 0)
        {
            block.verticalLayout.Add(Page.Remark("no_students_yet"));
            return;
        }

        // A pupil of another grade, who is given none of the homework, would pull the class down.
        var given = pupils.Select(Homework).OfType<float>().ToList();
        var total = AddRow(block, null, Report.MeanAdventure(pupils), given.Count > 0 ? given.Average() : null);
        total.Node.Named("class").Set<Box>(stripe => stripe.Color = Palette.Cream.Face);
        total.title.SetKey("class_all");
    }

    public void OnTapClose() => Director.Load("Home");

    protected override void OnStart()
    {
        var teacher = UserManager.instance.currentUserModel!.GetCurrentProfile()!;
        sentIn = teacher.grade;
        webIDs = [.. teacher.Homework().Select((map, index) => new HomeworkData(map, $"{index + 1}. {map.mapName}"))];
        startIndex = LastPage;
        // What was fetched before shows at once, and the class is fetched again: a pupil may have played since.
        if (Class.students.Count > 0) ShowClass();
        ShowFetch();
        if (teacher.classroom.ID != 0) Run(GetStudents(teacher.classroom.ID, UserManager.GetUserToken()));
    }

    protected override void OnUpdate()
    {
        if (MinutesSinceFetch() != shownMinutes) ShowFetch();
    }

    /// <summary>Opens the report of a pupil, or of the whole class.</summary>
    private static void OnTapStudent(ProfileModel? pupil)
    {
        Class.currentStudent = pupil;
        if (!Director.IsLoaded(ReportsScene.Name)) Director.LoadAdditive(ReportsScene.Name);
    }

    /// <param name="homework">None for a pupil who is given none of the homework that was sent.</param>
    private static SubTopicView AddRow(TopicView block, ProfileModel? pupil, float adventure, float? homework)
    {
        var row = block.AddRow();
        (row.Node.Height, row.practiceButton.Node.Height, row.barsHolder.Active) = (Ui.Touch, 92, true);
        row.SetPicture(pupil is null ? Sprites.Need("Art/School/school") : Page.PictureOf(pupil), PictureSize);
        row.SetButton("view", "chart", "view", Palette.Action);
        row.practiceButton.Clicked += () => OnTapStudent(pupil);
        foreach (var (bar, value) in new[] { (row.adventure, adventure), (row.homework, homework ?? 0) })
        {
            bar.OnUpdateFillAmount(value);
            bar.UpdateColor();
        }
        if (homework is null) row.homework.progressText.Text = StudentHomeWorkView.NotGiven;
        return row;
    }

    /// <summary>Over the homework that the pupil is given. With none sent, nothing is left to do.</summary>
    private float? Homework(ProfileModel pupil)
    {
        if (webIDs.Count == 0) return 1;
        var given = webIDs.Where(sent => pupil.Receives(sent.Map, sentIn)).ToList();
        return given.Sum(sent => sent.Map.totalLevels) is > 0 and var all
            ? Math.Min(1, (float)given.Sum(sent => pupil.CopyOf(sent.Map)?.LevelsDone() ?? 0) / all)
            : given.Count > 0 ? 1 : null;
    }

    private int? MinutesSinceFetch() => Class.lastFetched is { } fetched ? (int)Math.Max(0, (Clock.UtcNow - fetched).TotalMinutes) : null;

    /// <summary>When the list was fetched, and a red mark if the last try failed, over the old list or in place of an empty one.</summary>
    private void ShowFetch()
    {
        shownMinutes = MinutesSinceFetch();
        fetchedText.Node.Active = shownMinutes is not null;
        if (shownMinutes is { } minutes) fetchedText.SetKey(minutes == 0 ? "class_fetched_now" : "class_fetched_minutes", minutes);
        waitingText.SetKey(Class.fetchFailed ? "class_not_fetched" : "no_students_yet");
        foreach (var sign in new[] { fetchSign, emptySign })
        {
            if (!Class.fetchFailed) sign.Clear();
            else if (!sign.HasFailed) sign.Fail();
        }
    }

    private void ShowClass()
    {
        // A class fetched again takes the place of the one shown.
        screenScroller.Content.DestroyChildren();
        lines?.ForEach(line => line.Node.Destroy());
        lines = null;
        pupils = [.. Class.students];
        SyncView();
        SyncHomeworkView();
        (waiting.Active, screenScroller.Node.Active, homeworkTable.Active) = (false, Class.studentMode, !Class.studentMode);
    }
}
