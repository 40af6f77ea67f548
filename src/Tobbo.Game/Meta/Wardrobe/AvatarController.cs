/*
 * Runs the wardrobe: it fills the cupboard with a shelf for each category and a tile for each
 * garment, and answers the tiles' taps. The tiles raise static events, which this class hears from
 * OnCreate to OnDestroy and turns into trying on, buying or a refusal. Stars and ownership live in
 * the current profile, and tobboClothes dresses the mascot. A purchase is saved at once, while a
 * mere change of outfit waits until the screen is left.
 */
using Tobbo.Game.Gameplay.Hud;
using Tobbo.Game.Gameplay.Mascots;

namespace Tobbo.Game.Meta.Wardrobe;

/// <summary>The wardrobe, where the child tries on, buys and wears the mascot's clothes.</summary>
public sealed partial class AvatarController : Component
{
    public ScrollView scrollRect = null!;
    public TobboClothes tobboClothes = null!;
    public StarsSpawner starsSpawner = null!;
    public PanelBalance balance = null!;
    public Node behindStars = null!;
    public Node block = null!;
    public Node exitBtn = null!;

    private readonly List<ClothItemController> tiles = [];
    /// <summary>
    /// OnTapBack saves before it loads the home screen, and OnDestroy follows; this keeps the
    /// second from saving again.
    /// </summary>
    private bool savedOnLeaving;

    /// <summary>In content order.</summary>
    public IReadOnlyList<ClothItemController> Tiles => tiles;

    private static ProfileModel Profile => UserManager.instance.currentUserModel!.GetCurrentProfile()!;

    public void OnTapBack()
    {
        SaveOnLeaving();
        Director.Load("Home");
    }

    /// <summary>
    /// Also serves garments that are for sale but not owned, which can thus be tried on. OnTapBuy
    /// calls it without sound, since a purchase plays its own.
    /// </summary>
    public void OnTapWear(ClothItemController cloth, bool playSound)
    {
        var changed = tobboClothes.WearCloth(cloth.GetModel());
        if (changed) cloth.WearCloth();
        // Holds even if the outfit did not change, as the tutorial asks for the tap.
        // FinishTutorial does nothing outside its own step.
        if (cloth.GetModel().cost == Cloth.ChestOnly) FinishTutorial();
        if (!playSound) return;
        SoundManager.instance.Play(SoundNames.Slide, 0.3f);
        if (changed) SoundManager.instance.Play(SoundNames.Buy, 0.2f, channel: SoundManager.SecondChannel);
    }

    /// <summary>
    /// Checks ownership first, so that a repeated tap can't charge twice, then the price. Having
    /// exactly the price is enough: 50 stars buy a garment of 50 and leave 0.
    /// </summary>
    public void OnTapBuy(ClothItemController cloth)
    {
        var garment = cloth.GetModel();
        if (Profile.HasCloth(garment.id)) return;
        if (Profile.starsCountMoney < garment.cost)
        {
            SoundManager.instance.Play(SoundNames.Locked);
            Message(cloth, "not_enough_stars");
            return;
        }
        // Taps stay blocked while the stars fly; the spawner is handed CloseBlocker to lift the
        // block.
        block.Active = true;
        cloth.MarkBought();
        Profile.starsCountMoney -= garment.cost;
        Profile.AddCloth(garment.id);
        OnTapWear(cloth, playSound: false);
        starsSpawner.Spend(garment.cost, cloth.shopBtn.WorldPosition, behindStars, balance, CloseBlocker);

        // The end of his praise for the last purchase would cut this one's thumbs-up short.
        var tobbo = tobboClothes.Node.Need<TobboDialogueController>();
        tobbo.StopDialogue();
        Run(tobbo.BuyCloth());
        SoundManager.instance.Play(SoundNames.SelectProfile);
        // Comes last, so that the saved profile holds both the payment and the garment.
        UserManager.instance.SaveUser(false);
    }

    public void InTreasureMsg(ClothItemController cloth)
    {
        Message(cloth, "not_found_yet");
        FinishTutorialIfHopeless();
    }

    /// <summary>Shakes a tile, and floats the text of the key <paramref name="msg"/> up from it.</summary>
    public void Message(ClothItemController cloth, string msg) => Refusal.Show(msg, cloth.Node.Children[0], scrollRect.Node);

    public void CloseBlocker() => block.Active = false;

    protected override void OnCreate()
    {
        ClothItemController.BuyEvent += OnTapBuy;
        ClothItemController.WearEvent += OnTapWear;
        ClothItemController.NotFoundEvent += InTreasureMsg;

        // Maps a category's id to the node that holds its tiles. The shelves must be built first,
        // because a garment whose category has none would throw at the lookup.
        Dictionary<int, Node> containers = [];
        foreach (var category in DataManager.instance.GetClothCatagories())
        {
            var shelf = scrollRect.Content.Add(WardrobeScreen.Category(Profile.grade));
            shelf.Need<ClothCatagoryController>().Sync(category);
            containers[category.id] = shelf.Children[1];
        }
        foreach (var cloth in DataManager.instance.GetClothes())
        {
            tiles.Add(containers[cloth.catagoryId].Add(WardrobeScreen.Tile(Profile.grade)).Need<ClothItemController>());
            tiles[^1].Sync(cloth, Profile);
        }
        // Needs the synced tiles, as it looks among them for a garment from a chest.
        ShowTutorial();
        if (VideoManager.VideoActive) VideoManager.TakeWardrobe(this);

        // The prices lie where the home screen's wardrobe button was, so a double click on that would spend stars.
        block.Active = true;
        After(0.4f, CloseBlocker);
    }

    protected override void OnDestroy()
    {
        // The events are static and outlive this screen. Left subscribed, a destroyed wardrobe
        // would answer the next one's taps and charge for them as well.
        ClothItemController.BuyEvent -= OnTapBuy;
        ClothItemController.WearEvent -= OnTapWear;
        ClothItemController.NotFoundEvent -= InTreasureMsg;

        // The back key and the window's close box keep the outfit too.
        SaveOnLeaving();
    }

    private void SaveOnLeaving()
    {
        if (!savedOnLeaving) UserManager.instance.SaveUser(false);
        savedOnLeaving = true;
    }
}
