namespace Zlt20.Toolkit.Drawing;

/// <summary>
/// A widget that hides the whole window, such as a full-window picture, so that nothing under it need be drawn and
/// the window need not be cleared.
/// </summary>
internal static class WindowCover
{
    /// <summary>
    /// Finds the last widget drawn that hides the whole window. It is looked for only among widgets that fill the
    /// window from its corner and are neither faded, turned nor clipped, so that no rounding leaves a pixel uncovered.
    /// </summary>
    /// <param name="path">Filled with the path from the window to the widget found.</param>
    public static bool Find(Widget window, SKSizeI pixels, List<Widget> path)
    {
        var pixelsPerPoint = window.Stage!.PixelsPerPoint;
        path.Clear();
        path.Add(window);
        return Search(window);

        bool Search(Widget widget)
        {
            for (var i = widget.Children.Count - 1; i >= 0; i--)
            {
                var child = widget.Children[i];
                if (child is { IsPresent: true, Alpha: 1, Scale: 1, Rotation: 0, Clips: false }
                    && child.Origin == default
                    && child.Bounds.Width * pixelsPerPoint >= pixels.Width
                    && child.Bounds.Height * pixelsPerPoint >= pixels.Height)
                {
                    path.Add(child);
                    if (Search(child) || child.IsOpaque)
                    {
                        return true;
                    }

                    path.RemoveAt(path.Count - 1);
                }
            }

            return false;
        }
    }
}
