namespace QuorEngine20.Baseball.Match;

/// <summary>The difficulty and the mode of one game. The league's own games have none.</summary>
public sealed record BaseballGameConfig
{
    /// <summary>The club that the difficulty works against. Without one, it leaves the hit chance alone.</summary>
    public string? userTeamId { get; init; }

    public bool isHardMode { get; init; }

    public bool isExtremeMode { get; init; }

    public bool isMpMode { get; init; }

    public bool isTowerMode { get; init; }

    /// <summary>Catchers hit better.</summary>
    public bool isCatcherSlugfest { get; init; }
}
