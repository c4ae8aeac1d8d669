namespace Zlt20.Ui.Widgets;

/// <summary>
/// A card that is clicked as a whole. Under the pointer it is shaded and given a hairline of the outline's colour,
/// which cannot be taken for the keyboard's focus ring; when selected it is outlined in the accent.
/// </summary>
public class PressableCard : Pressable, IAccented
{
    private const float HoverShade = 0.025f;

    /// <summary>How far outside the card its outline lies when it is selected.</summary>
    private const float Outset = 5;

    private SKColor accent;

    public PressableCard()
    {
        this.Background(Palette.Card).AsCard();
        Highlight = SKColors.Transparent;
    }

    public bool IsSelected { get; set => SetLook(ref field, value); }

    public void ApplyAccent(SKColor accent) => SetLook(ref this.accent, accent);

    protected override float Reach => Math.Max(base.Reach, Outset + 1);

    protected override void OnAttached() => this.TakeAccent();

    protected override void PaintOver(SKCanvas canvas)
    {
        if (IsPressed)
        {
            canvas.FillBox(LocalBounds, Radius, Palette.Text.Faded(0.06f));
        }

        if (IsSelected)
        {
            var box = SKRect.Inflate(LocalBounds, Outset, Outset);
            canvas.StrokeBox(box, Radius.Outset(Outset), new Border(accent, 3));
        }
        else if (IsHovered && IsClickable && !IsPressed)
        {
            canvas.FillBox(LocalBounds, Radius, Palette.Text.Faded(HoverShade));
            canvas.StrokeBox(LocalBounds, Radius, new Border(Palette.Outline, 1));
        }
    }
}
