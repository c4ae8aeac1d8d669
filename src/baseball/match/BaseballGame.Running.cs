/*
 * Moves the runners and books what each play brings. A hit, walk or error enters through
 * manageRuns, which updates the statistics, moves the runners and then prepares either the next
 * turn or the next batter. Walks push runners along through Force, while other plays use
 * AdvanceRunners, where a draw on each runner's record decides how far he gets. Both end in Reach,
 * which fills a base or scores a run. The bases array, the outs and the count of unearned runs are
 * shared by these methods, so their order matters.
 */
namespace QuorEngine20.Baseball.Match;

public sealed partial class BaseballGame
{
    private const int FirstBase = 1;
    private const int SecondBase = 2;
    private const int ThirdBase = 3;
    private const int HomePlate = 4;

    /// <summary>The runners, by base number. Place 0 is the plate, and stays empty.</summary>
    private readonly BaseballBatter?[] bases = new BaseballBatter?[HomePlate];

    /// <summary>How many of the half-inning's next runs are not earned.</summary>
    private int runnersFromErrors;

    public string? playerIdOnFirstBase => bases[FirstBase]?.id;

    public string? playerIdOnSecondBase => bases[SecondBase]?.id;

    public string? playerIdOnThirdBase => bases[ThirdBase]?.id;

    /// <summary>
    /// Draws how well a runner runs: the bases he takes beyond the batter's extra ones, or 0 for a blunder.
    /// </summary>
    private static int getRunScoreForPlayer(BaseballBatter runner)
    {
        // At 0.2 runs a game, one is 0.3, two 0.09 and three 0.027. With an even draw up to 0.55
        // that gives about 5% for 3, 16% for 2, 55% for 1 and 24% for 0. At a rate of 0 the result
        // is 0 each time.
        var one = Rate.Of(runner.Runs, runner.playedGames) * 1.5;
        var two = one * Math.Min(one, 0.8);
        var three = one * two;
        var draw = RandomExtension.NextDouble() * 0.55;
        return draw < three ? 3 : draw < two + three ? 2 : draw < one + two + three ? 1 : 0;
    }

    /// <summary>The base that a runner reaches on a ball in play; none when he is thrown out.</summary>
    /// <param name="extraBases">
    /// 0 for a single or an error, 1 for a double, 2 for a triple and 4 for a home run.
    /// </param>
    private static int? Destination(int start, int extraBases, int running) => (start, extraBases, running) switch
    {
        (ThirdBase, 0, 0) or (SecondBase, <= 1, 0) or (FirstBase, <= 3, 0) => null,
        (ThirdBase, _, _) => HomePlate,
        (FirstBase, 0, 3) => ThirdBase,
        _ => Math.Min(start + extraBases + running, HomePlate),
    };

    /// <summary>
    /// The count of unearned runs goes with the runners, so none is carried over once the bases are
    /// cleared.
    /// </summary>
    private void ClearBases()
    {
        Array.Clear(bases);
        runnersFromErrors = 0;
    }

    private void TryDoublePlay()
    {
        // The score must be exactly 1, and the random test comes on top: a runner who draws 1 in
        // 55% of cases is doubled up in about 10%.
        if (bases[FirstBase] is { } runner
            && getRunScoreForPlayer(runner) == 1
            && RandomExtension.NextDouble() < DOUBLE_PLAY_PROBABILITY)
        {
            bases[FirstBase] = null;
            PutOut(runner);
        }
    }

    private void manageSacrifice(BaseballBatter batter)
    {
        // Takes back the time at bat, which a sacrifice does not cost. With nobody on third this
        // is the only effect, since DriveIn accepts null.
        batter.decreaseAtBat();
        DriveIn(bases[ThirdBase]);
        bases[ThirdBase] = null;
    }

    /// <summary>Plays a hit, a walk or an error.</summary>
    private void manageRuns(
        BaseballGameScore? gameScore, int result, BaseballBatter? errorDefender, IPersonaEngine? personaEngine)
    {
        var runsBefore = homeTeamScore + visitorTeamScore;
        CountReachingBase(result);
        addHitResult(result, currentBatter, errorDefender);
        if (result == GameHit.WALK)
        {
            Force(currentBatter, FirstBase);
        }
        else
        {
            // A home run passes 4 and not 3 because Destination can throw out a runner from first
            // on anything up to 3. With 4 everyone reaches the plate, whatever he draws.
            AdvanceRunners(result switch { GameHit.DOUBLE => 1, GameHit.TRIPLE => 2, GameHit.HOMERUN => 4, _ => 0 });
        }

        if (result == GameHit.HOMERUN && gameScore is not null)
        {
            personaEngine?.createInGameMessage(
                gameScore,
                homeTeam.getTeamCompleteName(true),
                visitorTeam.getTeamCompleteName(true),
                currentBatter,
                currentPitcher);
        }

        // When the turn is over, neither the next batter nor a change of pitcher is prepared here.
        if (IsSideRetired || IsWalkOff)
        {
            startNextTurn();
            return;
        }

        // Must follow the running, because runs batted in are credited to currentBatter.
        prepareNextBatter();
        ConsiderPitchingChange(hasRunScored: homeTeamScore + visitorTeamScore > runsBefore);
    }

    private void CountReachingBase(int result)
    {
        // A walk takes back the time at bat. An error leaves it standing and adds no hit for
        // either side.
        if (result == GameHit.WALK)
        {
            currentBatter.decreaseAtBat();
            currentBatter.increaseBaseOnBall();
            currentPitcher.increaseBaseOnBall();
        }
        else if (result != GameHit.ERROR)
        {
            currentPitcher.increaseHits();
            currentBatter.increaseHits();
        }

        switch (result)
        {
            case GameHit.DOUBLE:
                currentBatter.increaseDoubleHits();
                break;
            case GameHit.TRIPLE:
                currentBatter.increaseTripleHits();
                break;
            case GameHit.HOMERUN:
                currentBatter.increaseHomeruns();
                currentPitcher.increaseHomeruns();
                break;
        }
    }

    /// <summary>Gives a runner a base, pushing on whoever holds it.</summary>
    private void Force(BaseballBatter runner, int toBase)
    {
        // The runner ahead moves before his base is filled, or he would be overwritten. With the
        // bases loaded the man on third scores first; with only second occupied, a walk moves
        // nobody.
        if (toBase < HomePlate && bases[toBase] is { } ahead)
        {
            Force(ahead, toBase + 1);
        }

        Reach(runner, toBase);
    }

    /// <summary>Moves the runners, the leading one first, and then the batter. The third out ends the play.</summary>
    private void AdvanceRunners(int extraBases)
    {
        // Going from third down to first means that the bases ahead are settled before the next
        // runner moves. Once the side is retired, the remaining runners and the batter stay where
        // they are.
        for (var start = ThirdBase; start >= FirstBase && !IsSideRetired; start--)
        {
            if (bases[start] is not { } runner)
            {
                continue;
            }

            bases[start] = null;
            // From first on a single, a draw of 0 is an out, 1 reaches second, and 2 or 3 reach
            // third. From second on a single, 1 reaches third and 2 scores.
            switch (Destination(start, extraBases, getRunScoreForPlayer(runner)))
            {
                case null:
                    PutOut(runner);
                    break;
                // Happens on a single or an error, when the man from second has stopped at third.
                // Second is free by then, so the runner from first can hold there.
                case ThirdBase when bases[ThirdBase] is not null:
                    Reach(runner, SecondBase);
                    break;
                case { } reached:
                    Reach(runner, reached);
                    break;
            }
        }

        if (!IsSideRetired)
        {
            // A double gives 1 + 1 = second base. For a home run 1 + 4 is capped at the plate, so
            // the batter drives himself in.
            Reach(currentBatter, Math.Min(FirstBase + extraBases, HomePlate));
        }
    }

    private void Reach(BaseballBatter runner, int reached)
    {
        // The plate has number 4, one past the last index of the array, so a runner who scores
        // must not be stored.
        if (reached == HomePlate)
        {
            DriveIn(runner);
        }
        else
        {
            bases[reached] = runner;
        }
    }

    /// <summary>
    /// Does not touch the bases: the caller must have taken the runner off, or he would still stand
    /// there after being out.
    /// </summary>
    private void PutOut(BaseballBatter runner)
    {
        addHitResult(GameHit.OUT, runner);
        numberOfOuts++;
    }

    private void DriveIn(BaseballBatter? runner)
    {
        if (runner is not null)
        {
            increaseAtBatTeamScore(runner);
            currentBatter.increaseRbi();
        }
    }

    private void increaseAtBatTeamScore(BaseballBatter runner)
    {
        runner.increaseRuns();
        // The count is not tied to a particular runner. If it is 1, the next run to score is
        // unearned, whoever brings it in, and the one after it is earned.
        if (runnersFromErrors > 0)
        {
            runnersFromErrors--;
            currentPitcher.increaseNotEarnedRuns();
        }
        else
        {
            currentPitcher.increaseRuns();
        }

        homeTeamScore += IsHomeBatting ? 1 : 0;
        visitorTeamScore += IsHomeBatting ? 0 : 1;
        // The bullpen's count includes unearned runs, unlike the pitcher's earned ones.
        CurrentBullpen.increaseAllowedRuns();
        addHitResult(GameHit.RUN, runner);
    }
}
