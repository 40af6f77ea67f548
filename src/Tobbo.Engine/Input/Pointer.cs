namespace Tobbo.Engine.Input;

/// <summary>The mouse or the first finger: where it is, and which target hears of it.</summary>
public static class Pointer
{
    // Small hands wobble; a press has to travel this far before it stops being a click.
    private const float DragThreshold = 22;

    private static PointerTarget? pressed;
    private static IDraggable? dragged;
    private static bool dragRefused;

    static Pointer() => Statics.OnReset(() =>
    {
        (pressed, dragged, Hovered, IsDown) = (null, null, null, false);
        MultiTouch = WasCancelled = false;
        Position = new Vector2(-1);
    });

    /// <summary>Whether a further finger can tap too; it then takes the pointer from the first.</summary>
    public static bool MultiTouch { get; set; }

    /// <summary>In screen units.</summary>
    public static Vector2 Position { get; private set; } = new(-1);

    /// <summary>Where it last went down, in screen units.</summary>
    public static Vector2 PressPosition { get; private set; }

    public static bool IsDown { get; private set; }

    /// <summary>Whether the last press was broken off rather than let go: by a minimised window, or a further finger.</summary>
    public static bool WasCancelled { get; private set; }

    /// <summary>The foremost target under it.</summary>
    public static PointerTarget? Hovered { get; private set; }

    /// <summary>The target that a press at that screen point would reach now.</summary>
    public static PointerTarget? TargetAt(Vector2 point) => DisplayList.TargetNow(point);

    /// <summary>Things move under a resting pointer too; the list of the last drawn frame is good enough for that.</summary>
    internal static void RefreshHover() => Hover(DisplayList.TargetAt(Position));

    internal static void MoveTo(Vector2 position)
    {
        Position = position;
        if (!IsDown) return;
        if (dragged is null && !dragRefused && Vector2.Distance(Position, PressPosition) > DragThreshold) BeginDrag();
        if (dragged is Component { IsRunning: true }) dragged.Drag();
    }

    internal static void Press()
    {
        if (IsDown) Release(click: false);
        Hover(TargetAt(Position));
        (IsDown, PressPosition, pressed, dragRefused) = (true, Position, Hovered, false);
        if (Keyboard.Focus is { } focus && pressed?.Node.IsWithin(focus.Node) != true) Keyboard.GiveFocus(null);
        pressed?.OnPointerDown();
    }

    internal static void Release(bool click)
    {
        if (!IsDown) return;
        Hover(click ? TargetAt(Position) : null);
        var (target, drag) = (pressed, dragged);
        (IsDown, WasCancelled, pressed, dragged) = (false, !click, null, null);
        if (drag is Component { IsGone: false }) drag.EndDrag();
        if (!target.Exists()) return;
        target.OnPointerUp();
        if (drag is null && target == Hovered && target.IsRunning) target.OnClick();
    }

    internal static void Turn(Vector2 notches) => TargetAt(Position)?.Node.GetAbove<IWheelTarget>()?.OnWheel(notches);

    private static void BeginDrag()
    {
        for (var node = pressed?.Node; node is not null; node = node.Parent)
        {
            if (node.Get<IDraggable>() is not { } candidate || candidate is Component { IsRunning: false }) continue;
            if (!candidate.BeginDrag(Position - PressPosition)) continue;
            dragged = candidate;
            if (node == pressed!.Node) return;
            var robbed = pressed;
            pressed = null;
            robbed.OnPointerUp();
            return;
        }
        dragRefused = true;
    }

    private static void Hover(PointerTarget? target)
    {
        if (target == Hovered) return;
        var previous = Hovered;
        Hovered = target;
        if (previous.Exists()) previous.OnPointerExit();
        target?.OnPointerEnter();
    }
}
