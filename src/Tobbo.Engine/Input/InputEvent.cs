namespace Tobbo.Engine.Input;

/// <summary>The keys that the game tells apart. Letters count only as shortcuts; typing arrives as text.</summary>
public enum Key { None, Escape, Enter, Tab, Backspace, Delete, Left, Right, Home, End, A, C, V, X }

/// <summary>Keys held with another; <see cref="Command"/> is whichever the system uses for shortcuts.</summary>
[Flags]
public enum KeyModifiers { None = 0, Shift = 1, Command = 2 }

/// <summary>Something that the host reports to the stage. Positions are window pixels from the top left.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Position) : InputEvent;

    /// <summary>The main button or the first finger went down or up.</summary>
    public sealed record PointerButton(Vector2 Position, bool Down) : InputEvent;

    /// <summary>Another finger went down or up while the first one rests on the screen.</summary>
    public sealed record FurtherFinger(Vector2 Position, bool Down) : InputEvent;

    /// <summary>Notches of the wheel: y is positive away from the user, x to the right.</summary>
    public sealed record Wheel(Vector2 Notches) : InputEvent;

    public sealed record KeyPressed(Key Key, KeyModifiers Modifiers = KeyModifiers.None, bool Repeat = false) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;

    /// <summary>The text that an input method is still putting together.</summary>
    public sealed record TextComposed(string Text) : InputEvent;

    /// <summary>The window was minimised, or came back.</summary>
    public sealed record Paused(bool IsPaused) : InputEvent;

    /// <summary>The user turned to this window, or to another.</summary>
    public sealed record Focused(bool HasFocus) : InputEvent;

    /// <summary>The system is running out of memory.</summary>
    public sealed record LowMemory : InputEvent;
}
