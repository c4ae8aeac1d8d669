namespace Zlt20.Screens.Shop;

/// <summary>A popup that is shown once and ends in a yes or a no. Closing it is a no.</summary>
public abstract class PromptPopup(string title) : GamePopup(title, width: 480)
{
    private readonly TaskCompletionSource<bool> answer = new();

    public Task<bool> Answer => answer.Task;

    protected void End(bool isYes)
    {
        Hide();
        answer.TrySetResult(isYes);
    }

    protected override void OnDismissed() => End(isYes: false);
}
