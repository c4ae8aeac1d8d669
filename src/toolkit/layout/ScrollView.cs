/*
 * Arranges the children at their full height and shifts them up by Position. ArrangeContent
 * records contentHeight, from which MaxPosition and the thumb are derived, so these are up to date
 * only after a layout. Drags, presses on the bar, CenterOn and Reveal set Position at once, while
 * wheel and keys go through GlideBy and a tween; both ways end in MoveTo. The stored position may
 * lie out of range, and the getter clamps it.
 */
namespace Zlt20.Toolkit.Layout;

/// <summary>
/// A column that scrolls by wheel, drag, keys and scrollbar when it is given less height than it needs. Its padding
/// scrolls with the content, and only the children in view are drawn.
/// </summary>
public class ScrollView : Column
{
    private const float LineStep = 56;
    private const float PageShare = 0.9f;
    private const float GlideSeconds = 0.14f;
    private const float RevealMargin = 8;
    private const float BarGripWidth = 12;
    private const float BarInset = 3;
    private const float MinThumbLength = 32;

    private float position;
    /// <summary>
    /// Where the latest glide ends, or the last position set. GlideBy counts on from here, so two
    /// quick wheel notches of 84 add up to 168 even if the first glide is half done.
    /// </summary>
    private float destination;
    private float contentHeight;
    private Tween? glide;
    private (float PointerY, float Position, float Ratio)? drag;
    private bool isHovered;

    public ScrollView(float gap = 0)
        : base(gap)
    {
        Clips = true;
        BlocksPointer = true;
    }

    /// <summary>How far the content is scrolled, from 0 to <see cref="MaxPosition"/>.</summary>
    public float Position
    {
        get => Math.Clamp(position, 0, MaxPosition);
        set
        {
            // A glide left running would overwrite the new position on its next step.
            glide?.Cancel();
            MoveTo(destination = value);
        }
    }

    public float MaxPosition => Math.Max(0, contentHeight - Bounds.Height);

    protected internal override bool YieldsHeight => Height is null;

    protected internal override SKPoint ContentShift => new(0, -Position);

    private float TrackLength => Bounds.Height - (2 * BarInset);

    private float ThumbLength =>
        Math.Min(TrackLength, Math.Max(MinThumbLength, TrackLength * Bounds.Height / contentHeight));

    /// <summary>
    /// Divides by MaxPosition, so OnPointerDown and PaintOver first check that there is something
    /// to scroll.
    /// </summary>
    private float ThumbTop => BarInset + ((TrackLength - ThumbLength) * Position / MaxPosition);

    public void ScrollToTop() => Position = 0;

    /// <summary>Brings a widget inside this view to its middle, as far as the content allows.</summary>
    public void CenterOn(Widget widget)
    {
        Stage?.UpdateLayout();
        Position = Math.Min(Position + widget.StageBounds.MidY - StageBounds.MidY, MaxPosition);
    }

    protected internal override bool OnKey(KeyPress press) => press.Key switch
    {
        Key.Up => GlideBy(-LineStep),
        Key.Down => GlideBy(LineStep),
        Key.PageUp => GlideBy(-Bounds.Height * PageShare),
        Key.PageDown => GlideBy(Bounds.Height * PageShare),
        Key.Home => GlideBy(-contentHeight),
        Key.End => GlideBy(contentHeight),
        _ => false,
    };

    protected internal override bool OnShortcut(KeyPress press) => OnKey(press);

    protected internal override void OnHoverChanged(bool hovered)
    {
        isHovered = hovered;
        if (MaxPosition > 0)
        {
            Invalidate();
        }
    }

    protected internal override bool OnPointerDown(PointerEvent pointer)
    {
        if (!CoversChildrenAt(pointer.Position))
        {
            return false;
        }

        var y = pointer.Position.Y;
        // Scroll distance per point of thumb travel. A view 206 high with 824 of content has a
        // track of 200, a thumb of 50 and 618 to scroll, so 618 / 150 = 4.12. A press at 103, off
        // the thumb, centres it there: (103 - 3 - 25) * 4.12 = 309, half way.
        var ratio = MaxPosition / Math.Max(1, TrackLength - ThumbLength);
        if (y < ThumbTop || y > ThumbTop + ThumbLength)
        {
            Position = (y - BarInset - (ThumbLength / 2)) * ratio;
        }

        drag = (y, Position, ratio);
        return true;
    }

    protected internal override bool OnPointerDrag(PointerEvent pointer)
    {
        // Without a press on the bar the content itself is dragged: at a ratio of -1, pulling down
        // by 10 lowers the position by 10.
        drag ??= (pointer.Position.Y, Position, -1);
        var dragged = drag.Value.Position + ((pointer.Position.Y - drag.Value.PointerY) * drag.Value.Ratio);
        Position = Math.Min(dragged, MaxPosition);
        return true;
    }

    protected internal override void OnPointerUp(bool inside) => drag = null;

    protected override bool CoversChildrenAt(SKPoint point) =>
        MaxPosition > 0 && point.X >= Bounds.Width - BarGripWidth;

    protected override void ArrangeContent(SKRect area)
    {
        // Offering the children all the height they need keeps Flex from squeezing them; a taller
        // view still leaves room for those that grow.
        var height = Math.Max(area.Height, MeasureContent(area.Width).Height);
        contentHeight = height + Padding.Vertical;
        base.ArrangeContent(SKRect.Create(area.Left, area.Top, area.Width, height));
    }

    protected override void PaintOver(SKCanvas canvas)
    {
        if (MaxPosition > 0 && Stage is not null)
        {
            var width = isHovered || drag is not null ? 6 : 4;
            var thumb = SKRect.Create(Bounds.Width - BarInset - width, ThumbTop, width, ThumbLength);
            canvas.FillBox(thumb, Corners.Round, Stage.Style.Scrollbar);
        }
    }

    /// <summary>Called whenever the content has been scrolled, by any means.</summary>
    protected virtual void OnScrolled()
    {
    }

    /// <returns>Whether there was anywhere to go.</returns>
    internal bool TurnWheel(float notches) => GlideBy(notches * LineStep * 1.5f);

    internal void Reveal(Widget widget)
    {
        var above = widget.StageBounds.Top - RevealMargin - StageBounds.Top;
        var below = widget.StageBounds.Bottom + RevealMargin - StageBounds.Bottom;
        // Scrolls down no further than brings the widget's top to the margin. In a view 200 high,
        // a widget from 180 to 220 moves by 28, but one from 50 to 350 by 42, not 158.
        Position = Math.Min(Position + (above < 0 ? above : Math.Clamp(below, 0, above)), MaxPosition);
    }

    private void MoveTo(float y)
    {
        if (SetLook(ref position, y))
        {
            OnScrolled();
        }
    }

    private bool GlideBy(float distance)
    {
        var from = Math.Clamp(destination, 0, MaxPosition);
        var to = Math.Clamp(from + distance, 0, MaxPosition);
        if (to == from)
        {
            return false;
        }

        destination = to;
        glide?.Cancel();
        // The tween calls MoveTo because the setter of Position would cancel the glide and
        // overwrite its destination.
        glide = Animate(
            nameof(Position), () => Position, MoveTo, to, GlideSeconds, Ease.OutQuad);
        return true;
    }
}
