/*
 * Shows the profile's practice maps or its homework, depending on the static viewMode. OnStart
 * calls SyncView, which sets the title and adds a card for each map that IsListed accepts. The
 * filter is static too, so it survives the scene reload that applies a change.
 */
using Tobbo.Game.Meta.Map;

namespace Tobbo.Game.Screens.Home;

/// <summary>Lists the profile's class practice or its homework.</summary>
public sealed class InnerHomeController : MapListController
{
    public const string SceneName = "InnerHome";
    public const int Lessons = 1, Homework = 2;

    /// <summary>Which of the two lists to show; set by the home screen.</summary>
    public static int viewMode;

    public static bool showFinnished = true;

    public Label title = null!;

    /// <summary>Stands in for the cards when there are none.</summary>
    public Node emptyNote = null!;

    static InnerHomeController() => Statics.OnReset(() => (viewMode, showFinnished) = (0, true));

    public static void Back() => Director.Load("Home");

    public static void OnShowFinished(bool shown)
    {
        showFinnished = shown;
        // The list is filled only on start, so loading the scene again is what rebuilds it with
        // the new filter.
        Director.Load(SceneName);
    }

    public override void OnTapMap(Node card) => Tap(carousel, card.Need<FocusPoint>(), () => OnSelectMap(card));

    public void SyncView()
    {
        title.SetKey(viewMode == Lessons ? "class_practice" : "home_work");
        if (Account is null) return;
        foreach (var map in Profile.mapModels.Where(IsListed)) AddCard(map);
        // Keeps the current map if AddCard found it among the listed ones, else starts at the last
        // card, or at null when the list is empty.
        carousel.StartPoint ??= carousel.Points.LastOrDefault();
        emptyNote.Active = carousel.Points.Count == 0;
    }

    protected override void OnStart() => SyncView();

    /// <summary>
    /// The finished filter applies to both pairs. With viewMode 0 neither pair matches, so nothing
    /// is listed.
    /// </summary>
    private static bool IsListed(MapModel map) => (showFinnished || !map.IsFinished())
        && (viewMode, map.mapCardType) is (Lessons, MapModel.MapCardType.PRACTICE) or (Homework, MapModel.MapCardType.HOME_WORK);
}
