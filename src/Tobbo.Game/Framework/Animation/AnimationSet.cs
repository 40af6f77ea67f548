namespace Tobbo.Game.Framework.Animation;

/// <summary>The pops, fades, slides and shakes of the game's screens.</summary>
public abstract class AnimationUtils : AnimationSet<AnimationUtils>;

/// <summary>The routines, written once for the game's set and the app shell's; each set has interfaces of its own.</summary>
public abstract class AnimationSet<TSet>
{
    private const float Swing = 0.06f;

    public interface IAnimateable
    {
        Node GetSceneObject();
    }

    public interface IGroupFadable : IAnimateable
    {
        void OnUpdateCanvasGroupFade(float value);
    }

    public interface IFillable : IAnimateable
    {
        void OnUpdateFillAmount(float value);
    }

    public static void AnimatePopIn(Node obj, float delay, float time, float startFrom, float to)
    {
        obj.StopTweens();
        obj.Scaled(startFrom).ScaleTo(to, time).Delayed(delay).Eased(Ease.OutBack);
    }

    public static void AnimatePopOut(Node obj, float delay, float time, float startFrom, float to)
    {
        obj.StopTweens();
        obj.Scaled(startFrom).ScaleTo(to, time).Delayed(delay).Eased(Ease.InBack);
    }

    /// <summary>Nothing in this game reaches it: screens pop with the other animations of the set; kept to make the set whole.</summary>
    public static void AnimateBounceIn(Node obj, float startFrom, float time, float to) =>
        obj.Scaled(startFrom).ScaleTo(to, time).Eased(Ease.OutBounce);

    public static void AnimateQuartOut(Node obj, float goTo, float time, float from) =>
        obj.Scaled(from).ScaleTo(goTo, time).Eased(Ease.OutQuart);

    public static void AnimateFade(Node obj, float startFrom, float to, float delay, float time)
    {
        obj.Alpha = startFrom;
        obj.FadeTo(to, time).Delayed(delay).Eased(Ease.Linear);
    }

    public static void AnimateFade(IGroupFadable groupFadable, float startFrom, float to, float delay, float time)
    {
        groupFadable.OnUpdateCanvasGroupFade(startFrom);
        groupFadable.GetSceneObject().TweenValue(startFrom, to, time, groupFadable.OnUpdateCanvasGroupFade)
            .Delayed(delay).Eased(Ease.Linear);
    }

    public static void AnimateFadeUp(Node obj, float delay, float startFrom, float offsetY, float time, float to)
    {
        SlideIntoPlace(obj, offsetY, delay, time);
        AnimateFade(obj, startFrom, to, delay, time);
    }

    public static void AnimateFadeUp(Node obj, Vector2 endPos, bool islocal, float delay, float startFrom, float time, float to)
    {
        (islocal ? obj.MoveTo(endPos, time) : obj.MoveToWorld(endPos, time)).Delayed(delay).Eased(Ease.OutCubic);
        AnimateFade(obj, startFrom, to, delay, time);
    }

    public static void AnimateFadeUp(IGroupFadable groupFadable, float delay, float startFrom, float offsetY, float time, float to)
    {
        SlideIntoPlace(groupFadable.GetSceneObject(), offsetY, delay, time);
        AnimateFade(groupFadable, startFrom, to, delay, time);
    }

    /// <summary>Nothing in this game reaches it: screens move in local space; kept to make the set whole.</summary>
    public static void AnimateMoveTo(Node obj, Vector2 pos, float time) => obj.MoveToWorld(pos, time).Eased(Ease.OutCubic);

    public static void AnimateMoveToLocal(Node obj, Vector2 position, float time) => obj.MoveTo(position, time).Eased(Ease.OutCubic);

    public static void AnimateFillAmount(IFillable fillable, float from, float to, float delay)
    {
        fillable.OnUpdateFillAmount(from);
        fillable.GetSceneObject().TweenValue(from, to, Math.Abs(to - from) * 2, fillable.OnUpdateFillAmount)
            .Delayed(delay).Eased(Ease.Linear);
    }

    /// <summary>A shake that is still running is left to finish: a second one would take a swung-out position for home.</summary>
    public static void AnimateShake(Node gObj, int shakes, float shakeSize)
    {
        var shaker = gObj.Get<Shaker>() ?? gObj.Add(new Shaker());
        if (shaker.running is not { IsDone: false }) shaker.running = shaker.Run(Shake(gObj, shakes, shakeSize));
    }

    public static IEnumerable<Wait> Shake(Node gObj, int shakes, float shakeSize)
    {
        var home = gObj.Position;
        gObj.MoveTo(home - new Vector2(shakeSize, 0), Swing / 2).Eased(Ease.InOutSine);
        yield return Wait.Seconds(Swing / 2);
        gObj.X = home.X - shakeSize;
        gObj.MoveBy(new Vector2(2 * shakeSize, 0), Swing).Eased(Ease.InOutSine).PingPong();
        yield return Wait.Seconds(shakes * Swing);
        gObj.StopTweens();
        gObj.MoveTo(home, Swing / 2).Eased(Ease.InOutSine);
        yield return Wait.Seconds(Swing / 2);
    }

    /// <summary>Nothing in this game reaches it: a new tween of a kind replaces the old one; kept to make the set whole.</summary>
    public static void StopAnimations(Node obj) => obj.StopTweens();

    private static void SlideIntoPlace(Node obj, float offsetY, float delay, float time)
    {
        obj.MoveTo(obj.Position, time).Delayed(delay).Eased(Ease.OutCubic);
        obj.Y += offsetY;
    }

    private sealed class Shaker : Component
    {
        public Routine? running;

        protected override void Relink(NodeCopy copy) => running = null;
    }
}
