/*
 * Posts the player's best figures to the backend and loads the rows around the player. Each posted
 * figure is cut to a ceiling and sent as a statistic whose name is also the leaderboard's id. Both
 * public loaders end in one private method, which answers the listener with either a result or an
 * error.
 */
namespace Zlt20.Online.Backend;

public sealed partial class PlayfabService
{
    public const string SeasonScoreStatistic = "season_score";
    public const string TeamPointsStatistic = "most_points_game";
    public const string PlayerPointsStatistic = "player_most_points_game";
    public const string PlayerReboundsStatistic = "player_most_rebounds_game";
    public const string PlayerAssistsStatistic = "player_most_assists_game";

    private const int LeaderboardRows = 20;
    /// <summary>
    /// The ceilings limit what is posted and do not reject it: a team score of 210 is sent as 199.
    /// Nothing sets a lower limit.
    /// </summary>
    private const int MaxSeasonScore = 1500;
    private const int MaxTeamPoints = 199;
    private const int MaxPlayerPoints = 81;
    private const int MaxPlayerRebounds = 40;
    private const int MaxPlayerAssists = 24;

    /// <summary>The statistics in the order of the leaderboards' tabs.</summary>
    public static IReadOnlyList<string> LEADERBOARD_IDS { get; } =
    [
        SeasonScoreStatistic,
        TeamPointsStatistic,
        PlayerPointsStatistic,
        PlayerReboundsStatistic,
        PlayerAssistsStatistic,
    ];

    /// <summary>Loads the rows around the player of one of <see cref="LEADERBOARD_IDS"/>.</summary>
    public void LoadLeaderboard(int leaderboardIndex, ILeaderboardListener listener) =>
        LoadLeaderboard(LEADERBOARD_IDS.ElementAtOrDefault(leaderboardIndex), leaderboardIndex, listener);

    /// <summary>Loads any statistic by its name. The listener hears of it as index 0.</summary>
    public void LoadLeaderboard(string leaderboard, ILeaderboardListener listener) =>
        LoadLeaderboard(leaderboard, index: 0, listener);

    /// <summary>Posts the best figures of a game, and the club that the leaderboards show them under.</summary>
    public void PostGameStatsOnLeaderboard(
        SportsTeam team, int gameScore, int mostPoints, int mostAssists, int mostRebounds)
    {
        // The parameters take assists before rebounds, while this list has rebounds first. Both
        // are ints, so the compiler would not notice a swap.
        PostStatistics(
            new(TeamPointsStatistic, Math.Min(gameScore, MaxTeamPoints)),
            new(PlayerPointsStatistic, Math.Min(mostPoints, MaxPlayerPoints)),
            new(PlayerReboundsStatistic, Math.Min(mostRebounds, MaxPlayerRebounds)),
            new(PlayerAssistsStatistic, Math.Min(mostAssists, MaxPlayerAssists)));
        // The statistics, the club data and the avatar go out as separate requests, and none
        // depends on another's success.
        Send(
            () => backend.UpdateUserData(new Dictionary<string, string>
            {
                ["teamName"] = team.name,
                ["teamCity"] = team.city,
                ["teamLogo"] = team.logo,
                ["teamColor"] = team.color,
                ["gamerTag"] = GetGamerTag() ?? "",
            }),
            () => Logger.log("Player data updated"));
        Send(
            () => backend.UpdateAvatarUrl(new TeamAvatar(team.city, team.name, team.color, team.logo).ToAvatarUrl()),
            () => Logger.log("Avatar updated"));
    }

    public void PostSeasonScoreOnLeaderboard(int seasonScore) =>
        PostStatistics(new StatisticUpdate(SeasonScoreStatistic, Math.Min(seasonScore, MaxSeasonScore)));

    private void PostStatistics(params StatisticUpdate[] updates) =>
        Send(() => backend.UpdatePlayerStatistics(updates), () => Logger.log("Stats posted on leaderboard"));

    /// <summary>
    /// The statistic is null when a tab index lies outside LEADERBOARD_IDS, such as 5 or -1 with
    /// its five entries, because ElementAtOrDefault does not throw.
    /// </summary>
    private void LoadLeaderboard(string? statistic, int index, ILeaderboardListener listener)
    {
        // Here the listener hears the error before the call returns, so it must be ready for an
        // answer at once.
        if (statistic is null || !isLoggedIn || playerEntity is null)
        {
            listener.OnLeaderboardLoadingError(index);
            return;
        }

        Request(
            () => backend.GetLeaderboardAroundPlayer(statistic, LeaderboardRows),
            result =>
            {
                Logger.log("Leaderboard is up");
                listener.OnLeaderboardLoaded(index, result);
            },
            report =>
            {
                // Passing an error handler of its own lets this method report the failure and
                // still answer the listener, which would otherwise go on waiting.
                OnPlayfabError(report);
                listener.OnLeaderboardLoadingError(index);
            });
    }
}
