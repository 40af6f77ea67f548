using static SDL.SDL_EventType;

namespace Tobbo.Desktop;

/// <summary>Turns SDL's events into the engine's. SDL reports the first finger on a touch screen as a mouse.</summary>
internal sealed class InputTranslation
{
    // Quicker than any finger can press again.
    private const ulong EchoNanoseconds = 30_000_000;

    private static readonly InputEvent PointerGone = new InputEvent.PointerMoved(new Vector2(-1));

    private static readonly Dictionary<uint, Key> Keys = new()
    {
        [SDLK_ESCAPE] = Key.Escape, [SDLK_AC_BACK] = Key.Escape, [SDLK_RETURN] = Key.Enter, [SDLK_KP_ENTER] = Key.Enter,
        [SDLK_TAB] = Key.Tab, [SDLK_BACKSPACE] = Key.Backspace, [SDLK_DELETE] = Key.Delete,
        [SDLK_LEFT] = Key.Left, [SDLK_RIGHT] = Key.Right, [SDLK_HOME] = Key.Home, [SDLK_END] = Key.End,
        [SDLK_A] = Key.A, [SDLK_C] = Key.C, [SDLK_V] = Key.V, [SDLK_X] = Key.X,
    };

    private ulong lastRelease;
    private SDL_FingerID? firstFinger;

    /// <param name="density">Pixels to one unit of SDL's window coordinates.</param>
    /// <param name="pixels">The size of the window.</param>
    public InputEvent[] Of(SDL_Event happened, float density, Vector2 pixels) => happened.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => [new InputEvent.PointerMoved(new Vector2(happened.motion.x, happened.motion.y) * density)],
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP => Button(happened.button, density),
        SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => Finger(happened.tfinger, pixels),
        SDL_EVENT_MOUSE_WHEEL => [new InputEvent.Wheel(new Vector2(happened.wheel.x, happened.wheel.y))],
        SDL_EVENT_WINDOW_MOUSE_LEAVE when !Engine.Input.Pointer.IsDown => [PointerGone],
        SDL_EVENT_KEY_DOWN when Keys.TryGetValue((uint)happened.key.key, out var key) =>
            [new InputEvent.KeyPressed(key, Modifiers(happened.key.mod), happened.key.repeat)],
        SDL_EVENT_TEXT_INPUT => [new InputEvent.TextTyped(happened.text.GetText() ?? "")],
        SDL_EVENT_TEXT_EDITING => [new InputEvent.TextComposed(happened.edit.GetText() ?? "")],
        SDL_EVENT_WINDOW_MINIMIZED => [new InputEvent.Paused(true)],
        SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED => [new InputEvent.Paused(false)],
        SDL_EVENT_WINDOW_FOCUS_GAINED => [new InputEvent.Paused(false), new InputEvent.Focused(true)],
        SDL_EVENT_WINDOW_FOCUS_LOST => [new InputEvent.Focused(false)],
        SDL_EVENT_LOW_MEMORY => [new InputEvent.LowMemory()],
        _ => [],
    };

    private InputEvent[] Button(SDL_MouseButtonEvent button, float density)
    {
        if (button.Button != SDLButton.SDL_BUTTON_LEFT) return [];

        // Some X11 window managers replay each click, so a very short one, such as a tap on a touchpad, arrives twice.
        if (button.down && button.clicks > 1 && button.timestamp - lastRelease < EchoNanoseconds) return [];
        if (!button.down) lastRelease = button.timestamp;
        var input = new InputEvent.PointerButton(new Vector2(button.x, button.y) * density, button.down);

        // A lifted finger hovers over nothing.
        return button.which == SDL_TOUCH_MOUSEID && !input.Down ? [input, PointerGone] : [input];
    }

    private InputEvent[] Finger(SDL_TouchFingerEvent finger, Vector2 pixels)
    {
        var down = finger.type == SDL_EVENT_FINGER_DOWN;
        if (down) firstFinger ??= finger.fingerID;
        if (finger.fingerID != firstFinger) return [new InputEvent.FurtherFinger(new Vector2(finger.x, finger.y) * pixels, down)];
        if (!down) firstFinger = null;
        return [];
    }

    private static KeyModifiers Modifiers(SDL_Keymod held)
    {
        // With Alt too, Control is how Windows reports the key that types letters such as "ą".
        var command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        return ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None)
            | ((held & command) != 0 && (held & SDL_Keymod.SDL_KMOD_ALT) == 0 ? KeyModifiers.Command : KeyModifiers.None);
    }
}
