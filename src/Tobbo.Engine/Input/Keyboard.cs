namespace Tobbo.Engine.Input;

/// <summary>Whatever takes the typing while it has the focus.</summary>
public interface ITypingTarget
{
    Node Node { get; }

    void OnKey(Key key, KeyModifiers modifiers);

    void OnText(string text);

    void OnComposing(string text);

    void OnFocusLost();
}

/// <summary>The keys of this frame, and who gets the typing.</summary>
public static class Keyboard
{
    static Keyboard() => Statics.OnReset(() => (Focus, BackPressed) = (null, false));

    /// <summary>Whether the back key, Escape, went down in this frame.</summary>
    public static bool BackPressed { get; private set; }

    /// <summary>It is lost to a press elsewhere, and when its node is no longer shown.</summary>
    public static ITypingTarget? Focus { get; private set; }

    public static void GiveFocus(ITypingTarget? target)
    {
        if (target == Focus) return;
        var previous = Focus;
        Focus = target;
        Stage.Host.SetTypingArea(target?.Node.ScreenRect.Transformed(Screen.ToWindow));
        previous?.OnFocusLost();
    }

    internal static void BeginFrame()
    {
        BackPressed = false;
        if (Focus is { Node.IsShown: false }) GiveFocus(null);
    }

    internal static void Handle(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.KeyPressed { Key: Key.Escape } key:
                BackPressed |= !key.Repeat;
                break;
            case InputEvent.KeyPressed key:
                Focus?.OnKey(key.Key, key.Modifiers);
                break;
            case InputEvent.TextTyped typed:
                Focus?.OnText(typed.Text);
                break;
            case InputEvent.TextComposed composed:
                Focus?.OnComposing(composed.Text);
                break;
        }
    }
}
