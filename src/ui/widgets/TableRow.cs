namespace Zlt20.Ui.Widgets;

/// <summary>A list row that ends in figures, aligned right under the titles of a <see cref="TableHeader"/>.</summary>
public class TableRow : ListRow
{
    /// <param name="lead">The cells before the figures. One of them should grow.</param>
    public TableRow(IEnumerable<TableColumn> columns, params IEnumerable<Widget?> lead)
        : base(lead)
    {
        Figures =
        [
            .. columns.Select(column => new Label(column.IsKey ? TextStyles.Figure.Strong : TextStyles.Figure)
                .Width(column.Width)
                .TextAlign(Align.End)),
        ];
        Content.Add(Figures);
    }

    /// <summary>One label for each column.</summary>
    public IReadOnlyList<Label> Figures { get; }

    /// <summary>Fills the columns from the left.</summary>
    public void SetFigures(params IEnumerable<object> values)
    {
        foreach (var (label, value) in Figures.Zip(values))
        {
            label.Text = $"{value}";
        }
    }
}
