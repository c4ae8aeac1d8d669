/*
 * Answers backend requests from a stored list of accounts, loaded afresh for each request.
 * LoginWithCustomID comes first: it sets the ticket by which Read, Update and Act find the current
 * account, and without it they fail. Read only answers, Update also saves the list, and Act needs
 * the login but not the account. File uploads pass through three calls, InitiateFileUploads,
 * PutFile and FinalizeFileUploads, and stay in memory until the last one writes them to the data
 * folder.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Zlt20.Online.Local;

/// <summary>Stands in for the backend service, with its accounts and uploaded files in the data folder.</summary>
public sealed class LocalBackend(EventLog log) : IBackend
{
    private const string StoreKey = "LOCAL_BACKEND";

    static LocalBackend() => StoredKeys.Declare<List<LocalAccount>>(StoreKey);
    private const string EntityType = "title_player_account";
    private const int Positions = BasketGameConsts.PlayersOnFloor;

    /// <summary>The multiplayer games played at which each rank is completed.</summary>
    internal static readonly IReadOnlyList<int> MultiplayerRanks = [10, 30, 60, 100, 150, 220, 300, 400, 550, 750];

    private static readonly DataSaver Saver = new();

    /// <summary>
    /// Uploads begun but not yet finalized, by the address that BeginUpload made up. They are lost
    /// when the game closes.
    /// </summary>
    private readonly Dictionary<string, PendingUpload> uploadsByUrl = [];
    /// <summary>
    /// Null until the first login, which makes LoggedIn throw.
    /// </summary>
    private string? ticket;

    /// <summary>
    /// The id of the account that a session ticket opens, in this run or any later one; none for a false ticket.
    /// </summary>
    public static string? FindAccountId(string? sessionTicket) => Find(LoadAccounts(), sessionTicket)?.Id;

    /// <summary>
    /// The ticket is derived from the login id alone, so the same id yields the same ticket in
    /// every run and finds its account again. The account stores only a hash of that ticket. An
    /// unknown id with createAccount false throws before the ticket is set, so an earlier login
    /// stays in force.
    /// </summary>
    public Task<LoginResult> LoginWithCustomID(string customId, bool createAccount) => Reply(() =>
    {
        var newTicket = Hash("ticket for " + customId);
        var accounts = LoadAccounts();
        var known = Find(accounts, newTicket);
        var account = known ?? new LocalAccount { TicketHash = Hash(newTicket) };
        if (known is null)
        {
            SaveAccounts(createAccount ? [.. accounts, account] : throw new KeyNotFoundException("No such account."));
        }

        ticket = newTicket;
        return new LoginResult(newTicket, NewlyCreated: known is null, new EntityKey(account.Id, EntityType));
    });

    /// <summary>
    /// Merges: the given keys are added or overwritten, and the others keep their values.
    /// </summary>
    public Task UpdateUserData(IReadOnlyDictionary<string, string> data) => Update(account =>
    {
        foreach (var (key, value) in data)
        {
            account.Data[key] = value;
        }
    });

    public Task UpdateUserTitleDisplayName(string displayName) => Update(account => account.DisplayName = displayName);

    public Task UpdateAvatarUrl(string avatarUrl) => Update(account => account.AvatarUrl = avatarUrl);

    public Task<IReadOnlyDictionary<string, UserDataRecord>> GetUserData() =>
        Read<IReadOnlyDictionary<string, UserDataRecord>>(
            account => account.Data.ToDictionary(entry => entry.Key, entry => new UserDataRecord(entry.Value)));

    /// <summary>Nobody here is marked as a cheater or a spender.</summary>
    public Task<IReadOnlyDictionary<string, UserDataRecord>> GetUserReadOnlyData() =>
        Read<IReadOnlyDictionary<string, UserDataRecord>>(_ => new Dictionary<string, UserDataRecord>());

    /// <summary>
    /// The daily position runs from 0 to Positions - 1 and moves on at local midnight. It is sent
    /// as text, as title data holds only strings.
    /// </summary>
    public Task<IReadOnlyDictionary<string, string>> GetTitleData() =>
        Read<IReadOnlyDictionary<string, string>>(_ => new Dictionary<string, string>
        {
            [PlayfabService.TITLE_DATA_DAILY_PLAYER] =
                (EngineHost.Time.GetLocalNow().DayOfYear % Positions).ToString(CultureInfo.InvariantCulture),
            [PlayfabService.MultiplayerRanksKey] = JsonConverter.ToJson(MultiplayerRanks.ToList()),
        });

    /// <summary>
    /// Four of the five leaderboards share the training reward, so Distinct leaves two items.
    /// </summary>
    public Task<IReadOnlyList<CatalogItem>> GetCatalogItems() =>
        Read<IReadOnlyList<CatalogItem>>(_ => [.. LocalLeaderboard.All.Select(board => board.Reward).Distinct()]);

    /// <summary>Features nothing, which leaves the choice to the shop.</summary>
    public Task<IReadOnlyList<StoreItem>> GetStoreItems(string catalogVersion, string storeId) =>
        Read<IReadOnlyList<StoreItem>>(_ => []);

    /// <summary>
    /// The statistic's name doubles as the item instance id, which is what ConsumeItem expects
    /// back. It is unique because UpdatePlayerStatistics grants each statistic's reward only once.
    /// </summary>
    public Task<IReadOnlyList<ItemInstance>> GetUserInventory() => Read<IReadOnlyList<ItemInstance>>(account =>
    [
        .. from statistic in account.Inventory
           let reward = LocalLeaderboard.Of(statistic).Reward
           select new ItemInstance(reward.ItemId, statistic, reward.ItemClass),
    ]);

    /// <summary>
    /// The count is checked first, so a wrong one removes nothing. The statistic stays in Rewarded,
    /// so a claimed reward is not granted again.
    /// </summary>
    public Task ConsumeItem(string itemInstanceId, int count) => Update(account =>
    {
        if (count != 1 || !account.Inventory.Remove(itemInstanceId))
        {
            throw new InvalidOperationException($"The player does not own {count} of '{itemInstanceId}'.");
        }
    });

    public Task<LeaderboardResult> GetLeaderboardAroundPlayer(string statisticName, int maxResults) =>
        Read(account => LocalLeaderboard.Of(statisticName).Around(account, maxResults));

    /// <summary>
    /// A lower value than the stored one changes nothing. The reward goes to a value among the
    /// first five places: for player points, 47 ties with the fifth rival and earns it, while 46
    /// has five rivals above it and does not. An unknown statistic throws before anything is saved,
    /// so the whole batch is dropped.
    /// </summary>
    public Task UpdatePlayerStatistics(IReadOnlyList<StatisticUpdate> updates) => Update(account =>
    {
        foreach (var (statistic, value) in updates)
        {
            account.Statistics[statistic] = Math.Max(value, account.Statistics.GetValueOrDefault(statistic));
            if (LocalLeaderboard.Of(statistic).IsRewarded(value) && !account.Rewarded.Contains(statistic))
            {
                account.Rewarded.Add(statistic);
                account.Inventory.Add(statistic);
            }
        }
    });

    public Task WritePlayerEvent(string eventName, IReadOnlyDictionary<string, object>? body) =>
        Act(() => log.Write("player", eventName, body));

    public Task AndroidDevicePushNotificationRegistration(
        string deviceToken, bool sendConfirmation, string confirmationMessage) =>
        Task.FromException(new NotSupportedException("The local backend sends no push messages."));

    public Task<IReadOnlyList<string>> InitiateFileUploads(EntityKey entity, IReadOnlyList<string> fileNames) =>
        Read<IReadOnlyList<string>>(_ => [.. fileNames.Select(BeginUpload)]);

    /// <summary>
    /// An address that was not begun here, or is already finalized, fails through the task. A
    /// second call for the same address replaces the content.
    /// </summary>
    public Task PutFile(string uploadUrl, byte[] content) => Act(() => uploadsByUrl[uploadUrl].Content = content);

    public Task FinalizeFileUploads(EntityKey entity, IReadOnlyList<string> fileNames) => Act(() =>
    {
        // ToList makes a copy, so that entries can be removed inside the loop. An upload without
        // content stays pending.
        foreach (var (url, upload) in uploadsByUrl.Where(entry => fileNames.Contains(entry.Value.FileName)).ToList())
        {
            if (upload.Content is { } content)
            {
                uploadsByUrl.Remove(url);
                EngineHost.Files.CreateFolder(LocalServices.Folder);
                // GetFileName strips any folders from the name, so the file lands directly in the
                // data folder.
                EngineHost.Files.Write(Path.Combine(LocalServices.Folder, Path.GetFileName(upload.FileName)), content);
            }
        }
    });

    private static List<LocalAccount> LoadAccounts() =>
        Saver.Load<List<LocalAccount>>(StoreKey, useGameId: false) ?? [];

    private static void SaveAccounts(List<LocalAccount> accounts) => Saver.Save(StoreKey, accounts, useGameId: false);

    /// <summary>
    /// Tickets are compared by hash, the only form in which an account keeps them.
    /// </summary>
    private static LocalAccount? Find(List<LocalAccount> accounts, string? sessionTicket) =>
        sessionTicket is null ? null : accounts.Find(account => account.TicketHash == Hash(sessionTicket));

    private static string Hash(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Fails as a server's reply does: through the task.</summary>
    private static Task<T> Reply<T>(Func<T> answer)
    {
        // Runs at once on the caller's thread, so the returned task is already complete.
        try
        {
            return Task.FromResult(answer());
        }
        catch (Exception exception)
        {
            return Task.FromException<T>(exception);
        }
    }

    private string BeginUpload(string fileName)
    {
        var url = $"local:upload/{RandomExtension.GenerateId()}";
        uploadsByUrl[url] = new PendingUpload(fileName);
        return url;
    }

    private LocalAccount LoggedIn(List<LocalAccount> accounts) =>
        Find(accounts, ticket) ?? throw new InvalidOperationException("Nobody is logged in.");

    /// <summary>
    /// The account is a fresh copy from the store, so a change made to it here would be lost. Use
    /// Update for changes.
    /// </summary>
    private Task<T> Read<T>(Func<LocalAccount, T> answer) => Reply(() => answer(LoggedIn(LoadAccounts())));

    /// <summary>
    /// Goes through Read only for its login check; the returned account merely gives the task a
    /// value.
    /// </summary>
    private Task Act(Action action) => Read(account =>
    {
        action();
        return account;
    });

    private Task Update(Action<LocalAccount> change) => Reply(() =>
    {
        // Load, change and save belong together: when the change throws, the save is skipped and
        // the stored accounts stay as they were.
        var accounts = LoadAccounts();
        change(LoggedIn(accounts));
        SaveAccounts(accounts);
        return accounts;
    });

    private sealed record PendingUpload(string FileName)
    {
        /// <summary>
        /// Null until PutFile delivers the content, which is how FinalizeFileUploads tells an
        /// unfinished upload.
        /// </summary>
        public byte[]? Content { get; set; }
    }
}
