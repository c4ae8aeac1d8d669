namespace Zlt20.Ui.Widgets;

/// <summary>A door to another screen, in a grid of them: an icon, a name and the icon again as a watermark.</summary>
public class TileButton : PressableCard
{
    private const float WatermarkShare = 0.8f;
    private const float LargestWatermark = 176;

    private readonly MaterialIconKind icon;

    public TileButton(string text, MaterialIconKind icon, string? hint = null)
    {
        this.icon = icon;
        Label = new Label(text, TextStyles.Heading);
        Add(new Column(Space.S)
        {
            new IconTile(icon, Palette.Primary).AlignX(Align.Start),
            new Column { Label, hint is null ? null : new Label(hint, TextStyles.Small).Wrapped(2) },
        }.Justify(Align.Stretch).Padding(Space.Card, Space.Row));

        // The watermark is cut off at the tile's edge.
        Clips = true;
    }

    public Label Label { get; }

    protected override void Paint(SKCanvas canvas)
    {
        var side = Math.Min(Bounds.Height * WatermarkShare, LargestWatermark);
        var corner = SKRect.Create(Bounds.Width - (side * 0.85f), Bounds.Height - (side * 0.82f), side, side);
        canvas.DrawIcon(icon, corner, Palette.Page);
    }
}
