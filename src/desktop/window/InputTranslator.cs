/*
 * Routes each SDL event to the stage's pointer or keyboard, converting mouse positions from window
 * units to points and key codes to the stage's own keys. An event that matches no case changes
 * nothing on the stage. Either way, handling ends by matching the window's text input to the
 * focused field.
 */
namespace Zlt20.Desktop.Window;

/// <summary>Turns the system's mouse and keyboard events into the stage's.</summary>
internal sealed class InputTranslator(GameWindow window, Stage stage)
{
    public void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                stage.Pointer.Move(ToPoints(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // SDL's mouse button event carries no modifier keys, so Shift is read from the
                // keyboard's present state.
                var shift = (SDL_GetModState() & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
                stage.Pointer.Down(ToPoints(e.button.x, e.button.y), e.button.clicks, shift);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Pointer.Up(ToPoints(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // SDL counts scrolling up as positive; the sign is turned, so one notch up reaches
                // the stage as -1.
                stage.Pointer.Wheel(-e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                stage.Pointer.Leave();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                stage.Pointer.Cancel();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when ToKey(e.key.key) is { } key:
                stage.Keyboard.Press(ToPress(key, e.key));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                stage.Keyboard.Type(e.text.GetText() ?? "");
                break;
        }

        // Runs after every event, since any may have moved the focus; AcceptText returns at once
        // while the field's bounds are the same.
        FollowFocus();
    }

    /// <summary>Asks for typed text exactly while a text field has the focus.</summary>
    public void FollowFocus() => window.AcceptText((stage.Keyboard.Focused as TextField)?.StageBounds);

    private static KeyPress ToPress(Key key, SDL_KeyboardEvent e)
    {
        // Windows reports AltGr as Control with Alt, and what is typed with it is a letter, not a shortcut.
        var command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        // Ctrl+V gives true, Ctrl+Alt+V false, though the press is still passed on.
        var control = (e.mod & command) != 0 && (e.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        return new KeyPress(key, (e.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0, control, e.repeat);
    }

    /// <summary>
    /// A key missing here gives null, which fails the guard in Handle, so a new shortcut needs its
    /// key added. Typed characters arrive separately, as text events.
    /// </summary>
    private static Key? ToKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_PAGEUP => Key.PageUp,
        SDL_Keycode.SDLK_PAGEDOWN => Key.PageDown,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_X => Key.X,
        _ => null,
    };

    /// <summary>
    /// With 2 units per point, a mouse at (300, 200) is at point (150, 100). The ratio is read
    /// afresh because resizing can change it.
    /// </summary>
    private SKPoint ToPoints(float x, float y) => new(x / window.UnitsPerPoint, y / window.UnitsPerPoint);
}
