/*
 * Fills the shared ranking frame with clubs. The selected tab picks an entry of Rankings, which
 * pairs the function that orders the clubs with the one that writes a club's figure, and UpdateUi
 * uses both for the rows and the spotlight. The spotlight shows the coach's own club, wherever it
 * stands, and compares it with the first.
 */
using static QuorEngine20.Basketball.Roster.BasketballStatsEngine;

namespace Zlt20.Screens.Leaders;

/// <summary>Every club of the league, ranked by one statistic at a time.</summary>
public sealed class TeamRankingsScreen()
    : AbstractRankingsScreen("leaders_teams_title", "leaders_teams_tabs", "leaders_teams_headings")
{
    /// <summary>
    /// Indexed by the selected tab, so a new statistic needs its entry at the same place here, in
    /// the tabs and in the headings.
    /// </summary>
    private static readonly Ranking[] Rankings =
    [
        new(GetFieldGoalPercentageRank, team => Figures.Rate(GetTeamFieldGoalPercentage(team))),
        new(Get3FieldGoalPercentageRank, team => Figures.Rate(GetTeam3FieldGoalPercentage(team))),
        new(GetReboundsRank, team => $"{GetTeamTotalRebounds(team)}"),
        new(GetAssistsRank, team => $"{GetTeamTotalAssists(team)}"),
        new(GetStealsRank, team => $"{GetTeamTotalSteals(team)}"),
        new(GetBlocksRank, team => $"{GetTeamTotalBlocks(team)}"),
    ];

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.EVENT_TEAM_RANKINGS;

    private protected override void UpdateUi()
    {
        var ranking = Rankings[SelectedTabIndex];
        var teams = ranking.Rank(season);
        Content.SetRows(teams.Select((team, index) => new StandingsTeamCell()
            .With(cell => cell.Init(team, index + 1, ranking.Describe(team), team == coachTeam))
            .OnClick(() => OnTeamClick(team))));
        // IndexOf counts from 0, so a club at index 2 is given place 3. The ranking must hold at
        // least one club, as teams[0] is read for the comparison.
        Spotlight.Show(
            coachTeam,
            getString("leaders_your_club"),
            Figures.Ordinal(teams.IndexOf(coachTeam) + 1),
            coachTeam.teamCompleteName,
            getString(
                teams[0] == coachTeam ? "leaders_best" : "leaders_against_best",
                ranking.Describe(coachTeam),
                ranking.Describe(teams[0])));
    }

    private void OnTeamClick(SportsTeam team) =>
        NavigateToScreen(ScreenNames.Lineup, new LineupArgs { TeamId = team.id });

    private sealed record Ranking(
        Func<BasketballSeason, List<BasketballTeam>> Rank, Func<BasketballTeam, string> Describe);
}
