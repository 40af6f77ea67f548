namespace Tobbo.Game.Framework.Components;

/// <summary>A button that runs an action when it enters a state: how every button of the kit sinks and rises.</summary>
public sealed class StateHookableButton(Action? clicked = null) : Button(clicked)
{
    private const int States = (int)ControlState.Disabled + 1;

    // One action for each state, at the state's number. A dictionary keyed by state would be compiled on the first press.
    public Action?[] statesActions = new Action?[States];
    public bool canTransitionToSelf;
    public ControlState lastState;

    public void SetStatesActions(Action? onDisabled, Action? onHighlighted, Action? onNormal, Action? onPressed)
    {
        statesActions[(int)ControlState.Disabled] = onDisabled;
        statesActions[(int)ControlState.Highlighted] = onHighlighted;
        statesActions[(int)ControlState.Normal] = onNormal;
        statesActions[(int)ControlState.Pressed] = onPressed;
    }

    protected override void OnStateChanged(ControlState state)
    {
        base.OnStateChanged(state);
        if (!canTransitionToSelf && state == lastState) return;
        statesActions[(int)state]?.Invoke();
        lastState = State;
    }

    protected override void Relink(NodeCopy copy)
    {
        base.Relink(copy);
        statesActions = new Action?[States];
    }
}

/// <summary>Hands its actions to the button on its node.</summary>
public class StateHookSetter : Component
{
    public Action? onNormal;
    public Action? onPressed;
    public Action? onHighlighted;
    public Action? onDisabled;

    protected override void OnStart()
    {
        var button = Node.Need<StateHookableButton>();
        button.SetStatesActions(onDisabled, onHighlighted, onNormal, onPressed);
        if (button.State != ControlState.Normal) button.statesActions[(int)button.State]?.Invoke();
    }
}
