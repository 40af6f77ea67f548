/*
 * Fills a map card from a MapModel and reports taps on it. SyncMapCard sets the thumbnail, title
 * and delete button first, then what depends on the current subtopic: count, progress, subtitle
 * and trophy. Taps go out through the static OnTapMapEvent with the card's node, from which a
 * listener can reach the controller and its mapModel.
 */
namespace Tobbo.Game.Meta.Map.Cards;

/// <summary>A map as a card of the home carousels. Make one with <see cref="MapCardView.Create"/>, then fill it.</summary>
public sealed class MapCardController : Component
{
    public required ThumbBuilder thumb;
    public required Label titleText, subtitleText, subtopicsCountText;
    public required DotsProgressBar dotsProgressBar;
    public required Button deleteBtn;
    public required TrophyOnMapCard TrophyOnMapCard;

    /// <summary>Takes the colour of the grade, or of the kind of lesson.</summary>
    public required Node countBadge;

    public MapModel mapModel = null!;

    static MapCardController() => Statics.OnReset(() => OnTapMapEvent = null);

    public delegate void OnTapMap(Node card);

    public static event OnTapMap? OnTapMapEvent;

    public void OnTap() => OnTapMapEvent?.Invoke(Node);

    public void SyncMapCard(MapModel map)
    {
        mapModel = map;
        // A lesson is anything but a NORMAL map; it is titled by its own name or its kind, not by
        // its topic.
        var isLesson = map.mapCardType != MapModel.MapCardType.NORMAL;
        var code = map.CurrentSubtopicCode();
        deleteBtn.Node.Active = map.mapCardType == MapModel.MapCardType.PRACTICE;
        if (DataManager.instance.GetTheme(map.themeID) is { } theme) thumb.Build(map, theme);

        if (!isLesson) titleText.SetKey(Subtopic.GetTopic(code)?.title ?? "");
        else if (map.mapName != "") titleText.SetText(Markup.Escape(map.mapName.Translated()));
        else titleText.SetKey(map.mapCardType == MapModel.MapCardType.PRACTICE ? "class_practice" : "home_work");
        // With no known subtopic the rest is left untouched, so a new card keeps its badge and
        // trophy hidden.
        if (Subtopic.GetSubtopic(code) is not { } subtopic) return;

        var ids = map.GetSubtopicsIdsList();
        subtopicsCountText.SetKey("subtopics_count", ids.Count);
        countBadge.Toned(ToneOf(map).ForSmallText()).Active = true;
        // The bar receives the share now but shows it at the next focus.
        dotsProgressBar.SetDots(ids.Count, ids.IndexOf(code!), map.Progress());
        subtitleText.SetKey(subtopic.title);
        Node.Need<TopicCellView>().Progress = map.Progress();
        // Lessons get no trophy, even when finished.
        if (!isLesson && map.IsFinished()) TrophyOnMapCard.Sync(map);
    }

    private static Tone ToneOf(MapModel map) => map.mapCardType switch
    {
        MapModel.MapCardType.HOME_WORK => Palette.Action,
        MapModel.MapCardType.PRACTICE => Palette.Right,
        _ => Palette.Accent(UserManager.instance.currentUserModel!.GetCurrentProfile()!.grade),
    };
}

/// <summary>The trophy that the card of a finished map shows.</summary>
public sealed class TrophyOnMapCard : Component
{
    public required Picture trophy;

    /// <summary>
    /// MapCardView creates the trophy hidden, so giving it a picture also has to switch it on.
    /// </summary>
    public void Sync(MapModel map) => (trophy.Sprite, Node.Active) = (Gameplay.Shelves.Trophy.PictureOf(map), true);
}
