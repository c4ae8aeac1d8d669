/*
 * Resolves one snap, from the two calls to a result. playNextAction sends kicks to their own
 * methods and the rest to Play, which lets the defense try for a sack before it turns to the run
 * or the pass; a pass that reaches its receiver ends in Catch, RunAfterCatch or Drop. The strategy
 * results and the yard tallies are filed under the club that has the ball at that moment, so they
 * must be written before increaseDriveCounter or HandOverOnTheSpot, either of which can change
 * possession. What is booked afterwards goes by the sides kept in the Snap.
 */
using static QuorEngine20.Core.Model.GameDriveResult;

namespace QuorEngine20.Football.Match;

// What happens between the snap and the whistle: the line, the sack, the run and the pass.
public sealed partial class FootballGame
{
    private const int InterceptionTrainingPoints = 3 * GAME_ACTION_TRAINING_POINTS;
    private const int CatchAndRunTrainingPoints = 2 * GAME_ACTION_TRAINING_POINTS;
    private const int ShortestSackLoss = 4;
    private const int LongestSackLoss = 10;
    private const int SuccessfulRunYards = 3;
    private const int InterceptionTally = -25;
    /// <summary>
    /// In percentage points, taken off the malus, so passes succeed more often late in the game.
    /// </summary>
    private const int LastQuarterPassBonus = 5;

    private bool HasCoachTheBall => currentOffenseTeam.id == CoachTeamId;

    /// <summary>
    /// Null while the opponent has the ball, so that the calls made on it do nothing. It follows
    /// the current turn and has to be read before the ball changes hands.
    /// </summary>
    private ChallengesEngine? ChallengesOfOffense => HasCoachTheBall ? ChallengesEngine : null;

    /// <summary>
    /// The offense's call alone picks the kind of play; on a kick the defense's call is not used.
    /// </summary>
    public GameDriveResult playNextAction(
        IFootballOnFieldPersonaEngine personaEngine,
        FootballGameStrategy offenseStrategy,
        FootballGameStrategy defenseStrategy) => offenseStrategy.type switch
        {
            FootballGameStrategy.TYPE_FG => playFieldGoal(personaEngine),
            FootballGameStrategy.TYPE_PUNT => PlayPunt(personaEngine),
            _ => Play(new(currentOffenseTeam, currentDefenseTeam, offenseStrategy, defenseStrategy, personaEngine)),
        };

    private static GameDriveResult Result(int type, string title, string text, bool isTouchdown = false) =>
        new(type, title, text, isTouchdown, isFieldGoal: false);

    /// <summary>
    /// Positive points make the throw harder. A line that held gives -5, or 5 if the call was
    /// countered; a broken one gives 0, or 10 if countered. A passing coach takes one point off,
    /// except from the -5, so a broken line and a counter cost him 9.
    /// </summary>
    private static int PassMalus(Snap snap, bool isLineBroken)
    {
        if (!isLineBroken && !snap.IsCountered)
        {
            return -5;
        }

        // Those who broke through have missed their sack, so nobody is left to add to the malus.
        var malus = isLineBroken ? FootballGameHelper.getSackMalusForQuaterback([], snap.IsCountered) : 5;
        return snap.Offense.coachingStyle == FootballTeam.COACHING_PASSING ? malus - 1 : malus;
    }

    private GameDriveResult Play(Snap snap)
    {
        if (snap.IsCountered)
        {
            snap.Commentary.OnPlayCountered();
        }

        // Sacks are rolled before the kind of call is looked at, so a running play can end in one
        // too. These players are credited with a tackle whether or not they reach the quarterback.
        var passRushers = snap.getTacklingPlayers();
        passRushers.ForEach(player => player.OnDefenseTackle());
        // Rolls for every rusher instead of stopping at the first success, so several can share a
        // sack.
        if (passRushers.FindAll(snap.tryToSackQuaterback) is [_, ..] sackers)
        {
            return Sack(snap, sackers);
        }

        return snap.OffenseCall.type == FootballGameStrategy.TYPE_RUNNING_PLAY
            ? doRunningPlay(snap)
            : passBallAndContinueOffense(snap, PassMalus(snap, isLineBroken: passRushers.Count > 0));
    }

    private GameDriveResult Sack(Snap snap, List<FootballPlayer> sackers)
    {
        Learn(snap, hasOffenseSucceeded: false);
        increaseTeamStats(snap.Offense, GAME_STAT_OTHER_PLAYS, 1);
        snap.Quarterback.onSack();
        sackers.ForEach(player => player.onSackMade());
        snap.Commentary.onSack(snap.Quarterback, sackers);
        // The loss also adds to the yards needed: with 10 to go, a sack for 6 leaves 16.
        increaseDriveCounter(snap.Commentary, -RandomExtension.NextInt(ShortestSackLoss, LongestSackLoss));

        // A sack on fourth down has cost the ball already.
        if (currentOffenseTeam == snap.Offense && FootballGameHelper.tryToFumble(snap.Quarterback))
        {
            snap.Commentary.onFumble(snap.Quarterback, sackers[0]);
            HandOverOnTheSpot(snap.Commentary);
        }

        // Each sacker has been credited with the sack, but only the first earns training points.
        addTrainingPointsForDefense(snap, sackers[0], GAME_ACTION_TRAINING_POINTS);
        return Result(TYPE_SACK, "Sack", "Sack");
    }

    private GameDriveResult doRunningPlay(Snap snap)
    {
        // Falls back on the second attacker, so the list needs at least two players.
        var rusher = FootballGameHelper.getRandomPlayerAtPosition(snap.Attackers, snap.OffenseCall.listPlayerPositions)
            ?? snap.Attackers[1];
        int[] chasers = [rusher.playerPosition, FootballPlayer.POSITION_LINEBACKER, FootballPlayer.POSITION_SAFETY];
        var tackler = FootballGameHelper.getRandomPlayerAtPosition(snap.Defenders, chasers) ?? snap.Defenders.Draw();
        var yards = snap.Rush(rusher, tackler, isRunningPlay: true) + RunHandicap()
            + (currentQuarter == LastQuarter ? 1 : 0);

        rusher.seasonRushingAttempts++;
        rusher.seasonRushingYards += yards;
        increaseTeamStats(snap.Offense, GAME_STAT_RUSHING_PLAYS, 1);
        // The club's total ignores losses while the rusher's does not: a run of -2 takes 2 from
        // his season yards and adds 0 here.
        increaseTeamStats(snap.Offense, GAME_STAT_RUSHING_YARDS, Math.Max(0, yards));
        // A gain of 1 or 2 yards still counts against the offense's call and in favour of the
        // defense's.
        Learn(snap, hasOffenseSucceeded: yards >= SuccessfulRunYards);

        if (yards <= 0)
        {
            tackler.OnDefenseTackle();
            // The yards lost become the tackler's gain: a run of -3 adds 3 to his tally and leaves
            // the rusher's alone.
            addYardsStatsForPlayer(tackler, -yards);
            snap.Commentary.onRushFailed(snap.Quarterback, rusher, yards, snap.OffenseCall, snap.DefenseCall);
            increaseDriveCounter(snap.Commentary, yards);
            return Result(TYPE_RUSH_FAILED, "Running play", "Rush tempted, but failed");
        }

        addYardsStatsForPlayer(rusher, yards);
        ChallengesOfOffense?.AddRushingYards(yards);
        snap.Commentary.onRunningPlay(snap.Quarterback, rusher, yards, snap.OffenseCall, snap.DefenseCall);
        var isTouchdown = increaseDriveCounter(snap.Commentary, yards);
        if (isTouchdown)
        {
            rusher.onRushTouchdown();
            addTrainingPointsForOffense(snap, rusher, GAME_ACTION_TRAINING_POINTS);
        }

        return Result(TYPE_PASS_AND_RUSH, "Running play", "Pass received and rush", isTouchdown);
    }

    private GameDriveResult passBallAndContinueOffense(Snap snap, int malus)
    {
        snap.Quarterback.seasonPassingAttempts++;
        increaseTeamStats(snap.Offense, GAME_STAT_PASSING_PLAYS, 1);
        var receiver = FootballGameHelper.getBestReceiver(snap.Attackers, snap.OffenseCall);
        // Coverage goes by place in the line-up: the receiver's index among the attackers picks
        // the defender.
        var coverer = snap.getDefenderAtIndex(snap.Attackers.IndexOf(receiver));
        // A result of 0 means a miss. For the coach in hard mode, behind a line that held, the
        // last quarter gives -5 + 10 - 5, a malus of 0.
        var yards = snap.Throw(malus + PassHandicap() - (currentQuarter == LastQuarter ? LastQuarterPassBonus : 0));
        increaseTeamStats(snap.Offense, GAME_STAT_PASSING_YARDS, Math.Max(0, yards));
        var isHeld = yards != 0 && FootballGameHelper.tryToReceivePass(receiver, yards, snap.IsCountered);
        Learn(snap, hasOffenseSucceeded: isHeld);

        if (yards == 0)
        {
            snap.Commentary.onPassFailed(snap.Quarterback, snap.OffenseCall, snap.DefenseCall);
            // A miss gains nothing, but still uses up a down and nine seconds.
            increaseDriveCounter(snap.Commentary, 0);
            return Result(TYPE_PASS_FAILED, "Fail", "Pass failed");
        }

        // Like the club's passing yards, the coach's challenges count every pass that reached a receiver, held or not.
        ChallengesOfOffense?.AddPassingYards(yards);
        return isHeld ? Catch(snap, receiver, coverer, yards) : Drop(snap, receiver, coverer);
    }

    private GameDriveResult Catch(Snap snap, FootballPlayer receiver, FootballPlayer coverer, int yards)
    {
        addYardsStatsForPlayer(snap.Quarterback, yards);
        addYardsStatsForPlayer(receiver, yards);
        snap.Quarterback.onPassSuccessful(yards);
        receiver.onReception(success: true, yards);

        // A throw that covers the whole distance is a touchdown already, so there is nothing left
        // to run.
        if (yards < distanceToGoal)
        {
            var run = snap.Rush(receiver, coverer, isRunningPlay: false);
            receiver.seasonRushingAttempts++;
            receiver.seasonRushingYards += run;
            // A run of 0 is reported as a plain catch, though the rushing attempt has been
            // counted.
            if (run != 0)
            {
                return RunAfterCatch(snap, receiver, yards, run);
            }
        }

        snap.Commentary.onPassSuccessful(snap.Quarterback, receiver, yards, snap.OffenseCall, snap.DefenseCall);
        var isTouchdown = increaseDriveCounter(snap.Commentary, yards);
        if (isTouchdown)
        {
            snap.Quarterback.onPassForTouchdown();
            receiver.onPassReceivedForTouchdown();
            addTrainingPointsForOffense(snap, snap.Quarterback, GAME_ACTION_TRAINING_POINTS);
        }

        return Result(TYPE_PASS_SUCCESSFUL, "Pass", "Pass received. No rush", isTouchdown);
    }

    private GameDriveResult RunAfterCatch(Snap snap, FootballPlayer receiver, int yards, int run)
    {
        // Held in a local because a touchdown passes the ball to the other club, after which the
        // property would answer for that club instead.
        var challenges = ChallengesOfOffense;
        addYardsStatsForPlayer(receiver, run);
        snap.Commentary.onPassAndRush(snap.Quarterback, receiver, yards, run, snap.OffenseCall, snap.DefenseCall);
        // The run may be negative: a catch of 12 yards and a run of -2 move the ball 10.
        var isTouchdown = increaseDriveCounter(snap.Commentary, yards + run);
        if (isTouchdown)
        {
            receiver.onRushTouchdown();
            addTrainingPointsForOffense(snap, receiver, CatchAndRunTrainingPoints);
            challenges?.AddRushingYards(run);
        }

        return Result(TYPE_PASS_AND_RUSH, "Rush", "Pass received and rush", isTouchdown);
    }

    private GameDriveResult Drop(Snap snap, FootballPlayer receiver, FootballPlayer coverer)
    {
        receiver.onReception(success: false, 0);
        if (!FootballGameHelper.tryToIntercept(coverer, snap.IsCountered))
        {
            snap.Commentary.onReceptionFailed(snap.Quarterback, receiver, snap.OffenseCall, snap.DefenseCall);
            increaseDriveCounter(snap.Commentary, 0);
            return Result(TYPE_RECEPTION_FAILED, "Reception failed", "Reception failed");
        }

        addTrainingPointsForDefense(snap, coverer, InterceptionTrainingPoints);
        // Both entries must precede the handover, or they would land in the other club's tally.
        addYardsStatsForPlayer(snap.Quarterback, InterceptionTally);
        addYardsStatsForPlayer(coverer, InterceptionTally);
        snap.Quarterback.onPassInterception();
        coverer.onPassInterception();
        // The ball changes hands where the snap began, as the yards of the throw were never
        // applied: 30 yards to go becomes 70 for the other club.
        HandOverOnTheSpot(snap.Commentary);
        snap.Commentary.onInterception(snap.Quarterback, coverer);
        return Result(TYPE_INTERCEPTION, "Interception!", "Interception!");
    }

    /// <summary>Records both calls for the learner. It has to come before the ball moves.</summary>
    private void Learn(Snap snap, bool hasOffenseSucceeded)
    {
        // Each entry keeps the spot, the down and the yards needed as they stood when the call was
        // made. The defense gets the opposite outcome, so exactly one of the two calls succeeds.
        AddStrategyResult(snap.OffenseCall, isOffense: true, hasOffenseSucceeded);
        AddStrategyResult(snap.DefenseCall, isOffense: false, !hasOffenseSucceeded);
    }

    /// <summary>The yards that the difficulty takes from the coach's runs, or adds to his opponent's.</summary>
    private int RunHandicap()
    {
        if (HasCoachTheBall)
        {
            // The two modes roll separately and add up when both are set, whereas the opponent
            // gets a single roll even then.
            return -(IsHardMode ? RandomExtension.RollDie(5) : 0) - (IsExtremeMode ? RandomExtension.RollDie(8) : 0);
        }

        return IsHardMode || IsExtremeMode ? RandomExtension.RollDie(3) : 0;
    }

    /// <summary>The percentage points that it adds to the malus of his passes, or takes from his opponent's.</summary>
    private int PassHandicap()
    {
        if (HasCoachTheBall)
        {
            // With both modes set the coach's passes carry 30 points more, while the opponent's
            // malus falls by 10, not 20.
            return (IsHardMode ? 10 : 0) + (IsExtremeMode ? 20 : 0);
        }

        return IsHardMode || IsExtremeMode ? -10 : 0;
    }
}
