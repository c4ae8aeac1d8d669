namespace Zlt20.Toolkit.Layout;

/// <summary>Children in columns of equal width, row after row. Each row is as tall as its tallest cell.</summary>
public class Grid(int columns, float gap = 0) : Widget
{
    /// <summary>The number of columns; with <see cref="MinColumnWidth"/>, the most there may be.</summary>
    public int Columns { get; set => SetLayout(ref field, value); } = columns;

    /// <summary>Columns are dropped until each is at least this wide.</summary>
    public float MinColumnWidth { get; set => SetLayout(ref field, value); }

    protected override SKSize MeasureContent(float availableWidth)
    {
        var (count, width) = ColumnsIn(availableWidth);
        var height = PresentChildren.Chunk(count).Sum(row => HeightOf(row, width) + gap);
        return new SKSize(availableWidth, Math.Max(0, height - gap));
    }

    protected override void ArrangeContent(SKRect area)
    {
        var (count, width) = ColumnsIn(area.Width);
        var rows = PresentChildren.Chunk(count).ToList();

        // Rows with a cell that grows or scrolls share the grid's height; other rows keep their own.
        var claims = rows.Select(row =>
        {
            var wanted = HeightOf(row, width);
            var scrolls = Array.Exists(row, cell => cell.YieldsHeight);
            var grow = Math.Max(scrolls ? 1 : 0, row.Max(cell => cell.Grow));
            return new Claim(wanted, scrolls ? 0 : wanted, float.PositiveInfinity, grow);
        });
        var heights = Flex.Share([.. claims], area.Height - (gap * (rows.Count - 1)));

        var y = area.Top;
        foreach (var (row, height) in rows.Zip(heights))
        {
            for (var i = 0; i < row.Length; i++)
            {
                row[i].Arrange(SKRect.Create(area.Left + (i * (width + gap)), y, width, height));
            }

            y += height + gap;
        }
    }

    private static float HeightOf(Widget[] row, float width) => row.Max(cell => cell.Measure(width).Height);

    private (int Count, float Width) ColumnsIn(float width)
    {
        var fitting = MinColumnWidth > 0 ? (int)((width + gap) / (MinColumnWidth + gap)) : Columns;
        var count = Math.Max(1, Math.Min(Columns, fitting));
        return (count, Math.Max(0, (width - (gap * (count - 1))) / count));
    }
}
