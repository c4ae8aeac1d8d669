namespace Zlt20.Toolkit.Drawing;

/// <summary>Finds the widgets that draw further past their box than their reach says.</summary>
public static class DrawingReach
{
    /// <summary>Less than this is the rounding of a shape's bounds, not a drawing out of place.</summary>
    private const float Tolerance = 0.5f;

    /// <summary>
    /// The shown widgets whose own drawing falls outside their box grown by their <see cref="Widget.Reach"/>, with how
    /// many points further out it goes. When such a widget changes, the part outside is left on the screen as it was.
    /// </summary>
    public static List<(Widget Widget, float Beyond)> Find(Stage stage)
    {
        stage.UpdateLayout();
        var found = new List<(Widget, float)>();
        foreach (var widget in stage.ShownWidgets)
        {
            var ink = widget.OwnInk();
            if (ink.IsEmpty)
            {
                continue;
            }

            var beyond = Past(ink, widget.LocalBounds) - widget.Reach;
            if (beyond > Tolerance)
            {
                found.Add((widget, beyond));
            }
        }

        return found;
    }

    /// <summary>
    /// How far a drawing falls outside a box, on the side where it falls furthest; none when it lies inside.
    /// </summary>
    internal static float Past(SKRect drawing, SKRect box) => Math.Max(
        0,
        Math.Max(
            Math.Max(box.Left - drawing.Left, drawing.Right - box.Right),
            Math.Max(box.Top - drawing.Top, drawing.Bottom - box.Bottom)));
}
