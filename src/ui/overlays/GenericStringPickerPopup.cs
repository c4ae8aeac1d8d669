namespace Zlt20.Ui.Overlays;

/// <summary>Has the player pick one line of a list.</summary>
public sealed class GenericStringPickerPopup : GamePopup
{
    public const int NothingSelected = -1;

    private TaskCompletionSource<int>? selectionTask;

    /// <param name="width">Wider for rows that carry more than a line of text.</param>
    public GenericStringPickerPopup(float width = 440)
        : base(width: width) => Body.Padding(0, Space.S).Add(Content);

    /// <summary>The lines, each under a hairline like the rows of every list.</summary>
    public Column Content { get; } = new();

    /// <summary>Asks the question. One that was still open counts as dismissed.</summary>
    /// <param name="selectedIndex">The line that holds now, marked as such; none by default.</param>
    /// <returns>The index of the line that was picked, or <see cref="NothingSelected"/>.</returns>
    public Task<int> Show(string title, IReadOnlyList<string> listItems, int selectedIndex = NothingSelected) =>
        Show(title, listItems.Select((text, index) => new PickerRow(text, index == selectedIndex)).ToList());

    /// <summary>Asks the question with rows of the caller's own, such as the rows of a list of players.</summary>
    /// <returns>The index of the row that was picked, or <see cref="NothingSelected"/>.</returns>
    public Task<int> Show(string title, IReadOnlyList<ListRow> rows)
    {
        selectionTask?.TrySetResult(NothingSelected);
        selectionTask = new TaskCompletionSource<int>();
        Show();
        Title.Text = title;
        Content.DestroyAllChildren();
        Content.Add(rows.Select((row, index) => row.OnClick(() => OnItemSelected(index))));
        return selectionTask.Task;
    }

    public void OnItemSelected(int index)
    {
        // The caller may ask its next question at once, and this hide must not close that one.
        Hide();
        selectionTask?.TrySetResult(index);
    }

    public void OnNothingSelected() => OnItemSelected(NothingSelected);

    protected override void OnDismissed() => OnNothingSelected();

    /// <summary>One line of the list; the one that holds now is tinted, in bold and ticked.</summary>
    private sealed class PickerRow : ListRow, IAccented
    {
        private readonly Icon? tick;

        public PickerRow(string text, bool isSelected)
        {
            MinHeight = Shapes.DenseRowHeight + Space.S;
            Content.Padding(Space.XXL, Space.S);
            var style = isSelected ? TextStyles.Body.Strong : TextStyles.Body;
            tick = isSelected ? new Icon(MaterialIconKind.Check, 22, Palette.Primary) : null;
            Content.Add([new Label(text, style).Wrapped(2).Grow(), tick]);
            IsHighlighted = isSelected;
        }

        public void ApplyAccent(SKColor accent) => tick?.Color = accent;

        protected override void OnAttached()
        {
            base.OnAttached();
            this.TakeAccent();
        }
    }
}
