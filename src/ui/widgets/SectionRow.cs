namespace Zlt20.Ui.Widgets;

/// <summary>A caption between two runs of list rows, such as "Bench".</summary>
public sealed class SectionRow : Label
{
    public SectionRow(string caption)
        : base(caption, TextStyles.Caption) =>
        this.Height(32).Padding(Space.Row, 0).Background(Palette.Page.Lighter(0.4f));
}
