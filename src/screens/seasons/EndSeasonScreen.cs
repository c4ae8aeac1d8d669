namespace Zlt20.Screens.Seasons;

/// <summary>Takes the hub's place when the final is over: what the season came to, and the way into the next.</summary>
public sealed partial class EndSeasonScreen : AbstractPlayerScreen
{
    private const int Champion = 1;
    private const int Finalist = 2;
    private const int Semifinalist = 3;

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_END_SEASON;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        UpdateUi();
    }

    private string ResultText(int playoffsRanking, string percentage) => playoffsRanking switch
    {
        Champion => getString(
            "end_season_label_cup", percentage, Bonus(BasketballSeason.PlayoffsBonus + BasketballSeason.TitleBonus)),
        Finalist or Semifinalist =>
            getString("end_season_label_playoffs", percentage, Bonus(BasketballSeason.PlayoffsBonus)),
        _ => getString("end_season_label_no_playoffs", percentage),
    };

    private double Bonus(double millions) => season.isHardMode ? 0 : millions;

    private PlayerRow? BuildClubLeader(string detailKey, Func<BasketballPlayer, double> perGame)
    {
        if (coachTeam.ListPlayers.MaxBy(player => perGame(player) * player.seasonGames) is not { } leader)
        {
            return null;
        }

        var row = new PlayerRow();
        row.ShowPlayer(leader, coachTeam.ClubColor);
        row.Rating.Text = leader.GetFormattedRating();
        row.Lines.Detail.Text = getString(detailKey, perGame(leader));
        return row;
    }

    private static void OnRateGameClick()
    {
        SendEvent(AnalyticsConstants.EVENT_END_RATE_GAME);
        OsTaskHelper.OpenStorePage();
    }

    private void UpdateUi()
    {
        UpdateHeaderUi();
        var stats = season.getTeamStatsById(coachTeam.id) ?? new SportsTeamStats(coachTeam.id);
        var conferencePlace = StandingsCalculator<BasketballTeam>.GetRankingOfTeams(
            season.ListTeams, season.ListTeamsStats, [coachTeam.id], LeagueFounder.ClubsPerConference)[0];
        var playoffsRanking = season.getTeamPlayoffsRanking(coachTeam.id);
        var (headlineKey, caption) = playoffsRanking switch
        {
            Champion => ("end_season_headline_cup", getString("end_season_champions")),
            Finalist => ("end_season_headline_final", getString("end_season_finalists")),
            Semifinalist => ("end_season_headline_playoffs", getString("end_season_semifinalists")),
            _ => ("end_season_headline_no_playoffs", GetStringArray("conferences")[coachTeam.conference]),
        };
        Podium.Show(coachTeam, playoffsRanking > 0 ? playoffsRanking : conferencePlace, caption);
        Headline.Text = getString(headlineKey);
        RankingText.Text = ResultText(playoffsRanking, Figures.Record(stats.percentage));
        Record.Value.Text = $"{stats.wins}-{stats.loses}";
        ConferencePlace.Value.Text = Figures.Ordinal(conferencePlace);
        ShowNotables();

        var score = season.GetSeasonScore(coachTeam.id);
        SeasonScore.Value.Text = getString("end_season_season_score", score);
        Game.Playfab.PostSeasonScoreOnLeaderboard(score);
    }

    private void UpdateHeaderUi()
    {
        Header.SetClub(coachTeam);
        Header.Title.Text = coachTeam.teamCompleteName;
    }

    private void ShowNotables()
    {
        var champion = season.getTeamById(season.playoffsChampionTeamId);
        ListRow?[] rows =
        [
            champion is null || champion == coachTeam
                ? null
                : new TeamRow().With(row => row.ShowTeam(champion, getString("end_season_champions"))),
            BuildClubLeader("end_season_top_scorer", player => player.GetSeasonPtsPerGame()),
            BuildClubLeader("end_season_top_rebounder", player => player.GetSeasonReboundsPerGame()),
            BuildClubLeader("end_season_top_passer", player => player.GetSeasonAssistsPerGame()),
        ];
        Notables.SetChildren(rows.Select(row => row?.Grow().MinHeight(0).With(shown => shown.Content.Padding(0, 2))));
    }

    private async Task OnStartNewSeasonClick()
    {
        try
        {
            await QuorEngine.StartNextSeason(season, coachTeam);
        }
        catch (Exception failure)
        {
            ToastWithTranslation(DiskFull.IsCauseOf(failure) ? "end_season_failed" : "end_season_failed_unwritable");
            throw;
        }

        SendEvent(AnalyticsConstants.EVENT_END_SEASON_KEEP);
        Game.Playfab.OnSeasonEnded();
        ScreenManager.ReplaceAll(ScreenNames.NextGame);
    }
}
