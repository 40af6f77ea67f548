/*
 * Keeps a card's bar transparent until the FocusPoint above it reports focus, then fades it in and
 * fills it from 0 to the share that SetDots stored.
 */
namespace Tobbo.Game.Meta.Map.Cards;

/// <summary>A card's progress bar, which appears and fills each time the card settles in the middle of its carousel.</summary>
public sealed class DotsProgressBar : Component
{
    private const float FadeSeconds = 0.2f, FillDelay = 0.4f;

    public required ProgressLayout progressLayout;
    public int dotsIndex;
    public float progress;

    private bool lostFocus = true;

    public void SetDots(int dotsCount, int index, float share) => (dotsIndex, progress) = (index, share);

    public void OnFocusAnimation()
    {
        // Repeated focus without a loss in between would restart the filling.
        if (!lostFocus) return;
        lostFocus = false;
        Node.FadeTo(1, FadeSeconds).Eased(Ease.Linear);
        AnimationUtils.AnimateFillAmount(progressLayout, 0, progress, FillDelay);
    }

    public void OnFocusLostAnimation()
    {
        lostFocus = true;
        Node.StopTweens();
        Node.FadeTo(0, FadeSeconds).Eased(Ease.Linear);
    }

    protected override void OnCreate()
    {
        // Without a FocusPoint above, the bar stays visible and is not animated by focus.
        if (Node.GetAbove<FocusPoint>() is not { } point) return;
        Node.Alpha = 0;
        point.Focused += OnFocusAnimation;
        point.FocusLost += OnFocusLostAnimation;
    }
}
