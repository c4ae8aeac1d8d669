namespace Zlt20.Platform;

/// <summary>
/// The backend service that holds the player's account. Every request but the login acts for the player who logged in
/// last, and fails without one.
/// </summary>
public interface IBackend
{
    Task<LoginResult> LoginWithCustomID(string customId, bool createAccount);

    /// <summary>Sets these keys and leaves the others.</summary>
    Task UpdateUserData(IReadOnlyDictionary<string, string> data);

    Task UpdateUserTitleDisplayName(string displayName);

    Task UpdateAvatarUrl(string avatarUrl);

    Task<IReadOnlyDictionary<string, UserDataRecord>> GetUserData();

    /// <summary>The player's data that only the server may set.</summary>
    Task<IReadOnlyDictionary<string, UserDataRecord>> GetUserReadOnlyData();

    /// <summary>The data that all players share.</summary>
    Task<IReadOnlyDictionary<string, string>> GetTitleData();

    Task<IReadOnlyList<CatalogItem>> GetCatalogItems();

    Task<IReadOnlyList<StoreItem>> GetStoreItems(string catalogVersion, string storeId);

    Task<IReadOnlyList<ItemInstance>> GetUserInventory();

    Task ConsumeItem(string itemInstanceId, int count);

    /// <summary>The rows nearest to the player's own, each with its display name and avatar.</summary>
    Task<LeaderboardResult> GetLeaderboardAroundPlayer(string statisticName, int maxResults);

    Task UpdatePlayerStatistics(IReadOnlyList<StatisticUpdate> updates);

    Task WritePlayerEvent(string eventName, IReadOnlyDictionary<string, object>? body);

    Task AndroidDevicePushNotificationRegistration(
        string deviceToken, bool sendConfirmation, string confirmationMessage);

    /// <returns>Where to put each file. An address lets whoever knows it write there, so it is a secret.</returns>
    Task<IReadOnlyList<string>> InitiateFileUploads(EntityKey entity, IReadOnlyList<string> fileNames);

    /// <summary>The HTTP PUT of a file to the address given for it.</summary>
    Task PutFile(string uploadUrl, byte[] content);

    Task FinalizeFileUploads(EntityKey entity, IReadOnlyList<string> fileNames);
}
