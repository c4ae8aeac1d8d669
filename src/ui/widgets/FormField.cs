namespace Zlt20.Ui.Widgets;

/// <summary>A text field, a dropdown or another control under its name.</summary>
public sealed class FormField : Column
{
    public FormField(string caption, Widget control)
        : base(Space.XS)
    {
        Caption = new Label(caption, TextStyles.Small.Strong.In(Palette.Text));
        Add([Caption, control]);
    }

    public Label Caption { get; }
}
