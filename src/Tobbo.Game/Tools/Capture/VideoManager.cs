using Tobbo.Game.Gameplay.Prizes;
using Tobbo.Game.Meta.Camp;
using Tobbo.Game.Meta.Wardrobe;
using Tobbo.Game.Screens.Home;

namespace Tobbo.Game.Tools.Capture;

/// <summary>
/// Capture mode: plays a scripted tour of the real screens while something else records the window. The screens hand it what it will
/// press through the static fields here; a field whose node has gone counts as empty.
/// </summary>
public sealed partial class VideoManager : Manager<VideoManager>
{
    /// <summary>The window sizes that the stores want.</summary>
    public static readonly IReadOnlyList<Vector2> Resolutions = [new(1200, 900), new(1920, 1080), new(1920, 886)];

    /// <summary>Picks the next of the <see cref="FixedQuestions"/>.</summary>
    public static int question;

    /// <summary>While it is 0 the mascot jumps to each item of a level instead of walking there.</summary>
    public static int countJumps;

    public static HomeController? homeController;
    public static List<Node> mapCards = [];

    /// <summary>The right card of the current question, if it is one to drag.</summary>
    public static AnswerPanel? answer1;

    /// <summary>The right card of the current question, if it is one to tap.</summary>
    public static AnswerTap? answer2;

    public static CollectiblePiece? collectiblePiece;
    public static Treasure? treasure;
    public static ScrollView? scrollRect;
    public static Node? darkFade;
    public static StateHookableButton? profileBtn;

    /// <summary>The build button, then the zoom button.</summary>
    public static Button[] campButtons = [];

    /// <summary>One tile of each category.</summary>
    public static ClothItemController[] cloths = [];

    private static readonly int[] TilePlaces = [2, 5, 3, 2, 2];

    /// <summary>The languages to record, in order, each with the country at the same place in <see cref="countries"/>.</summary>
    public List<DeviceLanguage> languages = [DeviceLanguage.English, DeviceLanguage.Spanish, DeviceLanguage.Hebrew];

    public List<Country> countries = [new() { title = "United States" }, new() { title = "Spain" }, new() { title = "Israel" }];

    /// <summary>Which of the <see cref="Resolutions"/> is recorded.</summary>
    public int resIndex = 1;

    static VideoManager() => Statics.OnReset(() =>
    {
        (question, countJumps, mapCards, campButtons, cloths) = (0, 0, [], [], []);
        (homeController, answer1, answer2, collectiblePiece, treasure) = (null, null, null, null, null);
        (scrollRect, darkFade, profileBtn) = (null, null, null);
    });

    public static bool VideoActive => Deployment.Current.capture;

    /// <summary>Whether the second tour, with two children, is played in place of the standard one.</summary>
    public static bool feltra => VideoActive && Deployment.Current.captureSecondTour;

    /// <summary>The thing to count on picture cards; none outside capture mode.</summary>
    public static string? CardPicture => !VideoActive ? null : question < 2 ? "gameplay_item_1" : "gameplay_item_5";

    public bool HasFinished { get; private set; }

    public static void TakeAnswer(Answer right) => (answer1, answer2) = (right as AnswerPanel, right as AnswerTap);

    public static void TakeWardrobe(AvatarController wardrobe)
    {
        scrollRect = wardrobe.scrollRect;
        cloths = [.. TilePlaces.Select((place, category) =>
            wardrobe.Tiles.Where(tile => tile.GetModel().catagoryId == category).ElementAt(place))];
    }

    /// <summary>Has a camp that has just opened zoom out, or else build something that is never saved.</summary>
    public static void ShowOff(CampController camp, int campId)
    {
        if (feltra && question != 0)
        {
            camp.After(0.1f, camp.OnTapZoom);
            return;
        }
        var built = new CampItemRef { campId = campId, itemId = 1, evolutionLevel = 5 };
        camp.ReplaceItemWithAnimation(built);
        camp.UpdateStarsCount(built);
    }

    public static void OnUpdateScrollRect(float value)
    {
        if (scrollRect.Exists()) scrollRect.NormalizedPosition = value;
    }

    protected override void OnStart()
    {
        if (!VideoActive) return;

        // This is capture mode's own save. What the last tour left in it would change this one's levels and profiles.
        Preferences.Delete(UserManager.UserDataKey);

        darkFade = Ui.Box(Palette.Ink).Fill().Hidden();
        Director.Spawn(Ui.Screen(darkFade).Set<Canvas>(canvas => canvas.Order = Layers.Overlay)).Persist();
        Stage.Host.WindowSize = Resolutions[resIndex];
        Run(feltra ? CaptureFeltraVideo() : Capture());
    }

    private void Finish()
    {
        HasFinished = true;
        Log.Info("The capture tour has ended.");
    }
}
