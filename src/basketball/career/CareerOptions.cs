namespace QuorEngine20.Basketball.Career;

/// <summary>What the coach chooses, besides his club, when he founds a career.</summary>
public sealed record CareerOptions
{
    public bool IsHardMode { get; init; }

    public bool IsExtremeMode { get; init; }

    public bool AreInjuriesEnabled { get; init; }

    /// <summary>Generates every player, in place of each city's seeded roster.</summary>
    public bool UseRandomRosters { get; init; }
}
