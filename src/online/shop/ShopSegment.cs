/*
 * Sorts the user into churner, spender or neither, and derives from that, two remote switches and
 * the purchase count what the shop shows. Read takes a snapshot when a ShopVisit is created, so
 * later changes to the configuration or the spender level do not reach a visit under way. The
 * visit asks GetOffer for a bonus; its listing then uses MaySee to filter products and
 * GetFeaturedIds to pick the featured ones.
 */
using static Zlt20.Online.Shop.IapCatalog;

namespace Zlt20.Online.Shop;

/// <summary>What the services say of this user, and what the shop features and offers because of it.</summary>
/// <param name="isChurner">Expected to stop playing, and has never bought anything.</param>
/// <param name="isSpender">Expected to buy.</param>
public sealed record ShopSegment(
    bool arePayrollItemsEnabled = false,
    bool canDisplayUltimatePackage = false,
    bool isChurner = false,
    bool isSpender = false,
    int spenderLevel = 0)
{
    private const float ChurnerFactor = 1.5f;
    private const float SpenderFactor = 1.25f;
    private const int BigSpenderLevel = 2;

    public static ShopSegment Read(PlayerProfile player)
    {
        var config = DataContainer.Instance.AnalyticsSender;
        var spenderLevel = PlayfabService.Instance.SpenderLevel;
        // Either source is enough, so a spender can still have level 0. Being a spender rules out
        // being a churner below.
        var isSpender = spenderLevel > 0 || config.GetRemoteConfigBool(AnalyticsSender.CONFIG_SPENDER);
        return new ShopSegment(
            config.GetRemoteConfigBool(AnalyticsSender.CONFIG_IAP_PAYROLL_ITEMS),
            config.GetRemoteConfigBool(AnalyticsSender.CONFIG_ULTIMATE_PACKAGE),
            !isSpender && player.CanReceiveChurnOffer() && config.GetRemoteConfigBool(AnalyticsSender.CONFIG_CHURNER),
            isSpender,
            spenderLevel);
    }

    public bool MaySee(IapCatalogItem item) => item.IsEnabled
        && (arePayrollItemsEnabled || !item.IsPayrollBonus)
        && (canDisplayUltimatePackage || !item.IsUltimatePackage);

    /// <summary>
    /// The churner's offer comes first and ignores the purchase count; the spender's needs a count
    /// of 0. On 5000 points they yield 7500 and 6250.
    /// </summary>
    public IapSpecialOffer? GetOffer(int purchases) =>
        isChurner ? new(TRAINING_POINTS_MAX_ID, ChurnerFactor)
        : isSpender && purchases == 0 ? new(TRAINING_POINTS_MAX_ID, SpenderFactor)
        : null;

    /// <summary>
    /// The ids of the featured products: the server's choice if it has made one, else by what was bought so far.
    /// </summary>
    public List<string> GetFeaturedIds(
        int purchases, IReadOnlyList<StoreItem> listStoreItems, IEnumerable<IapSpecialOffer> offers)
    {
        List<string> ids = listStoreItems.isEmpty()
            ? ChooseFeatured(purchases)
            : [.. listStoreItems.Select(item => item.ItemId).Where(MayFeature)];

        var lacksTraining =
            !ids.Exists(id => id is TRAINING_POINTS_ID or TRAINING_POINTS_MAX_ID or TRAINING_POINTS_EPIC_ID);
        // Each list from ChooseFeatured already holds a training product, so only a server's list
        // that has exactly three ids after filtering can have its last one replaced.
        if (ids.Count == 3 && lacksTraining && offers.Any(offer => offer.ProductId.Contains("training")))
        {
            ids[^1] = TRAINING_POINTS_MAX_ID;
        }

        return ids;
    }

    /// <summary>
    /// Ids not named here pass; ShopVisit.List still applies MaySee to the product itself.
    /// </summary>
    private bool MayFeature(string productId) => productId switch
    {
        ULTIMATE_TEAM_ID => canDisplayUltimatePackage,
        MONEY_MEDIUM or MONEY_SMALL => arePayrollItemsEnabled,
        _ => true,
    };

    private List<string> ChooseFeatured(int purchases)
    {
        // The arms are tried in order: a spender with two purchases stops at the second and does
        // not get MONEY_SMALL.
        var first = purchases switch
        {
            >= 4 when arePayrollItemsEnabled => MONEY_MEDIUM,
            _ when purchases >= 3 || isSpender => canDisplayUltimatePackage ? ULTIMATE_TEAM_ID : DUEL_QUELLARS_MAX_ID,
            >= 2 when arePayrollItemsEnabled => MONEY_SMALL,
            _ => LEGENDARY_PLAYER_ID,
        };
        // Keeps a duel product from being listed twice when the first place already went to
        // DUEL_QUELLARS_MAX_ID.
        var otherDuel = first == DUEL_QUELLARS_MAX_ID ? DUEL_QUELLARS_ID : DUEL_QUELLARS_MAX_ID;
        return purchases switch
        {
            0 when !isSpender => [first, STARTER_PACK_ID, TRAINING_POINTS_ID],
            1 when spenderLevel < BigSpenderLevel => [first, DUEL_QUELLARS_ID, DAILY_PLAYER_ID, TRAINING_POINTS_ID],
            2 when spenderLevel < BigSpenderLevel => [first, otherDuel, TRAINING_POINTS_MAX_ID, DAILY_PLAYER_ID],
            _ =>
            [
                first,
                isSpender ? otherDuel : DUEL_QUELLARS_ID,
                spenderLevel == BigSpenderLevel ? TRAINING_POINTS_EPIC_ID : TRAINING_POINTS_MAX_ID,
            ],
        };
    }
}
