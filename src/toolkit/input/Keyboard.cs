namespace Zlt20.Toolkit.Input;

/// <summary>Takes keys and typed text from the host, and keeps the focus.</summary>
public sealed class Keyboard
{
    private const float RingWidth = 2;

    private readonly Stage stage;

    /// <summary>The stop that Tab came to last under each modal widget, from the lowest to the topmost.</summary>
    private readonly List<(Widget Modal, int Stop)> trail = [];
    private bool showsRing;

    internal Keyboard(Stage stage) => this.stage = stage;

    public Widget? Focused { get; private set; }

    /// <summary>
    /// Offers a key to the focused widget and its ancestors, then to the list under the pointer, and last as a
    /// shortcut. Escape, Enter and Space act once however long they are held.
    /// </summary>
    public void Press(KeyPress press) => stage.Invoke(() =>
    {
        if (press is { IsRepeat: true, Key: Key.Escape or Key.Enter or Key.Space })
        {
            return;
        }

        stage.UpdateLayout();
        stage.Tooltips.Dismiss();
        DropUnreachableFocus();
        if (press.Key == Key.Tab)
        {
            MoveFocus(press.Shift ? -1 : 1);
            return;
        }

        var reachable = stage.ReachableWidgets();
        var nearby = (Focused?.SelfAndAncestors() ?? []).Concat(stage.Pointer.Hovered.OfType<ScrollView>());
        _ = nearby.Where(reachable.Contains).ToList().Exists(widget => widget.OnKey(press))
            || Enumerable.Reverse(reachable).Any(widget => widget.OnShortcut(press));
    });

    public void Type(string text) => stage.Invoke(() =>
    {
        DropUnreachableFocus();
        Focused?.OnTextInput(text);
    });

    public void Focus(Widget? widget)
    {
        if (widget == Focused)
        {
            return;
        }

        var before = Focused;
        Focused = widget;
        before?.OnFocusChanged();
        widget?.OnFocusChanged();
        stage.RequestFrame();
    }

    /// <summary>
    /// Moves the focus to the next or previous widget that takes it, round and round. A focus that was lost, to a sheet
    /// or with a list that was filled anew, comes back to the place where it was.
    /// </summary>
    internal void MoveFocus(int step)
    {
        var reachable = stage.ReachableWidgets();
        var stops = reachable.FindAll(widget => widget.TakesFocus);
        if (stops.Count == 0)
        {
            return;
        }

        var modal = reachable[0];
        var resumed = ReturnTo(modal) ?? (step > 0 ? 0 : stops.Count);
        var current = Focused is null ? -1 : stops.IndexOf(Focused);
        var stop = current < 0 ? Math.Min(resumed, stops.Count - 1) : (current + step + stops.Count) % stops.Count;
        trail.Add((modal, stop));

        var next = stops[stop];
        showsRing = true;
        Focus(next);
        next.ScrollIntoView();
        stage.Tooltips.PointAt(string.IsNullOrEmpty(next.Tooltip) ? null : next);
        stage.RequestFrame();
    }

    internal void PointerPressed(List<Widget> under)
    {
        trail.Clear();
        if (showsRing)
        {
            showsRing = false;
            stage.RequestFrame();
        }

        if (Focused is not null && !under.Contains(Focused))
        {
            Focus(null);
        }
    }

    internal void DropUnreachableFocus()
    {
        if (Focused is not null && !stage.IsReachable(Focused))
        {
            Focus(null);
        }
    }

    internal void DrawFocusRing(SKCanvas canvas)
    {
        if (FindRing() is not (var box, var radius, var clip))
        {
            return;
        }

        canvas.Save();
        canvas.ClipRect(clip);
        canvas.StrokeBox(box, radius, new Border(stage.Style.FocusHalo, 2 * RingWidth));
        canvas.StrokeBox(box, radius, new Border(stage.Style.FocusRing, RingWidth));
        canvas.Restore();
    }

    /// <summary>The part of the window, in points, that the focus ring covers; empty when none is shown.</summary>
    internal SKRect FocusRingArea() => FindRing() is (var box, _, var clip) ? SKRect.Intersect(box, clip) : SKRect.Empty;

    private (SKRect Box, Corners Radius, SKRect Clip)? FindRing()
    {
        // A text field shows its focus by its own border and caret.
        if (!showsRing || Focused is not { IsShown: true, Cursor: not PointerShape.Text } widget)
        {
            return null;
        }

        // The ring goes round the widget, or inside it where a list or card would cut it off.
        const float Reach = 2 * RingWidth;
        var clip = widget.SelfAndAncestors().Skip(1).Where(ancestor => ancestor.Clips)
            .Aggregate(SKRect.Create(stage.Size), (area, ancestor) => SKRect.Intersect(area, ancestor.StageBounds));
        var outset = clip.Contains(SKRect.Inflate(widget.StageBounds, Reach, Reach)) ? Reach : 0;
        return (SKRect.Inflate(widget.StageBounds, outset, outset), widget.Radius.Outset(outset), clip);
    }

    /// <summary>Takes a modal widget off the trail, with all that were opened over it.</summary>
    /// <returns>The stop that it had come to, if any.</returns>
    private int? ReturnTo(Widget modal)
    {
        trail.RemoveAll(mark => mark.Modal.IsDestroyed);
        var depth = trail.FindIndex(mark => mark.Modal == modal);
        if (depth < 0)
        {
            return null;
        }

        var stop = trail[depth].Stop;
        trail.RemoveRange(depth, trail.Count - depth);
        return stop;
    }
}
