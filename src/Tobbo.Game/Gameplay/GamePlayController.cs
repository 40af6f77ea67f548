using Tobbo.Game.Gameplay.Hud;
using Tobbo.Game.Gameplay.Mascots;
using Tobbo.Game.Gameplay.Prizes;
using Tobbo.Game.Gameplay.Scenery;
using Tobbo.Game.Gameplay.Shelves;
using Tobbo.Game.Screens;

namespace Tobbo.Game.Gameplay;

/// <summary>Runs the <see cref="GameplayScene"/>, where the mascot walks a row of problems, pieces and chests.</summary>
public sealed partial class GamePlayController : Component
{
    public enum LevelState { NotStarted, LookingForNextActionItem, InActionItem, Completed, GameOver }

    public enum CameraZoomMode { Tobbo, ActionItem, None }

    public const int Lives = 3;

    /// <summary>The right answers since the last praise, and how many earn the next. They run on from level to level.</summary>
    public static int countAnswers, nextPlay;

    public ActionItem[] actionItems = [];
    public int activeActionItemIndex = -1;
    public required Node levelStart, gameLayer, tobbo;
    public float actionItemsMargin = 14;
    public Node[] platforms = [];
    public required Node panel, gridCenter;
    public required PanelBalance balance;

    /// <summary>Holds the current question's cards: <see cref="panel"/> or <see cref="gridCenter"/>.</summary>
    public Node answerGridView = null!;

    public required Node[] livesImages, livesAnims;
    public required Node talkBubble, sky;
    public required IReadOnlyList<Node> backgrounds, hills, forgrounds;
    public required Node canvasTransform;
    public Func<Node> starPrefab = FlyingStar.Create;
    public float walkingSpeed = topWalkingSpeed;
    public TobboDialogueController tobboDialogueController = null!;
    public Theme theme = null!;
    public LevelModel levelModel = null!;
    public float wrongAnswerSayTime;
    public required Node starImageTransform, cloudSpawner, mapLevelTitleObj;
    public required CompleteCameraController followCamera;
    public CameraZoomMode cameraZoomMode = CameraZoomMode.None;
    public LevelState levelState;
    public int wrongInRow;
    public int levelLivesCount;

    static GamePlayController() => Statics.OnReset(() => (countAnswers, nextPlay, AchievementUnlockedEvent) = (0, 0, null));

    /// <summary>Raised with the number of a newly reached milestone of fifty right answers.</summary>
    public static event Action<int>? AchievementUnlockedEvent;

    private static ProfileModel Profile => UserManager.instance.currentUserModel!.GetCurrentProfile()!;

    private static bool OnMap => LevelManager.instance.LevelMode == LevelManager.Mode.Map;

    private static MapModel PlayedMap => Profile.GetMap(OnMap ? Profile.currentMapID : 0)!;

    private WorldArt Art => new(theme.prefix);

    public ActionItem GetCurrentActionItem() => actionItems[activeActionItemIndex];

    public void SetNextActionItem() => activeActionItemIndex++;

    public bool IsCompleted() => activeActionItemIndex >= actionItems.Length;

    public void SyncView()
    {
        foreach (var item in actionItems) item.SyncView();
    }

    protected override void OnCreate()
    {
        AndroidBackManager.instance?.gamePlayController = this;
        ListenToAnswers();
        Collectible.CollectibleCompleteEvent += OnCollectibleComplete;
        Treasure.TreasureCompleteEvent += OnTreasureComplete;
        AlertMessage.OnAlertButtonTap += OnAlertButtonTapHandler;
        UserManager.Leaving += RecordResultsSoFar;
        tobboDialogueController = tobbo.Need<TobboDialogueController>();
        answerGridView = panel;

        // A piece won just before a quit was never shown; it must not turn up after another level's chest.
        CollectiblesController.lastPieceCollected = null;

        theme = DataManager.instance.GetTheme(PlayedMap.themeID)!;
        cloudSpawner.Active = PlayedMap.NeedClouds();
        var levels = LevelManager.instance;
        levelModel = levels.loadGaneratedModel ? levels.ganeratedModel : DataManager.instance.GetLevelModel(levels.fixedLevelToOpen);

        DressDistance();
        LayPlatforms();
        Decorate(PlaceItems());
    }

    protected override void OnDestroy()
    {
        StopListeningToAnswers();
        Collectible.CollectibleCompleteEvent -= OnCollectibleComplete;
        Treasure.TreasureCompleteEvent -= OnTreasureComplete;
        AlertMessage.OnAlertButtonTap -= OnAlertButtonTapHandler;
        UserManager.Leaving -= RecordResultsSoFar;

        // Left on, it would hide the wording of every later question.
        LevelManager.instance?.IsScreenshot = false;
    }
}
