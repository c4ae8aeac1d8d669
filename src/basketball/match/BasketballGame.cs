namespace QuorEngine20.Basketball.Match;

/// <summary>
/// One match, played an action at a time: the coach's on screen, the others of the day, street and online games alike.
/// It can be stored between any two actions. One thread uses it at a time.
/// </summary>
[Stored]
public sealed partial class BasketballGame
{
    /// <summary>The score that wins a street game.</summary>
    public const int BLACKTOP_PTS = 21;

    /// <summary>An action whose roll is below this is an attempt to steal; any other is a shot.</summary>
    private const int StealAttemptRoll = 15;

    private readonly MatchSide home;
    private readonly MatchSide visitor;

    /// <exception cref="ArgumentException">One of the teams has fewer than five players.</exception>
    public BasketballGame(
        BasketballTeam homeTeam,
        BasketballTeam visitorTeam,
        bool isBlacktopMode = false,
        bool isMpMode = false)
    {
        RequireFive(homeTeam, nameof(homeTeam));
        RequireFive(visitorTeam, nameof(visitorTeam));
        IsBlacktopGame = isBlacktopMode;
        IsMpgame = isMpMode;
        home = new MatchSide(homeTeam, isBlacktopMode);
        visitor = new MatchSide(visitorTeam, isBlacktopMode);

        // Nobody is replaced in a street game, and its players may be in the middle of a league match.
        if (!isBlacktopMode)
        {
            homeTeam.ListPlayers.ForEach(player => player.ResetGameEnergy());
            visitorTeam.ListPlayers.ForEach(player => player.ResetGameEnergy());
        }
    }

    public BasketballTeam HomeTeam => home.Team;

    public BasketballTeam VisitorTeam => visitor.Team;

    /// <summary>By slot, from the point guard's to the center's.</summary>
    public IReadOnlyList<BasketballPlayer> HomePlayersOnFloor => home.Floor;

    /// <inheritdoc cref="HomePlayersOnFloor"/>
    public IReadOnlyList<BasketballPlayer> VisitorPlayersOnFloor => visitor.Floor;

    public int HomeTeamScore { get => home.Score; set => home.Score = value; }

    public int VisitorTeamScore { get => visitor.Score; set => visitor.Score = value; }

    /// <summary>The box score by player id. A substitute has no line until he plays or the game ends.</summary>
    public Dictionary<string, BasketGameStats> homeTeamStats => home.BoxScore;

    /// <inheritdoc cref="homeTeamStats"/>
    public Dictionary<string, BasketGameStats> visitorTeamStats => visitor.BoxScore;

    public bool IsFinished { get; private set; }

    /// <summary>A street game: first to 21, baskets worth 1 and 2, no quarters, fouls or substitutions.</summary>
    public bool IsBlacktopGame { get; }

    public bool IsMpgame { get; }

    /// <summary>Null when the coach does not play.</summary>
    public string? CoachTeamId { get; set; }

    /// <summary>Credited with what the coach's team does. Not stored: whoever resumes the match sets it.</summary>
    [field: NonSerialized]
    public ChallengesEngine? ChallengesEngine { get; set; }

    public bool IsEasyMode { get; set; }

    public bool IsSuperEasyMode { get; set; }

    public bool isHardMode { get; set; }

    public bool isExtremeMode { get; set; }

    /// <summary>Leaves the coach's side out of the automatic substitutions.</summary>
    public bool HasManualSubsEnabled { get; set; }

    public GameTurn currentTurn { get; private set; }

    /// <summary>The ball handler's slot on the floor.</summary>
    public int currentBallOwnerIndex { get; private set; }

    /// <summary>The player whose pass sets up the coming shot.</summary>
    public BasketballPlayer? assistingPlayer { get; private set; }

    public BasketballTeam OffenseTeam => Offense.Team;

    public BasketballTeam DefenseTeam => Defense.Team;

    public IReadOnlyList<BasketballPlayer> OffensePlayers => Offense.Floor;

    public IReadOnlyList<BasketballPlayer> DefensePlayers => Defense.Floor;

    /// <summary>The visitor, as long as the score is tied.</summary>
    public BasketballTeam winnerTeam => IsHomeAhead ? HomeTeam : VisitorTeam;

    public BasketballTeam loserTeam => IsHomeAhead ? VisitorTeam : HomeTeam;

    public int winnerScore => Math.Max(home.Score, visitor.Score);

    public int loserScore => Math.Min(home.Score, visitor.Score);

    private bool IsHomeAhead => home.Score > visitor.Score;

    /// <summary>Only a league game leaves a trace on its players.</summary>
    private bool IsLeagueGame => !IsBlacktopGame && !IsMpgame;

    private MatchSide Offense => currentTurn == GameTurn.HomeTeam ? home : visitor;

    private MatchSide Defense => currentTurn == GameTurn.HomeTeam ? visitor : home;

    /// <summary>Plays one shot or one attempt to steal, and what follows from it. Does nothing once finished.</summary>
    public void playNextAction(IOnCourtPersonaEngine? commentary)
    {
        if (IsFinished)
        {
            return;
        }

        if (isInTimeout)
        {
            Logger.log("Game is in timeout");
        }

        // These two play the action out even if the clock ends the quarter, or the game, as it starts.
        var shooter = Offense.Floor[currentBallOwnerIndex];
        var defender = Defense.Floor[currentBallOwnerIndex];
        AddSecondsPlayed(ACTION_DURATION);
        commentary?.SetGame(this);

        if (RandomExtension.RollD100() < StealAttemptRoll)
        {
            PlayStealAction(shooter, defender, commentary);
        }
        else
        {
            DoShoot(shooter, defender, commentary);
        }
    }

    /// <summary>Plays whatever is left, without commentary.</summary>
    public void PlayToEnd()
    {
        while (!IsFinished)
        {
            playNextAction(null);
        }
    }

    /// <summary>His line in the box score, which is opened if he has none.</summary>
    public BasketGameStats GetGameStats(BasketballPlayer player)
    {
        // The visitors of a street game can be the home club's own bench.
        var isHome = HomeTeam.ListPlayers.Contains(player) && !visitor.Floor.Contains(player);
        return (isHome ? home : visitor).LineOf(player);
    }

    public void IncreaseGameSuccess(BasketballPlayer player, int bonus) => GetGameStats(player).GameSuccess += bonus;

    /// <summary>
    /// Makes a stored match, which comes back with copies of both clubs, go on with the league's own. Their players
    /// take over what the match has counted. Call it whenever a match is resumed, since rosters change meanwhile.
    /// </summary>
    /// <returns>False, with nothing changed, if these are not the match's clubs or one cannot field five.</returns>
    public bool TryBindTo(BasketballTeam homeClub, BasketballTeam visitorClub)
    {
        if (homeClub.id != HomeTeam.id || visitorClub.id != VisitorTeam.id
            || !homeClub.CanFieldFive || !visitorClub.CanFieldFive)
        {
            return false;
        }

        home.BindTo(homeClub, IsFinished);
        visitor.BindTo(visitorClub, IsFinished);
        if (assistingPlayer is not null)
        {
            assistingPlayer = OffenseTeam.getBasketballPlayerById(assistingPlayer.id);
        }

        return true;
    }

    private static void RequireFive(BasketballTeam team, string paramName)
    {
        if (!team.CanFieldFive)
        {
            throw new ArgumentException($"{team.teamCompleteName} cannot field five players.", paramName);
        }
    }

    private bool IsCoached(MatchSide side) => side.Team.id == CoachTeamId;

    private Scorekeeper Record(MatchSide side) => new(side, IsLeagueGame, IsCoached(side) ? ChallengesEngine : null);
}
