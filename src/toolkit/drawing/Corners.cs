namespace Zlt20.Toolkit.Drawing;

/// <summary>The radii of a box's corners. A single number converts to the same radius for all four.</summary>
public readonly record struct Corners(float TopLeft, float TopRight, float BottomRight, float BottomLeft)
{
    /// <summary>As round as the box allows: a pill, or a circle for a square.</summary>
    public static Corners Round => 10_000;

    public static implicit operator Corners(float radius) => new(radius, radius, radius, radius);

    public static Corners Top(float radius) => new(radius, radius, 0, 0);

    /// <summary>The corners of a box that lies a distance outside this one, or inside it when negative.</summary>
    public Corners Outset(float distance)
    {
        return new Corners(Move(TopLeft), Move(TopRight), Move(BottomRight), Move(BottomLeft));

        float Move(float radius) => radius > 0 ? Math.Max(0, radius + distance) : 0;
    }

    public SKRoundRect Around(SKRect box)
    {
        var shape = new SKRoundRect();
        shape.SetRectRadii(box, [Circle(TopLeft), Circle(TopRight), Circle(BottomRight), Circle(BottomLeft)]);
        return shape;

        static SKPoint Circle(float radius) => new(radius, radius);
    }
}
