namespace Zlt20.Ui.Widgets;

/// <summary>A value between a minus and a plus. Its owner keeps the value, and writes it into the label.</summary>
public sealed class Stepper : Row
{
    public Stepper(float valueWidth = 120)
        : base(Space.S) => Add([Minus, Value.MinWidth(valueWidth).Grow(), Plus]);

    public Button Minus { get; } = Buttons.QuietIcon(MaterialIconKind.Minus, Texts.Get("less"));

    public Label Value { get; } = new Label(TextStyles.Subtitle with { Tabular = true }).TextAlign(Align.Center);

    public Button Plus { get; } = Buttons.QuietIcon(MaterialIconKind.Plus, Texts.Get("more"));
}
