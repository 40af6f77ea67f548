using Tobbo.Game.Gameplay.Hud;

namespace Tobbo.Game.Meta.Camp;

/// <summary>The shop over the camp, with a bar for each item.</summary>
public sealed class CampShopController : Component
{
    public const string SceneName = "CampShop";

    /// <summary>The item whose first stage the first level's stars pay for.</summary>
    private const int TutorialItem = 1;

    public Node blocker = null!;
    public Node scrollerContentTransform = null!;
    public PanelBalance balance = null!;

    public void OnTapButtonX() => Director.Unload(SceneName);

    public void FailToBuy(Node icon)
    {
        SoundManager.instance.Play(SoundNames.Locked);
        Refusal.Show("not_enough_stars", icon, blocker.Parent!);
    }

    public void CloseBlocker() => blocker.Active = false;

    protected override void OnCreate()
    {
        var account = UserManager.instance.currentUserModel!;
        foreach (var item in account.GetCurrentProfile()!.CurrentCamp().campItemModels)
        {
            var bar = scrollerContentTransform.Add(CampShopScreen.Bar(item)).Need<ShopBar>();
            if (item.ID != TutorialItem || account.onBoarding.tutorialState != OnBoarding.TutorialState.BUY_IN_CAMP) continue;
            bar.buyButton.Node.Add(Ui.Hand()).Need<HandScript>().Sync(new Vector2(0, 220), 180);
        }
        ShopBar.OnBuyItemFailHandler += FailToBuy;
        if (VideoManager.VideoActive) VideoManager.scrollRect = scrollerContentTransform.GetAbove<ScrollView>();

        // A second tap on the build button must not land on a price while the shop pops up.
        AnimationUtils.AnimatePopIn(blocker.Parent!, 0, 0.3f, 0.85f, 1);
        After(0.3f, CloseBlocker);
    }

    protected override void OnDestroy() => ShopBar.OnBuyItemFailHandler -= FailToBuy;
}
