namespace Zlt20.Ui.Overlays;

/// <summary>
/// Shows toasts one at a time, in the order they were asked for. It lies over every scene and outlives them.
/// </summary>
public sealed class ToastService : Widget
{
    private readonly Queue<string> listQueuedMessages = [];
    private Toast? showing;

    public ToastService() => Interactable = false;

    public static ToastService Instance => UiHost.Services.Toasts;

    public bool isDisplayingSomething => showing is not null;

    /// <summary>The text on screen, then those that wait.</summary>
    public IReadOnlyList<string> Messages => showing is null ? [] : [showing.Label.Text, .. listQueuedMessages];

    public static void Toaster(string text, bool shouldTranslate) =>
        Instance.Toast(shouldTranslate ? Texts.Get(text) : text);

    /// <param name="text">Plain text.</param>
    public void Toast(string text)
    {
        if (isDisplayingSomething)
        {
            listQueuedMessages.Enqueue(text);
            return;
        }

        showing = new Toast();
        showing.ToastHiddenEvent += OnToastHidden;
        Add(showing);
        showing.SetText(text);
    }

    /// <summary>For news that can come in a burst: a text that is showing or waiting is not queued again.</summary>
    public void ToastOnce(string text)
    {
        if (!Messages.Contains(text))
        {
            Toast(text);
        }
    }

    private void OnToastHidden(object? sender, EventArgs e)
    {
        showing = null;
        if (listQueuedMessages.TryDequeue(out var next))
        {
            Toast(next);
        }
    }
}
