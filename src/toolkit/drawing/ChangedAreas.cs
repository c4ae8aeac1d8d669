namespace Zlt20.Toolkit.Drawing;

/// <summary>
/// Finds the pixels that changed since a frame, from the frame numbers that every widget keeps of its last change.
/// </summary>
/// <remarks>
/// The contract: a widget draws nothing of its own outside its box grown by its <see cref="Widget.Reach"/>, and
/// anything that changes its drawing marks it changed (<see cref="Widget.ChangedIn"/>); a widget added, removed, shown
/// or hidden marks its parent. For every widget whose own drawing changed, what it and all it holds covered in the
/// last frame and what they cover now must be repainted; a subtree in which nothing changed keeps the area it covered
/// and is not visited. Each widget's area is kept for the next frame.
/// </remarks>
internal static class ChangedAreas
{
    /// <summary>Marks what changed since a frame, and keeps every widget's area for the next.</summary>
    /// <param name="since">The last frame drawn on the pixels; what changed in it or before has been drawn.</param>
    /// <param name="whole">Whether all is to be repainted, so that only the areas are brought up to date.</param>
    public static void Collect(Widget window, float pixelsPerPoint, long since, bool whole, RepaintRegion region)
    {
        var pixels = SKRect.Create(region.Pixels.Width, region.Pixels.Height);
        Visit(window, SKMatrix.CreateScale(pixelsPerPoint, pixelsPerPoint), pixels, whole);

        SKRect Visit(Widget widget, SKMatrix parent, SKRect clip, bool isAncestorChanged)
        {
            var isChanged = isAncestorChanged || widget.ChangedIn > since;
            if (!isChanged && widget.TreeChangedIn <= since)
            {
                return widget.DrawnArea;
            }

            var area = SKRect.Empty;
            if (widget is { IsPresent: true, Alpha: > 0 })
            {
                var matrix = SKMatrix.Concat(parent, Placement(widget, pixelsPerPoint));
                var box = widget.LocalBounds;
                area = SKRect.Intersect(matrix.MapRect(SKRect.Inflate(box, widget.Reach, widget.Reach)), clip);
                var inside = widget.Clips ? SKRect.Intersect(matrix.MapRect(box), clip) : clip;
                foreach (var child in widget.Children)
                {
                    area = Union(area, Visit(child, matrix, inside, isChanged));
                }
            }

            // The topmost widget that changed covers all that it holds, before and after.
            if (isChanged && !isAncestorChanged)
            {
                region.Add(widget.DrawnArea);
                region.Add(area);
            }

            widget.DrawnArea = area;
            return area;
        }
    }

    /// <summary>Where a widget is drawn in its parent's coordinates, as <see cref="Widget.Draw"/> places it.</summary>
    private static SKMatrix Placement(Widget widget, float pixelsPerPoint)
    {
        var origin = widget.DrawnOrigin(pixelsPerPoint);
        var matrix = SKMatrix.CreateTranslation(origin.X, origin.Y);
        if (widget.Scale != 1 || widget.Rotation != 0)
        {
            var (midX, midY) = (widget.LocalBounds.MidX, widget.LocalBounds.MidY);
            matrix = SKMatrix.Concat(matrix, SKMatrix.CreateScale(widget.Scale, widget.Scale, midX, midY));
            matrix = SKMatrix.Concat(matrix, SKMatrix.CreateRotationDegrees(widget.Rotation, midX, midY));
        }

        return matrix;
    }

    private static SKRect Union(SKRect area, SKRect other) =>
        area.IsEmpty ? other : other.IsEmpty ? area : SKRect.Union(area, other);
}
