/*
 * Builds the landscape from the current profile's camp and keeps it in step with taps and
 * purchases. OnCreate fetches the models and subscribes to the shop, then OnStart lays the tiles,
 * adds the slots and sets Tobbo going. ShowStage gives a slot its picture, both at the start and
 * after a purchase. The slots and Tobbo's bases are both indexed by item ID, and the tour and the
 * building show rely on that.
 */
using Tobbo.Game.Gameplay.Hud;

namespace Tobbo.Game.Meta.Camp;

/// <summary>The camp: a wide landscape that shows each item as far as the child has built it.</summary>
public sealed partial class CampController : Component
{
    public const string SceneName = "Camp";

    /// <summary>The scene that the back button returns to; whoever opens the camp sets it.</summary>
    public static string cameFrom = "";

    public Node exitBtn = null!, btnBuild = null!, cloudSpawner = null!;
    public Picture blurBg = null!, zoomIcon = null!;
    public Sprite zoomIn = null!, zoomOut = null!;

    /// <summary>Rows that take one tile for each of the camp's paths.</summary>
    public Node bgs = null!, lands = null!, tops = null!;

    public ScrollView scrollRect = null!;
    public PanelBalance balance = null!;
    public StarsSpawner starsSpawner = null!;

    /// <summary>The build button, then the zoom button.</summary>
    public Node[] downButtons = [];

    /// <summary>The slots, by item ID.</summary>
    public readonly List<Node> items = [];

    private readonly Vector2 camp2Item2EvolutionLevel5Offset = new(0, -100), camp3Item1EvolutionLevel3Offset = new(0, -82);
    /// <summary>
    /// The empty plot on each slot whose item is not owned yet; ShowStage takes it out and destroys
    /// it when the item is first built.
    /// </summary>
    private readonly Dictionary<Node, Node> plots = [];
    private CampModel campModel = null!;
    private ProfileModel profileModel = null!;
    private MapModel mapModel = null!;
    private Vector2[] downButtonsStartPos = [];
    private bool isZoomIn = true;

    static CampController() => Statics.OnReset(() => cameFrom = "");

    private Node Content => scrollRect.Content;

    public void OnTapBuild()
    {
        if (!Director.IsLoaded(CampShopController.SceneName)) Director.LoadAdditive(CampShopController.SceneName);
    }

    public void OnTapZoom()
    {
        SoundManager.instance.Play(isZoomIn ? SoundNames.ZoomOut : SoundNames.ZoomIn);
        isZoomIn = !isZoomIn;
        zoomIcon.Sprite = isZoomIn ? zoomOut : zoomIn;
        AnimationUtils.AnimatePopIn(downButtons[1], 0, 0.7f, 0, 1);
        // Zoomed out, the whole landscape fits the width of the view: a view of 1920 over a
        // content of 7680 gives a scale of 0.25.
        Content.ScaleTo(isZoomIn ? 1 : scrollRect.Node.Width / Content.Width, 0.5f).Eased(Ease.Linear);
    }

    public void OnTapBack() => Director.Load(Step == OnBoarding.TutorialState.AVATAR || cameFrom == "" ? "Home" : cameFrom);

    protected override void OnCreate()
    {
        profileModel = UserManager.instance.currentUserModel!.GetCurrentProfile()!;
        (mapModel, campModel) = (profileModel.CampMap(), profileModel.CurrentCamp());
        // A copy, because ShowStage writes shifted bases into it and works each one out from the
        // model's unshifted value. Sharing the array would add the offsets up.
        tobboBases = [.. campModel.tobboBases];
        ShowTutorial();
        ShopBar.OnBuyItemHandler += ReplaceItemWithAnimation;
        ShopBar.OnBuyItemHandler += UpdateStarsCount;
        if (VideoManager.VideoActive) VideoManager.campButtons = [.. downButtons.Select(button => button.Need<Button>())];
    }

    protected override void OnStart()
    {
        downButtonsStartPos = [.. downButtons.Select(button => button.Position)];
        if (!mapModel.NeedClouds()) cloudSpawner.Destroy();
        blurBg.Sprite = Sprites.Load(campModel.bgBlurPath);
        Lay(bgs, campModel.bgPaths);
        Lay(tops, campModel.topPaths);
        Lay(lands, campModel.landPaths);
        AdjustContent();

        // Items beyond the number of bases get no slot, as ShowStage and the tour look up a base
        // for each slot.
        foreach (var item in campModel.campItemModels.Take(tobboBases.Length)) AddSlot(item);

        // What stands lower on the screen is nearer, and so in front.
        foreach (var slot in items.OrderByDescending(slot => slot.Y)) PutBehind(slot, tobbo);
        // Read after the slots are added, since ShowStage may have moved the first base by its
        // stage's offset.
        tobbo.Position = nextStop = tobboBases[0];
        TalkTobbo();
        if (VideoManager.VideoActive) VideoManager.ShowOff(this, campModel.ID);
    }

    protected override void OnLateUpdate()
    {
        // While it zooms, the landscape must not come away from the sides of the screen.
        if (Content.HasTweens()) scrollRect.NormalizedPosition = scrollRect.NormalizedPosition;

        // Zoomed out, it leaves more room to the sky than to the bare ground.
        Content.Y = (Content.Scale.Y - 1) * Screen.Height / 4;

        // The backdrop is a whole screenful, and mostly covered.
        blurBg.Node.Active = Content.Scale.Y < 1 || scrollRect.Offset < -1 || scrollRect.Offset > scrollRect.Range + 1;
    }

    protected override void OnDestroy()
    {
        ShopBar.OnBuyItemHandler -= ReplaceItemWithAnimation;
        ShopBar.OnBuyItemHandler -= UpdateStarsCount;
        if (isHammering) SoundManager.instance.Stop();
    }

    /// <summary>
    /// The row's width doubles as the place of the next tile: tiles of 1000 in an empty row go to
    /// 0, 1000 and 2000. AdjustContent then takes the width of the bgs row for the whole content,
    /// so that row must be laid first.
    /// </summary>
    private static void Lay(Node row, string[] paths)
    {
        foreach (var path in paths)
        {
            var tile = row.Add(Picture.Create(Sprites.Load(path), "tile").Docked(row.Pivot with { X = 0 }, row.Width));
            row.Width += tile.Width;
        }
    }

    private static void PutBehind(Node node, Node sibling)
    {
        // Moved to the end first, so that its leaving a lower place cannot shift the sibling's
        // index after it is read. In the order node, a, sibling, taking index 2 directly would put
        // the node in front of the sibling.
        node.BringToFront();
        node.SiblingIndex = sibling.SiblingIndex;
    }

    private void AdjustContent()
    {
        Content.Width = bgs.Width;
        scrollRect.NormalizedPosition = 0;
    }

    private void AddSlot(CampItemModel item)
    {
        var slot = Content.Add(CampScreen.Slot(item.name, () => OnTapItem(item.ID)));
        // Later lookups use items[item.ID], so the models must come in order of ID, from 0 and
        // without gaps.
        items.Add(slot);
        if (campModel.ID == 3 && item.ID == 2) slot.Pivot = Anchor.Center;
        slot.Position = item.position;
        if (profileModel.Owned(campModel, item.ID) is { } owned) ShowStage(item, owned);
        else plots[slot] = slot.Add(CampScreen.Plot(campModel, item));
        Bob(item);
    }

    private void ShowStage(CampItemModel item, CampItemRef owned)
    {
        var slot = items[item.ID];
        var picture = slot.Need<Picture>();
        picture.Sprite = Sprites.Load(item.Stage(owned).imagePath);
        picture.SetNativeSize();
        if (plots.Remove(slot, out var plot)) plot.Destroy();
        tobboBases[item.ID] = campModel.tobboBases[item.ID] + item.Stage(owned).baseOffset;
        // The position is set afresh from the model, which drops any shift from Bob, so Bob has to
        // follow. The cases go by the camp's ID, which is one less than the number in the offset's
        // name, and by level alone: they hold for any item of that camp at that level.
        slot.Position = item.position + (campModel.ID, owned.evolutionLevel) switch
        {
            (1, 5) => camp2Item2EvolutionLevel5Offset,
            (2, >= 3) => camp3Item1EvolutionLevel3Offset,
            _ => Vector2.Zero,
        };
    }

    private void Bob(CampItemModel item)
    {
        if (!item.animatePingPong) return;
        var amplitude = campModel.ID == 0 ? 20 : 50;
        // Lowered by half the swing, so that it moves evenly about its place: from 10 below to 10
        // above in camp 0, and 25 each way elsewhere.
        items[item.ID].Y -= amplitude / 2;
        items[item.ID].MoveBy(new Vector2(0, amplitude), 2.5f).Eased(Ease.InOutSine).PingPong();
    }
}
