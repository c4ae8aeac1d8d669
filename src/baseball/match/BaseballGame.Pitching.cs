/*
 * Decides who pitches for the fielding club and closes the pitchers' books after the game. Each
 * club has its own bullpen manager, which holds the coach's calls and picks the relievers. A
 * pitcher is chosen by prepareNextPitcher, and ConsiderPitchingChange asks for a new choice in the
 * middle of a half-inning. The closing flags that are set on the way are read at the end, when
 * each pitcher's game is finished.
 */
namespace QuorEngine20.Baseball.Match;

public sealed partial class BaseballGame
{
    private const int LargestLeadToSave = 3;

    private readonly BullpenManager homeBullpenManager = new();
    private readonly BullpenManager visitorBullpenManager = new();
    private bool isHomeClosing;
    private bool isVisitorClosing;

    public BullpenManager CurrentBullpen => getBullpenManager(CurrentTeamPitch);

    /// <summary>
    /// A team whose id is not the home club's gets the visitors' manager, with no further check.
    /// </summary>
    public BullpenManager getBullpenManager(BaseballTeam playerTeam) =>
        playerTeam.id == homeTeam.id ? homeBullpenManager : visitorBullpenManager;

    /// <summary>
    /// Has a club bring a reliever in at its next pitching decision. Anyone outside its bullpen is ignored.
    /// </summary>
    public void coachCallsForBullpen(string playerTeamId, string relieverId)
    {
        var team = getPlayerTeam(playerTeamId);
        // The pattern also fails on null, so an unknown id is dropped just as a starter's is.
        if (team.getPitcherById(relieverId) is { IsInRotation: false })
        {
            getBullpenManager(team).callToBullpen(relieverId);
        }
    }

    /// <summary>Whether the fielding club's starter should come out, or stay out.</summary>
    public bool shouldReplaceStarter(BaseballPitcher starter, BullpenManager bullpenManager, bool isHomePitching)
    {
        var (runsAllowed, runSupport) =
            isHomePitching ? (visitorTeamScore, homeTeamScore) : (homeTeamScore, visitorTeamScore);
        // The strategy is read from the club now in the field, so the starter and bullpen passed
        // in must be that club's.
        var strategy = CurrentTeamPitch.pitchingStrategy;
        // By default six runs are too many, and four or five are when they exceed twice the
        // starter's ERA: with 4 allowed, an ERA of 1.9 takes him out (4 > 3.8) and one of 2.0 does
        // not. The ERA counts only once he has innings behind him. The strategy of complete games
        // uses this default too.
        var isBeaten = strategy switch
        {
            BaseballTeam.PITCHING_STRATEGY_KEEP_LONGER => runsAllowed >= 7,
            BaseballTeam.PITCHING_STRATEGY_QUICK_REPLACE => runsAllowed >= 4,
            _ => runsAllowed >= 6 || (runsAllowed >= 4 && starter.inningsPlayed > 0 && runsAllowed > 2 * starter.Era),
        };
        // Needs at least two runs of support. Under the strategy of complete games one run allowed
        // is forgiven; otherwise he must be elite and have allowed none.
        var isCruising = runSupport > 1 && (strategy == BaseballTeam.PITCHING_STRATEGY_GO_COMPLETE_GAMES
            ? runsAllowed <= 1
            : runsAllowed == 0 && starter.playerLevel >= SportsPlayer.PLAYER_LEVEL_ELITE);

        // Cruising cancels only the rule for late innings. A call to the bullpen takes the starter
        // out however well he is doing.
        return bullpenManager.hasCalledForPitchingChange()
            || bullpenManager.HasBullpenBeenCalled()
            || isBeaten
            || (currentInning > INNINGS_MIN_BEFORE_RELIEF && !isCruising);
    }

    private void prepareNextPitcher()
    {
        var (starter, relievers) = (CurrentTeamPitch.ListStarters[0], CurrentTeamPitch.ListRelievers);
        // With no relievers the starter goes on, whatever the score or the coach says.
        if (relievers.isEmpty() || !shouldReplaceStarter(starter, CurrentBullpen, isHomePitching: !IsHomeBatting))
        {
            currentPitcher = starter;
            return;
        }

        currentPitcher = CurrentBullpen.getNextReliever(relievers);
        var lead = IsHomeBatting ? visitorTeamScore - homeTeamScore : homeTeamScore - visitorTeamScore;
        // Only a lead of 1 to 3 in exactly the ninth counts, not in extra innings. A starter who
        // is still pitching has returned above, so he sets no flag.
        if (currentInning == INNINGS_PER_MATCH && lead is > 0 and <= LargestLeadToSave)
        {
            // The club in the field is the one that closes. Using |= leaves the other club's flag
            // alone and keeps one that is already set.
            isHomeClosing |= !IsHomeBatting;
            isVisitorClosing |= IsHomeBatting;
        }
    }

    /// <summary>Within a half-inning only a run or the coach's call can end a pitcher's day.</summary>
    private void ConsiderPitchingChange(bool hasRunScored)
    {
        var isInTrouble = hasRunScored && (currentPitcher.IsInRotation
            ? shouldReplaceStarter(currentPitcher, CurrentBullpen, isHomePitching: !IsHomeBatting)
            : CurrentBullpen.shouldChangeRelieverBecauseOfRunsOrEnergy(CurrentTeamPitch.ListRelievers));
        // The coach's call is tested apart from the trouble, so it works even when no run has
        // scored.
        if (isInTrouble || CurrentBullpen.hasCalledForPitchingChange())
        {
            prepareNextPitcher();
            addPitchResult(currentPitcher);
        }
    }

    private void CloseGameForPitchers(
        BaseballTeam team, Dictionary<int, List<GameHit>> opponentsLog, int runsAllowed, bool isClosing)
    {
        var starter = team.ListStarters[0];
        // The whole staff is visited, including those who did not pitch; the inLineup argument
        // tells them apart.
        foreach (var pitcher in team.listPitchers)
        {
            closeGameForPitcher(team, pitcher, isStarter: pitcher == starter, isClosing);
        }

        starter.LastGameScore = BaseballGameHelper.getGameScoreForStarter(opponentsLog);
        // A club that allowed any run, earned or not, is not examined for a no-hitter. The two
        // titles are tested separately, so one game can bring both.
        if (runsAllowed == 0)
        {
            var (isNoHitter, isPerfect) =
                BaseballGameHelper.isNoHitterOrPerfectGame(opponentsLog, starter, addStats: true);
            if (isNoHitter)
            {
                starter.addTitle(BaseballPitcher.PITCHER_TITLE_NO_HITTER);
            }

            if (isPerfect)
            {
                starter.addTitle(BaseballPitcher.PITCHER_TITLE_PERFECT_GAME);
            }
        }
    }

    private void closeGameForPitcher(BaseballTeam team, BaseballPitcher pitcher, bool isStarter, bool isClosing)
    {
        var bullpen = getBullpenManager(team);
        // The winner must be known by now. A closer has both to finish the game and to have had a
        // save situation open for his club.
        pitcher.FinishGame(
            hasTeamWon: team == WinnerTeam,
            inLineup: isStarter || bullpen.hasRelieverPlayed(pitcher),
            isStarter,
            isCloser: isClosing && bullpen.hasRelieverFinished(team.ListRelievers, pitcher),
            shouldTakeWinOrLoss: true);
    }
}
