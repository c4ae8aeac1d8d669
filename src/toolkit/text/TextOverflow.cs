namespace Zlt20.Toolkit.Text;

/// <summary>Finds the texts that a layout has failed.</summary>
public static class TextOverflow
{
    private const float Tolerance = 1.5f;

    /// <summary>
    /// The shown labels whose letters leave their own box or one around it, that have no room for anything but the
    /// ellipsis, or that are cut short on a button. Any other text may end in an ellipsis.
    /// </summary>
    public static List<Label> Find(Stage stage)
    {
        stage.UpdateLayout();
        return [.. stage.ShownWidgets.OfType<Label>().Where(label => label.Text.Length > 0 && Overflows(label))];
    }

    private static bool Overflows(Label label)
    {
        var text = label.TextBounds;
        if (label.IsCut && (label.Parent?.Parent is Button || text.Width <= label.Style.Size))
        {
            return true;
        }

        foreach (var widget in label.SelfAndAncestors())
        {
            var box = SKRect.Inflate(widget.StageBounds, Tolerance, Tolerance);
            if (widget is ScrollView)
            {
                // Above and below, the text is only out of view. From here on, judge the part of the list that shows.
                // A list may reach past its place with a negative margin, which holds no text.
                var top = box.Top + Tolerance - Math.Min(0, widget.Margin.Top);
                var bottom = box.Bottom - Tolerance + Math.Min(0, widget.Margin.Bottom);
                text = new SKRect(text.Left, top, text.Right, bottom);
            }

            if (!box.Contains(text))
            {
                return true;
            }

            // A widget that has been moved on purpose takes its text with it.
            text.Offset(-widget.Offset.X, -widget.Offset.Y);
        }

        return false;
    }
}
