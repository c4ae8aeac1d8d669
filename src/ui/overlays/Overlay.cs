namespace Zlt20.Ui.Overlays;

/// <summary>
/// A panel over a scrim that covers its screen. It starts hidden, is shown and hidden any number of times, and takes
/// no input while it fades out.
/// </summary>
public abstract class Overlay : TolvaneComponent
{
    private readonly float fadeTime;

    /// <param name="fadeTime">In seconds.</param>
    private protected Overlay(float fadeTime)
    {
        this.fadeTime = fadeTime;
        Active = false;
        IsModal = true;
        ScrimGroup = new Scrim(OnDismissRequested).Background(Palette.Scrim);
        Add([ScrimGroup, CanvasGroup]);
    }

    /// <summary>Raised when the player has closed the overlay by its close control, the scrim or Escape.</summary>
    public event Action? Dismissed;

    /// <summary>The panel.</summary>
    public Column CanvasGroup { get; } = new() { BlocksPointer = true, Background = Palette.Card };

    public Widget ScrimGroup { get; }

    /// <summary>True from a show until the next hide begins.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>When set, only the overlay's own buttons close it.</summary>
    public virtual bool RequiresAnswer { get; set; }

    /// <summary>Closes the overlay as its close control does.</summary>
    public void Dismiss()
    {
        if (IsOpen)
        {
            OnDismissed();
            Dismissed?.Invoke();
        }
    }

    /// <summary>Hides the overlay on the player's wish. One that owes somebody an answer gives it here.</summary>
    protected virtual void OnDismissed() => Conceal(animate: true);

    protected override bool OnShortcut(KeyPress press)
    {
        if (press.Key == Key.Escape)
        {
            OnDismissRequested();
        }

        return press.Key == Key.Escape;
    }

    private protected void Reveal()
    {
        IsOpen = Active = Interactable = IsModal = true;
        foreach (var group in (Widget[])[ScrimGroup, CanvasGroup])
        {
            group.StopTweens();
            group.Active = true;
            group.Alpha = 0;
            group.FadeTo(1, fadeTime, AnimationUtils.GetShowEase());
        }
    }

    private protected void Conceal(bool animate, bool hideScrim = true)
    {
        IsOpen = Interactable = false;

        // While it fades the overlay stays modal, so that the second half of a double click lands nowhere.
        if (!animate || !Active)
        {
            Active = false;
            return;
        }

        if (hideScrim)
        {
            ScrimGroup.FadeTo(0, fadeTime, AnimationUtils.GetHideEase());
        }

        CanvasGroup.FadeTo(0, fadeTime, AnimationUtils.GetHideEase()).OnComplete(() => Active = false);
    }

    private void OnDismissRequested()
    {
        if (!RequiresAnswer)
        {
            Dismiss();
        }
    }

    /// <summary>Takes clicks like a button, but is no stop for the Tab key.</summary>
    private sealed class Scrim : Widget
    {
        private readonly Action clicked;

        public Scrim(Action clicked)
        {
            this.clicked = clicked;
            BlocksPointer = true;
        }

        protected override bool OnPointerDown(PointerEvent pointer) => pointer.Clicks < 2;

        protected override void OnPointerUp(bool inside)
        {
            if (inside)
            {
                clicked();
            }
        }
    }
}
