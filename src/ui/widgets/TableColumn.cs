namespace Zlt20.Ui.Widgets;

/// <summary>A column of figures. A table's header and its rows are given the same list of them.</summary>
/// <param name="IsKey">Whether this is the figure that the table is about, which is set in bold.</param>
public sealed record TableColumn(string Title, float Width = 44, bool IsKey = false);
