namespace Zlt20.Online;

/// <summary>The rewarded videos, as the screens use them. Nothing here fails its caller.</summary>
public static class AdsHelper
{
    public const string Placement = "rewardedVideo";

    /// <summary>The product's id at the advertising service.</summary>
    public static string GAME_ID => OnlineHost.Settings.AdsGameId;

    /// <summary>Starts the advertising service, in test mode in debug builds.</summary>
    public static void Init() => OnlineHost.Try(services => services.RewardedVideo.Initialize(GAME_ID, Logger.canLog));

    /// <inheritdoc cref="IRewardedVideo.AddListener"/>
    public static void AddListener(IRewardedVideoListener listener) =>
        OnlineHost.Try(services => services.RewardedVideo.AddListener(listener));

    public static void RemoveListener(IRewardedVideoListener listener) =>
        OnlineHost.Try(services => services.RewardedVideo.RemoveListener(listener));

    /// <param name="asker">Hears the error when the service is too broken to tell its listeners.</param>
    public static void Show(IRewardedVideoListener asker)
    {
        if (!OnlineHost.Try(services => services.RewardedVideo.Show(Placement)))
        {
            asker.OnAdsDidError("The advertising service is not available.");
        }
    }

    public static void Report(RewardedAdStage stage) =>
        OnlineHost.Try(services => services.EngineAnalytics.RewardedAd(stage));
}
