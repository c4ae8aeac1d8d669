namespace Zlt20.Screens.LiveGame;

/// <summary>The scoreboard of a game, over the home club's city.</summary>
public sealed class ScoreHeader : PageHeader
{
    public ScoreHeader()
        : base("", TextStyles.Heading, HeaderHeight.Scoreboard, titleInBar: false)
    {
        Middle.Add(Title.TextAlign(Align.Center));

        // Under the bar, so that its back arrow and menu stay in front of the score.
        Content.Insert(0, new Row(Space.S) { HomeSide.Grow(), Middle, VisitorSide.Grow() }.Margin(top: Space.L));
    }

    public ScoreSide HomeSide { get; } = new(isHome: true);

    public ScoreSide VisitorSide { get; } = new(isHome: false);

    /// <summary>Between the two scores. It starts with the title, which says how far the game is.</summary>
    public Column Middle { get; } = new Column(Space.S).Width(128);

    /// <param name="streetTeam">The visitor's record, in a street game.</param>
    public void SetTeams(SportsTeam homeTeam, SportsTeam visitorTeam, BlacktopTeam? streetTeam)
    {
        Sprite = homeTeam.Skyline;
        HomeSide.TeamLabel.Text = homeTeam.teamCompleteName;
        HomeSide.TeamLogo.Sprite = homeTeam.Crest;
        VisitorSide.TeamLabel.Text = visitorTeam.teamCompleteName;
        VisitorSide.TeamLogo.Sprite = streetTeam is { Type: BlacktopTeam.TeamType.QUELLARS }
            ? TeamUiUtils.GetTeamLogo(streetTeam.Image, ColorUtils.ParseColor(streetTeam.TeamColor))
            : SideColors.VisitorCrest(homeTeam, visitorTeam);
    }

    public void SetScore(int homeScore, int visitorScore)
    {
        HomeSide.SetScore(homeScore);
        VisitorSide.SetScore(visitorScore);
    }

    public void FitSides(bool compact)
    {
        HomeSide.Fit(compact);
        VisitorSide.Fit(compact);
    }
}
