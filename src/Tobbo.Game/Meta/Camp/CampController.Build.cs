/*
 * Plays a purchase out on the camp as a chain of tweens. ReplaceItemWithAnimation halts the tour,
 * locks the controls and starts the hammering, then ScaleUpItem swaps the picture and grows it
 * after a delay. StartReplaceItem ends the sound and adds the glow, and FinishReplaceItem starts
 * the cheering, which unlocks the controls and sends Tobbo off again. The fields for the replaced
 * item carry it from step to step.
 */
using Tobbo.Game.Gameplay.Mascots;
using Tobbo.Game.Gameplay.Prizes;

namespace Tobbo.Game.Meta.Camp;

// The show that follows a purchase. The shop has booked and saved it already, so leaving half-way loses nothing.
public sealed partial class CampController
{
    private const float HammeringTime = 3, ButtonDrop = 400;

    private CampItemModel replaceCampItemModel = null!;
    private Node replaceItem = null!;
    /// <summary>
    /// True while the looped building sound plays, so that OnDestroy knows to stop it when the
    /// scene is left half-way.
    /// </summary>
    private bool isHammering;

    /// <summary>
    /// Derived from the lock that SetUserInteraction sets, so anything else that disables the
    /// scroll view would count as building.
    /// </summary>
    public bool IsBuilding => !scrollRect.Interactable;

    public void ReplaceItemWithAnimation(CampItemRef bought)
    {
        FinishBuyingStep();
        if (campModel.GetCampItem(bought.itemId) is not { } item) return;
        (replaceCampItemModel, replaceItem) = (item, items[item.ID]);
        // A sprite means an earlier stage stands there and must shrink first. This is read before
        // ShowStage, which gives even a new item a sprite.
        var stood = replaceItem.Need<Picture>().Sprite is not null;

        StopTour();
        Content.StopTweens();
        (isZoomIn, zoomIcon.Sprite, Content.Scale) = (true, zoomOut, Vector2.One);
        // X counts from the middle of the landscape: with a range of 2000, X = 0 gives 0.5 and X =
        // 500 gives 0.75. The maximum prevents division by zero.
        scrollRect.NormalizedPosition = (replaceItem.X + scrollRect.Range / 2) / Math.Max(1, scrollRect.Range);
        SetUserInteraction(false);

        stopItemId = item.ID;
        // ShowStage later writes this same sum to tobboBases, so nextStop still matches it there
        // and the tour knows that he stands at this item.
        tobbo.Position = nextStop = campModel.tobboBases[item.ID] + item.Stage(bought).baseOffset;
        TobboLookAtItem();
        tobboDialogueController.SetAnimation(Mascot.Build, loop: true);
        SoundManager.instance.Play(SoundNames.Building, loop: true);
        isHammering = true;

        var dustClouds = Content.Add(CampScreen.DustClouds());
        dustClouds.Position = replaceItem.Position;
        PutBehind(dustClouds, tobbo);
        // An upgrade takes 4 seconds instead of 3, because the old stage waits 0.5 and shrinks for
        // 0.5 before the hammering delay begins.
        var dustTime = VideoManager.VideoActive ? 1 : HammeringTime + (stood ? 1 : 0);
        dustClouds.FadeTo(0, 0.5f).Eased(Ease.Linear).Delayed(dustTime).Then(() => dustClouds.Destroy());

        if (stood) replaceItem.ScaleTo(0, 0.5f).Delayed(0.5f).Then(() => ScaleUpItem(bought));
        else ScaleUpItem(bought);
    }

    public void UpdateStarsCount(CampItemRef bought)
    {
        if (items.ElementAtOrDefault(bought.itemId) is not { } slot) return;
        var foot = Content.ToWorld(slot.Position - new Vector2(0, slot.Height * slot.Pivot.Y));
        // The panel still shows the sum from before the purchase, so the difference is the price:
        // 50 shown and 20 left spends 30.
        starsSpawner.Spend(balance.GetMoney() - profileModel.starsCountMoney, foot, starsSpawner.Node, balance);
    }

    private void ScaleUpItem(CampItemRef bought)
    {
        ShowStage(replaceCampItemModel, bought);
        Bob(replaceCampItemModel);
        var delay = VideoManager.VideoActive ? 0 : HammeringTime;
        replaceItem.Scaled(0).ScaleTo(1, 0.5f).Delayed(delay).OnStart(StartReplaceItem).Then(FinishReplaceItem);
    }

    private void StartReplaceItem()
    {
        SoundManager.instance.Play(SoundNames.Built);
        isHammering = false;
        var polarClone = Glow.Behind(Content, Math.Max(replaceItem.Width, replaceItem.Height) + 400);
        polarClone.Position = replaceItem.Position + new Vector2(0, replaceItem.Height / 2);
        PutBehind(polarClone, replaceItem);
        polarClone.ScaleTo(1, 0.5f).Then(() => Glow.Vanish(polarClone, 1.5f, delay: 1));
    }

    private void FinishReplaceItem() => Run(TobboHappyEndOfBuild());

    private IEnumerable<Wait> TobboHappyEndOfBuild()
    {
        tobboDialogueController.SetAnimation(Mascot.ThumbUp, loop: false);
        yield return Wait.Seconds(0.7f);
        tobboDialogueController.SayCheerDialogue();
        yield return Wait.Seconds(2.2f);
        tobboDialogueController.SetAnimation(Mascot.Idle, loop: true);
        yield return Wait.Seconds(tobboDialogueController.SayDialogue(Dialogue.DialogueCatagory.LongPositiveFeedback, stopWalking: true));

        SetUserInteraction(true);
        btnBuild.GetBelow<CampNotificationCircle>()!.Sync();
        ShowTutorial();

        // The end of his line, a frame later, would leave him gliding along without moving his legs.
        tobboDialogueController.StopDialogue();
        // StartTobboMovement returns at once while this is set.
        stopTobbo = false;
        StartTobboMovement();
    }

    private void SetUserInteraction(bool enabled)
    {
        scrollRect.Interactable = enabled;
        foreach (var control in items.Concat(downButtons)) control.Need<Button>().Interactable = enabled;
        foreach (var (button, place) in downButtons.Zip(downButtonsStartPos))
        {
            button.MoveTo(place - new Vector2(0, enabled ? 0 : ButtonDrop), 0.5f);
        }
    }
}
