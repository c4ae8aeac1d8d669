namespace Zlt20.Ui.Widgets;

/// <summary>Rows that scroll, or an empty state when there are none.</summary>
public sealed class ListView : ScrollView
{
    public ListView(EmptyState emptyView, float gap = 0)
    {
        EmptyView = emptyView;
        Content = new Column(gap).Hidden();
        this.Grow().Add([Content, EmptyView]);
    }

    public Column Content { get; }

    public EmptyState EmptyView { get; }

    /// <summary>Replaces the rows, staying at the same place in the list.</summary>
    public void SetRows(IEnumerable<Widget?> rows)
    {
        Content.SetChildren(rows);
        Content.Active = Content.Children.Count > 0;
        EmptyView.Active = !Content.Active;
    }
}
