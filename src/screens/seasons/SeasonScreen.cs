namespace Zlt20.Screens.Seasons;

/// <summary>The season at a glance: the bracket, the standings, yesterday's scores and the statistics.</summary>
public sealed partial class SeasonScreen : AbstractPlayerScreen
{
    private const int PlayoffsTab = 0;
    private const int StandingsTab = 1;
    private const int ScoreboardTab = 2;
    private const int StatisticsTab = 3;

    private int selectedTabIndex = StandingsTab;

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_SEASON;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        UpdateUi();
    }

    public void UpdateUi()
    {
        Header.Title.Text = season switch
        {
            { isInPlayoffs: true } => getString("playoffs_title"),
            { isOffseason: true } => getString("offseason"),
            { isPreseason: true } => getString("preseason_title"),
            _ => getString("season_standings_gameday_label", season.currentDay + 1),
        };
        ScheduleButton.Active = !season.isPreseason && !season.isOffseason;
        PlayoffsButton.Active = season.isInPlayoffs && !season.isOffseason;
        SeasonStats.SetSeason(season, coachTeam);
        ShowStandings();
        SelectTab(PlayoffsButton.Active ? PlayoffsTab : selectedTabIndex);
    }

    private void OnPlayoffsClick() => SelectTab(PlayoffsTab);

    private void OnStandingsClick() => SelectTab(StandingsTab);

    private void OnScoreboardClick() => SelectTab(ScoreboardTab);

    private void OnSeasonStatsClick() => SelectTab(StatisticsTab);

    private void SelectTab(int index)
    {
        Tabs.SelectedIndex = selectedTabIndex = index;
        PlayoffsView.Active = index == PlayoffsTab;
        Standings.Active = index == StandingsTab;
        Scoreboard.Active = index == ScoreboardTab;
        SeasonStats.Active = index == StatisticsTab;
        ScoreboardDay.Active = false;
        if (PlayoffsView.Active)
        {
            PlayoffsView.Show(season);
        }
        else if (Scoreboard.Active)
        {
            ShowScoreboard();
        }
    }

    /// <summary>The title names today, so the scores say that they are yesterday's.</summary>
    private void ShowScoreboard()
    {
        var yesterday = season.isOffseason ? null : season.getLastGameDay();
        Scoreboard.Show(season, yesterday, coachTeam.id);
        ScoreboardDay.Hidden(yesterday is null).Text = getString("season_scoreboard_day", season.currentDay);
    }

    private void ShowStandings()
    {
        var standings = new StandingsCalculator<BasketballTeam>(season.ListTeams, season.ListTeamsStats)
        {
            TeamsPerConference = LeagueFounder.ClubsPerConference,
        };
        var conferences = standings.listTeams
            .GroupBy(team => team.conference)
            .OrderByDescending(conference => conference.Key == coachTeam.conference);
        Conferences.SetChildren(conferences.Select(conference => new ListCard
        {
            new StandingsSectionCell().With(cell => cell.SetConference(GetStringArray("conferences")[conference.Key])),
            conference.Select(team => new StandingsTeamCell()
                .With(cell => cell.Init(team, standings.getStatsByPosition(team.id), team.id == coachTeam.id))
                .OnClick(() => NavigateToScreen(ScreenNames.Lineup, new LineupArgs { TeamId = team.id }))),
        }.Grow()));
    }
}
