namespace Zlt20.Ui.Widgets;

/// <summary>A text field, a dropdown or another control under its name, with what is wrong with it under it.</summary>
public sealed class FormField : Column
{
    public FormField(string caption, Widget control)
        : base(Space.XS)
    {
        Caption = new Label(caption, TextStyles.Small.Strong.In(Palette.Text));
        Add([Caption, control, Error]);
    }

    public Label Caption { get; }

    /// <summary>What keeps the form from being sent, said where the player is looking.</summary>
    public Label Error { get; } = new Label(TextStyles.Small.Strong.In(Palette.Red)).Wrapped().Hidden();

    /// <param name="message">None clears it.</param>
    public void ShowError(string? message)
    {
        Error.Hidden(message is null).Text = message ?? "";
        Caption.Color = message is null ? Palette.Text : Palette.Red;
    }
}
