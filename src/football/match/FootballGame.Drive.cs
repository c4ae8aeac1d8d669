/*
 * Carries the ball, the downs, the clock and the score from one snap to the next until the game
 * closes. PlayToEnd repeats PlayCalledSnap, whose two calls go to playNextAction; kicks are
 * settled here, and other plays come back through increaseDriveCounter or, on an interception,
 * HandOverOnTheSpot. Possession passes in startNextTurn. distanceToGoal is measured for whichever
 * club has the ball, so it has to be set afresh with each change, and points go to the club in
 * possession, so they must be booked before the turn passes.
 */
namespace QuorEngine20.Football.Match;

// Downs, possession, kicks, the clock and the score.
public sealed partial class FootballGame
{
    /// <summary>A game that is still running after this many snaps is awarded to the home club.</summary>
    public const int MaxSnaps = 400;

    private const int FirstDownYards = 10;
    private const int Downs = 4;
    private const int KickoffDistance = 65;
    private const int TouchdownPoints = 7;
    private const int FieldGoalPoints = 3;
    private const int LastQuarter = 4;
    /// <summary>
    /// A score ends overtime, so a level game runs through quarters -1 to 4 and then starts again
    /// at -1.
    /// </summary>
    private const int FirstOvertimeQuarter = -1;
    private const int TeamBuildingGameScore = 3;
    private const int PuntWithoutPunter = 40;
    private const int LongestPuntReturnDistance = 75;
    private const int ShortestPuntReturnDistance = 70;
    private const int PuntBounce = 10;

    /// <summary>Plays one snap on the calls of the club with the ball, which chooses the defense's as well.</summary>
    public GameDriveResult PlayCalledSnap(IFootballOnFieldPersonaEngine personaEngine, FootballGameStrategies playbook)
    {
        var caller = currentOffenseTeam;
        return playNextAction(
            personaEngine,
            caller.getOffensiveStrategy(driveNumber, driveDistance, distanceToGoal, playbook.listOffenseStrategies),
            caller.getDefensiveStrategy(driveNumber, driveDistance, distanceToGoal, playbook.listDefenseStrategies));
    }

    /// <summary>
    /// Kicks take no time and a level overtime has no end of its own, so the clock alone may not
    /// stop the loop. The limit is tested after the snap, so snap 401 is still played before the
    /// game is awarded.
    /// </summary>
    public void PlayToEnd(IFootballOnFieldPersonaEngine personaEngine, FootballGameStrategies playbook)
    {
        for (var snap = 1; !isFinished; snap++)
        {
            PlayCalledSnap(personaEngine, playbook);
            if (snap > MaxSnaps && !isFinished)
            {
                onImpossibleGameSimulated();
            }
        }
    }

    /// <summary>Ends a game that nobody can win, 3-0 for the home club.</summary>
    public void onImpossibleGameSimulated()
    {
        (homeTeamScore, visitorTeamScore) = (FieldGoalPoints, 0);
        // winnerTeam is worked out from the scores, so they have to be set before the players are
        // told the result.
        closingGame();
    }

    /// <summary>Gives the other club the ball where it lies.</summary>
    public void turnover(IFootballOnFieldPersonaEngine personaEngine)
    {
        personaEngine.onTurnover(currentOffenseTeam);
        HandOverOnTheSpot(personaEngine);
    }

    private static void applyCoachingBonus(FootballTeam team)
    {
        if (team.coachingStyle == SportsTeam.COACHING_TEAM_BUILDING)
        {
            team.listPlayers.ForEach(player => player.ApplyCoachingBonus(TeamBuildingGameScore));
        }
    }

    private GameDriveResult PlayPunt(IFootballOnFieldPersonaEngine personaEngine)
    {
        var punter = Specialist(FootballPlayer.POSITION_KICKOFF_RETURNER);
        var length = (int)(punter?.getPuntYardsAverage() ?? PuntWithoutPunter);
        var bounce = RandomExtension.NextInt(-PuntBounce, PuntBounce);
        punter?.seasonPuntsMade += 1;
        punter?.seasonPuntsYards += length + bounce;

        // The cap comes before the bounce and the floor after it. A 40-yard punt from 60 yards out
        // gives 100, capped to 75; a bounce of 6 then makes 81, while one of -9 makes 66, which is
        // raised to 70.
        var landing = Math.Min(distanceToGoal + length, LongestPuntReturnDistance) + bounce;
        distanceToGoal = Math.Max(landing, ShortestPuntReturnDistance);
        personaEngine.onPunt(distanceToGoal);
        increaseTeamStats(currentOffenseTeam, GAME_STAT_OTHER_PLAYS, 1);
        startNextTurn(personaEngine, reinitDistance: false);
        return Result(GameDriveResult.TYPE_PUNT, "Punt", "Punt");
    }

    private GameDriveResult playFieldGoal(IFootballOnFieldPersonaEngine personaEngine)
    {
        // Without a kicker the first offensive player on the field takes the kick, so that list
        // must not be empty.
        var kicker = Specialist(FootballPlayer.POSITION_KICKER)
            ?? currentOffenseTeam.getListPlayersOnOffense(onField: true)[0];
        var isGood = FootballGameHelper.tryToKickForFieldGoal(kicker, distanceToGoal);
        kicker.seasonFgAttempts++;
        if (isGood)
        {
            increaseCurrentTeamScore(FieldGoalPoints);
            kicker.seasonFgMade++;
            // Books the distance to the goal line alone: a kick from 30 yards is rolled as one of
            // 40, but adds 30 here.
            kicker.seasonFgYards += distanceToGoal;
        }

        increaseTeamStats(currentOffenseTeam, GAME_STAT_OTHER_PLAYS, 1);
        personaEngine.onFieldGoal(kicker, isGood, distanceToGoal);
        startNextTurn(personaEngine, reinitDistance: true);
        return new(GameDriveResult.TYPE_FG, "FG", "FG", isTouchDown: false, isFieldGoal: isGood);
    }

    private FootballPlayer? Specialist(int position) =>
        FootballGameHelper.getPlayerAtPosition(currentOffenseTeam.getListPlayersOnSpecialTeam(), position);

    /// <summary>Moves the ball, the down and then the clock, so that the last snap of the game still counts.</summary>
    /// <returns>Whether the snap scored a touchdown.</returns>
    private bool increaseDriveCounter(IFootballOnFieldPersonaEngine personaEngine, int yardsProgress)
    {
        // A loss stops a yard short of the club's own goal line.
        var gain = Math.Max(yardsProgress, distanceToGoal - (FieldLength - 1));
        // With 95 yards to go, a loss of 7 has been cut to 4, which leaves the ball at 99 and adds
        // 4 to the yards needed.
        driveNumber++;
        driveDistance -= gain;
        distanceToGoal -= gain;

        var isTouchdown = distanceToGoal <= 0;
        if (isTouchdown)
        {
            personaEngine.onTouchdown(currentOffenseTeam);
            increaseCurrentTeamScore(TouchdownPoints);
            startNextTurn(personaEngine, reinitDistance: true);

            // The kickoff after a touchdown is drawn again, and the second draw stands.
            distanceToGoal = KickoffSpot();
        }
        else if (driveDistance <= 0)
        {
            (driveNumber, driveDistance) = (0, FirstDownYards);
        }
        else if (driveNumber >= Downs)
        {
            // The count starts at 0, so it reaches 4 after the fourth snap; a fourth down that won
            // enough yards has already been caught above.
            HandOverOnTheSpot(personaEngine);
        }

        addSecondsPlayed(DRIVE_DURATION);
        return isTouchdown;
    }

    private void HandOverOnTheSpot(IFootballOnFieldPersonaEngine personaEngine)
    {
        // 35 yards from one goal is 65 from the other, and distances of 1 to 99 stay within that
        // range.
        distanceToGoal = FieldLength - distanceToGoal;
        startNextTurn(personaEngine, reinitDistance: false);
    }

    /// <summary>
    /// When reinitDistance is false, the caller must already have set distanceToGoal for the club
    /// about to receive the ball.
    /// </summary>
    private void startNextTurn(IFootballOnFieldPersonaEngine personaEngine, bool reinitDistance)
    {
        (driveNumber, driveDistance) = (0, FirstDownYards);
        if (reinitDistance)
        {
            distanceToGoal = KickoffSpot();
        }

        currentTurn = IsHomeBall ? TURN_AWAY_TEAM : TURN_HOME_TEAM;
        personaEngine.onTurnChange(currentOffenseTeam);
    }

    /// <summary>Where a club starts after a kickoff: 48 to 81 yards from the goal.</summary>
    private static int KickoffSpot() => (int)(RandomExtension.NextDouble(0.75, 1.25) * KickoffDistance);

    private void addSecondsPlayed(int seconds)
    {
        secondsPlayed += seconds;
        if (secondsPlayed < QUARTER_DURATION)
        {
            return;
        }

        applyCoachingBonus(homeTeam);
        applyCoachingBonus(visitorTeam);
        currentQuarter++;
        // Seconds beyond the quarter are dropped. Possession, down and spot carry over into the
        // next one.
        secondsPlayed = 0;
        if (currentQuarter > LastQuarter && homeTeamScore == visitorTeamScore)
        {
            (isOvertime, currentQuarter) = (true, FirstOvertimeQuarter);
        }
        else if (currentQuarter > LastQuarter)
        {
            closingGame();
        }
    }

    private void increaseCurrentTeamScore(int points)
    {
        if (IsHomeBall)
        {
            homeTeamScore += points;
        }
        else
        {
            visitorTeamScore += points;
        }

        if (isOvertime)
        {
            closingGame();
        }
    }

    private void closingGame()
    {
        // An overtime touchdown closes the game and then still runs the clock, which closes it
        // again if the last quarter ends on that snap. Without this check FinishGame would run
        // twice for each player.
        if (isFinished)
        {
            return;
        }

        isFinished = true;
        foreach (var team in (FootballTeam[])[homeTeam, visitorTeam])
        {
            HashSet<FootballPlayer> played =
            [
                .. team.getListPlayersOnOffense(onField: true),
                .. team.getListPlayersOnDefense(onField: true),
                .. team.getListPlayersOnSpecialTeam(),
            ];
            team.listPlayers.ForEach(player => player.FinishGame(team == winnerTeam, played.Contains(player), 0));
        }
    }
}
