namespace Zlt20.Ui.Overlays;

/// <summary>Covers a screen, and keeps every click and key from it, while the game works.</summary>
public sealed class LoadingOverlay : Widget
{
    public LoadingOverlay(string? message = null)
    {
        Active = false;
        IsModal = true;
        BlocksPointer = true;
        Background = Palette.Scrim;
        Message = new Label(message ?? Texts.Get("one_moment"), TextStyles.Heading.OnDark);
        Message.Wrapped(3).TextAlign(Align.Center);
        Body = new Column(Space.L) { new Spinner(Palette.Alert, 56), Message }.AlignItems(Align.Center);
        Add(Body.Centered().MaxWidth(560).Padding(Space.XXL).Background(Palette.Rail).Radius(Shapes.CardRadius));
    }

    public Label Message { get; }

    /// <summary>The spinner and the message, to which a screen may add a crest or a button.</summary>
    public Column Body { get; }

    /// <summary>True from a show until the next hide begins.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Covers the screen, cancelling a hide that is under way.</summary>
    public void Show(bool atOnce = false)
    {
        StopTweens();
        Alpha = atOnce ? 1 : Active ? Alpha : 0;
        IsOpen = Active = true;
        FadeTo(1, AnimationUtils.MEDIUM_ANIMATION_TIME);
    }

    public void Hide()
    {
        if (IsOpen)
        {
            IsOpen = false;
            AnimationUtils.FadeOut(this);
        }
    }

    /// <summary>Covers the screen for as long as some work takes, however it ends.</summary>
    public async Task During(Func<Task> work)
    {
        Show();
        try
        {
            await work();
        }
        finally
        {
            Hide();
        }
    }
}
