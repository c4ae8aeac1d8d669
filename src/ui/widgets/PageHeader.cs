namespace Zlt20.Ui.Widgets;

/// <summary>
/// The top of a screen. Every header holds the same bar: the back arrow at the left, which shows by itself when the
/// screen was opened over another, the title beside it, and the actions at the right, all centred on the bar. A plain
/// header is only the bar; a skyline header centres it on its city; the headers whose title is larger and lower, under
/// a crest or a score, keep the bar at their top with the arrow and the actions alone on it.
/// </summary>
public abstract class PageHeader : Image
{
    private const float CompactTitleSize = 24;

    private readonly HeaderHeight height;
    private readonly bool titleInBar;

    /// <param name="titleInBar">Whether the title sits on the bar, beside the back arrow, or lower, where the header
    /// puts it.</param>
    protected PageHeader(string title, TextStyle titleStyle, HeaderHeight height, bool titleInBar)
    {
        this.height = height;
        this.titleInBar = titleInBar;
        Height = height.Regular;
        Background = Palette.Rail;
        Title = new Label(title, titleStyle.OnDark);
        BackButton = Buttons.GlassIcon(MaterialIconKind.ArrowLeft, Texts.Get("back"))
            .OnClick(() => this.FindScreen()?.Finish(shouldEnablePreviousScreen: true));
        Bar = new Row(Space.L)
            {
                BackButton,
                titleInBar ? new Column { Title, SubtitleLabel }.Grow() : new Spacer(),
                Actions,
            }
            .Height(HeaderHeight.Bar.Regular)
            .AlignY(Align.Start);
        Content.Add(Bar);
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

    /// <summary>The line of the back arrow, the title and the actions, that every header shares.</summary>
    private protected Row Bar { get; }

    internal virtual void Fit(bool compact)
    {
        Height = height.For(compact);
        Bar.Height = HeaderHeight.Bar.For(compact);
        if (titleInBar)
        {
            Title.Style = TextStyles.Title.OnDark with { Size = compact ? CompactTitleSize : TextStyles.Title.Size };
        }
    }

    protected override void OnAttached() => BackButton.Active = this.FindScreen() is { HasScreenBelow: true };
}

/// <summary>The few heights that a header comes in, and what each shrinks to in a low window.</summary>
public readonly record struct HeaderHeight(float Regular, float Compact)
{
    /// <summary>The bar alone, for pages that need their height for lists.</summary>
    public static readonly HeaderHeight Bar = new(80, 72);

    /// <summary>The bar on a city, for a page about one person or one place.</summary>
    public static readonly HeaderHeight Tall = new(152, 104);

    /// <summary>The bar over a club's crest and name in large type.</summary>
    public static readonly HeaderHeight Club = new(196, 132);

    /// <summary>The bar over the two sides of a game and its score.</summary>
    public static readonly HeaderHeight Scoreboard = new(256, 156);

    public float For(bool compact) => compact ? Compact : Regular;
}
