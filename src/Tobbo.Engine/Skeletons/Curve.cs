namespace Tobbo.Engine.Skeletons;

/// <summary>A smooth line through keyframes that never overshoots them, and holds its first and last value outside them.</summary>
internal sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly float[] slopes;

    public Curve((float Time, float Value)[] keys, float period)
    {
        this.keys = keys;
        slopes = new float[keys.Length];
        var last = keys.Length - 1;
        for (var i = 1; i < last; i++) slopes[i] = Through(Rise(i - 1), Rise(i));

        // A curve that ends as it began is a cycle: it passes its seam without slowing down.
        if (last > 1 && keys[0].Time == 0 && keys[last].Time == period && keys[0].Value == keys[last].Value)
        {
            slopes[0] = slopes[last] = Through(Rise(last - 1), Rise(0));
        }
    }

    public float At(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;
        var i = 0;
        while (keys[i + 1].Time <= time) i++;

        var span = keys[i + 1].Time - keys[i].Time;
        var t = (time - keys[i].Time) / span;
        var eased = float.Lerp(keys[i].Value, keys[i + 1].Value, t * t * (3 - 2 * t));
        return eased + span * t * (1 - t) * (slopes[i] * (1 - t) - slopes[i + 1] * t);
    }

    private float Rise(int i) => (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time);

    private static float Through(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;
}
