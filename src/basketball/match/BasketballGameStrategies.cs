namespace QuorEngine20.Basketball.Match;

/// <summary>The catalogue of strategies, in the order in which the pickers list them.</summary>
public sealed class BasketballGameStrategies
{
    public List<BasketballGameStrategy> ListStrategies { get; init; } = [];

    public static BasketballGameStrategies Load() =>
        JsonConverter.FromResFile<BasketballGameStrategies>("Catalogues/strategies");

    public BasketballGameStrategy? GetStrategyById(int id, bool isOffense) =>
        ListStrategies.Find(strategy => strategy.Id == id && strategy.IsOffense == isOffense);
}
