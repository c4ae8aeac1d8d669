namespace Zlt20.Ui.Widgets;

/// <summary>The tall header of a club's own pages: its crest and a title on its skyline, under the bar.</summary>
public sealed class ClubHeader : PageHeader
{
    private const float CrestSize = 84;
    private const float CompactCrestSize = 52;

    private readonly Label captionLabel = new Label(TextStyles.Caption.In(Palette.Gold)).Hidden();
    private readonly Row titleRow;

    public ClubHeader(string title = "")
        : base(title, TextStyles.Display, HeaderHeight.Club, titleInBar: false)
    {
        titleRow = new Row(Space.L) { Logo, new Column { captionLabel, Title, SubtitleLabel }.Grow() };
        Content.Add(titleRow.AlignY(Align.End));
        Fit(compact: false);
    }

    public Image Logo { get; } = new();

    /// <summary>A few gold words over the title, where the sky is dark enough for small text.</summary>
    public string Caption
    {
        get => captionLabel.Text;
        set => captionLabel.Hidden(value.Length == 0).Text = value;
    }

    /// <summary>Shows a club's skyline and crest. The title is left alone.</summary>
    public void SetClub(SportsTeam team) => (Sprite, Logo.Sprite) = (team.Skyline, team.Crest);

    internal override void Fit(bool compact)
    {
        base.Fit(compact);
        Logo.Size(compact ? CompactCrestSize : CrestSize);
        Title.Style = (compact ? TextStyles.Title : TextStyles.Display).OnDark;
        titleRow.Margin(bottom: compact ? Space.M : Space.XL);
    }
}
