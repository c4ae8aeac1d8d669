namespace Zlt20.Ui.Widgets;

/// <summary>A setting with its explanation and its switch. A click anywhere on the row flips it.</summary>
public sealed class SwitchRow : Pressable
{
    public SwitchRow(Toggle toggle, string title, string hint = "")
    {
        var lines = new TwoLines(
            new Label(title, TextStyles.Body.Strong).Wrapped(),
            new Label(hint, TextStyles.Small).Wrapped().Hidden(hint.Length == 0));

        // The row reaches past its place, so that its text lines up with its neighbours and its hover has a margin.
        this.Margin(-Space.M, 0).Padding(Space.M, Space.S).Radius(Shapes.ControlRadius).OnClick(toggle.Click);
        Add(new Row(Space.L) { lines, toggle });
    }

    protected override bool TakesFocus => false;
}
