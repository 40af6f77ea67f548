/*
 * Fills a scrolling list with one block for each topic and a last block for the grand total, and
 * starts a practice level from a subtopic's row. Build makes the empty page, and OnStart adds the
 * rows from the loaded game data and the current profile. The scroll position is static, so it
 * outlives this component: it is saved when a level starts, put back when the list is built again,
 * and returned to the top when the child goes elsewhere.
 */
using Tobbo.Game.Classroom.Lists;
using Tobbo.Game.Gameplay;

namespace Tobbo.Game.Screens.Progress;

/// <summary>The current child's time and answers for every skill, with totals, and a short practice level for each skill.</summary>
public sealed class DataController : Component
{
    public const string SceneName = "Data";

    private const int QuestionsPerLevel = 5;

    /// <summary>Where the list stood when a level was started; 1 is the top.</summary>
    public static float lastScrollerNormalizedPosition = 1;

    public ScrollView screenScroller = null!;

    static DataController() => Statics.OnReset(() => lastScrollerNormalizedPosition = 1);

    /// <summary>
    /// Looked up anew at each use. The screen needs a signed-in user with a current profile, since
    /// neither is checked for null here.
    /// </summary>
    private static ProfileModel Profile => UserManager.instance.currentUserModel!.GetCurrentProfile()!;

    public static Node[] Build()
    {
        var data = new DataController();
        return
        [
            Ui.Screen(Ui.Backing(Palette.Mist), Page.List(out data.screenScroller), Page.Band("progress_data", Leave, out _)).With(data),
        ];
    }

    /// <summary>
    /// The position is saved before anything else, while this list still stands where the child
    /// left it. The level must be generated and the manager told to use it before the gameplay
    /// scene is loaded.
    /// </summary>
    public void OnTapPractice(string subtopicID)
    {
        lastScrollerNormalizedPosition = screenScroller.NormalizedPosition;
        var level = new MapLevelModel(-1, 0, QuestionsPerLevel, null, 0, -1);
        LevelManager.instance.GanerateLevelModel(subtopicID, level, LevelManager.Mode.Practice);

        // A level started from the numbers comes back to them, and shows in them.
        (LevelManager.instance.returnScene, LevelManager.instance.countsOffMap) = (SceneName, true);
        LevelManager.instance.loadGaneratedModel = true;
        TipManager.instance.SetLevelTipData(subtopicID);
        Director.Load(GameplayScene.Name);
    }

    protected override void OnCreate() => Director.SceneLoaded += OnSceneLoaded;

    protected override void OnStart()
    {
        foreach (var (index, topic) in DataManager.instance.loadedGameData.topics.Index()) AddTopic(topic, index + 1);
        var all = TopicView.AddTo(screenScroller.Content, "total");
        SubTopicDataView.AddHeadings(all);
        SubTopicDataView.AddTo(all, "total_all_topics".Translated(), Profile.GetTotalUnitMastery(), null);

        // A position means nothing until the list knows its length.
        Layout.Apply(Node);
        screenScroller.NormalizedPosition = lastScrollerNormalizedPosition;
    }

    /// <summary>
    /// Director outlives this component, so without this each visit would leave one more handler
    /// behind.
    /// </summary>
    protected override void OnDestroy() => Director.SceneLoaded -= OnSceneLoaded;

    private static void Leave()
    {
        lastScrollerNormalizedPosition = 1;
        Director.Load("Home");
    }

    /// <summary>
    /// Gameplay and this screen are the round trip of a practice level, so they keep the position.
    /// Another scene loaded while this component listens sends the list back to the top.
    /// </summary>
    private static void OnSceneLoaded(Scene scene)
    {
        if (scene.Name is not (GameplayScene.Name or SceneName)) lastScrollerNormalizedPosition = 1;
    }

    /// <summary>
    /// Numbers count from 1, while Index counts from 0: the first subtopic of topic 2 is headed
    /// 2.1. A subtopic without a record gets an empty one, so that its row still appears and can be
    /// practiced.
    /// </summary>
    private void AddTopic(Topic topic, int number)
    {
        var block = TopicView.AddTo(screenScroller.Content, topic);
        SubTopicDataView.AddHeadings(block);
        foreach (var (index, subtopic) in topic.subtopics.Index())
        {
            // One code serves both to find the record and to start the level. It is declared
            // inside the loop, so each row's button keeps its own.
            var code = Subtopic.GetSubtopicGeneralID(topic.ID, subtopic.ID);
            var title = $"{number}.{index + 1} {subtopic.title.Translated()}";
            SubTopicDataView.AddTo(block, title, Profile.GetUnitMastery(code) ?? new UnitMastery(), () => OnTapPractice(code));
        }
        var total = $"{"total".Translated()} {topic.title.TranslatedMidSentence()}";
        SubTopicDataView.AddTo(block, total, Profile.GetTotalTopicUnitMastery(topic.ID), null);
    }
}
