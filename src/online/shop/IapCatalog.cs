/*
 * Ties the product ids that code refers to with their entries in the shop's catalogue resource.
 * Load reads the entries into ListItems, where GetItemById looks one up and from which
 * GetStoreConfiguration turns the enabled ones into store definitions.
 */
namespace Zlt20.Online.Shop;

/// <summary>Every product of the shop, in the order in which they are listed.</summary>
public sealed class IapCatalog
{
    public const string STARTER_PACK_ID = "starter_pack";
    public const string DUEL_QUELLARS_ID = "duel_of_quellars";
    public const string TRAINING_POINTS_ID = "training_pack";
    public const string TRAINING_POINTS_MAX_ID = "training_points_max";
    public const string TRAINING_POINTS_EPIC_ID = "glendivar_training_pack";
    public const string EPIC_BUNDLE = "glendivar_epic_bundle";
    public const string LEGENDARY_PLAYER_ID = "legendary_player";
    public const string NEEDED_PLAYER_ID = "needed_player";
    public const string DAILY_PLAYER_ID = "daily_player";
    public const string DUEL_QUELLARS_MAX_ID = "duel_of_quellars_max";
    public const string POWER_HITTERS_ID = "power_hitters";
    public const string ULTIMATE_TEAM_ID = "big_package_players";
    public const string MONEY_SMALL = "small_money_pack";
    public const string MONEY_MEDIUM = "money_pack";
    public const string SUPER_DUEL_QUELLARS = "super_duel_of_quellars";
    /// <summary>
    /// EnergyPackOutbox compares its stored ids with this one and prices any other as uncommon, so
    /// changing the value would misprice common packs still pending.
    /// </summary>
    public const string MP_ENERGY_COMMON = "mp_ranked_energy_common";
    public const string MP_ENERGY_UNCOMMON = "mp_ranked_energy_uncommon";

    public List<IapCatalogItem> ListItems { get; init; } = [];

    public static IapCatalog Load() => JsonConverter.FromResFile<IapCatalog>("Catalogues/shop");

    /// <summary>
    /// Null when no id matches exactly, case included; a disabled item is found too, and the first
    /// of duplicates wins.
    /// </summary>
    public IapCatalogItem? GetItemById(string productId) => ListItems.Find(item => item.Id == productId);

    /// <summary>The products to register at the store.</summary>
    public List<ProductDefinition> GetStoreConfiguration() =>
        ListItems.FindAll(item => item.IsEnabled)
            .ConvertAll(item => new ProductDefinition(item.GetStoreId(), item.isConsumable));
}
