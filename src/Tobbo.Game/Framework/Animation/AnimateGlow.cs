/*
 * One looped tween, set up on start, carries the glow from left to right.
 */
namespace Tobbo.Game.Framework.Animation;

/// <summary>Sweeps a shine across its node, again and again.</summary>
public sealed class AnimateGlow : Component
{
    public float animationTime = 0.7f;
    public float timeToNext = 2.5f;
    public required Node glow;

    protected override void OnStart()
    {
        // A quarter more than half the width: 400 wide sweeps from -250 to 250.
        var reach = Node.Width * 0.5f * 1.25f;
        glow.Position = new Vector2(-reach, 0);
        glow.MoveTo(new Vector2(reach, 0), animationTime).Eased(Ease.Linear).Delayed(timeToNext).Looped();
    }
}
