/*
 * Names the remote switches and reads them through OnlineHost.Try, so a failing service yields a
 * fallback instead of an exception. ConfigDefaults serves twice: Init hands it to the remote
 * configuration service, and the two getters take their fallback from it. The multiplayer switch
 * goes to the product analytics service instead and has its own fallback.
 */
namespace Zlt20.Online.Analytics;

public sealed partial class AnalyticsSender
{
    public const string CONFIG_IAP_PAYROLL_ITEMS = "has_money_packs";
    public const string CONFIG_CHURNER = "is_churner";
    public const string CONFIG_SPENDER = "predicted_will_spend";
    public const string CONFIG_ULTIMATE_PACKAGE = "iap_ultimate";
    public const string CONFIG_REDIRECT_TO_CHALLENGES = "new_player_popup_redirect_challenges";
    public const string CONFIG_PREDICTED_LEADERBOARDS = "predicted_will_leaderboards";
    public const string CONFIG_WEEKLY_CHALLENGES_COUNT = "weekly_challenges_count";
    public const string CONFIG_DAILY_CHALLENGES_COUNT = "daily_challenges_count";
    public const string CONFIG_ADS = "are_ads_enabled";

    /// <summary>The one key that the product analytics service serves.</summary>
    public const string PRODUCT_ANALYTICS_CONFIG_MP = "mp_enabled";

    /// <summary>
    /// The boxed type matters: the getters match only bool and int. A count stored as 3L would fall
    /// back to 0, not 3.
    /// </summary>
    private static readonly Dictionary<string, object> ConfigDefaults = new()
    {
        [CONFIG_IAP_PAYROLL_ITEMS] = false,
        [CONFIG_CHURNER] = false,
        [CONFIG_SPENDER] = false,
        [CONFIG_ULTIMATE_PACKAGE] = false,
        [CONFIG_REDIRECT_TO_CHALLENGES] = false,
        [CONFIG_PREDICTED_LEADERBOARDS] = false,
        [CONFIG_WEEKLY_CHALLENGES_COUNT] = 3,
        [CONFIG_DAILY_CHALLENGES_COUNT] = 3,
        [CONFIG_ADS] = true,
    };

    /// <summary>True unless the product analytics service is ready and says otherwise in so many words.</summary>
    public static bool IsMultiplayerEnabled() => OnlineHost.Try(
        services => !services.ProductAnalytics.IsRemoteConfigReady
            || bool.Parse(services.ProductAnalytics.GetRemoteConfigValue(PRODUCT_ANALYTICS_CONFIG_MP, "true")),
        fallback: true);

    /// <summary>
    /// The fallback applies only when the call throws. A key with no default, or one whose default
    /// is not a bool, gives false.
    /// </summary>
    public bool GetRemoteConfigBool(string key) => OnlineHost.Try(
        services => services.RemoteConfig.GetBool(key), fallback: ConfigDefaults.GetValueOrDefault(key) is true);

    /// <summary>
    /// The service answers with a long, which is narrowed to int. If it throws,
    /// weekly_challenges_count gives 3 and an unlisted key gives 0.
    /// </summary>
    public int GetRemoteConfigInt(string key) => OnlineHost.Try(
        services => (int)services.RemoteConfig.GetLong(key),
        fallback: ConfigDefaults.GetValueOrDefault(key) as int? ?? 0);

    /// <summary>The feature switch for training legends.</summary>
    public bool CanTrainQuellars() => true;

    /// <summary>The feature switch for defence training.</summary>
    public bool CanTrainDefense() => true;
}
