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

            var box = widget.LocalBounds;
            var beyond = new[] { box.Left - ink.Left, box.Top - ink.Top, ink.Right - box.Right, ink.Bottom - box.Bottom }
                .Max() - widget.Reach;
            if (beyond > Tolerance)
            {
                found.Add((widget, beyond));
            }
        }

        return found;
    }
}
