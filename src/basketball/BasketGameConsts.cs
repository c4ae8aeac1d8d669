namespace QuorEngine20.Basketball;

/// <summary>The figures that set basketball apart; those of every sport are in <see cref="GameConsts"/>.</summary>
public static class BasketGameConsts
{
    /// <summary>In seconds. An overtime period is as long.</summary>
    public const int QUARTER_DURATION = 540;

    public const int TIMEOUTS_START_NUMBER = 7;

    /// <summary>The morale a player loses when the coach trades him away or for him.</summary>
    public const int TRADE_MORALE_MALUS = TradeDesk.TradedMoraleLoss;

    public const int STADIUM_AWARDS_DAY = 72;

    /// <summary>The players a side has on the floor, one for each position.</summary>
    public const int PlayersOnFloor = 5;
}
