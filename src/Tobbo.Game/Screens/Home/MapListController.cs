/*
 * Holds what the home screen and the practice and homework lists share: adding map cards to a
 * carousel, opening a map and deleting one after a question. A delete button stores its map in
 * targetMapID and calls Ask; the answer returns through a static event to OnAlertButtonTapHandler,
 * which on yes calls OnConfirmed. That deletes the map, saves the user and reloads the scene so
 * the cards are rebuilt. A subclass that overrides OnCreate or OnDestroy must call the base, or
 * the events are not connected or released.
 */
using Tobbo.Game.Meta.Map.Cards;

namespace Tobbo.Game.Screens.Home;

/// <summary>A screen with a carousel of the child's maps, which can be opened and, after a question, deleted.</summary>
public abstract class MapListController : Component
{
    public const int NoMap = -1;

    private const float SlideVolume = 0.3f;

    public Carousel carousel = null!;
    public Node canvasTransform = null!;

    /// <summary>The map that the open question is about.</summary>
    public int targetMapID = NoMap;

    private AlertMessage? question;

    protected static UserModel? Account => UserManager.instance.currentUserModel;

    /// <summary>
    /// Requires an account with a current profile, so callers check Account first where it may be
    /// null.
    /// </summary>
    protected static ProfileModel Profile => Account!.GetCurrentProfile()!;

    public static void OnCreateLessons() => Director.Load("Practice");

    public static void OnSelectMap(Node card)
    {
        SoundManager.instance.Play(SoundNames.OpenMap);
        Profile.currentMapID = card.Need<MapCardController>().mapModel.ID;
        Director.Load("Map");
    }

    public static void DeleteMap(int mapID)
    {
        var maps = Profile.mapModels;
        var index = maps.FindIndex(map => map.ID == mapID);
        // An unknown ID, such as NoMap, ends here with nothing changed or saved.
        if (index < 0) return;
        // Picks the neighbour before the removal shifts the indexes. With maps 5, 7, 9, deleting
        // the current 7 selects 5, deleting the current 5 selects 7, and deleting a sole map gives
        // NoMap.
        if (Profile.currentMapID == mapID) Profile.currentMapID = maps.ElementAtOrDefault(index > 0 ? index - 1 : 1)?.ID ?? NoMap;
        maps.RemoveAt(index);
        Profile.RemoveB2BMap(mapID);
        UserManager.instance.SaveUser(true);
    }

    public abstract void OnTapMap(Node card);

    public void OnDeletePracticeButton() => Ask("are_you_sure_delete_map");

    public void OnAlertButtonTapHandler(AlertMessage alert, int index)
    {
        // The event is static and reports other alerts too, so only the one this screen opened
        // last counts.
        if (alert != question) return;
        if (index == AlertMessage.Positive) OnConfirmed();
        // Cleared after either answer, but only after OnConfirmed, which still reads it.
        targetMapID = NoMap;
    }

    /// <summary>The rule of every card: a tap on the centred one opens it, a tap on another only brings that to the centre.</summary>
    protected static void Tap(Carousel row, FocusPoint point, Action open)
    {
        if (row.FocusedPoint == point)
        {
            open();
            row.MoveTo(point);
        }
        else
        {
            SlideTo(row, point);
        }
    }

    protected static void SlideTo(Carousel row, FocusPoint point)
    {
        SoundManager.instance.Play(SoundNames.Slide, SlideVolume);
        row.MoveTo(point);
    }

    protected void Ask(string key)
    {
        question = AlertMessage.Open(canvasTransform);
        question.SetAlert2("", key, "yes", "no");
    }

    protected virtual void OnConfirmed()
    {
        DeleteMap(targetMapID);
        Director.Load(Node.Scene!.Name);
    }

    protected FocusPoint AddCard(MapModel map)
    {
        var card = carousel.Content.Add(MapCardView.Create().With(new CardFocusLook()));
        var (point, controller) = (card.Need<FocusPoint>(), card.Need<MapCardController>());
        carousel.Points.Add(point);
        // Starts the carousel at the map last opened; if that map is not added, StartPoint is left
        // as it was.
        if (map.ID == Profile.currentMapID) carousel.StartPoint = point;
        controller.SyncMapCard(map);
        controller.deleteBtn.Clicked += () =>
        {
            targetMapID = map.ID;
            OnDeletePracticeButton();
        };
        return point;
    }

    protected override void OnCreate()
    {
        // Both events are static and outlive the scene, so OnDestroy must remove these handlers or
        // a destroyed screen would still receive taps.
        MapCardController.OnTapMapEvent += OnTapMap;
        AlertMessage.OnAlertButtonTap += OnAlertButtonTapHandler;
    }

    protected override void OnDestroy()
    {
        MapCardController.OnTapMapEvent -= OnTapMap;
        AlertMessage.OnAlertButtonTap -= OnAlertButtonTapHandler;
    }
}
