/*
 * Keeps an icon beside a wrapping label, and lets SetTone change the icon's kind and colour and
 * the strip's pale background together, both from the constructor and later.
 */
namespace Zlt20.Ui.Widgets;

/// <summary>A hint or a warning on a pale strip.</summary>
public sealed class Notice : Row
{
    /// <summary>
    /// The two defaults last only until the constructor calls SetTone.
    /// </summary>
    private readonly Icon icon = new(default, 22, default);

    public Notice(string text = "", MaterialIconKind icon = MaterialIconKind.InformationOutline, SKColor? color = null)
        : base(Space.M)
    {
        Label = new Label(text, TextStyles.Body).Wrapped();
        this.Padding(Space.L, Space.M).Radius(Shapes.ControlRadius).Add([this.icon, Label.Grow()]);
        SetTone(icon, color ?? Palette.Cold);
    }

    public Label Label { get; }

    public void SetTone(MaterialIconKind kind, SKColor color) =>
        (icon.Kind, icon.Color, Background) = (kind, color, color.Wash());
}
