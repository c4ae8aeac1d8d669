namespace Zlt20.Toolkit.Controls;

/// <summary>A rounded track, filled from the left.</summary>
/// <remarks>
/// The fill ends on a whole pixel, so a share that moves by less than a pixel, as a slow fill does in most of its
/// frames, changes nothing on the screen and repaints nothing.
/// </remarks>
public class ProgressBar : Widget
{
    public ProgressBar(SKColor track, SKColor fill, float height = 6)
    {
        Background = track;
        Fill = fill;
        Height = height;
        Radius = Corners.Round;
    }

    public SKColor Fill { get; set => SetLook(ref field, value); }

    /// <summary>The filled share, from 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            var share = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            var drawn = FilledPixels(field);
            field = share;
            if (FilledPixels(share) != drawn)
            {
                Invalidate();
            }
        }
    }

    public Tween FillTo(float value, float seconds, Ease ease = Ease.OutQuad) =>
        Animate(nameof(Value), () => Value, share => Value = share, value, seconds, ease);

    protected override void Paint(SKCanvas canvas)
    {
        if (FilledPixels(Value) is > 0 and var pixels)
        {
            var width = Math.Max(Bounds.Height, pixels / PixelsPerPoint);
            canvas.FillBox(SKRect.Create(width, Bounds.Height), Radius, Fill);
        }
    }

    private float PixelsPerPoint => Stage?.PixelsPerPoint ?? 1;

    /// <summary>How many whole pixels of the track a share fills; none only for none.</summary>
    private float FilledPixels(float share) =>
        share > 0 ? Math.Max(1, MathF.Round(Bounds.Width * share * PixelsPerPoint)) : 0;
}
