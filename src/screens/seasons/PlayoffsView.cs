namespace Zlt20.Screens.Seasons;

/// <summary>The bracket: a semifinal at either side, leading to the final between them.</summary>
public sealed class PlayoffsView : TolvaneComponent
{
    public PlayoffsView() => Add(new Row(Space.XS)
    {
        FirstSeriesCard.Grow().Margin(0, Space.XL),
        new Icon(MaterialIconKind.ChevronRight, 28, Palette.Disabled),
        new Stack { FinaleSeriesCard.Border(Palette.Gold, 3), FinalToCome }.Grow(),
        new Icon(MaterialIconKind.ChevronLeft, 28, Palette.Disabled),
        SecondSeriesCard.Grow().Margin(0, Space.XL),
    }.AlignItems(Align.Stretch));

    private PlayoffsCell FirstSeriesCard { get; } = new();

    private PlayoffsCell SecondSeriesCard { get; } = new();

    private PlayoffsCell FinaleSeriesCard { get; } = new();

    private Image FinalToCome { get; } = new Image(new Spotlight(Palette.Rail))
    {
        new Column(Space.S)
        {
            new Image(Trophy.Gold).Size(160),
            new TranslatableText("playoffs_finale_series", TextStyles.Title.OnDark),
            new TranslatableText("playoffs_final_hint", TextStyles.Body.OnDark).Wrapped().TextAlign(Align.Center),
        }.AlignItems(Align.Center).Centered().Padding(Space.Card),
    }.Radius(Shapes.CardRadius);

    public void Show(BasketballSeason season)
    {
        var isFinalSet = season.listPlayoffsFinaleTeamIds.Count > 0;
        ShowSemifinal(FirstSeriesCard, season.listPlayoffsTeamIds[..2]);
        ShowSemifinal(SecondSeriesCard, season.listPlayoffsTeamIds[2..]);
        (FinaleSeriesCard.Active, FinalToCome.Active) = (isFinalSet, !isFinalSet);
        if (isFinalSet)
        {
            ShowSeries(
                FinaleSeriesCard,
                ("playoffs_finale_series", "playoffs_best_of_five"),
                season.listPlayoffsFinaleTeamIds,
                season.playoffsChampionTeamId,
                isInProgress: true);
        }

        void ShowSemifinal(PlayoffsCell card, List<string> teamIds) => ShowSeries(
            card,
            ("playoffs_first_round", "playoffs_best_of_three"),
            teamIds,
            teamIds.Find(season.listPlayoffsFinaleTeamIds.Contains),
            isInProgress: !isFinalSet);

        void ShowSeries(
            PlayoffsCell card,
            (string Title, string Format) keys,
            List<string> ids,
            string? winnerId,
            bool isInProgress)
        {
            card.SetGameScore(
                GetString(keys.Title),
                GetString(keys.Format),
                season.GetClub(ids[0]),
                season.GetClub(ids[1]),
                season.getTeamStatsById(ids[0])?.playoffsWins ?? 0,
                season.getTeamStatsById(ids[1])?.playoffsWins ?? 0,
                winnerId,
                isInProgress);
        }
    }
}
