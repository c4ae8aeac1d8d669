namespace Zlt20.Toolkit.Drawing;

/// <summary>
/// Shows a sprite over its whole box, behind any children and cut to its radius. The sprite is painted once for each
/// size, so it may be as costly as it likes. An image has no size of its own.
/// </summary>
public class Image(Sprite? sprite = null) : Widget
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public Sprite? Sprite { get; set => SetLook(ref field, value); } = sprite;

    internal override bool IsOpaque => base.IsOpaque
        || (Sprite is not null && Stage is not null && Bounds is { Width: > 0, Height: > 0 }
            && Stage.Sprites.IsOpaque(Sprite, Bounds.Size, Stage.PixelsPerPoint, Radius));

    protected override void Paint(SKCanvas canvas)
    {
        if (Sprite is null || Stage is null || Bounds.Width <= 0 || Bounds.Height <= 0)
        {
            return;
        }

        var scale = Stage.PixelsPerPoint;
        var image = Stage.Sprites.Render(Sprite, Bounds.Size, scale, Radius);

        // Pixel for pixel is a plain copy; only an image that is being scaled or turned needs filtering.
        var sampling = canvas.TotalMatrix.ScaleX == scale ? SKSamplingOptions.Default : Smooth;
        canvas.DrawImage(image, SKRect.Create(image.Width / scale, image.Height / scale), sampling);
    }
}
