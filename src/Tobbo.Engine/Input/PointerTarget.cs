namespace Tobbo.Engine.Input;

/// <summary>Makes its node's rectangle catch the pointer, so that nothing behind it does. Graphics alone never do.</summary>
public abstract class PointerTarget : Component
{
    /// <summary>How far beyond the rectangle it still catches, in the node's units.</summary>
    public float HitMargin { get; set; }

    /// <summary>Whether the pointer shows a hand over it.</summary>
    public virtual bool ShowsHand => false;

    protected internal virtual void OnPointerEnter() { }

    protected internal virtual void OnPointerExit() { }

    protected internal virtual void OnPointerDown() { }

    /// <summary>Follows every <see cref="OnPointerDown"/>, wherever the pointer is by then, and also when a drag takes it away.</summary>
    protected internal virtual void OnPointerUp() { }

    /// <summary>Pressed and released on it, with no drag between.</summary>
    protected internal virtual void OnClick() { }
}

/// <summary>A target that only swallows the pointer: the backing of an overlay.</summary>
public sealed class Blocker : PointerTarget;

/// <summary>Gets the drags that begin on a pointer target on its node or below it.</summary>
public interface IDraggable
{
    /// <summary>Asked once the pointer has travelled a little; refusing passes the drag to the next one up the tree.</summary>
    bool BeginDrag(Vector2 travelled);

    void Drag();

    void EndDrag();
}

/// <summary>Gets the wheel while the pointer is over a target on its node or below it.</summary>
public interface IWheelTarget
{
    void OnWheel(Vector2 notches);
}
