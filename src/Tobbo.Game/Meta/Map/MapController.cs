using Tobbo.Game.Gameplay.Hud;
using Tobbo.Game.Gameplay.Mascots;
using static Tobbo.Game.Content.Accounts.OnBoarding;

namespace Tobbo.Game.Meta.Map;

/// <summary>The current profile's current map: a strip of levels to scroll along, of which the current one can be played.</summary>
public sealed partial class MapController : Component
{
    /// <summary>Set by the level screen after a win, whose star is already booked and saved: the map only flies it in.</summary>
    public static bool levelFinnished;

    public Node exitBtn = null!, campButton = null!, trail = null!, scenery = null!;
    public ScrollView scrollRect = null!;
    public Picture[] backgrounds = [];
    public PanelBalance balance = null!;
    public TobboDialogueController tobboDialogueController = null!;

    public MapModel mapModel = null!;
    public Theme theme = null!;
    public LevelButton? currentLevelButton, preLevelButton;
    public MapTrophy trophyFinishMap = null!;

    /// <summary>Set by the first tap on a level that cannot be played; later ones lead back to the current level.</summary>
    public bool needToShowCurrentLevel;

    /// <summary>While a new trophy is being taken there is no leaving: it is only booked on the screen that follows.</summary>
    public bool onTrophy;

    private Sprite?[] tiles = [];

    static MapController() => Statics.OnReset(() => levelFinnished = false);

    private static ProfileModel Profile => UserManager.instance.currentUserModel!.GetCurrentProfile()!;

    private static TutorialState Tutorial => UserManager.instance.currentUserModel!.onBoarding.tutorialState;

    private bool IsLesson => mapModel.mapCardType != MapModel.MapCardType.NORMAL;

    public void OnTapCamp()
    {
        Log.Info("OnTapCamp");
        if (onTrophy) return;
        Camp.CampController.cameFrom = MapScene.Name;
        Director.Load("Camp");
    }

    public void OnTapBack()
    {
        if (!onTrophy) Director.Load("Home");
    }

    protected override void OnCreate()
    {
        LevelButton.OnTapLevelHandler += OnTapLevel;
        mapModel = Profile.GetMap(Profile.currentMapID) ?? Profile.mapModels[0];
        Profile.currentMapID = mapModel.ID;
        theme = DataManager.instance.GetTheme(mapModel.themeID) ?? DataManager.instance.loadedGameData.themes[0];

        tiles = [Art("bg1"), Art("bg2")];
        campButton.Need<Picture>().Sprite = Art("camp");
        campButton.Active = !IsLesson && Tutorial != TutorialState.PLAY_FIRST_LEVEL;
        if (Tutorial == TutorialState.BUY_IN_CAMP) PointAt(campButton, new(0, 220), 180);
        if (Tutorial == TutorialState.AVATAR) PointAt(exitBtn, new(200 * Ui.Onward, -200), 45 * Ui.Onward);
    }

    protected override void OnStart()
    {
        var places = LayTrail();
        AddNextLevelModel();
        var buttons = AddLevelButtons(places);
        AddFinish(places[mapModel.totalLevels]);
        AddSectionBoxes(buttons);
        MapScenery.Plant(scenery, theme, mapModel);
        StandMascot();

        OnStartMap();
        if (levelFinnished && preLevelButton is not null) balance.SubtractStar();
        if (mapModel.IsFinished()) Celebrate();
        if (VideoManager.VideoActive) VideoManager.scrollRect = scrollRect;
    }

    protected override void OnDestroy()
    {
        LevelButton.OnTapLevelHandler -= OnTapLevel;

        // A child who leaves before the star has landed must not see it fly in after the next level, which may be lost.
        levelFinnished = false;
    }

    private static void PointAt(Node target, Vector2 place, float rotation) =>
        target.Add(Ui.Hand()).Need<HandScript>().Sync(place, rotation);

    private Sprite? Art(string name) => Sprites.Load($"Art/{theme.prefix}/Map/{name}");
}
