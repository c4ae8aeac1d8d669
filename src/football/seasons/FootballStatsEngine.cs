/*
 * Works out club figures from the season numbers of the players on each roster, and orders clubs
 * or finds a leading player by them. The public methods only choose a figure: club rankings go
 * through Ranking, player leaders through Leader, and both line ratings through MeanOfRated.
 * Nothing is cached, so each call reads the rosters as they stand and a result does not follow
 * later changes.
 */
namespace QuorEngine20.Football.Seasons;

/// <summary>
/// The league's tables. The yards are season totals, whatever their names say; only the line ratings are means. Ties
/// keep the league's order, and there is no leader before anyone has a figure above 0.
/// </summary>
public static class FootballStatsEngine
{
    /// <summary>
    /// An empty roster sums to 0, so a club without players still gets a place in the rankings.
    /// </summary>
    public static double GetTeamAveragePassingYards(FootballTeam team) =>
        team.listPlayers.Sum(player => player.seasonPassingTotalYards);

    public static double GetTeamAverageRunningYards(FootballTeam team) =>
        team.listPlayers.Sum(player => player.seasonRushingYards);

    public static double GetTeamTotalReceivingYards(FootballTeam team) =>
        team.listPlayers.Sum(player => player.seasonReceivingYards);

    public static double GetTeamSumFieldGoalsMade(FootballTeam team) =>
        team.listPlayers.Sum(player => player.seasonFgMade);

    public static double GetTeamAverageDLineRating(FootballTeam team) =>
        MeanOfRated(team, player => player.defensiveLineRating);

    public static double GetTeamAverageOLineRating(FootballTeam team) =>
        MeanOfRated(team, player => player.offensiveLineRating);

    public static List<FootballTeam> GetTeamAveragePassingRankings(FootballSeason season) =>
        Ranking(season, GetTeamAveragePassingYards);

    public static List<FootballTeam> GetTeamAverageRunningRankings(FootballSeason season) =>
        Ranking(season, GetTeamAverageRunningYards);

    public static List<FootballTeam> GetTeamAverageReceivingRankings(FootballSeason season) =>
        Ranking(season, GetTeamTotalReceivingYards);

    public static List<FootballTeam> GetTeamFieldGoalsMadeRankings(FootballSeason season) =>
        Ranking(season, GetTeamSumFieldGoalsMade);

    public static List<FootballTeam> GetTeamDLineRankings(FootballSeason season) =>
        Ranking(season, GetTeamAverageDLineRating);

    public static List<FootballTeam> GetTeamOLineRankings(FootballSeason season) =>
        Ranking(season, GetTeamAverageOLineRating);

    public static Task<FootballPlayer?> GetMostPassingYardsPlayer(FootballSeason season) =>
        Leader(season, player => player.seasonPassingTotalYards);

    public static Task<FootballPlayer?> GetMostRunningYardsPlayer(FootballSeason season) =>
        Leader(season, player => player.seasonRushingYards);

    public static Task<FootballPlayer?> GetMostReceivingYardsPlayer(FootballSeason season) =>
        Leader(season, player => player.seasonReceivingYards);

    public static Task<FootballPlayer?> GetMostFieldGoalsPlayer(FootballSeason season) =>
        Leader(season, player => player.seasonFgMade);

    /// <summary>
    /// Ratings of 0 or less are left out so that they do not pull the mean down, and a club with no
    /// rated player gets 0 instead of an exception. The cast drops the fraction: 70, 75 and 0 give
    /// 72.5, hence 72. Clubs at 72.1 and 72.9 therefore tie.
    /// </summary>
    private static int MeanOfRated(FootballTeam team, Func<FootballPlayer, int> rating) =>
        (int)team.listPlayers.Select(rating).Where(value => value > 0).DefaultIfEmpty().Average();

    /// <summary>
    /// The sort is stable, which is what keeps tied clubs in league order, and it fills a new list,
    /// leaving season.listTeams as it was.
    /// </summary>
    private static List<FootballTeam> Ranking(FootballSeason season, Func<FootballTeam, double> figure) =>
        [.. season.listTeams.OrderByDescending(figure)];

    /// <summary>
    /// The players are gathered inside the task, on a pool thread, so rosters must not change until
    /// it completes. Free agents belong to no club in the list and cannot lead.
    /// </summary>
    private static Task<FootballPlayer?> Leader(FootballSeason season, Func<FootballPlayer, double> figure) =>
        Task.Run(() => season.getAllListPlayers().MaxByOrDefault(figure));
}
