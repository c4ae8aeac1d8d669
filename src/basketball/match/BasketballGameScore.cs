namespace QuorEngine20.Basketball.Match;

/// <summary>A game of the schedule: who plays it and, once they have, the score and both box scores.</summary>
public sealed class BasketballGameScore : GameScore
{
    public const int GAME_TURN_HOME = 0;
    public const int GAME_TURN_AWAY = 1;

    private const string CompletedSummary = "Completed";

    public BasketballGameScore()
    {
        id = RandomExtension.GenerateId();
    }

    public int finalHomeTeamScore { get; set; }

    public int finalVisitorTeamScore { get; set; }

    /// <summary>Null until the game has been played.</summary>
    public string? summary { get; set; }

    /// <summary>Set by the running season only: a stored day names its clubs by id.</summary>
    [field: NonSerialized]
    public BasketballTeam? homeTeam { get; set; }

    /// <inheritdoc cref="homeTeam"/>
    [field: NonSerialized]
    public BasketballTeam? visitorTeam { get; set; }

    /// <summary>The box score, by player id.</summary>
    public Dictionary<string, BasketGameStats> HomeTeamStats { get; set; } = [];

    /// <inheritdoc cref="HomeTeamStats"/>
    public Dictionary<string, BasketGameStats> VisitorTeamStats { get; set; } = [];

    private bool HasHomeWon => finalHomeTeamScore > finalVisitorTeamScore;

    /// <summary>Takes the result of a finished match, whose box scores it shares from then on.</summary>
    public void initFromGame(BasketballGame? game)
    {
        if (game is null)
        {
            return;
        }

        homeTeamId = game.HomeTeam.id;
        visitorTeamId = game.VisitorTeam.id;
        finalHomeTeamScore = game.HomeTeamScore;
        finalVisitorTeamScore = game.VisitorTeamScore;
        HomeTeamStats = game.homeTeamStats;
        VisitorTeamStats = game.visitorTeamStats;
        summary = CompletedSummary;
    }

    /// <summary>Takes the other's id and result, and keeps its own clubs.</summary>
    public void copy(BasketballGameScore other)
    {
        id = other.id;
        finalHomeTeamScore = other.finalHomeTeamScore;
        finalVisitorTeamScore = other.finalVisitorTeamScore;
        HomeTeamStats = other.HomeTeamStats;
        VisitorTeamStats = other.VisitorTeamStats;
        summary = other.summary;
    }

    public bool hasBeenPlayed() => finalHomeTeamScore > 0 || finalVisitorTeamScore > 0;

    public override bool HasResult() => hasBeenPlayed() || summary.isNotEmpty();

    /// <summary>The visitor, until the game has been played.</summary>
    public override string getWinnerTeamId() => HasHomeWon ? homeTeamId : visitorTeamId;

    public override string getLoserTeamId() => HasHomeWon ? visitorTeamId : homeTeamId;

    public int getWinnerScore() => Math.Max(finalHomeTeamScore, finalVisitorTeamScore);

    public int getLoserScore() => Math.Min(finalHomeTeamScore, finalVisitorTeamScore);

    public override int getHomeTeamScore() => finalHomeTeamScore;

    public override int getVisitorTeamScore() => finalVisitorTeamScore;

    public BasketballTeam? getHomeTeam() => homeTeam;

    public BasketballTeam? GetVisitorTeam() => visitorTeam;

    /// <summary>Empty: the screens pick the best players from the box scores.</summary>
    public string GetBestHomePlayer() => "";

    /// <inheritdoc cref="GetBestHomePlayer"/>
    public string GetBestVisitorPlayer() => "";

    public void prepareForSave() => (homeTeam, visitorTeam) = (null, null);
}
