/*
 * Staggers the entrance of the first run's pages and leads from the introduction to the topics.
 * The base class brings in title, subtitle and button, and each page adds its own pictures in
 * between. The scene builder has to fill the node fields before the start, when the animations use
 * them.
 */
namespace Tobbo.Game.Screens.FirstRun;

/// <summary>A page that builds itself up: title, subtitle, picture, and last the button that goes on.</summary>
public abstract class Presentation : Component
{
    protected const float PictureDelay = 1.5f;

    private const float Seconds = 0.7f, Rise = 50;

    public Node title = null!, subTitle = null!, continueButton = null!;

    protected static void FadeUp(Node node, float delay) => AnimationUtils.AnimateFadeUp(node, delay, 0, -Rise, Seconds, 1);

    /// <summary>
    /// The node must carry a CanvasGroupTween, which fades it together with its children.
    /// </summary>
    protected static void FadeUpGroup(Node node) =>
        AnimationUtils.AnimateFadeUp(node.Need<CanvasGroupTween>(), PictureDelay, 0, -Rise, Seconds, 1);

    protected override void OnStart()
    {
        FadeUp(title, 0.5f);
        FadeUp(subTitle, 1);
        // The pictures start at 1.5 and take 0.7 seconds, so they have settled by 2.2, before the
        // button appears.
        AnimationUtils.AnimatePopIn(continueButton, 2.5f, Seconds, 0, 1);
    }
}

public sealed class IntroController : Presentation
{
    public const string SceneName = "Intro";

    public Node logo = null!, tabletWithHands = null!, blackScreen = null!;

    public static void OnTapContinue()
    {
        Director.Unload(SceneName);
        Director.LoadAdditive(TopicsPresentationController.SceneName);
    }

    public void StartVideo()
    {
        base.OnStart();
        FadeUpGroup(tabletWithHands);
        FadeUp(blackScreen, PictureDelay);
        FadeUpGroup(logo);
    }

    protected override void OnStart() => StartVideo();
}

public sealed class TopicsPresentationController : Presentation
{
    public const string SceneName = "TopicsPresentation";

    public Node topicsBars = null!;

    static TopicsPresentationController() => Statics.OnReset(() => CompleteViewFatuEvent = null);

    public static event Action? CompleteViewFatuEvent;

    public static void OnContinue()
    {
        Log.Info("OnContinue");
        // Needs a current user. The count rises before the event, so listeners see the new value,
        // and the save comes last, so that it includes what they change on the user.
        UserManager.instance.currentUserModel!.onBoarding.countFTUE++;
        CompleteViewFatuEvent?.Invoke();
        UserManager.instance.SaveUser(false);
        Director.Unload(SceneName);
    }

    protected override void OnStart()
    {
        base.OnStart();
        FadeUpGroup(topicsBars);
    }
}
