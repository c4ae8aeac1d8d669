namespace Zlt20.Toolkit.Drawing;

/// <summary>The order in which widgets are drawn: a parent before its children, and children back to front.</summary>
internal static class DrawingOrder
{
    /// <summary>Whether the widget at the end of a path is drawn after the one at the end of another begins.</summary>
    /// <remarks>Both paths start at the same root. A widget is drawn after its ancestors begin, and so after itself.</remarks>
    public static bool IsDrawnAfter(List<Widget> path, List<Widget> other)
    {
        for (var i = 1; i < Math.Min(path.Count, other.Count); i++)
        {
            if (path[i] != other[i])
            {
                var children = path[i - 1].Children;
                return children.TakeWhile(child => child != path[i]).Contains(other[i]);
            }
        }

        return path.Count >= other.Count;
    }

    /// <summary>
    /// Whether a modal widget among those that count begins after the widget at the end of a path: within it, or in a
    /// later child of one of the path's widgets, which are taken to count. Only what follows the path is visited.
    /// </summary>
    public static bool HasModalAfter(List<Widget> path, Func<Widget, bool> counts)
    {
        if (path[^1].Children.Any(child => LastModal(child, counts) is not null))
        {
            return true;
        }

        for (var i = path.Count - 1; i > 0; i--)
        {
            var later = path[i - 1].Children.SkipWhile(child => child != path[i]).Skip(1);
            if (later.Any(child => LastModal(child, counts) is not null))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The modal widget drawn last among those that count, together with all their ancestors. The search goes back to
    /// front, so it seldom visits what lies beneath, and it passes over every branch that holds no modal widget.
    /// </summary>
    public static Widget? LastModal(Widget widget, Func<Widget, bool> counts)
    {
        if (widget.ModalsWithin == 0 || !counts(widget))
        {
            return null;
        }

        for (var i = widget.Children.Count - 1; i >= 0; i--)
        {
            if (LastModal(widget.Children[i], counts) is { } modal)
            {
                return modal;
            }
        }

        return widget.IsModal ? widget : null;
    }
}
