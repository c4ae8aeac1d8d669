namespace Zlt20.Toolkit;

// Layout is height-for-width: a widget is asked what size it wants within a width, and is then given a box.
public partial class Widget
{
    private MeasureCache measures;
    private bool needsArranging = true;

    /// <summary>A fixed width; null takes it from the content or the parent.</summary>
    public float? Width { get; set => SetLayout(ref field, value); }

    /// <summary>A fixed height; null takes it from the content or the parent.</summary>
    public float? Height { get; set => SetLayout(ref field, value); }

    public float MinWidth { get; set => SetLayout(ref field, value); }

    public float MinHeight { get; set => SetLayout(ref field, value); }

    /// <summary>A stretched widget that reaches this width is centred in the room it was offered.</summary>
    public float MaxWidth { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;

    public float MaxHeight { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;

    /// <summary>This widget's share of the room that its row or column has left; 0 keeps its own size.</summary>
    public float Grow { get; set => SetLayout(ref field, value); }

    public Insets Padding { get; set => SetLayout(ref field, value); }

    public Insets Margin { get; set => SetLayout(ref field, value); }

    /// <summary>Where the widget sits across the room its parent offers; null leaves it to the parent.</summary>
    public Align? AlignX { get; set => SetLayout(ref field, value); }

    /// <inheritdoc cref="AlignX"/>
    public Align? AlignY { get; set => SetLayout(ref field, value); }

    /// <summary>The box that the last layout gave the widget, in its parent's coordinates.</summary>
    public SKRect Bounds { get; private set; }

    /// <summary>The box in the widget's own coordinates.</summary>
    public SKRect LocalBounds => SKRect.Create(Bounds.Size);

    /// <summary>The box in the window's coordinates, after scrolling and offsets.</summary>
    public SKRect StageBounds => SKRect.Create(Origin + (Parent?.StageBounds.Location ?? default), Bounds.Size);

    /// <summary>Whether a row must leave the widget the width it asks for, rather than have its text cut.</summary>
    protected internal virtual bool KeepsItsWidth => false;

    /// <summary>Whether a column may give the widget less height than it asks for, because it scrolls.</summary>
    protected internal virtual bool YieldsHeight =>
        Height is null && children.Exists(child => child.IsPresent && child.YieldsHeight);

    /// <summary>How far the children are moved by scrolling.</summary>
    protected internal virtual SKPoint ContentShift => default;

    /// <summary>The children that take part in layout.</summary>
    protected List<Widget> PresentChildren => children.FindAll(child => child.IsPresent);

    /// <summary>Where the box is drawn in the parent's coordinates, after offsets and scrolling.</summary>
    internal SKPoint Origin => Bounds.Location + Offset + (Parent?.ContentShift ?? default);

    /// <summary>The size the widget wants, margin included, when it may be this wide at most.</summary>
    public SKSize Measure(float availableWidth)
    {
        if (measures.Find(availableWidth) is { } known)
        {
            return known;
        }

        var limit = Width ?? Math.Max(MinWidth, Math.Min(MaxWidth, availableWidth - Margin.Horizontal));
        var content = MeasureContent(Math.Max(0, limit - Padding.Horizontal));
        var width = Width ?? Math.Max(MinWidth, Math.Min(MaxWidth, content.Width + Padding.Horizontal));
        var height = Height ?? Math.Max(MinHeight, Math.Min(MaxHeight, content.Height + Padding.Vertical));
        var size = new SKSize(MathF.Ceiling(width + Margin.Horizontal), MathF.Ceiling(height + Margin.Vertical));
        measures.Add(availableWidth, size);
        return size;
    }

    /// <summary>Places the widget in a slot of its parent. The alignments apply where it has none of its own.</summary>
    public void Arrange(SKRect slot, Align alignX = Align.Stretch, Align alignY = Align.Stretch)
    {
        var room = Margin.Deflate(slot);
        var (x, y) = (AlignX ?? alignX, AlignY ?? alignY);

        var wantedWidth = x == Align.Stretch ? room.Width : Measure(slot.Width).Width - Margin.Horizontal;
        var width = Width ?? Math.Max(MinWidth, Math.Min(Math.Min(wantedWidth, room.Width), MaxWidth));
        var wantedHeight = y == Align.Stretch
            ? room.Height
            : Measure(width + Margin.Horizontal).Height - Margin.Vertical;
        var height = Height ?? Math.Max(MinHeight, Math.Min(Math.Min(wantedHeight, room.Height), MaxHeight));

        // Stretching that a fixed size overrules starts at the edge; stretching that met its limit is centred.
        var left = room.Left + (x == Align.Stretch && Width is null ? Align.Center : x).Place(width, room.Width);
        var top = room.Top + y.Place(height, room.Height);
        var box = new SKRect(Snap(left), Snap(top), Snap(left + width), Snap(top + height));

        var resized = box.Size != Bounds.Size;
        if (box != Bounds)
        {
            MarkChanged();
        }

        Bounds = box;
        if (resized || needsArranging)
        {
            needsArranging = false;
            ArrangeContent(Padding.Deflate(LocalBounds));
        }

        static float Snap(float length) => MathF.Floor(length + 0.5f);
    }

    /// <summary>Has the widget and its ancestors measured and arranged again before the next frame.</summary>
    public void InvalidateLayout()
    {
        for (var widget = this; widget is not null; widget = widget.Parent)
        {
            widget.measures = default;
            widget.needsArranging = true;
        }

        Invalidate();
    }

    /// <summary>The size of what lies inside the padding.</summary>
    protected virtual SKSize MeasureContent(float availableWidth)
    {
        var size = SKSize.Empty;
        foreach (var child in PresentChildren)
        {
            var wanted = child.Measure(availableWidth);
            size = new SKSize(Math.Max(size.Width, wanted.Width), Math.Max(size.Height, wanted.Height));
        }

        return size;
    }

    /// <summary>Places the children in the area inside the padding.</summary>
    protected virtual void ArrangeContent(SKRect area)
    {
        foreach (var child in PresentChildren)
        {
            child.Arrange(area);
        }
    }

    /// <summary>Stores the value of a property that affects layout.</summary>
    /// <returns>Whether it changed.</returns>
    protected bool SetLayout<T>(ref T storage, T value)
    {
        var changed = SetLook(ref storage, value);
        if (changed)
        {
            InvalidateLayout();
        }

        return changed;
    }
}
