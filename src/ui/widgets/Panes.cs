namespace Zlt20.Ui.Widgets;

/// <summary>Cards or columns side by side, all of one height. Give each a width or a share to grow by.</summary>
public sealed class Panes : Row
{
    public Panes()
        : base(Space.Card) => AlignItems = Align.Stretch;
}
