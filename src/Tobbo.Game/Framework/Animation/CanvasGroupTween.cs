namespace Tobbo.Game.Framework.Animation;

/// <summary>Lets a whole panel fade as one.</summary>
public sealed class CanvasGroupTween : Component, AnimationUtils.IGroupFadable
{
    public Node GetSceneObject() => Node;

    public void OnUpdateCanvasGroupFade(float value) => Node.Alpha = value;
}
