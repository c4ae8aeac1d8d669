namespace QuorEngine20.Basketball.Career;

/// <summary>The single holder of the basketball state of the current career.</summary>
public sealed class BasketballDataContainer
{
    private BasketballDataContainer()
    {
    }

    public static BasketballDataContainer Instance { get; } = new();

    public BasketballGameStrategies GameStrategies { get => field ??= BasketballGameStrategies.Load(); set; }
}
