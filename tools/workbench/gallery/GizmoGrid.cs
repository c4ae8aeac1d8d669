namespace Zlt20.Workbench.Gallery;

/// <summary>The layout grid, to lay over a picture and see what is out of line.</summary>
internal sealed class GizmoGrid : Widget
{
    private const float Step = 32;

    protected override void Paint(SKCanvas canvas)
    {
        var color = ColorUtils.instance.GizmoGridColor;
        for (float x = 0; x < Bounds.Width; x += Step)
        {
            canvas.FillBox(SKRect.Create(x, 0, 1, Bounds.Height), 0, color);
        }

        for (float y = 0; y < Bounds.Height; y += Step)
        {
            canvas.FillBox(SKRect.Create(0, y, Bounds.Width, 1), 0, color);
        }
    }
}
