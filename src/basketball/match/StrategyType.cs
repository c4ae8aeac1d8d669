namespace QuorEngine20.Basketball.Match;

/// <summary>
/// What a strategy's bonus acts on. A defence can only take away threes, paint shots, assists and rebounds.
/// </summary>
public enum StrategyType
{
    /// <summary>Nothing.</summary>
    BALANCED = 0,

    /// <summary>The share of shots taken from three.</summary>
    THREE = 1,

    /// <summary>The share of twos taken in the paint.</summary>
    PAINT = 2,

    /// <summary>The share of shots that a pass sets up.</summary>
    ASSISTS = 3,

    /// <summary>How often the power forward or the center gets the ball.</summary>
    BIG_MEN = 4,

    /// <summary>The chance of an offensive rebound.</summary>
    REBOUNDS = 5,

    /// <summary>How often a guard gets the ball.</summary>
    GUARDS = 6,

    /// <summary>How often the small forward gets the ball.</summary>
    SF = 7,

    /// <summary>How often either forward gets the ball.</summary>
    FORWARDS = 8,
}
