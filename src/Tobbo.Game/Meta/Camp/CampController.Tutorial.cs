using static Tobbo.Game.Content.Accounts.OnBoarding;

namespace Tobbo.Game.Meta.Camp;

// The tutorial's middle: the first build, and then the way home to the wardrobe.
public sealed partial class CampController
{
    private Node? hand;

    private static TutorialState Step => UserManager.instance.currentUserModel!.onBoarding.tutorialState;

    private void ShowTutorial()
    {
        // The step is the device's, but the stars one child's. After a change of profile it could keep the map locked for good.
        if (profileModel.AffordableItems() == 0) FinishBuyingStep();

        hand?.Destroy();
        if (Step == TutorialState.BUY_IN_CAMP) PointAt(btnBuild, new Vector2(0, 186), 180);
        if (Step == TutorialState.AVATAR) PointAt(exitBtn, new Vector2(140 * Ui.Onward, -140), 45 * Ui.Onward);
    }

    private void PointAt(Node button, Vector2 from, float rotation)
    {
        hand = button.Add(Ui.Hand());
        hand.Need<HandScript>().Sync(from, rotation);
    }

    private void FinishBuyingStep()
    {
        if (Step != TutorialState.BUY_IN_CAMP) return;
        hand?.Destroy();
        UserManager.instance.currentUserModel!.onBoarding.tutorialState = TutorialState.AVATAR;
        UserManager.instance.SaveUser(false);
    }
}
