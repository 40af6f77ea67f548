namespace Tobbo.Game.Framework;

/// <summary>A component that exists once, lives for the whole run and is reached through <see cref="instance"/>.</summary>
public abstract class Manager<T> : Component where T : Manager<T>
{
    public static T instance = null!;

    static Manager() => Statics.OnReset(() => instance = null!);

    /// <summary>The creation step of the one that became <see cref="instance"/>.</summary>
    protected virtual void OnSetUp() { }

    /// <summary>Undoes <see cref="OnSetUp"/> at the end of the run.</summary>
    protected virtual void OnTearDown() { }

    /// <summary>The creation step of a second copy, which then destroys itself without ever starting.</summary>
    protected virtual void OnDuplicate() { }

    protected sealed override void OnCreate()
    {
        if (instance.Exists() && instance != this)
        {
            OnDuplicate();
            Enabled = false;
            Node.Destroy();
            return;
        }
        instance = (T)this;
        Node.Persist();
        OnSetUp();
    }

    protected sealed override void OnDestroy()
    {
        if (instance == this) OnTearDown();
    }
}
