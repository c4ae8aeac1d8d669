namespace Zlt20.Platform;

public sealed record LoginResult(string SessionTicket, bool NewlyCreated, EntityKey Entity)
{
    /// <summary>Leaves out the ticket, which must never reach a log.</summary>
    public override string ToString() => $"{nameof(LoginResult)} of {Entity.Id}";
}

/// <summary>Names the owner of uploaded files.</summary>
public sealed record EntityKey(string Id, string Type);

public sealed record UserDataRecord(string Value);

/// <param name="CustomData">A JSON text that says what the item gives.</param>
public sealed record CatalogItem(string ItemId, string ItemClass, string? CustomData);

public sealed record StoreItem(string ItemId);

/// <summary>A catalogue item that the player owns.</summary>
public sealed record ItemInstance(string ItemId, string ItemInstanceId, string ItemClass);

public sealed record StatisticUpdate(string StatisticName, int Value);

/// <param name="Position">From 0.</param>
/// <param name="IsComputerRun">No person plays this club.</param>
public sealed record LeaderboardEntry(
    int Position, string? DisplayName, int StatValue, string? AvatarUrl, bool IsComputerRun = false);

public sealed record LeaderboardResult(IReadOnlyList<LeaderboardEntry> Leaderboard);
