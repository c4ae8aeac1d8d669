namespace Zlt20.Toolkit;

/// <summary>Sets the property of the same name and returns the widget, for use inside a nested initializer.</summary>
public static class WidgetExtensions
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Does anything else to the widget without leaving the expression.</summary>
        public T With(Action<T> change)
        {
            change(widget);
            return widget;
        }

        public T Grow(float share = 1) => widget.With(w => w.Grow = share);

        public T Width(float width) => widget.With(w => w.Width = width);

        public T Height(float height) => widget.With(w => w.Height = height);

        public T Size(float side) => widget.Size(side, side);

        public T Size(float width, float height) => widget.Width(width).Height(height);

        public T MinWidth(float width) => widget.With(w => w.MinWidth = width);

        public T MaxWidth(float width) => widget.With(w => w.MaxWidth = width);

        public T MinHeight(float height) => widget.With(w => w.MinHeight = height);

        public T MaxHeight(float height) => widget.With(w => w.MaxHeight = height);

        public T Padding(float all) => widget.Padding(all, all);

        public T Padding(float x, float y) => widget.Padding(x, y, x, y);

        public T Padding(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            widget.With(w => w.Padding = new Insets(left, top, right, bottom));

        public T Margin(float all) => widget.Margin(all, all);

        public T Margin(float x, float y) => widget.Margin(x, y, x, y);

        public T Margin(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            widget.With(w => w.Margin = new Insets(left, top, right, bottom));

        public T AlignX(Align align) => widget.With(w => w.AlignX = align);

        public T AlignY(Align align) => widget.With(w => w.AlignY = align);

        public T Aligned(Align x, Align y) => widget.AlignX(x).AlignY(y);

        public T Centered() => widget.Aligned(Align.Center, Align.Center);

        public T Background(SKColor color) => widget.With(w => w.Background = color);

        public T Radius(Corners radius) => widget.With(w => w.Radius = radius);

        public T Border(SKColor color, float width = 1) => widget.With(w => w.Border = new Border(color, width));

        public T Shadow(Shadow shadow) => widget.With(w => w.Shadow = shadow);

        public T Clipped() => widget.With(w => w.Clips = true);

        public T Tooltip(string? text) => widget.With(w => w.Tooltip = text);

        /// <summary>Makes the widget inactive, for one that starts out of sight.</summary>
        public T Hidden(bool hidden = true) => widget.With(w => w.Active = !hidden);
    }

    extension<T>(T line) where T : Line
    {
        public T Justify(Align align) => line.With(l => l.Justify = align);

        public T AlignItems(Align align) => line.With(l => l.AlignItems = align);
    }

    extension<T>(T label) where T : Label
    {
        public T Markup(string markup) => label.With(l => l.Markup = markup);

        public T Color(SKColor color) => label.With(l => l.Color = color);

        public T TextAlign(Align align) => label.With(l => l.TextAlign = align);

        /// <summary>Lets the text run over several lines; the last one allowed may end in an ellipsis.</summary>
        public T Wrapped(int maxLines = int.MaxValue) => label.With(l =>
        {
            l.MaxLines = maxLines;
            l.MayEndInEllipsis |= maxLines < int.MaxValue;
        });

        /// <summary>Lets the text end in an ellipsis where its box is too narrow, as a name in a list may.</summary>
        public T Ellipsized() => label.With(l => l.MayEndInEllipsis = true);
    }

    extension<T>(T pressable) where T : Pressable
    {
        /// <summary>Sets what a click does, in place of any earlier handler.</summary>
        public T OnClick(Action handler) => pressable.With(p => p.Handler = new Handler(handler));

        /// <summary>Sets what a click does. Further clicks are ignored until the handler's task ends.</summary>
        public T OnClick(Func<Task> handler) => pressable.With(p => p.Handler = new Handler(handler));
    }
}
