namespace Zlt20.Toolkit.Input;

/// <summary>The keys that widgets act on. Letters arrive as text; these few are here for their shortcuts.</summary>
public enum Key
{
    Escape,
    Tab,
    Enter,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    PageUp,
    PageDown,
    A,
    C,
    V,
    X,
}

/// <param name="Control">Control, or Command on a Mac.</param>
/// <param name="IsRepeat">Whether this comes from holding the key down.</param>
public readonly record struct KeyPress(Key Key, bool Shift = false, bool Control = false, bool IsRepeat = false);
