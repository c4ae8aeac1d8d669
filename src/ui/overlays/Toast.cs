namespace Zlt20.Ui.Overlays;

/// <summary>One short message that fades in, stays a while and fades out. Clicks go through it.</summary>
public sealed class Toast : Widget
{
    /// <summary>The seconds from its start to the start of its fade-out.</summary>
    public const float TOAST_DURATION = 3;

    private const float WidestToast = 560;

    public Toast()
    {
        this.Aligned(Align.Center, Align.End).Margin(Space.XL).MaxWidth(WidestToast).Padding(Space.Row, Space.M);
        this.Background(Palette.Text).Radius(Shapes.ControlRadius).Border(Palette.OnDark.Faded(0.14f));
        Shadow = Shapes.FloatingShadow;
        Add(Label);
    }

    public event EventHandler? ToastHiddenEvent;

    public Label Label { get; } = new Label(TextStyles.Body.OnDark).Wrapped(4).TextAlign(Align.Center);

    /// <summary>Starts the toast's whole life, at the end of which it destroys itself.</summary>
    public void SetText(string text)
    {
        Alpha = 0;
        Label.Text = text;
        FadeTo(1, AnimationUtils.MEDIUM_ANIMATION_TIME, AnimationUtils.GetShowEase());
        FadeTo(0, AnimationUtils.MEDIUM_ANIMATION_TIME, AnimationUtils.GetHideEase())
            .After(TOAST_DURATION)
            .OnComplete(Destroy)
            .OnComplete(() => ToastHiddenEvent?.Invoke(this, EventArgs.Empty));
    }
}
