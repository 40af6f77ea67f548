namespace Tobbo.Game.Framework.Components;

/// <summary>A button that runs an action when it enters a state: how every button of the kit sinks and rises.</summary>
public sealed class StateHookableButton(Action? clicked = null) : Button(clicked)
{
    public Dictionary<ControlState, Action?> statesActions = [];
    public bool canTransitionToSelf;
    public ControlState lastState;

    public void SetStatesActions(Action? onDisabled, Action? onHighlighted, Action? onNormal, Action? onPressed)
    {
        statesActions[ControlState.Disabled] = onDisabled;
        statesActions[ControlState.Highlighted] = onHighlighted;
        statesActions[ControlState.Normal] = onNormal;
        statesActions[ControlState.Pressed] = onPressed;
    }

    protected override void OnStateChanged(ControlState state)
    {
        base.OnStateChanged(state);
        if (!canTransitionToSelf && state == lastState) return;
        statesActions.GetValueOrDefault(state)?.Invoke();
        lastState = State;
    }

    protected override void Relink(NodeCopy copy)
    {
        base.Relink(copy);
        statesActions = [];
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
        if (button.State != ControlState.Normal) button.statesActions.GetValueOrDefault(button.State)?.Invoke();
    }
}
