namespace QuorEngine20.Football.Match;

/// <summary>A play call of the offense or of the defense.</summary>
public sealed record FootballGameStrategy
{
    public const int TYPE_RUNNING_PLAY = 0;
    public const int TYPE_PASSING_SHORT_PLAY = 1;
    public const int TYPE_PASSING_MEDIUM_PLAY = 2;
    public const int TYPE_PASSING_LONG_PLAY = 3;
    public const int TYPE_PUNT = 4;
    public const int TYPE_FG = 5;

    private const int MalusOfOtherPlays = 20;

    /// <summary>Unique within its side's list, and below 100.</summary>
    public int id { get; init; }

    public string name { get; init; } = "";

    public string description { get; init; } = "";

    public int type { get; init; }

    public int distanceType { get; init; }

    /// <summary>Offense: percentage points added to the chance of a pass.</summary>
    public int passBonus { get; init; }

    /// <summary>Offense: yards added to a run that is not stopped.</summary>
    public int runBonus { get; init; }

    /// <summary>Defense: the <see cref="type"/> of call that it is drawn up against.</summary>
    public int counter { get; init; }

    /// <summary>Defense: yards taken from a run, and the most that a stopped run can lose.</summary>
    public int malusRun { get; init; }

    /// <summary>Defense: percentage points taken from the chance of such a pass.</summary>
    public int malusShortPass { get; init; }

    /// <inheritdoc cref="malusShortPass"/>
    public int malusMediumPass { get; init; }

    /// <inheritdoc cref="malusShortPass"/>
    public int malusLongPass { get; init; }

    /// <summary>Offense: the positions of those who may carry the ball or be thrown to.</summary>
    public List<int> listPlayerPositions { get; init; } = [];

    public bool IsKick => type is TYPE_PUNT or TYPE_FG;

    public int getPassingMalus(int offensiveStrategyType) => offensiveStrategyType switch
    {
        TYPE_PASSING_SHORT_PLAY => malusShortPass,
        TYPE_PASSING_MEDIUM_PLAY => malusMediumPass,
        TYPE_PASSING_LONG_PLAY => malusLongPass,
        _ => MalusOfOtherPlays,
    };
}
