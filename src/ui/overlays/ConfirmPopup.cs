/*
 * Turns a popup into a question that can be awaited: Ask shows it and returns a task, which the
 * confirming button completes with true and a dismissal with false.
 */
namespace Zlt20.Ui.Overlays;

/// <summary>Asks before something that cannot be undone.</summary>
public sealed class ConfirmPopup : GamePopup
{
    private readonly Label message = new Label(TextStyles.Body).Wrapped();
    private readonly Button confirmButton = Buttons.Danger("");
    private TaskCompletionSource<bool>? answer;

    public ConfirmPopup()
        : base(width: 480)
    {
        Body.Add(message);
        confirmButton.OnClick(() => Answer(true));
        Footer.Add([Buttons.Quiet(GetString("cancel")).OnClick(Dismiss), confirmButton.Grow()]);
    }

    /// <param name="action">What the confirming button says, such as "Delete career".</param>
    /// <returns>Whether the player confirmed.</returns>
    public Task<bool> Ask(string title, string text, string action)
    {
        // Whoever still awaits an earlier question gets a no here, since nothing could complete
        // that task once the field is replaced.
        answer?.TrySetResult(false);
        answer = new TaskCompletionSource<bool>();
        (Title.Text, message.Text, confirmButton.Text) = (title, text, action);
        Show();
        return answer.Task;
    }

    protected override void OnDismissed() => Answer(false);

    private void Answer(bool confirmed)
    {
        // Hides first, because completing the task may run the asker's next code at once, and that
        // may call Ask again.
        Hide();
        answer?.TrySetResult(confirmed);
    }
}
