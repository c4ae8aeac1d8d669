namespace Zlt20.Ui.Widgets;

/// <summary>A line to pick, with its text at the left.</summary>
public sealed class MenuItem : Pressable
{
    internal MenuItem(string text, MaterialIconKind? icon)
    {
        Label = new Label(text, TextStyles.Body);
        this.Height(Shapes.ControlHeight).Radius(Shapes.ControlRadius).Padding(Space.M, 0);
        Add(new Row(Space.M) { icon is { } kind ? new Icon(kind, 20, Palette.SecondaryText) : null, Label.Grow() });
    }

    public Label Label { get; }
}
