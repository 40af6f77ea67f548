namespace Tobbo.Game.Content.Accounts;

/// <summary>The first-run state of the device, shared by all its profiles.</summary>
public sealed class OnBoarding
{
    public enum TutorialState { PLAY_FIRST_LEVEL = 0, BUY_IN_CAMP = 1, AVATAR = 2, FINISHED = 4 }

    /// <summary>How often the first-run presentation was seen to its end; above 0, the child is a returning one.</summary>
    public int countFTUE;

    public TutorialState tutorialState;
}
