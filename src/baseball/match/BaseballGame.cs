/*
 * Drives a game through its half-innings and keeps score, outs and logs. Each playNextPitch call
 * first offers a steal, then draws one plate appearance and hands it to PlayOut or manageRuns.
 * Once a half is over, startNextTurn swaps sides and either closes the game or brings up the next
 * pitcher and batter. currentTurn selects the club, the log and the batting index that the other
 * methods use, so it may change only between halves. After closingGame has set IsFinished,
 * playNextPitch changes nothing.
 */
namespace QuorEngine20.Baseball.Match;

/// <summary>
/// One game, stepped a plate appearance at a time. It counts on the clubs' own players as it goes, and expects nine
/// batters and a starter of each club.
/// </summary>
public sealed partial class BaseballGame
{
    private const int startTurn = BaseballGameScore.GAME_TURN_AWAY;
    private const float EasyModeBonus = 15;

    /// <summary>
    /// Starts one short because prepareNextBatter advances before it reads: -1 becomes 0 for the
    /// home club's first batter. The visitors start at 0, as the constructor has already sent that
    /// batter up.
    /// </summary>
    private int homeCurrentBatterIndex = -1;
    private int visitorCurrentBatterIndex;
    private bool isEasyMode;

    public BaseballGame(BaseballTeam homeTeam, BaseballTeam visitorTeam)
    {
        this.homeTeam = homeTeam;
        this.visitorTeam = visitorTeam;
        currentPitcher = homeTeam.ListStarters[0];
        currentBatter = visitorTeam.listBatters[0];
        currentBatter.increaseAtBat();
        // Must be the first entry of inning 1, since the log's readers take the starter from
        // there. It lands in the visitors' log because currentTurn is already set when the
        // constructor's body runs.
        addPitchResult(currentPitcher);
    }

    public BaseballTeam homeTeam { get; }

    public BaseballTeam visitorTeam { get; }

    /// <summary>The league's pitching balance.</summary>
    public int shouldBalancePitching { get; init; }

    public BaseballGameConfig? gameConfig { get; init; }

    public string? userTeamId => gameConfig?.userTeamId;

    public int homeTeamScore { get; private set; }

    public int visitorTeamScore { get; private set; }

    public Dictionary<int, List<GameHit>> homeHitResults { get; } = [];

    public Dictionary<int, List<GameHit>> visitorHitResults { get; } = [];

    public bool IsFinished { get; private set; }

    /// <summary>Which side bats, as a turn of <see cref="BaseballGameScore"/>.</summary>
    public int currentTurn { get; private set; } = startTurn;

    public int currentInning { get; private set; } = 1;

    public int numberOfOuts { get; private set; }

    public BaseballPitcher currentPitcher { get; private set; }

    public BaseballBatter currentBatter { get; private set; }

    public BaseballBatter? lastBatter { get; private set; }

    public BaseballPitcher? lastPitcher { get; private set; }

    public BaseballTeam CurrentTeamAtBat => IsHomeBatting ? homeTeam : visitorTeam;

    public BaseballTeam CurrentTeamPitch => IsHomeBatting ? visitorTeam : homeTeam;

    /// <summary>
    /// A level score gives the visitors, so this names a real winner only once the game is decided.
    /// </summary>
    public BaseballTeam WinnerTeam => IsHomeLeading ? homeTeam : visitorTeam;

    public BaseballTeam LoserTeam => IsHomeLeading ? visitorTeam : homeTeam;

    public int WinnerScore => Math.Max(homeTeamScore, visitorTeamScore);

    public int LoserScore => Math.Min(homeTeamScore, visitorTeamScore);

    /// <summary>Whether the half-inning's log ends with a home run and its runs.</summary>
    public bool IsLastHitHomerun => CurrentLog.GetValueOrDefault(currentInning) is [.., { result: GameHit.RUN }] hits
        && hits.FindLast(hit => hit.result != GameHit.RUN) is { result: GameHit.HOMERUN };

    private bool IsHomeBatting => currentTurn == BaseballGameScore.GAME_TURN_HOME;

    private bool IsHomeLeading => homeTeamScore > visitorTeamScore;

    private bool IsSideRetired => numberOfOuts >= OutsPerInning;

    private bool IsWalkOff => IsHomeBatting && IsHomeLeading && currentInning >= INNINGS_PER_MATCH;

    /// <summary>
    /// Keyed by the side at bat, so a pitcher's entries stand in his opponents' log.
    /// </summary>
    private Dictionary<int, List<GameHit>> CurrentLog => IsHomeBatting ? homeHitResults : visitorHitResults;

    /// <summary>The club with that id, or else the visitors.</summary>
    public BaseballTeam getPlayerTeam(string playerTeamId) => homeTeam.id == playerTeamId ? homeTeam : visitorTeam;

    /// <summary>Gives the user's batters a lift.</summary>
    public void setEasyMode(bool easyMode) => isEasyMode = easyMode;

    /// <summary>Plays a steal, if one is on, and then a plate appearance. A finished game stays as it is.</summary>
    /// <param name="gameScore">With <paramref name="personaEngine"/>, has a home run posted to the feed.</param>
    /// <returns>The <see cref="GameHit"/> code of the plate appearance; an out when there was none.</returns>
    public int playNextPitch(BaseballGameScore? gameScore = null, IPersonaEngine? personaEngine = null)
    {
        if (IsFinished)
        {
            return GameHit.OUT;
        }

        if (!manageSteals())
        {
            startNextTurn();
            return GameHit.OUT;
        }

        (lastBatter, lastPitcher) = (currentBatter, currentPitcher);
        var result = BaseballGameHelper.getHitResult(CurrentDuel());
        // Only a plain out is put to the error draw. An error goes to manageRuns and bypasses
        // PlayOut, so no out is counted there.
        if (result == GameHit.OUT
            && BaseballGameHelper.isItAnError(CurrentTeamPitch.Fielders, gameConfig) is (true, var fielder))
        {
            runnersFromErrors++;
            manageRuns(gameScore, GameHit.ERROR, fielder, personaEngine);
            return GameHit.ERROR;
        }

        if (result is GameHit.OUT or GameHit.STRIKEOUT or GameHit.SACRIFICE)
        {
            return PlayOut(result);
        }

        manageRuns(gameScore, result, errorDefender: null, personaEngine);
        return result;
    }

    public void PlayToEnd(BaseballGameScore? gameScore = null, IPersonaEngine? personaEngine = null)
    {
        while (!IsFinished)
        {
            playNextPitch(gameScore, personaEngine);
        }
    }

    private PlateAppearance CurrentDuel()
    {
        var isUserBatting = CurrentTeamAtBat.id == userTeamId;
        return new(currentBatter, currentPitcher)
        {
            BatterBonus = isEasyMode && isUserBatting ? EasyModeBonus : 0,
            Inning = currentInning,
            DefenseRating = CurrentTeamPitch.TeamDefenseRating,
            Balance = shouldBalancePitching,
            IsPlayerTeam = isUserBatting,
            BattingTeamStrategy = CurrentTeamAtBat.coachingStyle,
            PitchingTeamStrategy = CurrentTeamPitch.coachingStyle,
            Config = gameConfig,
        };
    }

    private int PlayOut(int result)
    {
        // A sacrifice needs a runner on third and fewer than two outs. Changing the code before it
        // is logged keeps the log, the double-play test and the returned result in agreement.
        if (result == GameHit.SACRIFICE && (playerIdOnThirdBase is null || numberOfOuts > 1))
        {
            result = GameHit.OUT;
        }

        addHitResult(result, currentBatter);
        if (result == GameHit.SACRIFICE)
        {
            manageSacrifice(currentBatter);
        }
        else if (result == GameHit.STRIKEOUT)
        {
            currentPitcher.increaseStrikeouts();
            currentBatter.increaseStrikeouts();
        }

        numberOfOuts++;
        currentPitcher.increaseInningsPlayed();
        // The new out is already counted: if it was the second, a double play can still be tried;
        // if it was the third, the side is retired.
        if (result == GameHit.OUT && !IsSideRetired)
        {
            TryDoublePlay();
        }

        if (IsSideRetired || IsWalkOff)
        {
            startNextTurn();
        }
        else
        {
            prepareNextBatter();
        }

        return result;
    }

    /// <summary>The at-bat is counted as he comes up; a walk or a sacrifice takes it back.</summary>
    private void prepareNextBatter()
    {
        // The ref writes the step back to the batting club's own index, so each order resumes
        // where it stopped; with nine batters, 8 is followed by 0.
        ref var index = ref IsHomeBatting ? ref homeCurrentBatterIndex : ref visitorCurrentBatterIndex;
        index = (index + 1) % BATTING_LINEUP_COUNT;
        currentBatter = CurrentTeamAtBat.listBatters[index];
        currentBatter.increaseAtBat();
    }

    private void startNextTurn()
    {
        ClearBases();
        numberOfOuts = 0;
        currentTurn = IsHomeBatting ? BaseballGameScore.GAME_TURN_AWAY : BaseballGameScore.GAME_TURN_HOME;
        currentInning += currentTurn == startTurn ? 1 : 0;
        // After the flip, the club at bat is the one that just fielded. This has to come before
        // prepareNextPitcher, while currentPitcher is still that club's man.
        GivePitcherBack(CurrentTeamAtBat);

        // Judged for the half about to start. The home club skips its last regular turn when
        // ahead; extra innings begin level, so it cannot lead before batting there. With the
        // visitors next, the inning number has already gone up: after nine innings it is 10, so
        // 5-4 ends the game, walk-offs included, and 4-4 plays on.
        var isDecided = IsHomeBatting
            ? currentInning == INNINGS_PER_MATCH && IsHomeLeading
            : currentInning > INNINGS_PER_MATCH && homeTeamScore != visitorTeamScore;
        if (isDecided)
        {
            // Returning here avoids counting an at-bat that is never taken, or logging a pitcher
            // in an inning that is never played.
            closingGame();
            return;
        }

        prepareNextPitcher();
        prepareNextBatter();
        addPitchResult(currentPitcher);
    }

    /// <summary>The club that has just fielded holds the very pitcher whose figures the game has counted.</summary>
    private void GivePitcherBack(BaseballTeam fieldedTeam)
    {
        var index = fieldedTeam.listPitchers.FindIndex(pitcher => pitcher.id == currentPitcher.id);
        if (index >= 0)
        {
            fieldedTeam.listPitchers[index] = currentPitcher;
        }
    }

    private void closingGame()
    {
        CloseGameForBatters(homeTeam, homeHitResults);
        CloseGameForPitchers(homeTeam, visitorHitResults, visitorTeamScore, isHomeClosing);
        CloseGameForBatters(visitorTeam, visitorHitResults);
        CloseGameForPitchers(visitorTeam, homeHitResults, homeTeamScore, isVisitorClosing);
        IsFinished = true;
    }

    private void CloseGameForBatters(BaseballTeam team, Dictionary<int, List<GameHit>> log)
    {
        var results = BaseballGameHelper.getMapPlayerAndHitResults(log);
        foreach (var (index, batter) in team.listBatters.Index())
        {
            batter.FinishGame(team == WinnerTeam, wasPlaying: index < BATTING_LINEUP_COUNT, gameScore: 0);
            // Set after FinishGame so that the score from the log is the one that remains. A
            // batter without entries gets the neutral 40; a single and a run make 40 + 2 + 3 = 45.
            batter.LastGameScore = BaseballGameHelper.getGameScoreForBatter(results.GetValueOrDefault(batter.id));
        }
    }

    /// <summary>
    /// The pitcher's id goes where a hitter's would, marking the point from which the entries count
    /// as his.
    /// </summary>
    private void addPitchResult(BaseballPitcher pitcher) => addHitResult(GameHit.PITCHING, pitcher);

    private void addHitResult(int result, BaseballPlayer runner, BaseballBatter? errorPlayer = null)
    {
        if (!CurrentLog.TryGetValue(currentInning, out var hits))
        {
            CurrentLog[currentInning] = hits = [];
        }

        hits.Add(new GameHit(runner.id, result, errorPlayer?.name));
    }
}
