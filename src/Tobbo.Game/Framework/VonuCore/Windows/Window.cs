using Tobbo.Game.Framework.Startup;

namespace Tobbo.Game.Framework.VonuCore.Windows;

/// <summary>
/// A popup of the window manager. One that is on no node is a template; opening it builds a copy in the current language.
/// </summary>
public abstract class Window(string key) : Component
{
    public static Action<Window>? OnWindowOpenEvent;
    public static Action<Window>? OnWindowCloseEvent;

    public string openWindowSoundName = SoundNames.Tap;
    public string closeWindowSoundName = "";

    static Window() => Statics.OnReset(() => OnWindowOpenEvent = OnWindowCloseEvent = null);

    public string Key => key;

    /// <summary>False while there is nothing for the window to show.</summary>
    protected virtual bool CanOpen => true;

    /// <summary>The open copy; none if one is open already.</summary>
    public virtual Window? OpenWindow()
    {
        var manager = WindowManager.instance;
        if (manager.FindOpen(key) is not null || !CanOpen) return null;
        var copy = (Window)MemberwiseClone();
        var node = manager.Node.Add(new Node(key).Fill().With(Ui.Shade(), copy.Build()).With(copy));
        node.SiblingIndex = manager.ParentalControlTransform.SiblingIndex;
        WindowManager.Play(openWindowSoundName);
        OnWindowOpenEvent?.Invoke(copy);
        return copy;
    }

    /// <summary>The first half of closing; an override does its own part and ends with <see cref="CloseWindowEnd"/>.</summary>
    public virtual void CloseWindow()
    {
        OnWindowCloseEvent?.Invoke(this);
        if (closeWindowSoundName == "") closeWindowSoundName = SettingsManager.instance.ExtraSettings.defaultCloseWindowSound;
        WindowManager.Play(closeWindowSoundName);
    }

    public void CloseWindowEnd() => Node.Destroy();

    /// <summary>The window's panel, at most 1200 by 840 units so that it fits every screen.</summary>
    protected abstract Node Build();
}

/// <summary>A window that closes with no animation.</summary>
public abstract class PlainWindow(string key) : Window(key)
{
    public override void CloseWindow()
    {
        base.CloseWindow();
        CloseWindowEnd();
    }
}
