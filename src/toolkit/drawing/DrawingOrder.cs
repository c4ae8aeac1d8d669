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
    /// Whether a modal widget among those that count begins after a widget: within it, or in a later child of one of
    /// its ancestors, which are taken to count. Only what follows the widget is visited.
    /// </summary>
    public static bool HasModalAfter(Widget widget, Func<Widget, bool> counts)
    {
        for (var i = 0; i < widget.Children.Count; i++)
        {
            if (LastModal(widget.Children[i], counts) is not null)
            {
                return true;
            }
        }

        for (var (child, parent) = (widget, widget.Parent); parent is not null; (child, parent) = (parent, parent.Parent))
        {
            var siblings = parent.Children;
            for (var i = siblings.Count - 1; i >= 0 && siblings[i] != child; i--)
            {
                if (LastModal(siblings[i], counts) is not null)
                {
                    return true;
                }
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
