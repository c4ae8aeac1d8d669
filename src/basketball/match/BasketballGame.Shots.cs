using static QuorEngine20.Basketball.Match.BasketballGameHelper;

namespace QuorEngine20.Basketball.Match;

// A shot, from the choice of it to the basket or the rebound.
public sealed partial class BasketballGame
{
    private const double AssistChance = 0.45;

    /// <summary>An offensive rebounder whose roll is below this keeps the ball; any other passes it out.</summary>
    private const int PutBackRoll = 20;

    /// <summary>In percentage points, on each of the coach's shots.</summary>
    private int DifficultyBonus => this switch
    {
        { isHardMode: true } => -10,
        { isExtremeMode: true } => -20,
        { IsEasyMode: true } => 4,
        { IsSuperEasyMode: true } => 8,
        _ => 2,
    };

    /// <summary>In percentage points. It keeps a rout from running to a score nobody would believe.</summary>
    private int HighScoreMalus => Offense.Score switch
    {
        > 130 => 20,
        > 120 => 10,
        _ => 0,
    };

    private void DoShoot(BasketballPlayer shooter, BasketballPlayer defender, IOnCourtPersonaEngine? commentary)
    {
        var isThree = ShootsFromThree(shooter);
        var isPaint = !isThree && GetsIntoThePaint(shooter);
        var line = Offense.LineOf(shooter);
        line.ShotBonus += LookForAssist(shooter) - HighScoreMalus + (IsCoached(Offense) ? DifficultyBonus : 0);

        var isMade = ShootBall(shooter, defender, isThree, isPaint, offenseStrategy: null, defenseStrategy: null, line);
        Record(Offense).ShotAttempt(shooter, isThree);
        if (isMade && TryToBlockShot(shooter, defender, isThree))
        {
            isMade = false;
            Record(Defense).Block(defender);
            commentary?.OnBlock(shooter, defender);
        }

        if (isMade)
        {
            OnShotMade(shooter, defender, isThree, isPaint, commentary);
        }
        else
        {
            OnShotFailed(shooter, isThree);
        }
    }

    private bool ShootsFromThree(BasketballPlayer shooter)
    {
        var greenLight = shooter.Position == BasketballPlayer.POSITION_CENTER ? 0 : OffenseBonus(StrategyType.THREE);
        return Happens(shooter.Base3FieldGoalPercentage + ((greenLight - DefenseBonus(StrategyType.THREE)) / 100));
    }

    private bool GetsIntoThePaint(BasketballPlayer shooter) =>
        35 + (shooter.Position * 10) + OffenseBonus(StrategyType.PAINT) - DefenseBonus(StrategyType.PAINT)
        > RandomExtension.RollD100();

    /// <summary>Without a new pass, a rebounder who has kicked the ball out is still in line for the assist.</summary>
    /// <returns>The percentage points that a new pass adds to the shot.</returns>
    private int LookForAssist(BasketballPlayer shooter)
    {
        if (!Happens(AssistChance + ((OffenseBonus(StrategyType.ASSISTS) - DefenseBonus(StrategyType.ASSISTS)) / 100)))
        {
            return 0;
        }

        assistingPlayer = GetAssistingPlayer(shooter, Offense.Floor);
        return assistingPlayer is null ? 0 : Offense.LineOf(assistingPlayer).ShotAssistBonus;
    }

    private void OnShotMade(
        BasketballPlayer shooter,
        BasketballPlayer defender,
        bool isThree,
        bool isPaint,
        IOnCourtPersonaEngine? commentary)
    {
        var points = (IsBlacktopGame ? 1 : 2) + (isThree ? 1 : 0);
        AddPoints(points);
        Record(Offense).Basket(shooter, isThree, points);
        if (assistingPlayer is not null)
        {
            Record(Offense).Assist(assistingPlayer);
        }

        if (isThree)
        {
            commentary?.OnThreePointer(shooter);
        }
        else if (isPaint)
        {
            commentary?.OnDunk(shooter, defender);
        }

        StartNextTurn();
    }

    private void OnShotFailed(BasketballPlayer shooter, bool isThree)
    {
        Record(Offense).Miss(shooter, assistingPlayer);
        var attacker = GetRebounder(shooter, Offense.Floor, isThree, isOffense: true);
        var defender = GetRebounder(shooter: null, Defense.Floor, isThree, isOffense: false);
        var (crashing, boxingOut) = (OffenseBonus(StrategyType.REBOUNDS), DefenseBonus(StrategyType.REBOUNDS));
        if (attacker is not null && AttackerTryingToRebound(attacker, defender, crashing, boxingOut))
        {
            OnOffensiveRebound(attacker);
            return;
        }

        if (defender is not null)
        {
            Record(Defense).DefensiveRebound(defender);
        }

        StartNextTurn();
    }

    private void OnOffensiveRebound(BasketballPlayer rebounder)
    {
        Record(Offense).OffensiveRebound(rebounder);
        var slot = Offense.Floor.IndexOf(rebounder);
        if (RandomExtension.RollD100() < PutBackRoll)
        {
            currentBallOwnerIndex = slot;
            assistingPlayer = null;
        }
        else
        {
            const int teamMates = BasketGameConsts.PlayersOnFloor - 1;
            currentBallOwnerIndex = (slot + RandomExtension.RollDie(teamMates)) % BasketGameConsts.PlayersOnFloor;
            assistingPlayer = rebounder;
        }
    }

    /// <summary>A shot after the final buzzer is in the player's statistics, but not in the score.</summary>
    private void AddPoints(int points)
    {
        if (!IsFinished)
        {
            Offense.Score += points;
        }
    }
}
