namespace Zlt20.Toolkit;

public partial class Widget
{
    /// <summary>
    /// How far outside its box a widget and what it holds may draw and still be drawn where only part of its parent
    /// shows, as in a list that scrolls.
    /// </summary>
    internal const float Overhang = 32;

    /// <summary>The room around a widget's box in which the drawing of its own is looked for.</summary>
    private const float InkRoom = 10_000;

    /// <summary>The opacity of the widget and all it holds, as one group, from 0 to 1.</summary>
    public float Alpha { get; set => SetLook(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Moves the widget from its place without affecting layout.</summary>
    public SKPoint Offset { get; set => SetLook(ref field, value); }

    /// <summary>Enlarges the drawing about its centre. Layout and input ignore it.</summary>
    public float Scale { get; set => SetLook(ref field, value); } = 1;

    /// <summary>Turns the drawing clockwise about its centre, in degrees. Layout and input ignore it.</summary>
    public float Rotation { get; set => SetLook(ref field, value); }

    public SKColor Background { get; set => SetLook(ref field, value); }

    public Corners Radius { get; set => SetLook(ref field, value); }

    public Border? Border { get; set => SetLook(ref field, value); }

    public Shadow? Shadow { get; set => SetLook(ref field, value); }

    /// <summary>Whether the content is cut off at the box and its rounded corners.</summary>
    public bool Clips { get; set => SetLook(ref field, value); }

    /// <summary>Whether the widget's own drawing leaves no pixel of its box showing what lies beneath.</summary>
    internal virtual bool IsOpaque => Background.Alpha == byte.MaxValue && Radius == default;

    /// <summary>The last frame in which the widget's own drawing changed.</summary>
    internal long ChangedIn { get; private set; }

    /// <summary>The last frame in which the drawing of the widget or of anything in it changed.</summary>
    internal long TreeChangedIn { get; private set; }

    /// <summary>The window's pixels that the widget and all it holds covered when last drawn.</summary>
    internal SKRect DrawnArea { get; set; }

    /// <summary>
    /// How far past its box the widget's own drawing may fall, in points: its shadow, and whatever it paints beyond
    /// its edges. When the widget changes, its box grown by this much is repainted, so nothing of its own drawing
    /// may lie further out; what it holds has reaches of its own.
    /// </summary>
    /// <remarks>A point all round allows for the soft edge of a shape that ends between two pixels.</remarks>
    protected internal virtual float Reach =>
        1 + (Shadow is { } shadow ? (shadow.Blur * 1.5f) + Math.Abs(shadow.Drop) : 0);

    /// <summary>Asks for a new frame that repaints the widget, if the widget can be seen.</summary>
    public void Invalidate()
    {
        if (Stage is not null && IsShown)
        {
            Stage.RequestFrame();
            MarkChanged();
        }
    }

    /// <summary>Draws over the background and under the children, in the widget's own coordinates.</summary>
    protected virtual void Paint(SKCanvas canvas)
    {
    }

    /// <summary>Draws over the children and the border, unclipped.</summary>
    protected virtual void PaintOver(SKCanvas canvas)
    {
    }

    /// <summary>Stores the value of a property that affects drawing only.</summary>
    /// <returns>Whether it changed.</returns>
    protected bool SetLook<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
        {
            return false;
        }

        storage = value;
        Invalidate();
        return true;
    }

    /// <summary>Where the box is drawn in its parent, in points: on a whole pixel.</summary>
    /// <remarks>Starting every box on a whole pixel keeps edges and text sharp at fractional display scales.</remarks>
    internal SKPoint DrawnOrigin(float pixelsPerPoint) => new(
        MathF.Round(Origin.X * pixelsPerPoint) / pixelsPerPoint,
        MathF.Round(Origin.Y * pixelsPerPoint) / pixelsPerPoint);

    /// <param name="visible">The part of the parent that can be seen, in the parent's coordinates.</param>
    /// <param name="split">Along its path, only the drawing on one side of the split; elsewhere all.</param>
    internal void Draw(SKCanvas canvas, SKRect visible, float pixelsPerPoint, DrawSplit split = default)
    {
        if (split.EndsHere)
        {
            if (split.Beneath)
            {
                return;
            }

            split = default;
        }

        if (!IsPresent || Alpha == 0 || Stage?.LeavesOut(canvas, this) == true)
        {
            return;
        }

        var origin = DrawnOrigin(pixelsPerPoint);
        var (x, y) = (origin.X, origin.Y);
        var box = LocalBounds;
        var reach = SKRect.Inflate(box, Overhang, Overhang);
        visible.Offset(-x, -y);
        if (!visible.IntersectsWith(reach))
        {
            return;
        }

        var depth = canvas.Save();
        canvas.Translate(x, y);
        if (Scale != 1 || Rotation != 0)
        {
            canvas.Scale(Scale, Scale, box.MidX, box.MidY);
            canvas.RotateDegrees(Rotation, box.MidX, box.MidY);
            visible = canvas.LocalClipBounds;
        }

        if (Alpha < 1)
        {
            canvas.BeginFade(reach, Alpha);
        }

        if (!split.IsAbove)
        {
            PaintBeneath(canvas);
        }

        DrawContent(canvas, visible, pixelsPerPoint, split);
        if (!split.Beneath)
        {
            PaintAbove(canvas);
        }

        canvas.RestoreToCount(depth);
    }

    /// <summary>Where the widget's own drawing falls, without what it holds, in its own coordinates.</summary>
    /// <remarks>
    /// The bounds that a recording finds take no account of clips, so the widget's own is applied here.
    /// </remarks>
    internal SKRect OwnInk()
    {
        var edges = Ink(canvas =>
        {
            PaintBeneath(canvas);
            PaintAbove(canvas);
        });
        var content = Clips ? SKRect.Intersect(Ink(Paint), LocalBounds) : Ink(Paint);

        return edges.IsEmpty ? content : content.IsEmpty ? edges : SKRect.Union(edges, content);

        SKRect Ink(Action<SKCanvas> draw)
        {
            using var recorder = new SKPictureRecorder();
            draw(recorder.BeginRecording(SKRect.Inflate(LocalBounds, InkRoom, InkRoom), useRTree: true));

            // With a bounding box hierarchy, the picture's bounds are those of what was drawn.
            using var picture = recorder.EndRecording();
            return picture.CullRect;
        }
    }

    /// <summary>
    /// Notes that the drawing changed in this frame, for the area to repaint and the picture kept of what lies beneath.
    /// </summary>
    private void MarkChanged()
    {
        if (Stage is not { } stage)
        {
            return;
        }

        var frame = stage.Frames;
        ChangedIn = frame;
        for (var widget = this; widget is not null && widget.TreeChangedIn != frame; widget = widget.Parent)
        {
            widget.TreeChangedIn = frame;
        }
    }

    private void PaintBeneath(SKCanvas canvas)
    {
        if (Shadow is { } shadow)
        {
            canvas.DrawShadow(LocalBounds, Radius, shadow);
        }

        canvas.FillBox(LocalBounds, Radius, Background);
    }

    private void PaintAbove(SKCanvas canvas)
    {
        if (Border is { } border)
        {
            canvas.StrokeBox(LocalBounds, Radius, border);
        }

        PaintOver(canvas);
    }

    private void DrawContent(SKCanvas canvas, SKRect visible, float pixelsPerPoint, DrawSplit split)
    {
        if (Clips)
        {
            canvas.Save();
            canvas.ClipBox(LocalBounds, Radius);
            visible.Intersect(LocalBounds);
        }

        if (!split.IsAbove)
        {
            Paint(canvas);
        }

        if (split.Path is null)
        {
            foreach (var child in children)
            {
                child.Draw(canvas, visible, pixelsPerPoint);
            }
        }
        else if (split.Beneath)
        {
            // Beneath the split lie the children before the one on its path, and what lies beneath in that one.
            var next = split.Deeper();
            foreach (var child in children.TakeWhile(child => child != next.Widget))
            {
                child.Draw(canvas, visible, pixelsPerPoint);
            }

            next.Widget.Draw(canvas, visible, pixelsPerPoint, next);
        }
        else
        {
            var next = split.Deeper();
            next.Widget.Draw(canvas, visible, pixelsPerPoint, next);
            for (var i = children.IndexOf(next.Widget) + 1; i < children.Count; i++)
            {
                children[i].Draw(canvas, visible, pixelsPerPoint);
            }
        }

        if (Clips)
        {
            canvas.Restore();
        }
    }
}
