using System.Text.RegularExpressions;
using Tobbo.Game.Classroom.Lists;
using Tobbo.Game.Gameplay;

namespace Tobbo.Game.Classroom.Practice;

/// <summary>Lists every skill of the grade. A child practises any of them; a teacher builds a lesson from them.</summary>
public sealed partial class PracticeController : Component
{
    private const int QuestionsPerLevel = 10;

    /// <summary>Where the list stood when a level was started; 1 is the top.</summary>
    public static float lastScrollerNormalizedPosition = 1;

    public static int screenshotIndex;

    public ScrollView screenScroller = null!;
    public Node fixedScreen = null!;

    /// <summary>The buttons of the skills, without those of the topics' mixes.</summary>
    public List<Button> buttons = [];

    static PracticeController() => Statics.OnReset(() => (lastScrollerNormalizedPosition, screenshotIndex) = (1, 0));

    private static ProfileModel Profile => UserManager.instance.currentUserModel!.GetCurrentProfile()!;

    public void OnTapPractice(string subtopicGeneralID, int configurationIndex)
    {
        Log.Info("subtopicGeneralID :" + subtopicGeneralID);
        AcknowledgeTap();
        var level = new MapLevelModel(-1, 0, QuestionsPerLevel, null, 0, configurationIndex);
        LevelManager.instance.GanerateLevelModel(subtopicGeneralID, level, LevelManager.Mode.Practice);
        TipManager.instance.SetLevelTipData(subtopicGeneralID);
        OpenLevel();
    }

    public void OnTapPracticeTopic(Topic topic)
    {
        AcknowledgeTap();
        List<string> codes = [.. Visible(topic).Select(subtopic => Subtopic.GetSubtopicGeneralID(topic.ID, subtopic.ID))];
        if (codes.Count == 0) return;

        Dice.Seed(Dice.Shared.Range(int.MinValue, int.MaxValue));
        var questions = Dice.Shared.Range(codes.Count, 3 * codes.Count);
        LevelManager.instance.GanerateRandomPracticeLevelModel(codes, LevelManager.Mode.Practice, questions);
        TipManager.instance.SetLevelTipDataPracticing(codes[0]);
        OpenLevel();
    }

    public void OnTapClose() => Director.Load("Home");

    /// <summary>
    /// Nothing in this game reaches it: the practice screen has one theme per grade; kept as the handler for a choice of theme.
    /// For artists: shows the first map in another theme, until the next start.
    /// </summary>
    public void OnTapTheme(int themeID) => (Profile.currentMapID, Profile.mapModels[0].themeID) = (0, themeID);

    /// <summary>For developers: each call opens the next skill's level, laid out for a screenshot.</summary>
    public void Screenshots()
    {
        if (screenshotIndex >= buttons.Count)
        {
            screenshotIndex = 0;
            return;
        }
        LevelManager.instance.IsScreenshot = true;
        buttons[screenshotIndex++].Click();
    }

    protected override void OnCreate() => AlertMessage.OnAlertButtonTap += OnAlertButtonTapHandler;

    protected override void OnStart()
    {
        b2bPanel.Active = UserManager.instance.currentUserModel!.gameMode == UserModel.GameMode.Teacher;
        foreach (var (index, topic) in DataManager.instance.GetAllTopics().Index()) AddTopic(topic, index + 1);
        Layout.Apply(Node);
        screenScroller.NormalizedPosition = lastScrollerNormalizedPosition;

        // The place is kept for the way back from one level only.
        lastScrollerNormalizedPosition = 1;
    }

    protected override void OnDestroy() => AlertMessage.OnAlertButtonTap -= OnAlertButtonTapHandler;

    private static IEnumerable<Subtopic> Visible(Topic topic) => topic.subtopics.Where(subtopic => !subtopic.hideInCurriculum);

    private static string TitleOf(Subtopic subtopic) =>
        LocalizationManager.instance.currentLanguage.systemLanguage == DeviceLanguage.Japanese
            ? SizeTags().Replace(subtopic.title.Translated(), "")
            : subtopic.title.Translated();

    private static void OpenLevel()
    {
        LevelManager.instance.loadGaneratedModel = true;
        Director.Load(GameplayScene.Name);
    }

    [GeneratedRegex("~<size=[0-9]*>~|~</size>~")]
    private static partial Regex SizeTags();

    private void AddTopic(Topic topic, int number)
    {
        var block = TopicView.AddTo(screenScroller.Content, topic);
        foreach (var (index, subtopic) in Visible(topic).Index())
        {
            var code = Subtopic.GetSubtopicGeneralID(topic.ID, subtopic.ID);
            var problemConfig = Dice.Shared.Pick(LevelManager.RandomPracticeConfigs(code));
            var row = block.AddRow();
            row.Node.Name = code;
            row.title.SetText($"{number}.{index + 1}  {TitleOf(subtopic)}");
            row.practiceButton.Clicked += () => OnTapPractice(code, problemConfig);
            buttons.Add(row.practiceButton);
            if (b2bPanel.Active) MakeSelectable(row, code);
        }
        if (b2bPanel.Active) return;

        var summary = block.AddRow();
        summary.Node.Set<Box>(stripe => stripe.Color = Palette.Cream.Face);
        summary.title.SetKey("summary");
        summary.SetButton("summary", "star", "practice", Palette.Reward);
        summary.practiceButton.Clicked += () => OnTapPracticeTopic(topic);
    }

    private void AcknowledgeTap()
    {
        SoundManager.instance.Play(SoundNames.OpenLevel);
        lastScrollerNormalizedPosition = screenScroller.NormalizedPosition;
    }
}
