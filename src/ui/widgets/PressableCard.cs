namespace Zlt20.Ui.Widgets;

/// <summary>
/// A card that is clicked as a whole. It is outlined under the pointer, and in the accent when selected.
/// </summary>
public class PressableCard : Pressable, IAccented
{
    private const float OutlineWidth = 2;

    private SKColor accent;

    public PressableCard()
    {
        this.Background(Palette.Card).AsCard();
        Highlight = SKColors.Transparent;
    }

    public bool IsSelected { get; set => SetLook(ref field, value); }

    public void ApplyAccent(SKColor accent) => SetLook(ref this.accent, accent);

    protected override void OnAttached() => this.TakeAccent();

    protected override void PaintOver(SKCanvas canvas)
    {
        if (IsPressed)
        {
            canvas.FillBox(LocalBounds, Radius, Palette.Text.Faded(0.06f));
        }

        if (IsSelected || (IsHovered && IsClickable))
        {
            var (outset, color, width) = IsSelected ? (5, accent, 3) : (OutlineWidth, Palette.Rail, OutlineWidth);
            var box = SKRect.Inflate(LocalBounds, outset, outset);
            canvas.StrokeBox(box, Radius.Outset(outset), new Border(color, width));
        }
    }
}
