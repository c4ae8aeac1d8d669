namespace Zlt20.Toolkit.Input;

/// <param name="Position">In the coordinates of the widget that gets the event.</param>
/// <param name="Clicks">2 for the second press of a double click, and so on.</param>
public readonly record struct PointerEvent(SKPoint Position, int Clicks = 1, bool Shift = false);

public enum PointerShape
{
    Arrow,
    Hand,
    Text,
}
