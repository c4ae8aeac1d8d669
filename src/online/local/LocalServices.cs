namespace Zlt20.Online.Local;

/// <summary>The stand-ins that let the whole game be played with no account and no network.</summary>
public static class LocalServices
{
    /// <summary>Where they keep their files, beside the careers.</summary>
    public static string Folder => SaveManager.DetermineSavePath("Online");

    public static OnlineServices Create(OnlineSettings settings, ILocalPrompts prompts)
    {
        var log = new EventLog();
        var analytics = new LocalAnalytics(settings, log);
        return new OnlineServices(
            ProductAnalytics: analytics,
            AppAnalytics: analytics,
            EngineAnalytics: analytics,
            RemoteConfig: new LocalRemoteConfig(settings),
            CloudMessaging: analytics,
            CrashReporter: analytics,
            Backend: new LocalBackend(log),
            Store: new LocalStore(prompts),
            RewardedVideo: new LocalRewardedVideo(prompts),
            Tuning: new LocalTuning(settings, log),
            Notifications: new LocalNotifications(),
            Multiplayer: settings.MultiplayerOrigin.isNotEmpty()
                ? NembraApi.CreateNetworkHandler(settings.MultiplayerOrigin)
                : new LocalMpServer());
    }
}
