namespace Zlt20.Ui.Widgets;

/// <summary>A word or two on a coloured pill.</summary>
public class Chip : Row
{
    private readonly Icon? icon;

    public Chip(string text, SKColor color, MaterialIconKind? icon = null)
        : base(Space.XS)
    {
        this.icon = icon is { } kind ? new Icon(kind, 16, Palette.OnDark) : null;
        Label = new Label(text, TextStyles.Small.Strong);
        this.Height(28).Padding(Space.M, 0).Radius(Corners.Round).Justify(Align.Center).Add([this.icon, Label]);
        SetColors(color, Palette.OnDark);
    }

    public Label Label { get; }

    /// <summary>A pale chip with coloured text, for a fact that should not shout.</summary>
    public static Chip Soft(string text, SKColor color, MaterialIconKind? icon = null) =>
        new Chip(text, color, icon).With(chip => chip.SetColors(color.Wash(), color));

    public void SetColors(SKColor plate, SKColor ink)
    {
        Background = plate;
        Label.Color = ink;
        icon?.Color = ink;
    }
}
