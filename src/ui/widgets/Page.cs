namespace Zlt20.Ui.Widgets;

/// <summary>Cards from top to bottom within the page margins, fitting the window. One of them usually grows.</summary>
public sealed class Page : Column
{
    public Page()
        : base(Space.Card) => this.Padding(Space.Page, Space.Card).MaxWidth(Space.PageWidth);
}
