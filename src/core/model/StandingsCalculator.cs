namespace QuorEngine20.Core.Model;

/// <summary>
/// The standings at one moment: the conferences in order of first appearance, each by winning percentage. Clubs that
/// are level keep the order they were given in.
/// </summary>
public sealed class StandingsCalculator<TTeam>
    where TTeam : SportsTeam
{
    private readonly Dictionary<string, SportsTeamStats> mapTeamsStats;

    public StandingsCalculator(IEnumerable<TTeam> listTeams, IReadOnlyList<SportsTeamStats> listTeamsStats)
    {
        this.listTeamsStats = listTeamsStats;
        mapTeamsStats = listTeamsStats.ToDictionary(row => row.teamId);
        this.listTeams =
        [
            .. listTeams
                .GroupBy(team => team.conference)
                .SelectMany(conference => conference.OrderByDescending(team => mapTeamsStats[team.id].percentage)),
        ];
    }

    public List<TTeam> listTeams { get; }

    public IReadOnlyList<SportsTeamStats> listTeamsStats { get; }

    public int TeamsPerConference { get; init; } = 6;

    /// <summary>The place of each of the given clubs in its own conference, from 1.</summary>
    public static int[] GetRankingOfTeams(
        IEnumerable<TTeam> listTeams,
        IReadOnlyList<SportsTeamStats> listTeamStats,
        IEnumerable<string> teamIds,
        int teamsPerConference)
    {
        var standings =
            new StandingsCalculator<TTeam>(listTeams, listTeamStats) { TeamsPerConference = teamsPerConference };
        return [.. teamIds.Select(standings.PlaceInConference)];
    }

    /// <summary>The club at a position counted from 0 across all conferences.</summary>
    public TTeam getItem(int position) => listTeams[position];

    public SportsTeamStats getStatsByPosition(string teamId) => mapTeamsStats[teamId];

    /// <summary>The clubs of one conference, its leader first.</summary>
    public List<TTeam> Conference(int conference) => listTeams.FindAll(team => team.conference == conference);

    private int PlaceInConference(string teamId)
    {
        var team = listTeams.First(candidate => candidate.id == teamId);
        return Conference(team.conference).IndexOf(team) + 1;
    }
}
