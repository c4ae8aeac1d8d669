namespace Zlt20.Ui.Widgets;

/// <summary>A row of a <see cref="ListCard"/>, under a hairline. Give it a handler and it can be clicked.</summary>
public class ListRow : Pressable
{
    public ListRow(params IEnumerable<Widget?> cells)
    {
        MinHeight = Shapes.RowHeight;
        Content.Add(cells);
        Add(Content);
    }

    /// <summary>The cells, from left to right.</summary>
    public Row Content { get; } = new Row(Space.M).Padding(Space.Row, 6);

    /// <summary>Marks the coach's own row, or the selected one.</summary>
    public bool IsHighlighted
    {
        get => Background == Palette.OwnRow;
        set => Background = value ? Palette.OwnRow : SKColors.Transparent;
    }

    /// <summary>The arrow at the end of a row that opens something.</summary>
    public static Icon Chevron() => new(MaterialIconKind.ChevronRight, 22, Palette.Disabled);

    protected override void Paint(SKCanvas canvas) => canvas.FillBox(SKRect.Create(Bounds.Width, 1), 0, Palette.Quiet);
}
