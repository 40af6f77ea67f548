namespace Tobbo.Engine.Motion;

/// <summary>Starts and stops the tweens of a node.</summary>
public static class Tweens
{
    /// <summary>Moves to a local position.</summary>
    public static Tween MoveTo(this Node node, Vector2 position, float seconds = 1) =>
        Between(node, Tween.Kind.Move, seconds, () => node.Position, _ => position, value => node.Position = value);

    public static Tween MoveToWorld(this Node node, Vector2 position, float seconds = 1) =>
        Between(node, Tween.Kind.Move, seconds, () => node.WorldPosition, _ => position, value => node.WorldPosition = value);

    /// <summary>Moves by an offset in the parent's units.</summary>
    public static Tween MoveBy(this Node node, Vector2 offset, float seconds = 1) =>
        Between(node, Tween.Kind.Move, seconds, () => node.Position, from => from + offset, value => node.Position = value);

    /// <summary>Moves on a smooth curve from where the node is through each of the world points.</summary>
    public static Tween MoveAlong(this Node node, Vector2[] points, float seconds = 1)
    {
        var path = points;
        return new(node, Tween.Kind.Move, seconds, Plan, share => node.WorldPosition = OnCurve(path, share));

        float Plan()
        {
            path = node.WorldPosition == points[0] && points.Length > 1 ? [.. points] : [node.WorldPosition, .. points];
            return path.Zip(path[1..], Vector2.Distance).Sum();
        }
    }

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds = 1) =>
        Between(node, Tween.Kind.Scale, seconds, () => node.Scale, _ => scale, value => node.Scale = value);

    public static Tween ScaleTo(this Node node, float scale, float seconds = 1) => node.ScaleTo(new Vector2(scale), seconds);

    /// <summary>Turns to an angle by the shorter way.</summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds = 1) => Between(
        node, Tween.Kind.Rotate, seconds, () => node.Rotation, from => from + MathF.IEEERemainder(degrees - from, 360),
        value => node.Rotation = value);

    public static Tween RotateBy(this Node node, float degrees, float seconds = 1) =>
        Between(node, Tween.Kind.Rotate, seconds, () => node.Rotation, from => from + degrees, value => node.Rotation = value);

    /// <summary>Changes <see cref="Node.Alpha"/>.</summary>
    public static Tween FadeTo(this Node node, float alpha, float seconds = 1) =>
        Between(node, Tween.Kind.Fade, seconds, () => node.Alpha, _ => alpha, value => node.Alpha = value);

    /// <summary>Changes the colour of the node's own graphic.</summary>
    public static Tween TintTo(this Node node, Color color, float seconds = 1)
    {
        var from = color;
        return new(node, Tween.Kind.Fade, seconds, Plan, share => node.Need<Graphic>().Color = Color.Lerp(from, color, share));

        float Plan()
        {
            from = node.Need<Graphic>().Color;
            return 1;
        }
    }

    /// <summary>Hands <paramref name="apply"/> a number on its way, every frame.</summary>
    public static Tween TweenValue(this Node node, float from, float to, float seconds, Action<float> apply) =>
        Between(node, Tween.Kind.Value, seconds, () => from, _ => to, apply);

    /// <summary>Stops the node's tweens, or those of one name, where they are and without completing them.</summary>
    public static void StopTweens(this Node node, string? name = null) => Tween.StopOn(node, name);

    /// <summary>Stops the tweens of that name on every node.</summary>
    public static void Stop(string name) => Tween.StopOn(null, name);

    public static bool HasTweens(this Node node) => Tween.AnyOn(node);

    private static Tween Between(
        Node node, Tween.Kind kind, float seconds, Func<Vector2> read, Func<Vector2, Vector2> aim, Action<Vector2> write)
    {
        Vector2 from = default, to = default;
        return new(node, kind, seconds, Plan, share => write(share == 1 ? to : from + (to - from) * share));

        float Plan()
        {
            from = read();
            to = aim(from);
            return Vector2.Distance(from, to);
        }
    }

    private static Tween Between(
        Node node, Tween.Kind kind, float seconds, Func<float> read, Func<float, float> aim, Action<float> write) =>
        Between(node, kind, seconds, () => new Vector2(read(), 0), from => new Vector2(aim(from.X), 0), value => write(value.X));

    private static Vector2 OnCurve(Vector2[] path, float share)
    {
        var along = share * (path.Length - 1);
        var leg = Math.Clamp((int)along, 0, path.Length - 2);
        var (t, from, to) = (along - leg, path[leg], path[leg + 1]);
        var leaving = leg == 0 ? to - from : (to - path[leg - 1]) / 2;
        var arriving = leg == path.Length - 2 ? to - from : (path[leg + 2] - from) / 2;
        return Vector2.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * ((1 - t) * leaving - t * arriving);
    }
}
