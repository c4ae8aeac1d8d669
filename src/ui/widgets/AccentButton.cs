namespace Zlt20.Ui.Widgets;

/// <summary>A button that takes its colour from the screen's accent, unless it is given one.</summary>
public sealed class AccentButton : Button, IAccented
{
    private readonly bool isFilled;

    /// <param name="isFilled">Whether the colour goes to the plate rather than to the text.</param>
    internal AccentButton(string text, ButtonStyle style, MaterialIconKind? icon, bool isFilled)
        : base(text, style, icon) => this.isFilled = isFilled;

    /// <summary>A colour in place of the accent.</summary>
    public SKColor? Tint
    {
        get;
        set
        {
            field = value;
            this.TakeAccent();
        }
    }

    public void ApplyAccent(SKColor accent) => Style = isFilled
        ? Style with { Background = Tint ?? accent }
        : Style with { Text = Style.Text.In(Tint ?? accent) };

    protected override void OnAttached() => this.TakeAccent();
}
