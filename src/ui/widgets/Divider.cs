namespace Zlt20.Ui.Widgets;

/// <summary>A hairline across a column.</summary>
public sealed class Divider : Widget
{
    public Divider() => this.Height(1).Background(Palette.Line);
}
