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
        Content.Padding(0);
        Content.SetChildren(rows);
        Content.Active = Content.Children.Count > 0;
        EmptyView.Active = !Content.Active;
    }

    protected override void PaintOver(SKCanvas canvas)
    {
        ScrolledEdge.Paint(this, canvas);
        base.PaintOver(canvas);
    }

    /// <summary>
    /// Opens the list at its top when the row can be seen whole there, and otherwise with the row near the middle.
    /// The first row in view is whole too: where only the very end shows the row whole, the list gains room after its
    /// last row, so that no sliver of a row shows above the first.
    /// </summary>
    public void OpenAt(Widget? row)
    {
        Content.Padding(0);
        ScrollToTop();
        Stage?.UpdateLayout();
        if (row is null || row.StageBounds.Bottom <= StageBounds.Bottom)
        {
            return;
        }

        var tops = Content.Children.Where(child => child.Active)
            .Select(child => child.StageBounds.Top - StageBounds.Top).ToList();
        var (rowTop, rowBottom) = (row.StageBounds.Top - StageBounds.Top, row.StageBounds.Bottom - StageBounds.Top);
        var middle = rowTop + (row.Bounds.Height / 2) - (Bounds.Height / 2);
        var reachable = tops.FindAll(top => top <= MaxPosition);
        var start = reachable.Cast<float?>().FirstOrDefault(top => top >= middle) ?? reachable.LastOrDefault();

        if (start <= rowTop && start + Bounds.Height >= rowBottom)
        {
            Position = start;
            return;
        }

        var whole = tops.Cast<float?>().FirstOrDefault(top => top >= MaxPosition);
        if (whole is { } top && top > MaxPosition && top <= rowTop)
        {
            Content.Padding(bottom: top - MaxPosition);
            Stage?.UpdateLayout();
        }

        Position = MaxPosition;
    }
}
