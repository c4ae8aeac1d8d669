namespace Zlt20.Toolkit.Input;

/// <summary>Takes the mouse's events from the host, in points, and hands them to the widgets.</summary>
public sealed class Pointer
{
    /// <summary>How far a press may wander before it becomes a drag of the list around it.</summary>
    private const float DragThreshold = 8;

    private readonly Stage stage;
    private List<Widget> hovered = [];
    private SKPoint? position;
    private (SKPoint At, List<Widget> Under)? press;
    private Widget? holder;
    private Widget? lastPressed;

    internal Pointer(Stage stage) => this.stage = stage;

    public PointerShape Shape =>
        holder?.Cursor ?? hovered.Select(widget => widget.Cursor).FirstOrDefault(shape => shape is not null) ?? default;

    /// <summary>The widget under the pointer, then its ancestors.</summary>
    internal IReadOnlyList<Widget> Hovered => hovered;

    public void Move(SKPoint to) => stage.Invoke(() =>
    {
        position = to;
        UpdateHover();
        if (press is not var (start, under) || (holder?.OnPointerDrag(EventFor(holder, to)) ?? false))
        {
            return;
        }

        if (Math.Abs(to.Y - start.Y) > DragThreshold
            && under.OfType<ScrollView>().FirstOrDefault(view => view.MaxPosition > 0) is { } scroller)
        {
            holder?.OnPointerUp(inside: false);
            holder = scroller;
            scroller.OnPointerDrag(EventFor(scroller, start));
            scroller.OnPointerDrag(EventFor(scroller, to));
        }
    });

    public void Down(SKPoint at, int clicks = 1, bool shift = false) => stage.Invoke(() =>
    {
        Release(inside: false);
        position = at;
        UpdateHover();
        stage.Tooltips.Dismiss();

        // The first half of a double click may have opened a screen, and the second was never meant for that one.
        if (clicks == 2 && lastPressed is not null && !hovered.Contains(lastPressed))
        {
            return;
        }

        stage.Keyboard.PointerPressed(hovered);
        press = (at, hovered);
        lastPressed = holder = hovered.Find(widget =>
            widget.OnPointerDown(EventFor(widget, at) with { Clicks = clicks, Shift = shift }));
    });

    public void Up(SKPoint at) => stage.Invoke(() =>
    {
        position = at;
        UpdateHover();
        Release(inside: holder is not null && hovered.Contains(holder));
    });

    /// <param name="notches">Positive scrolls towards the end of a list.</param>
    public void Wheel(float notches) => stage.Invoke(() =>
    {
        UpdateHover();
        _ = hovered.OfType<ScrollView>().Any(view => view.TurnWheel(notches));
    });

    /// <summary>The pointer has left the window.</summary>
    public void Leave() => stage.Invoke(() =>
    {
        position = null;
        UpdateHover();
    });

    /// <summary>Ends a press or a drag without a click, for when its release will go to another window.</summary>
    public void Cancel() => stage.Invoke(() => Release(inside: false));

    /// <summary>Looks again at what is under the pointer, which also changes when widgets move.</summary>
    internal void UpdateHover()
    {
        var target = position is { } point ? stage.WidgetAt(point) : null;
        if (target == hovered.FirstOrDefault())
        {
            return;
        }

        var before = hovered;
        hovered = target is null ? [] : [.. target.SelfAndAncestors()];
        foreach (var widget in before.Except(hovered))
        {
            widget.OnHoverChanged(false);
        }

        foreach (var widget in hovered.Except(before))
        {
            widget.OnHoverChanged(true);
        }

        stage.Tooltips.PointAt(hovered.Find(widget => !string.IsNullOrEmpty(widget.Tooltip)));
    }

    private static PointerEvent EventFor(Widget widget, SKPoint point) => new(point - widget.StageBounds.Location);

    private void Release(bool inside)
    {
        var released = holder;
        holder = null;
        press = null;
        released?.OnPointerUp(inside);
    }
}
