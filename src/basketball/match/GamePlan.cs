namespace QuorEngine20.Basketball.Match;

/// <summary>The two strategies that a club plays at one end of the floor.</summary>
internal sealed record GamePlan(BasketballGameStrategy Main, BasketballGameStrategy Secondary)
{
    /// <exception cref="InvalidOperationException">The catalogue has no such strategy.</exception>
    public static GamePlan LookUp(int mainId, int secondaryId, bool isOffense) =>
        new(Find(mainId, isOffense), Find(secondaryId, isOffense));

    public bool Is(int mainId, int secondaryId) => Main.Id == mainId && Secondary.Id == secondaryId;

    /// <summary>In percentage points. Two strategies of the same type add up.</summary>
    public double BonusFor(StrategyType type) =>
        (Main.Type == type ? Main.MainBonus : 0) + (Secondary.Type == type ? Secondary.SecondaryBonus : 0);

    private static BasketballGameStrategy Find(int id, bool isOffense) =>
        BasketballDataContainer.Instance.GameStrategies.GetStrategyById(id, isOffense)
        ?? throw new InvalidOperationException($"There is no {(isOffense ? "offensive" : "defensive")} strategy {id}.");
}
