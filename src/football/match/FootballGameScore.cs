namespace QuorEngine20.Football.Match;

/// <summary>A fixture and, once it is played, its result. A level score counts as a win of the visitors.</summary>
public sealed class FootballGameScore : GameScore
{
    public const int GAME_TURN_HOME = 0;
    public const int GAME_TURN_AWAY = 1;

    public FootballGameScore() => id = RandomExtension.GenerateId();

    public int finalHomeTeamScore { get; set; }

    public int finalVisitorTeamScore { get; set; }

    /// <summary>None until the game is played.</summary>
    public string? summary { get; set; }

    public FootballTeam? homeTeam { get; set; }

    public FootballTeam? visitorTeam { get; set; }

    /// <summary>The club's totals, by the statistic codes of <see cref="FootballGame"/>.</summary>
    public Dictionary<int, int>? homeHitResults { get; set; } = [];

    /// <inheritdoc cref="homeHitResults"/>
    public Dictionary<int, int>? visitorHitResults { get; set; } = [];

    public List<FootballStrategyContext> HomeStrategiesResults { get; set; } = [];

    public List<FootballStrategyContext> VisitorStrategiesResults { get; set; } = [];

    public Dictionary<string, int> HomeMapPlayerIdAndYards { get; set; } = [];

    public Dictionary<string, int> VisitorMapPlayerIdAndYards { get; set; } = [];

    public bool IsOpen => !hasBeenPlayed() && !summary.isNotEmpty();

    public override bool HasResult() => !IsOpen;

    /// <summary>Copies the statistics, and shares the results of the calls and the yards with the game.</summary>
    public void initFromGame(FootballGame? game)
    {
        if (game is null)
        {
            return;
        }

        (homeTeamId, visitorTeamId) = (game.homeTeam.id, game.visitorTeam.id);
        (finalHomeTeamScore, finalVisitorTeamScore) = (game.homeTeamScore, game.visitorTeamScore);
        (homeHitResults, visitorHitResults) = (new(game.homeTeamStats), new(game.visitorTeamStats));
        HomeStrategiesResults = game.HomeStrategiesResults;
        VisitorStrategiesResults = game.VisitorStrategiesResults;
        HomeMapPlayerIdAndYards = game.HomeMapPlayerIdAndYards;
        VisitorMapPlayerIdAndYards = game.VisitorMapPlayerIdAndYards;
        summary = "Completed";
    }

    /// <summary>Takes over another score's id and result, and keeps its own clubs.</summary>
    public void copy(FootballGameScore other)
    {
        (id, summary) = (other.id, other.summary);
        (finalHomeTeamScore, finalVisitorTeamScore) = (other.finalHomeTeamScore, other.finalVisitorTeamScore);
        (homeHitResults, visitorHitResults) = (other.homeHitResults, other.visitorHitResults);
        HomeStrategiesResults = other.HomeStrategiesResults;
        VisitorStrategiesResults = other.VisitorStrategiesResults;
        HomeMapPlayerIdAndYards = other.HomeMapPlayerIdAndYards;
        VisitorMapPlayerIdAndYards = other.VisitorMapPlayerIdAndYards;
    }

    public override string getWinnerTeamId() => finalHomeTeamScore > finalVisitorTeamScore ? homeTeamId : visitorTeamId;

    public override string getLoserTeamId() => finalHomeTeamScore > finalVisitorTeamScore ? visitorTeamId : homeTeamId;

    public override int getHomeTeamScore() => finalHomeTeamScore;

    public override int getVisitorTeamScore() => finalVisitorTeamScore;

    public int getWinnerScore() => Math.Max(finalHomeTeamScore, finalVisitorTeamScore);

    public int getLoserScore() => Math.Min(finalHomeTeamScore, finalVisitorTeamScore);

    public bool hasBeenPlayed() => getWinnerScore() > 0;

    public FootballTeam? getHomeTeam() => homeTeam;

    public Dictionary<int, int>? getTeamHitResults(string teamId) =>
        teamId == homeTeamId ? homeHitResults : visitorHitResults;

    public Dictionary<int, int>? getOtherTeamHitResults(string teamId) =>
        teamId == homeTeamId ? visitorHitResults : homeHitResults;

    public Dictionary<int, int>? GetHomeTeamHitResults() => homeHitResults;

    public Dictionary<int, int>? GetVisitorTeamHitResults() => visitorHitResults;

    /// <summary>0 for a player who never had the ball.</summary>
    public int GetYardsByPlayerId(string playerId, bool isHomeTeam) =>
        (isHomeTeam ? HomeMapPlayerIdAndYards : VisitorMapPlayerIdAndYards).GetValueOrDefault(playerId);

    /// <summary>The id of the first player with the most yards; none before the game.</summary>
    public string? GetBestHomePlayer() => MostYards(HomeMapPlayerIdAndYards);

    /// <inheritdoc cref="GetBestHomePlayer"/>
    public string? GetBestVisitorPlayer() => MostYards(VisitorMapPlayerIdAndYards);

    /// <summary>Drops the clubs and their statistics.</summary>
    public void prepareForSave() =>
        (homeTeam, visitorTeam, homeHitResults, visitorHitResults) = (null, null, null, null);

    private static string? MostYards(Dictionary<string, int> yards) => yards.Keys.MaxBy(playerId => yards[playerId]);
}
