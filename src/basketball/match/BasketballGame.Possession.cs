using static QuorEngine20.Basketball.Match.BasketballGameHelper;
using static QuorEngine20.Basketball.Roster.BasketballPlayer;

namespace QuorEngine20.Basketball.Match;

// How the ball changes hands other than by a shot, and who gets it next.
public sealed partial class BasketballGame
{
    private const double FoulChance = 0.25;
    private const int FreeThrowsPerFoul = 2;

    /// <summary>A player is owed the ball if he has taken fewer shots than this for each quarter gone by.</summary>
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
        if (IsPlayCalled(StrategyType.FORWARDS, POSITION_SF, POSITION_PF))
        {
            return EitherOf(POSITION_SF, POSITION_PF);
        }

        if (IsPlayCalled(StrategyType.SF, POSITION_SF))
        {
            return POSITION_SF;
        }

        if (IsPlayCalled(StrategyType.GUARDS, POSITION_PG, POSITION_SG))
        {
            return EitherOf(POSITION_PG, POSITION_SG);
        }

        return IsPlayCalled(StrategyType.BIG_MEN, POSITION_CENTER) ? EitherOf(POSITION_PF, POSITION_CENTER) : null;

        static int EitherOf(int slot, int otherSlot) => RandomExtension.GetRandomBool() ? slot : otherSlot;
    }

    /// <summary>A play is called twice as often while a player in one of the slots is short of shots.</summary>
    private bool IsPlayCalled(StrategyType type, params ReadOnlySpan<int> slots)
    {
        var bonus = OffenseBonus(type);
        return bonus > 0 && (IsAnyCold(slots) ? 2 * bonus : bonus) > RandomExtension.RollD100();
    }

    private bool IsAnyCold(ReadOnlySpan<int> slots)
    {
        foreach (var slot in slots)
        {
            if (Offense.LineOf(Offense.Floor[slot]).GetFieldGoalsAttempts() < ShotsOwedPerQuarter * (CurrentQuarter - 1))
            {
                return true;
            }
        }

        return false;
    }
}
