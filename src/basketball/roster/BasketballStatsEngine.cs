namespace QuorEngine20.Basketball.Roster;

/// <summary>
/// The league's statistics for the season under way. A ranking lists every club, highest first; a leader is none until
/// somebody has a figure above 0. Ties keep the order of the league, then of the roster.
/// </summary>
public static class BasketballStatsEngine
{
    /// <summary>The mean of the players' two-point percentages, in which one who has not shot counts as 0.</summary>
    public static double GetTeamFieldGoalPercentage(BasketballTeam team) =>
        Mean(team, player => player.GetSeasonFieldGoalPercentage());

    /// <summary>The mean of the players' three-point percentages, in which one who has not shot counts as 0.</summary>
    public static double GetTeam3FieldGoalPercentage(BasketballTeam team) =>
        Mean(team, player => player.Get3SeasonFieldGoalPercentage());

    public static int GetTeamTotalRebounds(BasketballTeam team) =>
        team.ListPlayers.Sum(player => player.GetSeasonRebounds());

    public static int GetTeamTotalAssists(BasketballTeam team) => team.ListPlayers.Sum(player => player.SeasonAssists);

    public static int GetTeamTotalSteals(BasketballTeam team) => team.ListPlayers.Sum(player => player.SeasonSteals);

    public static int GetTeamTotalBlocks(BasketballTeam team) => team.ListPlayers.Sum(player => player.SeasonBlocks);

    public static List<BasketballTeam> GetFieldGoalPercentageRank(BasketballSeason season) =>
        Rank(season, GetTeamFieldGoalPercentage);

    public static List<BasketballTeam> Get3FieldGoalPercentageRank(BasketballSeason season) =>
        Rank(season, GetTeam3FieldGoalPercentage);

    public static List<BasketballTeam> GetReboundsRank(BasketballSeason season) => Rank(season, GetTeamTotalRebounds);

    public static List<BasketballTeam> GetAssistsRank(BasketballSeason season) => Rank(season, GetTeamTotalAssists);

    public static List<BasketballTeam> GetStealsRank(BasketballSeason season) => Rank(season, GetTeamTotalSteals);

    public static List<BasketballTeam> GetBlocksRank(BasketballSeason season) => Rank(season, GetTeamTotalBlocks);

    /// <summary>By total points.</summary>
    public static Task<BasketballPlayer?> GetBestScorer(BasketballSeason season) =>
        Leader(season, player => player.GetSeasonPointsMade());

    /// <summary>
    /// By percentage, among those with the attempts and games that the league's leaders need, so that every screen
    /// names the same leader.
    /// </summary>
    public static Task<BasketballPlayer?> GetBest3Shooter(BasketballSeason season) => BackgroundWork.Run(() =>
        PlayerStatistic.ThreePointRate.Rank(season)
            .FirstOrDefault(player => player.Get3SeasonFieldGoalPercentage() > 0));

    /// <summary>By total rebounds.</summary>
    public static Task<BasketballPlayer?> GetBestRebounder(BasketballSeason season) =>
        Leader(season, player => player.GetSeasonRebounds());

    /// <summary>By total assists.</summary>
    public static Task<BasketballPlayer?> GetBestAssister(BasketballSeason season) =>
        Leader(season, player => player.SeasonAssists);

    /// <summary>By steals per game.</summary>
    public static Task<BasketballPlayer?> GetBestStealer(BasketballSeason season) =>
        Leader(season, player => player.GetSeasonStealsPerGame());

    /// <summary>By blocks per game.</summary>
    public static Task<BasketballPlayer?> GetBestBlocker(BasketballSeason season) =>
        Leader(season, player => player.GetSeasonBlocksPerGame());

    private static double Mean(BasketballTeam team, Func<BasketballPlayer, double> figure) =>
        Rate.Of(team.ListPlayers.Sum(figure), team.ListPlayers.Count);

    private static List<BasketballTeam> Rank<T>(BasketballSeason season, Func<BasketballTeam, T> figure) =>
        [.. season.ListTeams.OrderByDescending(figure)];

    private static Task<BasketballPlayer?> Leader(BasketballSeason season, Func<BasketballPlayer, double> figure) =>
        BackgroundWork.Run(() => season.ListTeams.SelectMany(team => team.ListPlayers).MaxByOrDefault(figure));
}
