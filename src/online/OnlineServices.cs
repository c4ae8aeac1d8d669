namespace Zlt20.Online;

/// <summary>Every outside service that the game talks to. Any of them may fail at any time.</summary>
public sealed record OnlineServices(
    IProductAnalytics ProductAnalytics,
    IAppAnalytics AppAnalytics,
    IEngineAnalytics EngineAnalytics,
    IRemoteConfig RemoteConfig,
    ICloudMessaging CloudMessaging,
    ICrashReporter CrashReporter,
    IBackend Backend,
    IStore Store,
    IRewardedVideo RewardedVideo,
    ITuningService Tuning,
    INotifications Notifications,
    HttpMessageHandler Multiplayer);
