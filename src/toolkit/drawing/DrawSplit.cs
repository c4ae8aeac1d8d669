namespace Zlt20.Toolkit.Drawing;

/// <summary>
/// Divides the drawing of the window at one widget. Beneath lies everything drawn before the widget; above lie the
/// widget and everything drawn after it. Along the path from the window to the widget, each ancestor draws only its
/// own side, and off the path a widget draws whole or not at all. The default divides nothing.
/// </summary>
/// <param name="Path">From the window down to the widget where the drawing divides.</param>
/// <param name="Depth">Where on the path the widget being drawn stands.</param>
internal readonly record struct DrawSplit(IReadOnlyList<Widget>? Path, int Depth, bool Beneath)
{
    public Widget Widget => Path![Depth];

    /// <summary>Whether the widget being drawn is the one where the drawing divides.</summary>
    public bool EndsHere => Path is not null && Depth == Path.Count - 1;

    public bool IsAbove => Path is not null && !Beneath;

    public DrawSplit Deeper() => this with { Depth = Depth + 1 };
}
