namespace Zlt20.Ui.Widgets;

/// <summary>The place beside a list where the picked row is read, with something else in it while none is.</summary>
public sealed class DetailsPane : Widget
{
    /// <summary>How far below their place the details start, in points.</summary>
    private const float Rise = 100;

    private readonly Widget details;

    public DetailsPane(Widget placeholder, Widget details)
    {
        this.details = details.Hidden();
        Placeholder = placeholder;
        Add([Placeholder, details]);
    }

    private Widget Placeholder { get; }

    /// <summary>Slides the details in, anew if they were already open.</summary>
    public void Open()
    {
        details.StopTweens();
        (details.Alpha, details.Offset) = (0, new SKPoint(0, Rise));
        details.Active = details.Interactable = true;
        Placeholder.Active = false;
        details.FadeTo(1, AnimationUtils.MEDIUM_ANIMATION_TIME, AnimationUtils.GetShowEase());
        details.MoveTo(0, 0, AnimationUtils.LONG_ANIMATION_TIME, AnimationUtils.GetShowEase());
    }

    public void Close()
    {
        details.Interactable = false;
        Placeholder.Active = true;
        details.FadeTo(0, AnimationUtils.MEDIUM_ANIMATION_TIME, AnimationUtils.GetHideEase())
            .OnComplete(() => details.Active = false);
    }
}
