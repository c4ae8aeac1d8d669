namespace QuorEngine20.Football.Match;

/// <summary>
/// One game, played snap by snap. This file holds its state; the snaps and the running of the drive and the clock have
/// a file each. It can be stored between any two snaps, with copies of its clubs.
/// </summary>
[Stored]
public sealed partial class FootballGame(FootballTeam homeTeam, FootballTeam visitorTeam)
{
    public const int GAME_STAT_PASSING_YARDS = 0;
    public const int GAME_STAT_RUSHING_YARDS = 1;
    public const int GAME_STAT_PASSING_PLAYS = 2;
    public const int GAME_STAT_RUSHING_PLAYS = 3;
    public const int GAME_STAT_OTHER_PLAYS = 4;

    public const int TURN_HOME_TEAM = 0;
    public const int TURN_AWAY_TEAM = 1;

    /// <summary>The seconds that a snap takes. Kicks and interceptions take none.</summary>
    public const int DRIVE_DURATION = 9;

    public const int FieldLength = 100;

    public FootballTeam homeTeam { get; } = homeTeam;

    public FootballTeam visitorTeam { get; } = visitorTeam;

    /// <summary>Which club has the ball.</summary>
    public int currentTurn { get; private set; } = TURN_HOME_TEAM;

    public int startTurn { get; } = TURN_HOME_TEAM;

    public int homeTeamScore { get; set; }

    public int visitorTeamScore { get; set; }

    public bool isFinished { get; set; }

    /// <summary>1 to 4. Overtime counts up from -1.</summary>
    public int currentQuarter { get; set; } = 1;

    /// <summary>In the current quarter.</summary>
    public int secondsPlayed { get; set; }

    public bool isOvertime { get; set; }

    /// <summary>The down, from 0.</summary>
    public int driveNumber { get; set; }

    /// <summary>The yards still needed for a first down.</summary>
    public int driveDistance { get; set; } = FirstDownYards;

    /// <summary>In yards, from 1 to 99, for the club with the ball.</summary>
    public int distanceToGoal { get; set; } = KickoffDistance;

    public bool IsHardMode { get; set; }

    public bool IsExtremeMode { get; set; }

    public Dictionary<int, int> homeTeamStats { get; } = [];

    public Dictionary<int, int> visitorTeamStats { get; } = [];

    /// <summary>How the calls of both sides fared on the snaps on which that club had the ball.</summary>
    public List<FootballStrategyContext> HomeStrategiesResults { get; } = [];

    /// <inheritdoc cref="HomeStrategiesResults"/>
    public List<FootballStrategyContext> VisitorStrategiesResults { get; } = [];

    /// <summary>The yards won and lost while that club had the ball, by its own players and by the defenders.</summary>
    public Dictionary<string, int> HomeMapPlayerIdAndYards { get; } = [];

    /// <inheritdoc cref="HomeMapPlayerIdAndYards"/>
    public Dictionary<string, int> VisitorMapPlayerIdAndYards { get; } = [];

    public int HomeTrainingPointsBonus { get; set; }

    public int VisitorTrainingPointsBonus { get; set; }

    /// <summary>The club that the difficulty works against; none in a simulated game.</summary>
    public string? CoachTeamId { get; set; }

    /// <summary>Receives the yards of the coach's club. Not stored: set it again on a game that was loaded.</summary>
    [field: NonSerialized]
    public ChallengesEngine? ChallengesEngine { get; set; }

    public FootballTeam currentOffenseTeam => IsHomeBall ? homeTeam : visitorTeam;

    public FootballTeam currentDefenseTeam => IsHomeBall ? visitorTeam : homeTeam;

    /// <summary>The visitors while the score is level.</summary>
    public FootballTeam winnerTeam => homeTeamScore > visitorTeamScore ? homeTeam : visitorTeam;

    public FootballTeam loserTeam => homeTeamScore > visitorTeamScore ? visitorTeam : homeTeam;

    public int winnerScore => Math.Max(homeTeamScore, visitorTeamScore);

    public int loserScore => Math.Min(homeTeamScore, visitorTeamScore);

    /// <summary>In percent.</summary>
    public int quarterProgress => secondsPlayed * 100 / QUARTER_DURATION;

    private bool IsHomeBall => currentTurn == TURN_HOME_TEAM;

    public Dictionary<int, int> getTeamStats(SportsTeam team) =>
        team.id == homeTeam.id ? homeTeamStats : visitorTeamStats;

    public FootballTeam getPlayerTeam(SportsTeam playerTeam) => getPlayerTeam(playerTeam.id);

    /// <param name="playerId">The id of the coach's club.</param>
    public FootballTeam getPlayerTeam(string playerId) => playerId == homeTeam.id ? homeTeam : visitorTeam;

    public FootballTeam getNonPlayerTeam(SportsTeam playerTeam) =>
        playerTeam.id == homeTeam.id ? visitorTeam : homeTeam;

    /// <summary>Football has no substitutions: the first eleven of each squad play the whole game.</summary>
    public bool replacePlayer(FootballTeam team, FootballPlayer player, int tolerance) => false;

    private void increaseTeamStats(FootballTeam team, int statIndex, int bonus)
    {
        var stats = getTeamStats(team);
        stats[statIndex] = stats.GetValueOrDefault(statIndex) + bonus;
    }

    private void AddStrategyResult(FootballGameStrategy strategy, bool isOffense, bool isSuccess)
    {
        var strategyId = strategy.id + (isOffense ? 0 : FootballStrategyContext.DefenseOffset);
        (IsHomeBall ? HomeStrategiesResults : VisitorStrategiesResults)
            .Add(new(strategyId, isSuccess, distanceToGoal, driveNumber, driveDistance));
    }

    private void addYardsStatsForPlayer(FootballPlayer player, int yards)
    {
        var tally = IsHomeBall ? HomeMapPlayerIdAndYards : VisitorMapPlayerIdAndYards;
        tally[player.id] = tally.GetValueOrDefault(player.id) + yards;
    }

    // By the snap's own sides, as the ball may have changed hands since it began.
    private void addTrainingPointsForOffense(Snap snap, FootballPlayer player, int points) =>
        AddTrainingPoints(snap.Offense, snap.Commentary, player, points);

    private void addTrainingPointsForDefense(Snap snap, FootballPlayer player, int points) =>
        AddTrainingPoints(snap.Defense, snap.Commentary, player, points);

    private void AddTrainingPoints(
        FootballTeam team, IFootballOnFieldPersonaEngine commentary, FootballPlayer player, int points)
    {
        if (team == homeTeam)
        {
            HomeTrainingPointsBonus += points;
        }
        else
        {
            VisitorTrainingPointsBonus += points;
        }

        commentary.OnTrainingBonusEarned(player, points);
    }
}
