using static Tobbo.Game.Content.Accounts.OnBoarding;

namespace Tobbo.Game.Meta.Wardrobe;

// The tutorial's last step: putting on the garment from the first chest.
public sealed partial class AvatarController
{
    private Node? hand;

    static AvatarController() => Statics.OnReset(() => CompleteTutorialEvent = null);

    public static event Action? CompleteTutorialEvent;

    private static OnBoarding Tutorial => UserManager.instance.currentUserModel!.onBoarding;

    private IEnumerable<ClothItemController> ChestTiles => tiles.Where(tile => tile.GetModel().cost == Cloth.ChestOnly);

    private void ShowTutorial()
    {
        if (Tutorial.tutorialState != TutorialState.AVATAR) return;

        // Only an owned garment can be put on, and the profile that owns one need not own the first.
        if ((ChestTiles.FirstOrDefault(tile => tile.has) ?? ChestTiles.FirstOrDefault()) is not { } tile)
        {
            FinishTutorial();
            return;
        }
        hand = tile.Node.Add(Ui.Hand());
        hand.Need<HandScript>().Sync(new Vector2(0, 220), 180);
        Run(BringIntoView(tile.Node));
    }

    private IEnumerable<Wait> BringIntoView(Node tile)
    {
        yield return Wait.EndOfFrame;
        var view = scrollRect.Node;
        scrollRect.Offset += Math.Max(0, view.Rect.Min.Y + tile.Height - view.ToLocal(tile.WorldPosition).Y);
    }

    // The step is the device's, but the garment one child's. After a change of profile it could keep the map locked for good.
    private void FinishTutorialIfHopeless()
    {
        if (!ChestTiles.Any(tile => tile.has)) FinishTutorial();
    }

    private void FinishTutorial()
    {
        if (Tutorial.tutorialState != TutorialState.AVATAR) return;
        hand?.Destroy();
        Tutorial.tutorialState = TutorialState.FINISHED;
        CompleteTutorialEvent?.Invoke();
        UserManager.instance.SaveUser(false);
    }
}
