namespace Zlt20.Ui.Widgets;

/// <summary>A name at the left and its value at the right.</summary>
public sealed class FactRow : Row
{
    public FactRow(string caption, string value = "", MaterialIconKind? icon = null)
        : base(Space.S)
    {
        Caption = new Label(caption, TextStyles.Body.Secondary);
        Value = new Label(value, TextStyles.Body.Strong).TextAlign(Align.End);
        Add([icon is { } kind ? new Icon(kind, 20, Palette.SecondaryText) : null, Caption.Grow(), Value]);
    }

    public Label Caption { get; }

    public Label Value { get; }
}
