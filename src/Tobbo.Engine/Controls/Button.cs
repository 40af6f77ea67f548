namespace Tobbo.Engine.Controls;

/// <summary>A control that reports clicks. A copy starts without listeners.</summary>
public class Button : Control
{
    public Button(Action? clicked = null) => Clicked += clicked;

    public event Action? Clicked;

    /// <summary>Acts as if it had been clicked.</summary>
    public void Click()
    {
        if (Interactable) Clicked?.Invoke();
    }

    protected internal override void OnClick() => Click();

    protected internal override void Relink(NodeCopy copy)
    {
        base.Relink(copy);
        Clicked = null;
    }
}

/// <summary>A control that a click switches on or off.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised by a click, not by setting <see cref="IsOn"/>.</summary>
    public event Action<bool>? Switched;

    public bool IsOn { get; set; }

    protected internal override void OnClick()
    {
        if (!Interactable) return;
        IsOn = !IsOn;
        Switched?.Invoke(IsOn);
    }
}

/// <summary>A control whose value is picked by pressing or dragging along its width.</summary>
public sealed class Slider : Control, IDraggable
{
    /// <summary>Raised by the pointer, not by setting <see cref="Value"/>.</summary>
    public event Action<float>? Moved;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    public float Value
    {
        get => Math.Clamp(field, Min, Math.Max(Min, Max));
        set;
    }

    /// <summary>Where the value lies between the ends, from 0 to 1.</summary>
    public float Share => Max > Min ? (Value - Min) / (Max - Min) : 0;

    public bool BeginDrag(Vector2 travelled) => Interactable;

    public void Drag()
    {
        var before = Value;
        Value = float.Lerp(Min, Max, (Node.ScreenToLocal(Pointer.Position).X - Node.Rect.Min.X) / Node.Width);
        if (Value != before) Moved?.Invoke(Value);
    }

    public void EndDrag() { }

    protected internal override void OnPointerDown()
    {
        base.OnPointerDown();
        if (Interactable) Drag();
    }
}
