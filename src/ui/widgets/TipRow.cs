namespace Zlt20.Ui.Widgets;

/// <summary>One point that a popup makes: an icon beside a title and a sentence or two.</summary>
public sealed class TipRow : Row
{
    public TipRow(MaterialIconKind icon, string titleKey, string textKey)
        : base(Space.L) => this.AlignItems(Align.Start).Add(
    [
        new IconTile(icon, Palette.Primary, 44),
        new TwoLines(
            new TranslatableText(titleKey, TextStyles.Body.Strong),
            new TranslatableText(textKey, TextStyles.Small).Wrapped()),
    ]);
}
