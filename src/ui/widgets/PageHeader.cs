namespace Zlt20.Ui.Widgets;

/// <summary>The top of a screen. Its back arrow shows by itself when the screen was opened over another.</summary>
public abstract class PageHeader : Image
{
    private readonly (float Regular, float Compact) heights;

    protected PageHeader(string title, TextStyle titleStyle, float height, float compactHeight)
    {
        heights = (height, compactHeight);
        Height = height;
        Background = Palette.Rail;
        Title = new Label(title, titleStyle.OnDark);
        BackButton = Buttons.GlassIcon(MaterialIconKind.ArrowLeft, Texts.Get("back"))
            .OnClick(() => this.FindScreen()?.Finish(shouldEnablePreviousScreen: true));
        Add(Content);
    }

    public Label Title { get; }

    public Button BackButton { get; }

    /// <summary>
    /// The buttons at the right, made with <see cref="Buttons.Glass"/> or <see cref="Buttons.GlassIcon"/>.
    /// </summary>
    public Row Actions { get; } = new(Space.S);

    /// <summary>The header within the page margins, for whatever else a screen puts on it, such as a score.</summary>
    public Widget Content { get; } = new Stack().Padding(Space.Page, 0).MaxWidth(Space.PageWidth);

    /// <summary>A second line under the title.</summary>
    public string Subtitle
    {
        get => SubtitleLabel.Text;
        set => SubtitleLabel.Hidden(value.Length == 0).Text = value;
    }

    public Label SubtitleLabel { get; } = new Label(TextStyles.Body.In(Palette.SecondaryOnDark)).Hidden();

    internal virtual void Fit(bool compact) => Height = compact ? heights.Compact : heights.Regular;

    protected override void OnAttached() => BackButton.Active = this.FindScreen() is { HasScreenBelow: true };

    /// <summary>The back arrow, the titles and the actions on one line.</summary>
    private protected Row BuildTitleRow() =>
        new(Space.L) { BackButton, new Column { Title, SubtitleLabel }.Grow(), Actions };
}
