namespace Tobbo.Game.Screens.Looks;

/// <summary>A text whose key depends on the current grade.</summary>
public sealed class LocalizedTextByGrade : LocalizedRichText
{
    protected override void OnCreate()
    {
        key = (key, CurrentGrade.Value) switch
        {
            ("feature_1_title", Grade.First) => "feature_1_title_first",
            ("feature_1_title", Grade.Second) => "feature_1_title_second",
            ("feature_1_title", Grade.Third) => "feature_1_title_third",
            ("grade_math", Grade.First) => "1st_grade_math",
            ("grade_math", Grade.Second) => "2nd_grade_math",
            ("grade_math", Grade.Third) => "3rd_grade_math",
            ("disclaimer" or "aggrement", _) => key + "_android",
            _ => key,
        };
        base.OnCreate();
    }

    protected override void OnStart()
    {
        if (key != "feature_2_text" || CurrentGrade.Profile is not { grade: >= Grade.First and <= Grade.Third }) return;

        // Counted, so that the caption stays true when the curriculum is edited.
        text.SetKey(key, DataManager.instance.loadedGameData.AllSubtopics().Count(entry => !entry.Subtopic.hideInCurriculum));
    }
}

/// <summary>A text that reads differently in a school, or to a teacher.</summary>
public sealed class LocalizedTextByGameMode : LocalizedRichText
{
    private static readonly Dictionary<string, string> ForTeachers = new()
    {
        ["parents"] = "dashboard",
        ["a_quick_look_at_the_progress_of_the_kid"] = "report_subtext",
        ["practice_any_skill_anytime"] = "lessons_subtext",
        ["full_curriculum_access"] = "lessons",
    };

    protected override void OnCreate()
    {
        if (UserManager.IS_B2B && key == "demo") key = "sign_in";
        if (UserManager.instance.currentUserModel?.gameMode == UserModel.GameMode.Teacher) key = ForTeachers.GetValueOrDefault(key, key);
        base.OnCreate();
    }
}

/// <summary>Like the kit's plain text of a key, for the keys that these components rewrite.</summary>
public static class TextLooks
{
    public static Node ByGrade(string key, float size, Color color) =>
        Ui.Plain("", size, color).Named(key).With(new LocalizedTextByGrade { key = key });

    public static Node ByGameMode(string key, float size, Color color) =>
        Ui.Plain("", size, color).Named(key).With(new LocalizedTextByGameMode { key = key });
}
