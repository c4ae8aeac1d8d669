namespace QuorEngine20.Core.Model;

/// <summary>What one kind of minor-team generator costs and pays.</summary>
public sealed record IdleGenerator
{
    public int id { get; init; }

    /// <summary>One of the revenue types of <see cref="MinorTeam"/>.</summary>
    public int revenueType { get; init; }

    public int initialCost { get; init; }

    /// <summary>The revenue of one level.</summary>
    public double initialRevenue { get; init; }

    /// <summary>What each level multiplies the price by.</summary>
    public double coefficient { get; init; }

    public int maxLevel { get; init; } = 10;

    /// <summary>The levels owned.</summary>
    public int Count { get; set; }

    public double getRevenuePerClick() => initialRevenue * Count;

    public int getNextLevelPrice() => (int)(Math.Pow(coefficient, Count) * initialCost);

    public void increaseCount() => Count++;
}

public sealed class IdleGeneratorsData
{
    public List<IdleGenerator> listGenerators { get; init; } = [];

    public IdleGenerator? getGeneratorByRevenueType(int revenueType) =>
        listGenerators.Find(generator => generator.revenueType == revenueType);
}
