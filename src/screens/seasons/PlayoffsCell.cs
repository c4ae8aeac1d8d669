namespace Zlt20.Screens.Seasons;

/// <summary>A playoff series: one club over the other, each on its city, and the wins between them.</summary>
public sealed class PlayoffsCell : ScoreboardCell
{
    private const float BeatenAlpha = 0.45f;

    private readonly Label verdict = new Label(TextStyles.Caption).TextAlign(Align.Center);

    public PlayoffsCell()
        : base(_ => new Stack())
    {
        SetChildren(new Column(Space.S)
        {
            new Column { RoundTitle, RoundFormatLabel }.Padding(bottom: Space.XS),
            BuildSide(HomeTeamBackground, HomeTeamLogo, HomeTeamName),
            new Column { ScoreLabel, verdict }.Height(52).Justify(Align.Center),
            BuildSide(VisitorTeamBackground, VisitorTeamLogo, VisitorTeamName),
        }.Padding(Space.L));
    }

    public Label RoundTitle { get; } = new Label(TextStyles.Heading).TextAlign(Align.Center);

    public Label RoundFormatLabel { get; } = new Label(TextStyles.Small).TextAlign(Align.Center);

    /// <param name="championTeamId">The club that has won the series, once one has.</param>
    /// <param name="isInProgress">False once the wins have been cleared for the next round.</param>
    public void SetGameScore(
        string roundTitle,
        string roundFormat,
        SportsTeam homeTeam,
        SportsTeam visitorTeam,
        int homeScore,
        int visitorScore,
        string? championTeamId,
        bool isInProgress)
    {
        (RoundTitle.Text, RoundFormatLabel.Text) = (roundTitle, roundFormat);
        SetGameScore(null, homeTeam, visitorTeam);
        ShowSide(HomeTeamBackground, HomeTeamLogo, homeTeam, isBeaten: championTeamId == visitorTeam.id);
        ShowSide(VisitorTeamBackground, VisitorTeamLogo, visitorTeam, isBeaten: championTeamId == homeTeam.id);
        ScoreLabel.Text = Figures.Score(homeScore, visitorScore);
        ScoreLabel.Active = isInProgress && homeScore + visitorScore > 0;
        verdict.Text = (championTeamId, homeScore - visitorScore) switch
        {
            ({ } id, _) => Texts.Get("playoffs_series_won", (id == homeTeam.id ? homeTeam : visitorTeam).name),
            (_, 0) => Texts.Get(homeScore == 0 ? "playoffs_series_ahead" : "playoffs_series_tied"),
            (_, var lead) => Texts.Get("playoffs_series_led", (lead > 0 ? homeTeam : visitorTeam).name),
        };
    }

    /// <summary>The colour drains from the sky of a club that is out.</summary>
    private static void ShowSide(Image background, Image logo, SportsTeam team, bool isBeaten)
    {
        background.Sprite = isBeaten ? team.Skyline with { Color = Palette.SecondaryText } : team.Skyline;
        logo.Alpha = isBeaten ? BeatenAlpha : 1;
    }

    private static Image BuildSide(Image background, Image logo, Label name)
    {
        name.TextAlign(Align.Center).Wrapped(2).Style = TextStyles.Body.Strong.OnDark;
        background.Add(new Column(Space.XS) { logo.Size(64), name }.AlignItems(Align.Center).Centered());
        return background.Grow().Radius(Shapes.ControlRadius).Padding(Space.S);
    }
}
