using System.Globalization;
using Tobbo.Game.Classroom.Lists;
using Tobbo.Game.Content.School;

namespace Tobbo.Game.Classroom.Practice;

// The teacher's side of the list: choosing skills, and turning them into a lesson map or into homework.
public sealed partial class PracticeController
{
    public Node b2bPanel = null!;
    public Label selectionText = null!;
    public RequestSign homeworkSign = null!;

    /// <summary>In the order in which the lesson will teach them.</summary>
    public List<(string Subtopic, int Levels)> levelsPerSubtopic = [];

    /// <summary>Whether the name being asked for is that of a lesson map, rather than of homework.</summary>
    public bool teacherPractice = true;

    private AlertMessage? nameAlert;

    public void PracticeB2B() => AskForName("choose_lesson_name", practice: true);

    public void SendAsHomeWork() => AskForName("choose_hw_name", practice: false);

    public void OnAlertButtonTapHandler(AlertMessage alert, int button)
    {
        if (alert == nameAlert && button == AlertMessage.Positive) DoTeacherEffect(alert.GetTextAreaText());
    }

    public void DoTeacherEffect(string mapName)
    {
        if (teacherPractice)
        {
            Profile.currentMapID = Profile.AddB2BMap(levelsPerSubtopic, MapModel.MapCardType.PRACTICE, mapName, -1);
            UserManager.instance.SaveUser(true);
            Director.Load("Map");
        }
        else if (Profile.classroom.ID != 0)
        {
            // The upload outlives this screen: once the class has the homework, the teacher must have it too.
            ClassroomManager.instance.Run(
                SendHomeWorkToServer([.. levelsPerSubtopic], Profile.classroom.ID, UserManager.GetUserToken(), mapName));
        }
        else
        {
            homeworkSign.Fail();
        }
    }

    public IEnumerable<Wait> SendHomeWorkToServer(List<(string Subtopic, int Levels)> sent, int classroomID, string token, string mapName)
    {
        var teacher = Profile;
        var json = Json.Write(B2BMapJsonData.Of(sent, MapModel.MapCardType.HOME_WORK, mapName, -1, -1));
        using var call = SchoolService.Post("save_lesson", token, ("payload", json), ("classroom_id", $"{classroomID}"));
        homeworkSign.Begin();
        yield return Wait.Until(() => call?.IsDone != false);

        var granted = call is null ? null : LessonIDIn(call);
        homeworkSign.End(granted is not null);
        if (granted is not { } lessonID) yield break;
        if (!UserManager.instance.currentUserModel!.profileModels.Contains(teacher)) yield break;

        // A teacher who has moved on may be playing another map, which must stay the current one.
        var id = teacher.AddB2BMap(sent, MapModel.MapCardType.HOME_WORK, mapName, lessonID);
        if (!IsGone) teacher.currentMapID = id;
        UserManager.instance.SaveUser(true);
        if (!IsGone) Director.Load("Home");
    }

    private static int? LessonIDIn(WebCall call)
    {
        if (call.IsErrorStatus) Log.Warning($"The homework was not sent: {call.Error}");
        var answer = call.IsErrorStatus ? null : SchoolService.Accepted<ServerRequestData>(call);
        return int.TryParse(answer?.lesson_id, NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? id : null;
    }

    private void MakeSelectable(SubTopicView row, string code)
    {
        (row.toggle.Active, row.practiceButton.Node.Active, row.Node.Height) = (true, false, Ui.Touch);
        row.toggle.Need<Toggle>().Switched += on => OnSubtopicToggle(row, code, on);
        row.addLevel.Clicked += () => SetLevels(row, code, row.levels + 1);
        row.removeLevel.Clicked += () => SetLevels(row, code, Math.Max(SubTopicView.FewestLevels, row.levels - 1));
    }

    private void OnSubtopicToggle(SubTopicView row, string code, bool on)
    {
        row.levelPanel.Active = on;
        if (on) levelsPerSubtopic.Add((code, row.levels));
        else levelsPerSubtopic.Remove((code, row.levels));
        ShowSelection();
    }

    /// <summary>A chosen skill whose count changes moves to the end of the lesson.</summary>
    private void SetLevels(SubTopicView row, string code, int levels)
    {
        if (levels != row.levels && levelsPerSubtopic.Remove((code, row.levels)))
        {
            levelsPerSubtopic.Add((code, levels));
            ShowSelection();
        }
        row.levels = levels;
        row.levelText.SetKey("level_selected", levels);
    }

    private void ShowSelection() => selectionText.SetKey(
        "subtopic_selected",
        levelsPerSubtopic.Count,
        levelsPerSubtopic.Sum(pair => pair.Levels),
        levelsPerSubtopic.Sum(pair => pair.Levels * Utils.GetMinimumQuestionPerSubtopic(pair.Subtopic)));

    private void AskForName(string titleKey, bool practice)
    {
        if (levelsPerSubtopic.Count == 0) return;
        nameAlert = AlertMessage.Open(fixedScreen);
        nameAlert.SetAlertTextArea(titleKey, "confirm", "cancel");
        teacherPractice = practice;
    }
}
