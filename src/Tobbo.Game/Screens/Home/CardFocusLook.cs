namespace Tobbo.Game.Screens.Home;

/// <summary>Shrinks a carousel's card as it leaves the centre, so that the one a tap would open stands out.</summary>
public sealed class CardFocusLook : Component
{
    /// <summary>The scale of a card one place from the centre, or further.</summary>
    public const float SideScale = 0.8f;

    private const float Reach = 500;

    private float shown = 1;

    protected override void OnCreate() => Node.Set<Box>(card => (card.Shadow, card.ShadowOffset) = (Palette.Shadow, new(0, -16)));

    protected override void OnLateUpdate()
    {
        var scale = float.Lerp(1, SideScale, Math.Min(1, Math.Abs(Node.Need<FocusPoint>().Distance) / Reach));

        // A card at rest is left alone, so that a press can shrink it.
        if (Math.Abs(scale - shown) > 0.001f) Node.Scaled(shown = scale);
    }
}
