namespace Zlt20.Online.Shop;

/// <summary>
/// The reward that is being claimed. The backend consumes its item and the career stores its gift, and the two cannot
/// be one step, so this note is stored before the first and deleted with the second. It belongs to the installation,
/// as the inventory does.
/// </summary>
[Stored]
public sealed record RewardClaim(ItemInstance Item)
{
    private const string StoreKey = "PREFS_REWARD_CLAIM";

    static RewardClaim() => StoredKeys.Declare<RewardClaim>(StoreKey);

    private static IDataSaver DataSaver => DataContainer.Instance.DataSaver;

    /// <summary>Call before the item is consumed.</summary>
    public static void Begin(ItemInstance item) => DataSaver.Save(StoreKey, new RewardClaim(item), useGameId: false);

    /// <summary>The item that has left the inventory without its gift being stored, if there is one.</summary>
    public static ItemInstance? FindOwed(IReadOnlyList<ItemInstance> inventory) =>
        DataSaver.Load<RewardClaim>(StoreKey, useGameId: false)?.Item is { } item && !inventory.Contains(item)
            ? item
            : null;

    internal static void End() => DataSaver.Delete(StoreKey, useGameId: false);
}
