using System.Globalization;

namespace Zlt20.Online.Backend;

// What the backend holds for the game to read. Until it arrives, every read answers as if it were empty.
public sealed partial class PlayfabService
{
    /// <summary>The title data that lists the multiplayer games played at which each rank level is completed.</summary>
    public const string MultiplayerRanksKey = "mp_ranks";

    private const string SpenderLevelKey = "sl";

    private IReadOnlyDictionary<string, string>? titleData;
    private IReadOnlyList<CatalogItem>? listCatalogItems;

    /// <summary>The products that the server wants featured in the shop.</summary>
    public IReadOnlyList<StoreItem> ListStoreItems { get; private set; } = [];

    public IReadOnlyDictionary<string, UserDataRecord> UserData { get; private set; } =
        new Dictionary<string, UserDataRecord>();

    public IReadOnlyDictionary<string, UserDataRecord> UserReadOnlyData { get; private set; } =
        new Dictionary<string, UserDataRecord>();

    /// <summary>How readily the server thinks that the player buys; 0 when it has not said.</summary>
    public int SpenderLevel => NumberOrZero(UserReadOnlyData.GetValueOrDefault(SpenderLevelKey)?.Value);

    public bool IsCheater() => UserReadOnlyData.GetValueOrDefault(PLAYFAB_PROFILE_CHEATER_MARK)?.Value == "1";

    public void GetUserData()
    {
        Request(backend.GetUserData, data => UserData = data);
        Request(backend.GetUserReadOnlyData, data => UserReadOnlyData = data);
    }

    public void LoadTitleData() => Request(backend.GetTitleData, data => titleData = data);

    public string? GetTitleDataValue(string key) => titleData?.GetValueOrDefault(key);

    /// <summary>0 for a value that is missing or is not a number.</summary>
    public int GetTitleDataValueAsInt(string key) => NumberOrZero(GetTitleDataValue(key));

    /// <summary>Hands over the catalogue, which is loaded once for each run of the game.</summary>
    public void LoadItemDefinitions(Action<IReadOnlyList<CatalogItem>>? callback)
    {
        if (listCatalogItems is not null)
        {
            callback?.Invoke(listCatalogItems);
            return;
        }

        Request(backend.GetCatalogItems, items =>
        {
            listCatalogItems = items;
            callback?.Invoke(items);
        });
    }

    public CatalogItem? GetItemById(string itemId) => listCatalogItems?.FirstOrDefault(item => item.ItemId == itemId);

    public void LoadStore(Action<IReadOnlyList<StoreItem>>? callback, string catalog, string storeId) =>
        Request(() => backend.GetStoreItems(catalog, storeId), items =>
        {
            ListStoreItems = items;
            callback?.Invoke(items);
        });

    /// <summary>Hands over the player's inventory.</summary>
    public void LoadItems(Action<IReadOnlyList<ItemInstance>> callback) => Request(backend.GetUserInventory, callback);

    /// <summary>
    /// Consumes one unit of an item. An answer that takes longer than any other call may counts as a refusal, and
    /// a later one is dropped: the caller must be ready to find the item gone on a later visit.
    /// </summary>
    public void ConsumeItem(ItemInstance item, Action callback, Action<string> errorCallback) =>
        Send(() => WithinPatience(backend.ConsumeItem(item.ItemInstanceId, count: 1)), callback, errorCallback);

    /// <exception cref="TimeoutException">No answer came in time.</exception>
    private static Task WithinPatience(Task answer)
    {
        // A failure after the wait has ended has nobody left to hear it.
        _ = answer.ContinueWith(
            late => late.Exception,
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
        return answer.WaitAsync(OnlineHost.Patience, EngineHost.Time);
    }

    private static int NumberOrZero(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
