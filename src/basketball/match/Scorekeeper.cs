/*
 * Turns each event of a play into updates of the player's box score line, his season counters and,
 * for the coach's side, the challenges. One event can take several calls: for the season counters
 * ShotAttempt adds the try and Basket only the make, so a made shot needs both. LineOf creates a
 * missing line on first use, so no set-up is needed. The struct keeps references only, so a copy
 * of it writes to the same side.
 */
namespace QuorEngine20.Basketball.Match;

/// <summary>Writes what one side's players do into the box score, their season and the coach's challenges.</summary>
/// <param name="isLeagueGame">False leaves the season counters alone.</param>
/// <param name="challenges">Null unless the side is the coach's.</param>
internal readonly struct Scorekeeper(MatchSide side, bool isLeagueGame, ChallengesEngine? challenges)
{
    private const int StealSuccess = 2;

    /// <summary>
    /// Zero turns every season addition below into a no-op, which spares each method its own test
    /// for a league game.
    /// </summary>
    private int SeasonCount => isLeagueGame ? 1 : 0;

    public void ShotAttempt(BasketballPlayer shooter, bool isThree)
    {
        if (isThree)
        {
            side.LineOf(shooter).IncreaseThreePointsFGAttempts();
            shooter.Season3FieldGoalsAttempts += SeasonCount;
        }
        else
        {
            side.LineOf(shooter).IncreaseTwoPointsFGAttempts();
            shooter.SeasonFieldGoalsAttempts += SeasonCount;
        }
    }

    public void Basket(BasketballPlayer shooter, bool isThree, int points)
    {
        var line = side.LineOf(shooter);
        line.increaseGameSuccess();
        challenges?.AddPointsScore(points);
        if (isThree)
        {
            // This comes on top of the call above, so a three raises game success twice and a two
            // once.
            line.increaseGameSuccess();
            line.increaseThreePointsFGMade();
            shooter.Season3FieldGoalsMade += SeasonCount;
            challenges?.AddThreePointer();
        }
        else
        {
            line.increaseTwoPointsFGMade();
            shooter.SeasonFieldGoalsMade += SeasonCount;
        }
    }

    public void Miss(BasketballPlayer shooter, BasketballPlayer? passer)
    {
        // Takes back one point of game success; the season's attempt is left to ShotAttempt.
        side.LineOf(shooter).GameSuccess--;
        if (passer is not null)
        {
            side.LineOf(passer).OnShotAssistFailed();
        }
    }

    public void Assist(BasketballPlayer passer)
    {
        var line = side.LineOf(passer);
        line.IncreaseAssists();
        line.increaseGameSuccess();
        passer.SeasonAssists += SeasonCount;
        challenges?.AddAssists();
    }

    public void FreeThrow(BasketballPlayer shooter, bool isMade)
    {
        var line = side.LineOf(shooter);
        line.IncreaseFreeThrowsAttempts();
        shooter.SeasonFreeThrowsAttempts += SeasonCount;
        if (isMade)
        {
            line.IncreaseFreeThrowsMade();
            shooter.SeasonFreeThrowsMade += SeasonCount;
            challenges?.AddPointsScore(1);
        }
    }

    public void OffensiveRebound(BasketballPlayer rebounder)
    {
        var line = side.LineOf(rebounder);
        line.increaseOffensiveRebounds();
        line.increaseGameSuccess();
        rebounder.SeasonOffensiveRebounds += SeasonCount;
        challenges?.AddRebounds();
    }

    /// <summary>Some go down as the team's rather than his, and more of them once he has a great many.</summary>
    public void DefensiveRebound(BasketballPlayer rebounder)
    {
        var line = side.LineOf(rebounder);
        // Comes before the rolls, so the rebounder gains game success even when the rebound is not
        // credited to him.
        line.increaseGameSuccess();
        // The rolls run from 1 to 100 and each must pass. Below 12 rebounds only the first counts,
        // a 70% chance; from 12 to 15 it is 0.70 × 0.32, about 22%; from 16 a further 0.09 leaves
        // about 2%.
        var isCredited = RandomExtension.RollD100() > 30
            && (line.ReboundsMade < 12 || RandomExtension.RollD100() <= 32)
            && (line.ReboundsMade < 16 || RandomExtension.RollD100() <= 9);
        if (isCredited)
        {
            line.increaseDefensiveRebounds();
            rebounder.SeasonDefensiveRebounds += SeasonCount;
            challenges?.AddRebounds();
        }
    }

    public void Steal(BasketballPlayer defender)
    {
        var line = side.LineOf(defender);
        line.increaseSteals();
        line.GameSuccess += StealSuccess;
        defender.SeasonSteals += SeasonCount;
    }

    public void Turnover(BasketballPlayer handler)
    {
        var line = side.LineOf(handler);
        line.increaseTurnovers();
        // Mirrors Steal: the handler loses the 2 that a defender gains there. They are separate
        // calls because the two players belong to different sides.
        line.GameSuccess -= StealSuccess;
        handler.SeasonTurnovers += SeasonCount;
    }

    public void Block(BasketballPlayer defender) => defender.SeasonBlocks += SeasonCount;

    public void Foul(BasketballPlayer defender) => side.LineOf(defender).increaseFouls();
}
