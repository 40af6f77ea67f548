namespace Tobbo.Engine.Motion;

/// <summary>How a tween spreads its way over its time.</summary>
public enum Ease
{
    OutExpo, InOutExpo, Linear, OutQuad, InOutQuad, OutCubic, OutQuart, InSine, InOutSine,
    InBack, OutBack, InOutBack, OutBounce,
}

/// <summary>The ease curves, and smoothing towards a moving target.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way covered after the share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.InOutExpo => Mirrored(t, static u => MathF.Pow(2, 10 * (u - 1))),
        Ease.OutQuad => 1 - MathF.Pow(1 - t, 2),
        Ease.InOutQuad => Mirrored(t, static u => u * u),
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => Back(t, Overshoot),
        Ease.OutBack => 1 - Back(1 - t, Overshoot),
        Ease.InOutBack => Mirrored(t, static u => Back(u, Overshoot * 1.525f)),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    /// <summary>
    /// One frame of a critically damped approach that takes about <paramref name="seconds"/>, the same at any frame rate.
    /// </summary>
    public static float Approach(float current, float target, ref float velocity, float seconds, float elapsed)
    {
        var rate = 2 / Math.Max(seconds, 1e-4f);
        var (gap, decay) = (current - target, MathF.Exp(-rate * elapsed));
        var drift = (velocity + rate * gap) * elapsed;
        velocity = (velocity - rate * drift) * decay;
        var rest = (gap + drift) * decay;

        // Far from the origin a float cannot take the last small steps, so arrive instead of stalling short of the target.
        if (rest * gap > 0 && (target + rest != current || elapsed == 0)) return target + rest;
        velocity = 0;
        return target;
    }

    private static float Mirrored(float t, Func<float, float> easeIn) => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;

    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (middle, halfWidth) = x < 1 ? (0, 1) : x < 2 ? (1.5f, 0.5f) : x < 2.5f ? (2.25f, 0.25f) : (2.625f, 0.125f);
        return 1 - halfWidth * halfWidth + (x - middle) * (x - middle);
    }
}
