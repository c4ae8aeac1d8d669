namespace QuorEngine20.Baseball.Seasons;

/// <summary>The league's averages and its most valuable players. Among equals the first in league order wins.</summary>
public static class BaseballStatsEngine
{
    private const int CandidatesCount = 3;

    public static double getTeamCareerBattingAverageAverage(BaseballTeam team) =>
        getAverageOnTeam(team, batter => batter.Average);

    /// <summary>The mean over the batters whose value is above 0.</summary>
    public static double getAverageOnTeam(BaseballTeam team, Func<BaseballBatter, double> value) =>
        team.listBatters.Select(value).Where(figure => figure > 0).DefaultIfEmpty().Average();

    public static double getAverageRunsPerOut(BaseballSeason season) => Rate.Of(
        season.allListBatters.Sum(batter => batter.SeasonRunsCreated),
        season.allListBatters.Sum(batter => batter.seasonAtBat - batter.seasonHits));

    public static double getAverageRuns9Average(BaseballSeason season) => Rate.Of(
        INNINGS_PER_MATCH * season.allListPitchers.Sum(pitcher => pitcher.seasonRuns),
        season.allListPitchers.Sum(pitcher => pitcher.seasonInningsPlayed));

    /// <summary>The players by this season's value over a replacement, best first.</summary>
    public static List<TPlayer> ByValue<TPlayer>(IEnumerable<TPlayer> players, double leagueAverage)
        where TPlayer : BaseballPlayer => [.. players.OrderByDescending(player => player.GetSeasonVorp(leagueAverage))];

    /// <summary>None in a league without batters.</summary>
    public static Pair<BaseballTeam, BaseballBatter>? getBatterMvp(BaseballSeason season, double averageRunsPerOut) =>
        MostValuable(season, season.allListBatters, averageRunsPerOut);

    /// <summary>None in a league without pitchers.</summary>
    public static Pair<BaseballTeam, BaseballPitcher>? getMvpPitcher(
        BaseballSeason season, double averageRuns9Average) =>
        MostValuable(season, season.allListPitchers, averageRuns9Average);

    /// <summary>The second to fourth batters by runs created, among whom the most valuable one may be.</summary>
    public static List<BaseballBatter> getBatterMvpCandidates(BaseballSeason season) =>
        [.. season.allListBatters.OrderByDescending(batter => batter.SeasonRunsCreated).Skip(1).Take(CandidatesCount)];

    public static List<BaseballPitcher> getPitcherMvpCandidates(BaseballSeason season, double averageRuns9Average) =>
        [.. ByValue(season.allListPitchers, averageRuns9Average).Skip(1).Take(CandidatesCount)];

    private static Pair<BaseballTeam, TPlayer>? MostValuable<TPlayer>(
        BaseballSeason season, List<TPlayer> players, double leagueAverage)
        where TPlayer : BaseballPlayer =>
        ByValue(players, leagueAverage) is [var best, ..] && season.GetPlayerTeamById(best.id) is { } team
            ? new(team, best)
            : null;
}
