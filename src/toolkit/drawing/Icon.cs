namespace Zlt20.Toolkit.Drawing;

/// <summary>A square icon in one colour, in the middle of its box.</summary>
public class Icon(MaterialIconKind kind, float size, SKColor color) : Widget
{
    public MaterialIconKind Kind { get; set => SetLook(ref field, value); } = kind;

    public float IconSize { get; set => SetLayout(ref field, value); } = size;

    public SKColor Color { get; set => SetLook(ref field, value); } = color;

    protected internal override bool KeepsItsWidth => true;

    /// <summary>An icon larger than its box reaches out of it.</summary>
    protected internal override float Reach => base.Reach + DrawingReach.Past(IconBox(), LocalBounds);

    protected override SKSize MeasureContent(float availableWidth) => new(IconSize, IconSize);

    protected override void Paint(SKCanvas canvas) => canvas.DrawIcon(Kind, IconBox(), Color);

    private SKRect IconBox()
    {
        var area = Padding.Deflate(LocalBounds);
        return SKRect.Create(area.MidX - (IconSize / 2), area.MidY - (IconSize / 2), IconSize, IconSize);
    }
}
