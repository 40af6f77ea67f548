namespace Tobbo.Engine.Controls;

/// <summary>Moves a child that is larger than its node along one axis, by drag and wheel. Add a <see cref="Mask"/> to cut it off.</summary>
public class ScrollView : PointerTarget, IDraggable, IWheelTarget
{
    private const float Friction = 3.2f, SpringBack = 14, WheelStep = 170, WheelEasing = 16, Resistance = 0.35f, SlowestGlide = 8;

    private float grabbedOffset, grabbedAt, lastOffset, wheelRest;

    public required Node Content { get; set; }

    public bool Horizontal { get; init; }

    /// <summary>Whether the pointer may scroll it; code always can.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>How fast <see cref="Offset"/> is changing, in units a second.</summary>
    public float Velocity { get; private set; }

    /// <summary>How far the content can travel.</summary>
    public float Range => Math.Max(0, Along(Content.Size * Content.Scale - Node.Size));

    /// <summary>How far the view is from the content's left or top end.</summary>
    public float Offset
    {
        get
        {
            var content = Content.Rect.Transformed(Content.LocalMatrix);
            return Horizontal ? Node.Rect.Min.X - content.Min.X : content.Max.Y - Node.Rect.Max.Y;
        }
        set => Content.Position += (value - Offset) * (Horizontal ? -Vector2.UnitX : Vector2.UnitY);
    }

    /// <summary>From 0 at the left end to 1 at the right; from 0 at the bottom to 1 at the top.</summary>
    public float NormalizedPosition
    {
        get => Flipped(Range > 0 ? Offset / Range : 0);
        set
        {
            StopMoving();
            Offset = Flipped(Math.Clamp(value, 0, 1)) * Range;
        }
    }

    private float PointerOffset => Along(Node.ScreenToLocal(Pointer.Position) * new Vector2(-1, 1));

    public void StopMoving() => Velocity = wheelRest = 0;

    public virtual bool BeginDrag(Vector2 travelled)
    {
        var across = Math.Abs(travelled.X) > Math.Abs(travelled.Y) != Horizontal;
        if (!Interactable || Range <= 0 || (across && Node.Parent?.GetAbove<IDraggable>() is not null)) return false;
        StopMoving();
        (IsDragging, grabbedOffset, lastOffset, grabbedAt) = (true, Offset, Offset, PointerOffset);
        return true;
    }

    public void Drag()
    {
        var wanted = grabbedOffset + PointerOffset - grabbedAt;
        Offset = float.Lerp(Clamped(wanted), wanted, Resistance);
    }

    public virtual void EndDrag() => IsDragging = false;

    public virtual void OnWheel(Vector2 notches)
    {
        if (!Interactable || IsDragging) return;
        Velocity = 0;
        wheelRest = Clamped(Offset + wheelRest + (notches.X - notches.Y) * WheelStep) - Offset;
    }

    protected internal override void OnPointerDown() => StopMoving();

    protected internal override void Relink(NodeCopy copy) => Content = copy.Of(Content);

    protected override void OnLateUpdate()
    {
        if (Clock.Delta <= 0) return;
        if (IsDragging)
        {
            Velocity = float.Lerp(Velocity, (Offset - lastOffset) / Clock.Delta, Share(20));
            lastOffset = Offset;
            return;
        }
        Coast();
    }

    /// <summary>One frame of moving on its own.</summary>
    protected virtual void Coast()
    {
        var wheelStep = Math.Abs(wheelRest) < 0.5f ? wheelRest : wheelRest * Share(WheelEasing);
        wheelRest -= wheelStep;
        var offset = Offset + wheelStep + Velocity * Clock.Delta;
        var overshoot = offset - Clamped(offset);
        Velocity = Math.Abs(Velocity) < SlowestGlide ? 0 : Velocity * (1 - Share(overshoot == 0 ? Friction : 2 * SpringBack));
        offset -= Math.Abs(overshoot) < 0.5f || Range <= 0 ? overshoot : overshoot * Share(SpringBack);
        if (offset != Offset) Offset = offset;
    }

    // The share of a gap that an approach at this rate closes in this frame.
    private static float Share(float rate) => 1 - MathF.Exp(-rate * Clock.Delta);

    private float Clamped(float offset) => Math.Clamp(offset, 0, Range);

    private float Flipped(float share) => Horizontal ? share : 1 - share;

    private float Along(Vector2 vector) => Horizontal ? vector.X : vector.Y;
}
