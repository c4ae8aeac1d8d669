namespace QuorEngine20.Basketball.Roster;

/// <summary>The ways in which a search lists its matches.</summary>
public enum PlayerOrder
{
    Name,

    /// <summary>Best first, and without the rookies, whose rating is still unknown.</summary>
    Rating,
    Position,

    /// <summary>Youngest first.</summary>
    Age,

    /// <summary>By points per game, most first.</summary>
    CareerStats,
}
