namespace Zlt20.Screens.Seasons;

/// <summary>One game of a day: the home club at the left, the visitor at the right and the score between.</summary>
public class ScoreboardCell : PressableCard
{
    private const float PlateWidth = 80;
    private const float LogoSize = 56;

    public ScoreboardCell()
        : this(BuildLayout)
    {
    }

    /// <param name="layout">Arranges the cell's pictures and labels.</param>
    protected ScoreboardCell(Func<ScoreboardCell, Widget> layout) => Add(layout(this));

    public Label HomeTeamName { get; } = new Label(TextStyles.Body.Strong).Wrapped(3);

    public Label VisitorTeamName { get; } = new Label(TextStyles.Body.Strong).Wrapped(3);

    public Label ScoreLabel { get; } =
        new Label(Texts.Get("hub_versus"), TextStyles.Subtitle).TextAlign(Align.Center);

    public Image HomeTeamBackground { get; } = new();

    public Image VisitorTeamBackground { get; } = new();

    public Image HomeTeamLogo { get; } = new Image().Size(LogoSize);

    public Image VisitorTeamLogo { get; } = new Image().Size(LogoSize);

    /// <param name="gamescore">None for a game that has no score yet.</param>
    public void SetGameScore(GameScore? gamescore, SportsTeam homeTeam, SportsTeam visitorTeam)
    {
        (HomeTeamName.Text, VisitorTeamName.Text) = (homeTeam.teamCompleteName, visitorTeam.teamCompleteName);
        (HomeTeamLogo.Sprite, VisitorTeamLogo.Sprite) = (homeTeam.Crest, visitorTeam.Crest);
        HomeTeamBackground.Background = homeTeam.ClubColor;
        VisitorTeamBackground.Background = visitorTeam.ClubColor;
        if (gamescore is not null)
        {
            ScoreLabel.Text = Figures.Score(gamescore.getHomeTeamScore(), gamescore.getVisitorTeamScore());
            var loserName = gamescore.getWinnerTeamId() == homeTeam.id ? VisitorTeamName : HomeTeamName;
            loserName.Style = TextStyles.Body.Secondary;
        }
    }

    private static Row BuildLayout(ScoreboardCell cell)
    {
        const float radius = Shapes.CardRadius;
        return new Row
        {
            BuildPlate(cell.HomeTeamBackground, cell.HomeTeamLogo).Radius(new Corners(radius, 0, 0, radius)),
            cell.HomeTeamName.Grow().Margin(left: Space.M),
            cell.ScoreLabel.Width(124),
            cell.VisitorTeamName.Grow().Margin(right: Space.M).TextAlign(Align.End),
            BuildPlate(cell.VisitorTeamBackground, cell.VisitorTeamLogo).Radius(new Corners(0, radius, radius, 0)),
        }.MinHeight(PlateWidth);
    }

    private static Image BuildPlate(Image background, Image logo) =>
        background.Width(PlateWidth).AlignY(Align.Stretch).With(plate => plate.Add(logo.Centered()));
}
