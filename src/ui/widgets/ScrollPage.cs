namespace Zlt20.Ui.Widgets;

/// <summary>A page that scrolls as a whole, with its scrollbar at the window's edge.</summary>
public sealed class ScrollPage : ScrollView
{
    private readonly float contentWidth;

    /// <param name="contentWidth">The widest the cards grow; less than the default suits a form or an article.</param>
    public ScrollPage(float contentWidth = Space.PageWidth - (2 * Space.Page))
        : base(Space.Card)
    {
        this.contentWidth = contentWidth;
        this.Padding(Space.Page, Space.Card);
    }

    protected override void ArrangeContent(SKRect area) =>
        base.ArrangeContent(SKRect.Inflate(area, -Math.Max(0, area.Width - contentWidth) / 2, 0));
}
