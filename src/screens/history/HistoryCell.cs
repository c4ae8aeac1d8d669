/*
 * Shows one finished season as a picture card with its year and champion. The constructor places
 * the widgets, and SetHistory fills them from the history record and the season's clubs.
 */
namespace Zlt20.Screens.History;

/// <summary>A finished season, and the club that won it.</summary>
public sealed class HistoryCell : PictureCard
{
    public HistoryCell()
        : base(pictureHeight: 140)
    {
        Picture.Add(new Row(Space.S) { ChampionTeamLogo, new Image(Trophy.Gold).Size(84) }.Centered());
        Body.Add(new Column(2) { YearTitle, ChampionTeamName });
    }

    private Label YearTitle { get; } = new(TextStyles.Caption);

    private Image ChampionTeamLogo { get; } = new Image().Size(84);

    private Label ChampionTeamName { get; } = new Label(TextStyles.Heading).Wrapped(2);

    /// <summary>
    /// Meant for one call per cell, since nothing is reset in between. If the season does not know
    /// the champion's id, the card keeps its year and trophy over a plain background, with no crest
    /// or name.
    /// </summary>
    public void SetHistory(SportsSeasonHistory history, BasketballSeason season)
    {
        YearTitle.Text = Texts.Get("history_year_formatter", history.Year);
        if (season.getTeamById(history.ChampionId) is not { } champion)
        {
            Picture.Sprite = new Spotlight(Palette.Rail);
            ChampionTeamLogo.Active = false;
            return;
        }

        Picture.Sprite = champion.Skyline;
        ChampionTeamLogo.Sprite = champion.Crest;
        ChampionTeamName.Text = champion.teamCompleteName;
        ChampionTeamName.Color = champion.ClubColor;
    }
}
