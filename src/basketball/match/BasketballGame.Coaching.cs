namespace QuorEngine20.Basketball.Match;

// What comes from the sidelines: timeouts, substitutions and strategies.
public sealed partial class BasketballGame
{
    /// <summary>The coach's timeouts, whichever side he plays; nobody else calls any.</summary>
    public int remainingHomeTimeouts { get; private set; } = BasketGameConsts.TIMEOUTS_START_NUMBER;

    public bool isInTimeout { get; private set; }

    public int GetRemainingTimeouts() => remainingHomeTimeouts;

    public bool CanAskForTimeout() => remainingHomeTimeouts > 0;

    public void AskForTimeout()
    {
        isInTimeout = true;
        remainingHomeTimeouts--;
    }

    public void OnTimeoutDone() => isInTimeout = false;

    /// <summary>The replacement takes the player's slot on the floor.</summary>
    /// <exception cref="ArgumentException">The player is not on the floor, or his replacement already is.</exception>
    public void SwapPlayers(BasketballTeam team, BasketballPlayer player, BasketballPlayer replacement) =>
        (team.id == HomeTeam.id ? home : visitor).Substitute(player, replacement);

    /// <summary>Both sides send on their best fresh five, unless the coach makes his own substitutions.</summary>
    public void ReplaceTiredPlayers()
    {
        foreach (var side in (ReadOnlySpan<MatchSide>)[home, visitor])
        {
            if (!IsBlacktopGame && !(HasManualSubsEnabled && IsCoached(side)))
            {
                side.ReplaceTiredPlayers();
            }
        }
    }

    /// <summary>Suggests a rested five for the club, without sending them on.</summary>
    public List<BasketballPlayer> ReplaceStarters(BasketballTeam team) => Rotation.PickRestedFive(team);

    /// <summary>An offensive strategy of the side with the ball, or a defensive one of the side without.</summary>
    public BasketballGameStrategy GetStrategy(bool isOffenseTeam, bool isMainStrategy) =>
        isMainStrategy ? PlanOf(isOffenseTeam).Main : PlanOf(isOffenseTeam).Secondary;

    /// <summary>In percentage points.</summary>
    public double GetBonusForStrategyType(StrategyType type, bool isOffense) => PlanOf(isOffense).BonusFor(type);

    private GamePlan PlanOf(bool isOffense) => isOffense ? Offense.OffensePlan : Defense.DefensePlan;

    private double OffenseBonus(StrategyType type) => GetBonusForStrategyType(type, isOffense: true);

    private double DefenseBonus(StrategyType type) => GetBonusForStrategyType(type, isOffense: false);
}
