namespace Zlt20.Toolkit.Drawing;

/// <summary>
/// Draws by hand on every frame, in a box of the given size. Invalidate it when what it shows has changed; for costly
/// art that stays the same, use an <see cref="Image"/>.
/// </summary>
public sealed class Painter(Action<SKCanvas, SKSize> paint) : Widget
{
    protected override void Paint(SKCanvas canvas) => paint(canvas, Bounds.Size);
}
