namespace QuorEngine20.Baseball.Match;

/// <summary>
/// A fixture and, once played, its score and both batting logs. Until then the visitors count as its winner.
/// </summary>
public sealed class BaseballGameScore : GameScore
{
    public const int GAME_TURN_HOME = 0;
    public const int GAME_TURN_AWAY = 1;

    public BaseballGameScore() => id = RandomExtension.GenerateId();

    public int inningsCount { get; set; }

    /// <summary>
    /// By inning, from 1, what happened while the home club batted; so also the visiting pitchers' record.
    /// </summary>
    public Dictionary<int, List<GameHit>> homeHitResults { get; set; } = [];

    /// <summary>By inning, from 1, what happened while the visitors batted.</summary>
    public Dictionary<int, List<GameHit>> visitorHitResults { get; set; } = [];

    public int homeTeamScore { get; set; }

    public int visitorTeamScore { get; set; }

    public string summary { get; set; } = "";

    public bool IsPlayed => summary.isNotEmpty() || WinnerScore > 0;

    public override bool HasResult() => IsPlayed;

    public int WinnerScore => Math.Max(homeTeamScore, visitorTeamScore);

    public int LoserScore => Math.Min(homeTeamScore, visitorTeamScore);

    public override string getWinnerTeamId() => homeTeamScore > visitorTeamScore ? homeTeamId : visitorTeamId;

    public override string getLoserTeamId() => homeTeamScore > visitorTeamScore ? visitorTeamId : homeTeamId;

    public override int getHomeTeamScore() => homeTeamScore;

    public override int getVisitorTeamScore() => visitorTeamScore;

    /// <summary>Takes the result of a game, and shares its logs.</summary>
    public void initFromGame(BaseballGame currentGame)
    {
        (homeTeamId, visitorTeamId) = (currentGame.homeTeam.id, currentGame.visitorTeam.id);
        (homeTeamScore, visitorTeamScore) = (currentGame.homeTeamScore, currentGame.visitorTeamScore);
        (homeHitResults, visitorHitResults) = (currentGame.homeHitResults, currentGame.visitorHitResults);
        inningsCount = visitorHitResults.Count;
        summary = "Completed";
    }

    /// <summary>Takes the id and the result of another score of the same two clubs.</summary>
    public void copy(BaseballGameScore gameScore)
    {
        (id, inningsCount, summary) = (gameScore.id, gameScore.inningsCount, gameScore.summary);
        (homeTeamScore, visitorTeamScore) = (gameScore.homeTeamScore, gameScore.visitorTeamScore);
        (homeHitResults, visitorHitResults) = (gameScore.homeHitResults, gameScore.visitorHitResults);
    }

    /// <summary>Drops nothing: the logs are stored with the score.</summary>
    public void PrepareForSave()
    {
    }
}
