namespace Zlt20.Ui.Overlays;

/// <summary>Has the player pick one line of a list.</summary>
public sealed class GenericStringPickerPopup : GamePopup
{
    public const int NothingSelected = -1;

    private TaskCompletionSource<int>? selectionTask;

    public GenericStringPickerPopup()
        : base(width: 440) => Body.Padding(Space.Row, Space.S).Add(Content);

    public Column Content { get; } = new();

    /// <summary>Asks the question. One that was still open counts as dismissed.</summary>
    /// <returns>The index of the line that was picked, or <see cref="NothingSelected"/>.</returns>
    public Task<int> Show(string title, IReadOnlyList<string> listItems)
    {
        selectionTask?.TrySetResult(NothingSelected);
        selectionTask = new TaskCompletionSource<int>();
        Show();
        Title.Text = title;
        Content.DestroyAllChildren();
        Content.Add(listItems.Select((text, index) => Buttons.MenuItem(text).OnClick(() => OnItemSelected(index))));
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
}
