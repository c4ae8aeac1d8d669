namespace QuorEngine20.Core.Engines;

/// <summary>What a stadium charges for tickets, food, memorabilia or parking.</summary>
public enum PriceRange
{
    LOW,
    MEDIUM,
    HIGH,
}
