/*
 * Shows the stages of one camp item and sells the next. OnStart reads what the child owns and
 * ticks, offers or greys out each stage; OnTapBuyButton then either raises the refusal event or
 * takes the stars, raises the level, saves and unloads the shop. OnBuyItemHandler follows from
 * OnSceneUnloaded, when the shop's scene has gone. The static isBuy is shared by the bars, so a
 * second tap on any of them is ignored meanwhile.
 */
namespace Tobbo.Game.Meta.Camp;

/// <summary>One item in the shop: its stages in a row, built ones ticked, the next one for sale and the rest greyed out.</summary>
public sealed class ShopBar : Component
{
    private static readonly Color grayColor = Color.Hex(0x505050).WithAlpha(146 / 255f);

    /// <summary>From a purchase until the shop is gone.</summary>
    private static bool isBuy;

    public int itemId;

    /// <summary>One for each stage, each in a cell of its own.</summary>
    public Picture[] itemIcons = [];

    public StateHookableButton buyButton = null!;
    public Label priceLabel = null!;

    private ProfileModel cuttentProfile = null!;
    private CampModel campModel = null!;
    private CampItemRef? currentCampItemRef;
    private int price;

    static ShopBar() => Statics.OnReset(() => (isBuy, OnBuyItemHandler, OnBuyItemFailHandler) = (false, null, null));

    /// <summary>Raised once the purchase is saved and the shop is gone.</summary>
    public static event Action<CampItemRef>? OnBuyItemHandler;

    /// <summary>Raised with the icon of the stage that was refused.</summary>
    public static event Action<Node>? OnBuyItemFailHandler;

    /// <summary>
    /// Both the number of finished stages and the index of the next: at level 2, stages 0 and 1
    /// stand and index 2 is for sale.
    /// </summary>
    private int Built => currentCampItemRef?.evolutionLevel ?? 0;

    public void SetPrice(int price) => priceLabel.Text = $"{price}";

    public void OnTapBuyButton()
    {
        if (isBuy) return;
        // A price of 0 counts as a refusal, not as a gift.
        if (price == 0 || cuttentProfile.starsCountMoney < price)
        {
            // Built is a valid index here, because OnStart hides the button once the last stage
            // stands.
            OnBuyItemFailHandler?.Invoke(itemIcons[Built].Node);
            return;
        }
        isBuy = true;
        cuttentProfile.starsCountMoney -= price;
        if (currentCampItemRef is null) cuttentProfile.CampItems_Add(currentCampItemRef = new() { campId = campModel.ID, itemId = itemId });
        currentCampItemRef.evolutionLevel++;
        UserManager.instance.SaveUser(false);
        // Subscribed before the unload is asked for, so that its end cannot be missed.
        Director.SceneUnloaded += OnSceneUnloaded;
        Director.Unload(CampShopController.SceneName);
    }

    protected override void OnStart()
    {
        cuttentProfile = UserManager.instance.currentUserModel!.GetCurrentProfile()!;
        campModel = cuttentProfile.CurrentCamp();
        currentCampItemRef = cuttentProfile.Owned(campModel, itemId);
        var stages = campModel.GetCampItem(itemId)!.camp_item_evolutions;
        buyButton.Node.Active = Built < stages.Count;
        // Bar makes one icon per stage, so an index fits both lists. With 1 of 3 stages built,
        // icon 0 is ticked, 1 offered and 2 greyed out.
        foreach (var (index, icon) in itemIcons.Index())
        {
            icon.Sprite = Sprites.Load(stages[index].iconImagePath);
            if (index < Built) icon.Node.Parent!.Add(CampShopScreen.Tick());
            else if (index == Built) Offer(icon.Node, stages[index].price);
            else GreyOut(icon);
        }
    }

    private static void GreyOut(Picture icon)
    {
        // Copied before the look changes. The copy lands on top when added, so the icon is brought
        // forward again to lie as a translucent grey over its silhouette.
        var silhouette = icon.Node.Parent!.Add(icon.Node.Copy().Named("silhouette"));
        silhouette.Need<Picture>().Look = PictureLook.Silhouette;
        icon.Node.BringToFront();
        (icon.Look, icon.Color) = (PictureLook.Grey, grayColor);
    }

    private void OnSceneUnloaded(Scene scene)
    {
        // Another scene may unload first; the subscription stays until the shop's own does.
        if (scene.Name != CampShopController.SceneName) return;
        Director.SceneUnloaded -= OnSceneUnloaded;
        isBuy = false;
        OnBuyItemHandler?.Invoke(currentCampItemRef!);
    }

    private void Offer(Node icon, int stagePrice)
    {
        // OnTapBuyButton charges this field, so it is set together with the label.
        SetPrice(price = stagePrice);
        CampShopScreen.PutOnSale(icon, buyButton.Node, price <= cuttentProfile.starsCountMoney);
        // The icon is the button's sibling, not its child, so it has to be scaled separately to
        // follow a press.
        buyButton.StateChanged += state =>
            icon.Scaled(state switch { ControlState.Highlighted => 1.08f, ControlState.Pressed => 0.94f, _ => 1 });
    }
}
