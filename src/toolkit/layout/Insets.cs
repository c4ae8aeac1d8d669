/*
 * Adds up the insets of opposite sides and shrinks a box by them, its width and height stopping at
 * zero when they exceed it.
 */
namespace Zlt20.Toolkit.Layout;

/// <summary>Room on the four sides of a box.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float x, float y)
        : this(x, y, x, y)
    {
    }

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public SKRect Deflate(SKRect box) => SKRect.Create(
        box.Left + Left, box.Top + Top, Math.Max(0, box.Width - Horizontal), Math.Max(0, box.Height - Vertical));
}
