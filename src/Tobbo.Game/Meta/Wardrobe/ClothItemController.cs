/*
 * Shows one garment in the state its profile gives it, and turns taps into events that
 * AvatarController answers. Sync sets the state once from the profile; after that MarkBought,
 * WearCloth and CheckRemoveFromWear change just the part concerned. The tile itself neither spends
 * stars nor dresses the mascot.
 */
using Tobbo.Game.Gameplay.Mascots;
using Tobbo.Game.Gameplay.Scenery;

namespace Tobbo.Game.Meta.Wardrobe;

/// <summary>One garment's tile: worn, owned, for sale, or still lying in a chest.</summary>
public sealed class ClothItemController : Component
{
    public Node treasure_icon = null!;
    public Node shopBtn = null!;
    public Label starCount = null!;
    public Picture clothImage = null!;
    public Node background = null!;
    public bool has;

    private Cloth model = null!;

    /// <summary>
    /// Static events would otherwise carry their listeners over a reset.
    /// </summary>
    static ClothItemController() => Statics.OnReset(() => (BuyEvent, WearEvent, NotFoundEvent) = (null, null, null));

    public static event Action<ClothItemController>? BuyEvent;
    public static event Action<ClothItemController, bool>? WearEvent;
    public static event Action<ClothItemController>? NotFoundEvent;

    /// <summary>
    /// A garment without a price above zero can be used only once it is owned.
    /// </summary>
    private bool IsOnOffer => model.cost > 0 || has;

    public Cloth GetModel() => model;

    public void Sync(Cloth cloth, ProfileModel profile)
    {
        model = cloth;
        Node.Name = cloth.name;
        // The path names the world of the child's grade, and WardrobeScreen.RegisterIcons leads it
        // to the shared icons.
        clothImage.Sprite = Sprites.Load($"{WorldArt.Of(profile.grade).Prefix}/clothing/{cloth.name}");
        clothImage.SetNativeSize();
        has = profile.HasCloth(cloth.id);
        background.Active = has && profile.IsWearCloth(cloth.catagoryId, cloth.id);
        treasure_icon.Active = !has && cloth.cost == Cloth.ChestOnly;
        // Exactly one of three holds: owned, in a chest, or for sale. An owned garment shows
        // neither the chest nor the button, whatever its cost.
        shopBtn.Active = !has && !treasure_icon.Active;
        starCount.Text = $"{cloth.cost}";
        // WardrobeScreen.Tile makes the garment a silhouette, which remains for one still in a
        // chest. Nothing here turns it back, so a tile can't be synced from owned to unfound.
        if (!treasure_icon.Active) (clothImage.Look, clothImage.Color) = (PictureLook.Normal, Palette.White);
        // With no chest or button beneath it, the garment drops from its raised place to the
        // middle.
        if (has) clothImage.Node.Y = 0;
    }

    /// <summary>The buy button goes, and the garment takes the middle of the tile.</summary>
    public void MarkBought()
    {
        has = true;
        shopBtn.Active = false;
        clothImage.Node.MoveTo(Vector2.Zero, 0.5f).Eased(Ease.OutBack);
    }

    public void TapBuy()
    {
        if (IsOnOffer) BuyEvent?.Invoke(this);
    }

    /// <summary>
    /// A garment for sale counts as wearable here, so that it can be tried on before it is bought.
    /// </summary>
    public void TapWear()
    {
        if (IsOnOffer)
        {
            WearEvent?.Invoke(this, true);
            return;
        }
        NotFoundEvent?.Invoke(this);
        SoundManager.instance.Play(SoundNames.Locked);
    }

    public void WearCloth() => background.Active = true;

    /// <summary>
    /// Each tile hears of each removal, so it must compare the id before it clears its own mark.
    /// </summary>
    public void CheckRemoveFromWear(int clothId)
    {
        if (clothId == model.id) background.Active = false;
    }

    protected override void OnCreate() => TobboClothes.clothRemoveEvent += CheckRemoveFromWear;

    protected override void OnDestroy() => TobboClothes.clothRemoveEvent -= CheckRemoveFromWear;
}
