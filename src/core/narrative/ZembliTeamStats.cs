namespace QuorEngine20.Core.Narrative;

/// <summary>Where a club stands in its conference, as an article would put it.</summary>
/// <param name="rank">1 for the leader.</param>
/// <param name="gb">Whole games behind the leader.</param>
/// <param name="lead">Whole games ahead of the second club; 0 for all but the leader.</param>
public sealed record ZembliTeamStats(int wins, int loses, int rank, int gb, int lead, SportsTeam firstRankedTeam)
{
    public static ZembliTeamStats getZembliTeamStatsFromTeamStats(
        IEnumerable<SportsTeam> listTeams,
        IEnumerable<SportsTeamStats> listTeamStats,
        SportsTeam selectedTeam,
        SportsTeamStats selectedTeamStats)
    {
        var stats = listTeamStats.ToDictionary(row => row.teamId);
        var table = listTeams
            .Where(team => team.conference == selectedTeam.conference)
            .OrderByDescending(team => stats[team.id].percentage)
            .ToList();

        var rank = table.FindIndex(team => team.id == selectedTeam.id) + 1;
        var gb = rank == 1 ? 0 : GamesBetween(stats[table[0].id], selectedTeamStats);
        var lead = rank == 1 && table.Count > 1 ? GamesBetween(selectedTeamStats, stats[table[1].id]) : 0;
        return new(selectedTeamStats.wins, selectedTeamStats.loses, rank, gb, lead, table[0]);
    }

    private static int GamesBetween(SportsTeamStats ahead, SportsTeamStats behind) =>
        (ahead.wins - behind.wins + behind.loses - ahead.loses) / 2;
}
