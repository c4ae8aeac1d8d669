namespace Zlt20.Ui.Overlays;

/// <summary>
/// What sheets and popups share: a title with a close control, a body that scrolls, and buttons under it.
/// </summary>
public abstract class Dialog : Overlay
{
    private const float TitleSlide = 12;

    private readonly Button closeButton;

    private protected Dialog(string title, float fadeTime)
        : base(fadeTime)
    {
        Title = new Label(title, TextStyles.Subtitle).Wrapped(2);
        closeButton = Buttons.Icon(MaterialIconKind.Close, GetString("close")).OnClick(Dismiss);
        CanvasGroup.Padding(top: Space.XL, bottom: Space.XL).Add(
        [
            new Row(Space.M) { Title.Grow(), closeButton }.MinHeight(40).Padding(left: Space.XXL, right: Space.XL),
            Body,
            Footer,
        ]);
    }

    public Label Title { get; }

    /// <summary>The content, from top to bottom.</summary>
    public ScrollView Body { get; } = new ScrollView(Space.L).Padding(Space.XXL, Space.S);

    /// <summary>Buttons that stay in sight when the body scrolls. Make the main one grow.</summary>
    public Row Footer { get; } = new Row(Space.M).Padding(Space.XXL, Space.S).Hidden();

    public override bool RequiresAnswer
    {
        get => !closeButton.Active;
        set => closeButton.Active = !value;
    }

    private protected void RevealDialog()
    {
        Reveal();
        Footer.Active = Footer.Children.Count > 0;
        Body.ScrollToTop();
        Title.Offset = new SKPoint(TitleSlide, 0);
        Title.MoveTo(0, 0, AnimationUtils.MEDIUM_ANIMATION_TIME);
    }
}
