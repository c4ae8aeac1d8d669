namespace Zlt20.Toolkit.Controls;

/// <summary>A rounded track, filled from the left.</summary>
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
    public float Value { get; set => SetLook(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); }

    public Tween FillTo(float value, float seconds, Ease ease = Ease.OutQuad) =>
        Animate(nameof(Value), () => Value, share => Value = share, value, seconds, ease);

    protected override void Paint(SKCanvas canvas)
    {
        if (Value > 0)
        {
            var width = Math.Max(Bounds.Height, Bounds.Width * Value);
            canvas.FillBox(SKRect.Create(width, Bounds.Height), Radius, Fill);
        }
    }
}
