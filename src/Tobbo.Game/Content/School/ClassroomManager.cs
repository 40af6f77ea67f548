namespace Tobbo.Game.Content.School;

/// <summary>The signed-in teacher's pupils, kept fresh from the school service. They are copies, and are never stored.</summary>
public sealed class ClassroomManager : Manager<ClassroomManager>
{
    private const float PollSeconds = 0.2f;

    private static readonly TimeSpan StaleOnReturn = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan Stale = TimeSpan.FromMinutes(30);

    public List<ProfileModel> students = [];

    /// <summary>The pupil whose report is open; none for the whole class.</summary>
    public ProfileModel? currentStudent;

    /// <summary>Whether the classroom screen opens on the pupils, rather than on the homework.</summary>
    public bool studentMode = true;

    /// <summary>When the list was last received; none before the first.</summary>
    public DateTime? lastFetched;

    /// <summary>Whether the last request for the list came to nothing; the list is then the one received before.</summary>
    public bool fetchFailed;

    private bool appHasFocus = true;
    private bool lastFocusCheck;
    private DateTime lastCheck;

    /// <summary>Only a teacher's device asks: the reply holds every pupil's account.</summary>
    public void SyncStudents()
    {
        if (UserManager.GetUserToken() is not { Length: > 0 } token) return;
        if (UserManager.instance.currentUserModel is not { gameMode: UserModel.GameMode.Teacher } account) return;
        if (account.GetCurrentProfile() is { } teacher) Run(GetStudentsFromWeb(teacher.classroom.ID, token));
    }

    /// <summary>
    /// Nothing in this game reaches it: the classroom screen fetches its pupils itself; kept as the manager's refresh hook.
    /// </summary>
    public void UpdateStudentData() => SyncStudents();

    public void AddStudent(ProfileModel profileModel) => students.Add(profileModel);

    /// <summary>Nothing in this game reaches it: the classroom screen reads the list directly; kept as its plain getter.</summary>
    public List<ProfileModel> GetStudents() => students;

    /// <summary>The pupils' accounts come from the service: their sum is kept in bounds rather than trusted to fit.</summary>
    public int GetPinkStars() => (int)Math.Clamp(students.Sum(student => (long)student.pinkStarsCount), 0, int.MaxValue);

    public void Clear() => (students, currentStudent, studentMode, lastFetched, fetchFailed) = ([], null, true, null, false);

    /// <summary>Swaps in a new list on success, so that a screen which is paging through the old one is not disturbed.</summary>
    public IEnumerable<Wait> GetStudentsFromWeb(int classroomID, string token)
    {
        using var call = SchoolService.Get("get_students", ("token", token), ("classroom_id", $"{classroomID}"));
        if (call is null) yield break;
        yield return Wait.Until(() => call.IsDone);

        // Another teacher may have signed in while the reply was on its way.
        var answer = SchoolService.Accepted<ServerRequestStudentAnswer>(call);
        if (token != UserManager.GetUserToken()) yield break;
        (fetchFailed, lastFetched) = (answer is null, answer is null ? lastFetched : Clock.UtcNow);
        SchoolLink.Note(answer is not null);
        if (answer is null) yield break;

        var entries = answer.Students();
        var accounts = entries.Select(student => UserManager.instance.ReadAccount(student.data));
        students = [.. accounts.Select(account => account?.GetCurrentProfile()).OfType<ProfileModel>()];
        if (entries.Count - students.Count is > 0 and var unreadable) Log.Warning($"{unreadable} pupils could not be read.");
    }

    protected override void OnSetUp()
    {
        lastCheck = Clock.UtcNow;
        Stage.PauseChanged += OnPauseChanged;
        Stage.FocusChanged += OnFocusChanged;
    }

    protected override void OnStart() => Run(Poll());

    protected override void OnTearDown()
    {
        Stage.PauseChanged -= OnPauseChanged;
        Stage.FocusChanged -= OnFocusChanged;
    }

    private void OnPauseChanged(bool paused) => OnFocusChanged(!paused);

    private void OnFocusChanged(bool hasFocus) => (appHasFocus, lastFocusCheck) = (hasFocus, false);

    private IEnumerable<Wait> Poll()
    {
        while (true)
        {
            var justReturned = appHasFocus && !lastFocusCheck;
            if (Clock.UtcNow - lastCheck >= (justReturned ? StaleOnReturn : Stale))
            {
                lastCheck = Clock.UtcNow;
                SyncStudents();
            }
            lastFocusCheck = appHasFocus;
            yield return Wait.Seconds(PollSeconds);
        }
    }
}
