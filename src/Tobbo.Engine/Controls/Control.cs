namespace Tobbo.Engine.Controls;

/// <summary>What a control shows of the pointer.</summary>
public enum ControlState { Normal, Highlighted, Pressed, Selected, Disabled }

/// <summary>Something to press, which keeps track of its state. Overrides of the pointer calls must call the base.</summary>
public abstract class Control : PointerTarget
{
    private bool hovered;
    private bool held;

    public event Action<ControlState>? StateChanged;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    public ControlState State { get; private set; }

    /// <summary>Whether a press that began on it is still held.</summary>
    public bool IsPressed => held && Interactable;

    public override bool ShowsHand => Interactable;

    protected virtual void OnStateChanged(ControlState state) => StateChanged?.Invoke(state);

    protected internal override void OnPointerEnter() => Track(true, held);

    protected internal override void OnPointerExit() => Track(false, held);

    protected internal override void OnPointerDown() => Track(true, true);

    protected internal override void OnPointerUp() => Track(hovered, false);

    protected override void OnDisable() => Track(false, false);

    protected internal override void Relink(NodeCopy copy) => (StateChanged, hovered, held) = (null, false, false);

    private void Track(bool isHovered, bool isHeld)
    {
        (hovered, held) = (isHovered, isHeld);
        RefreshState();
    }

    private void RefreshState()
    {
        var state = !Interactable ? ControlState.Disabled
            : !hovered ? ControlState.Normal
            : held ? ControlState.Pressed : ControlState.Highlighted;
        if (state != State) OnStateChanged(State = state);
    }
}
