using Tobbo.Game.Gameplay.Prizes;

namespace Tobbo.Game.Gameplay.Shelves;

/// <summary>What both shelves do: a new prize lands in its place, and a tapped one comes forward with its name.</summary>
public abstract class ShelfController : Component
{
    protected const float LandingTime = 0.7f;

    private const float Dimming = 0.63f;

    public required Node canvasTrasform;

    /// <summary>The dark layer behind a presented prize. Its parent holds the whole presentation.</summary>
    public required Node black;

    public required Node nameBar;

    private Node? polarClone;

    /// <summary>Whether a prize is being presented, and is not yet on its way back.</summary>
    public bool IsPresenting { get; private set; }

    protected static ProfileModel Profile => UserManager.instance.currentUserModel!.GetCurrentProfile()!;

    protected Node Presentation => black.Parent!;

    /// <summary>
    /// Nothing in this game reaches it: a shelf closes by leaving its scene; kept as its closing animation.
    /// Ends the presentation.
    /// </summary>
    public abstract void AnimateOut();

    protected static void PlayTapSound(bool owned) => SoundManager.instance.Play(owned ? SoundNames.Trophy : SoundNames.Slide);

    /// <summary>Drops a picture of the new prize from in front of the screen onto its grey twin.</summary>
    protected static void Land(Node image, Picture twin, float scale)
    {
        twin.Sprite?.LongestSide = 1200;
        image.Need<Picture>().Sprite = twin.Sprite;
        (image.Size, image.WorldPosition, image.Active) = (twin.Node.Size, twin.Node.WorldPosition, true);
        SoundManager.instance.Play(SoundNames.Slide, 0.6f);
        AnimationUtils.AnimateQuartOut(image, scale, LandingTime, 10);
        Fade(image, 0, 1, 0.3f);
    }

    protected static void Fade(Node node, float from, float to, float seconds) => AnimationUtils.AnimateFade(node, from, to, 0, seconds);

    /// <summary>Brings <paramref name="prize"/>, a child of the presentation, forward. Without a delay for it there is no glow.</summary>
    protected void Present(Node prize, float scale, float? glowDelay)
    {
        Presentation.Active = IsPresenting = true;
        Fade(black, 0, Dimming, 0.7f);
        prize.ScaleTo(scale, 0.7f);
        prize.MoveTo(Vector2.Zero, 0.7f).Eased(Ease.OutQuart);
        AnimationUtils.AnimateFadeUp(nameBar, 0, 0, -50, 0.7f, 1);

        polarClone = glowDelay is null ? null : Glow.Behind(prize, 1700 / scale);
        polarClone?.ScaleTo(0.7f, 0.4f).Delayed(glowDelay ?? 0);
    }

    /// <summary>Sends the presented prize back to its <paramref name="place"/> on the shelf, which was hidden meanwhile.</summary>
    protected void PutBack(Node prize, Node place, Action? then = null)
    {
        IsPresenting = false;
        Fade(nameBar, nameBar.Alpha, 0, 0.5f);
        Fade(black, black.Alpha, 0, 0.7f);
        if (polarClone.Exists()) Glow.Vanish(polarClone, 0, delay: 0);
        prize.MoveToWorld(place.WorldPosition, 0.7f).Eased(Ease.OutQuart);
        prize.ScaleTo(place.Scale, 0.7f).Then(() =>
        {
            (place.Active, Presentation.Active) = (true, false);
            then?.Invoke();
        });
    }
}
