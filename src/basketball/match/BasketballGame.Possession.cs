using static QuorEngine20.Basketball.Match.BasketballGameHelper;
using static QuorEngine20.Basketball.Roster.BasketballPlayer;

namespace QuorEngine20.Basketball.Match;

// How the ball changes hands other than by a shot, and who gets it next.
public sealed partial class BasketballGame
{
    private const double FoulChance = 0.25;
    private const int FreeThrowsPerFoul = 2;

    /// <summary>Under this many shots for each quarter gone by, his plays are called twice as often.</summary>
    private const int ShotsOwedPerQuarter = 5;

    /// <summary>When the defender neither takes the ball nor fouls, the same player goes on with it.</summary>
    private void PlayStealAction(BasketballPlayer shooter, BasketballPlayer defender, IOnCourtPersonaEngine? commentary)
    {
        if (TryToSteal(shooter, defender, DefenseTeam))
        {
            Record(Defense).Steal(defender);
            Record(Offense).Turnover(shooter);
            commentary?.OnSteal(shooter, defender);
            StartNextTurn();
        }
        else if (!IsBlacktopGame && Happens(FoulChance))
        {
            PlayFreeThrows(shooter);
            Record(Defense).Foul(defender);
            ReplaceTiredPlayers();
            StartNextTurn();
        }
    }

    private void PlayFreeThrows(BasketballPlayer shooter)
    {
        for (var shot = 0; shot < FreeThrowsPerFoul; shot++)
        {
            var isMade = Happens(shooter.BaseFreeThrowsPercentage);
            Record(Offense).FreeThrow(shooter, isMade);
            if (isMade)
            {
                AddPoints(1);
            }
        }
    }

    private void StartNextTurn()
    {
        currentTurn = currentTurn == GameTurn.HomeTeam ? GameTurn.VisitorTeam : GameTurn.HomeTeam;
        currentBallOwnerIndex = StarWhoDemandsTheBall()
            ?? PlayerWhosePlayIsCalled()
            ?? RandomExtension.NextInt(BasketGameConsts.PlayersOnFloor - 1);
        assistingPlayer = null;
        AddSecondsPlayed(NEXT_TURN_DURATION);
    }

    /// <returns>The slot of the first great scorer on the floor to ask for it, if one does.</returns>
    private int? StarWhoDemandsTheBall()
    {
        var floor = Offense.Floor;
        for (var slot = 0; slot < floor.Count; slot++)
        {
            var points = floor[slot].GetCareerPtsPerGame();
            if ((points > 25 && RandomExtension.RollD100() < 7) || (points > 20 && RandomExtension.RollD100() < 3))
            {
                return slot;
            }
        }

        return null;
    }

    /// <returns>The slot that the club's strategies run this play for, if they run one.</returns>
    private int? PlayerWhosePlayIsCalled()
    {
        var plan = Offense.OffensePlan;
        if (plan.BonusFor(StrategyType.FORWARDS) is > 0 and var forwards
            && IsCalled(forwards, IsCold(POSITION_SF) || IsCold(POSITION_PF)))
        {
            return EitherOf(POSITION_SF, POSITION_PF);
        }

        if (plan.BonusFor(StrategyType.SF) is > 0 and var wing && IsCalled(wing, IsCold(POSITION_SF)))
        {
            return POSITION_SF;
        }

        if (plan.BonusFor(StrategyType.GUARDS) is > 0 and var guards
            && IsCalled(guards, IsCold(POSITION_PG) || IsCold(POSITION_SG)))
        {
            return EitherOf(POSITION_PG, POSITION_SG);
        }

        if (plan.BonusFor(StrategyType.BIG_MEN) is > 0 and var bigMen && IsCalled(bigMen, IsCold(POSITION_CENTER)))
        {
            return EitherOf(POSITION_PF, POSITION_CENTER);
        }

        return null;

        static bool IsCalled(double bonus, bool isCold) => (isCold ? 2 * bonus : bonus) > RandomExtension.RollD100();

        static int EitherOf(int slot, int otherSlot) => RandomExtension.GetRandomBool() ? slot : otherSlot;
    }

    private bool IsCold(int slot) =>
        Offense.LineOf(Offense.Floor[slot]).GetFieldGoalsAttempts() < ShotsOwedPerQuarter * (CurrentQuarter - 1);
}
