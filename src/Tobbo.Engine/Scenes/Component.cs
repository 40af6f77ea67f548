using System.Diagnostics.CodeAnalysis;

namespace Tobbo.Engine.Scenes;

/// <summary>A piece of looks or behaviour on a node.</summary>
public abstract class Component
{
    private bool created;
    private bool ended;

    public Node Node { get; internal set; } = null!;

    /// <summary>Whether the component, or its node, has been destroyed. Its fields stay readable.</summary>
    public bool IsGone => ended || Node is { IsGone: true };

    /// <summary>The component's own switch; while it is off it is neither drawn nor updated.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null) Refresh();
        }
    } = true;

    /// <summary>Whether it is enabled on a node that is shown.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Takes the component off its node at once.</summary>
    public void Remove()
    {
        End();
        if (Node.components.Remove(this) && this is Layout) Node.CountLayouts(-1);
    }

    /// <summary>Runs a step routine up to its first wait, and the rest in later frames for as long as the component lives.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Calls <paramref name="action"/> after the delay, unless the component has gone by then.</summary>
    public Routine After(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines() => Routine.StopAll(this);

    /// <summary>Runs once, at once, when the node is first shown; the components below it have had their turn.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs after <see cref="OnCreate"/>, and whenever the component runs again after a break.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the component's first update and first draw, in order of creation.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs each frame after all updates and tweens: the place for whatever follows something else.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs once at the end, if <see cref="OnCreate"/> ran.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>
    /// Runs on a fresh copy, whose fields still hold the original's values: point them at their twins with
    /// <see cref="NodeCopy.Of(Node)"/>, and give the copy its own lists.
    /// </summary>
    protected internal virtual void Relink(NodeCopy copy) { }

    internal Component Duplicate()
    {
        var twin = (Component)MemberwiseClone();
        twin.created = twin.ended = twin.HasStarted = twin.IsRunning = false;
        return twin;
    }

    internal void Refresh()
    {
        if (ended) return;
        if (!created && Node.IsShown)
        {
            created = true;
            Lifecycle.Enrol(this);
            Call(static c => c.OnCreate());
        }
        SetRunning(!ended && Enabled && Node.IsShown);
    }

    internal bool TryStart()
    {
        if (HasStarted || !IsRunning) return false;
        HasStarted = true;
        Call(static c => c.OnStart());
        return true;
    }

    internal void Update() => Call(static c => c.OnUpdate());

    internal void LateUpdate() => Call(static c => c.OnLateUpdate());

    internal void End()
    {
        if (ended) return;
        SetRunning(false);
        if (created) Call(static c => c.OnDestroy());
        ended = true;
        Lifecycle.Ended();
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning) return;
        IsRunning = running;
        Call(running ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    private void Call(Action<Component> step)
    {
        try
        {
            step(this);
        }
        catch (Exception exception)
        {
            Log.Error($"{GetType().Name} on {Node} failed.", exception);
        }
    }
}

/// <summary>Tests for a reference that may be empty or may point at something destroyed.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsGone: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsGone: false };
}
