namespace Zlt20.Ui.Widgets;

/// <summary>
/// Rows of one height that scroll, as many as there are, of which only those in view and a few beside them are
/// built, so that a list of any length opens and scrolls at once. It shows an empty state when there are none.
/// </summary>
public sealed class LongListView : ScrollView
{
    /// <summary>Rows built past each edge of the view, so that a glide shows no gap before they are arranged.</summary>
    private const int Spare = 3;

    private readonly RowWindow window;
    private Func<int, Widget> build = _ => new Widget();

    public LongListView(EmptyState emptyView, float rowHeight = Shapes.RowHeight)
    {
        EmptyView = emptyView;
        window = new RowWindow(this, rowHeight);
        window.Active = false;
        this.Grow().Add([window, EmptyView]);
    }

    public EmptyState EmptyView { get; }

    /// <summary>How many rows the list holds, built or not.</summary>
    public int Count { get; private set; }

    /// <summary>The rows built now, by their place in the list.</summary>
    public IReadOnlyDictionary<int, Widget> BuiltRows => window.Built;

    /// <summary>Replaces the rows with as many as asked, each built from its place when it comes into view.</summary>
    public void SetRows(int count, Func<int, Widget> buildRow)
    {
        (Count, build) = (Math.Max(0, count), buildRow);
        window.Forget();
        window.Active = Count > 0;
        EmptyView.Active = Count == 0;
        Position = Math.Min(Position, MaxPosition);
        window.InvalidateLayout();
    }

    /// <summary>
    /// Scrolls a row near the middle of the view, as far as the list allows, with the first row in view whole.
    /// </summary>
    public void OpenAt(int index)
    {
        Stage?.UpdateLayout();
        var middle = (index * window.RowHeight) + (window.RowHeight / 2) - (Bounds.Height / 2);
        var whole = MathF.Floor(middle / window.RowHeight) * window.RowHeight;
        Position = Math.Clamp(whole, 0, MaxPosition);
    }

    protected override void OnScrolled() => window.InvalidateLayout();

    protected override void PaintOver(SKCanvas canvas)
    {
        ScrolledEdge.Paint(this, canvas);
        base.PaintOver(canvas);
    }

    /// <summary>The rows in view, and the few beside them, at a height of the list.</summary>
    private (int First, int Last) Wanted()
    {
        var height = Bounds.Height > 0 ? Bounds.Height : window.RowHeight * 20;
        var first = (int)MathF.Floor(Position / window.RowHeight) - Spare;
        var last = (int)MathF.Ceiling((Position + height) / window.RowHeight) + Spare;
        return (Math.Max(0, first), Math.Min(Count - 1, last));
    }

    /// <summary>Holds the height of every row and places the built ones where they belong.</summary>
    private sealed class RowWindow(LongListView list, float rowHeight) : Widget
    {
        private readonly Dictionary<int, Widget> built = [];

        public float RowHeight => rowHeight;

        public IReadOnlyDictionary<int, Widget> Built => built;

        public void Forget()
        {
            built.Clear();
            Clear();
        }

        protected override SKSize MeasureContent(float availableWidth) =>
            new(availableWidth, list.Count * rowHeight);

        protected override void ArrangeContent(SKRect area)
        {
            var (first, last) = list.Wanted();
            foreach (var index in built.Keys.Where(index => index < first || index > last).ToList())
            {
                built[index].Destroy();
                built.Remove(index);
            }

            for (var index = first; index <= last; index++)
            {
                if (!built.ContainsKey(index))
                {
                    Add(built[index] = list.build(index));
                }
            }

            foreach (var (index, row) in built)
            {
                row.Arrange(SKRect.Create(area.Left, area.Top + (index * rowHeight), area.Width, rowHeight));
            }
        }
    }
}
