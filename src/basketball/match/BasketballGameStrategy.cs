namespace QuorEngine20.Basketball.Match;

/// <summary>A way to attack or to defend, which a club holds as its main or its secondary strategy.</summary>
public sealed class BasketballGameStrategy
{
    /// <summary>Offensive and defensive strategies are numbered apart, each from 1.</summary>
    public int Id { get; init; }

    public string Name { get; init; } = "";

    /// <summary>The tokens PRIMARY and SECONDARY in it stand for the two bonuses.</summary>
    public string Description { get; init; } = "";

    public bool IsOffense { get; init; } = true;

    /// <summary>In percentage points.</summary>
    public double MainBonus { get; init; }

    /// <summary>In percentage points.</summary>
    public double SecondaryBonus { get; init; }

    public int Position { get; init; }

    public StrategyType Type { get; init; }
}
