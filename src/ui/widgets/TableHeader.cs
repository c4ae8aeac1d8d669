namespace Zlt20.Ui.Widgets;

/// <summary>
/// The first row of a <see cref="ListCard"/>: a heading or tabs, then the titles of the columns, if any.
/// </summary>
public sealed class TableHeader : Row
{
    public TableHeader(string title, params IEnumerable<TableColumn> columns)
        : this(new Label(title, TextStyles.Heading), columns)
    {
    }

    public TableHeader(Widget lead, params IEnumerable<TableColumn> columns)
        : base(Space.M)
    {
        this.MinHeight(60).Padding(Space.Row, Space.M).Add(lead.Grow().AlignX(Align.Start));
        Add(columns.Select(column =>
            new Label(column.Title, TextStyles.Caption).Width(column.Width).TextAlign(Align.End)));
    }
}
