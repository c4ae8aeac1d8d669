namespace Zlt20.Online.Multiplayer;

/// <summary>The current contest between the franchises.</summary>
public sealed record MpTournament : MpApiResponse
{
    public string? title { get; init; }

    public string? modifiers { get; init; } = "";

    /// <summary>Whether a tournament is running.</summary>
    public bool isEnabled { get; init; }

    public int lastFranchiseWinner { get; init; } = NembraUser.NoFranchise;

    /// <summary>In any order, and not always with a line for every franchise.</summary>
    public List<MpTournamentFranchiseRanking?>? franchisePoints { get; init; }

    /// <summary>Milliseconds since 1970, UTC.</summary>
    public long endDate { get; init; }

    /// <summary>Below zero once it is over, and as far away as the server sends it.</summary>
    public double GetMillisecondsLeft() => (double)endDate - EngineHost.Time.GetUtcNow().ToUnixTimeMilliseconds();

    public MpTournamentFranchiseRanking? GetLineOf(int franchiseId) =>
        franchisePoints?.Find(line => line?.id == franchiseId);
}
