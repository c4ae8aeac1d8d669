namespace Zlt20.Online.Shop;

/// <summary>
/// The energy packs that were bought but that the multiplayer server has yet to accept. They are stored with the
/// purchase and belong to the installation, as the multiplayer account does.
/// </summary>
public sealed class EnergyPackOutbox
{
    private const string StoreKey = "PREFS_PENDING_ENERGY_PACKS";

    static EnergyPackOutbox() => StoredKeys.Declare<List<string>>(StoreKey);

    private Task delivery = Task.CompletedTask;

    /// <summary>The server has taken the oldest pack, and the disk has yet to let it be crossed off.</summary>
    private bool isOldestAccepted;

    internal EnergyPackOutbox()
    {
    }

    public static EnergyPackOutbox Instance => OnlineHost.EnergyPacks;

    /// <summary>Product ids, oldest first.</summary>
    public static IReadOnlyList<string> Pending => DataSaver.Load<List<string>>(StoreKey, useGameId: false) ?? [];

    private static IDataSaver DataSaver => DataContainer.Instance.DataSaver;

    /// <summary>
    /// Reports the pending packs one by one. The first that is refused, or whose report fails, stays for the next call
    /// with all those behind it. A call made while another runs joins it, so that no pack is reported twice.
    /// </summary>
    /// <param name="report">Sends one product id to the server, and answers whether it was accepted.</param>
    public Task Deliver(Func<string, Task<bool>> report) =>
        delivery = delivery.IsCompleted ? ReportAll(report) : delivery;

    /// <summary>Reports the pending packs to the multiplayer server, whose empty reply is a yes.</summary>
    public Task Deliver() => Deliver(async productId =>
        await NembraApi.OnEnergyItemBought(PlayfabService.Instance.GetSessionId(), productId)
            is not { success: false });

    internal static void Add(string productId) => Store([.. Pending, productId]);

    private static async Task<bool> IsAccepted(Func<string, Task<bool>> report, string productId)
    {
        try
        {
            return await report(productId);
        }
        catch (Exception exception)
        {
            OnlineHost.Warn(exception);
            return false;
        }
    }

    private static void Store(List<string> productIds) => DataSaver.Save(StoreKey, productIds, useGameId: false);

    private async Task ReportAll(Func<string, Task<bool>> report)
    {
        while (Pending is [var productId, ..] && (isOldestAccepted || await IsAccepted(report, productId)))
        {
            isOldestAccepted = true;
            if (!Logger.Guard(() => Store([.. Pending.Skip(1)])))
            {
                return;
            }

            isOldestAccepted = false;
            Tuning.SendPurchaseReward(
                productId == IapCatalog.MP_ENERGY_COMMON ? Tuning.CommonEnergyPrice : Tuning.UncommonEnergyPrice);
        }
    }
}
