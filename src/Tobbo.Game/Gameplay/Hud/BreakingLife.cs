/*
 * Once shown, the node swells briefly while its two halves hop, part, spin and fade, all driven by
 * tweens that OnCreate starts together.
 */
namespace Tobbo.Game.Gameplay.Hud;

/// <summary>A coconut that cracks in two and drops away as soon as its node is shown.</summary>
public sealed class BreakingLife : Component
{
    private const float FallTime = 0.9f;

    public static Node Create() => new Node("BreakingLife").Hidden().With(new BreakingLife()).With(
        Picture.Create(Sprites.Load("Art/Level/life_left")),
        Picture.Create(Sprites.Load("Art/Level/life_right")));

    protected override void OnCreate()
    {
        Node.ScaleTo(1.3f, 0.2f).Eased(Ease.OutBack);
        // Pairs by child order: the left half, added first, gets -1 and goes left.
        foreach (var (half, side) in Node.Children.Zip([-1, 1]))
        {
            // The curve itself holds the gravity, hence linear easing: y peaks near 13 at t = 0.2
            // and ends at -200.
            half.TweenValue(0, 1, FallTime, t => half.Position = new Vector2(side * 70 * t, 130 * t - 330 * t * t)).Eased(Ease.Linear);
            half.RotateBy(side * -110, FallTime).Eased(Ease.OutQuad);
            half.FadeTo(0, FallTime / 2).Delayed(FallTime / 2).Eased(Ease.Linear);
        }
    }
}
