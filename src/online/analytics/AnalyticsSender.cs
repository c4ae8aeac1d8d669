/*
 * Spreads what happens in the game over the analytics services, and passes finished games, crashes
 * and push tokens on to the backend or the crash reporter. Init starts the product analytics, then
 * connects the second service in the background, which also fetches the remote switches and
 * subscribes to pushes. Service calls mostly run in their own OnlineHost.Try, so one failing
 * destination does not keep the next from being told. Two fields hold the state: isInit opens the
 * gated reports, and appAnalytics stays null until its service is found available.
 */
using System.Globalization;

namespace Zlt20.Online.Analytics;

/// <summary>
/// Feeds the three analytics destinations. Until <see cref="Init"/> it drops events, resource flows and crashes, but
/// still reports progression and store activity and reads the remote switches.
/// </summary>
public sealed partial class AnalyticsSender : IAnalyticsSender
{
    public const string CURRENCY_STADIUM_MONEY = "Money";
    public const string CURRENCY_TRAINING = "Training";

    private const string TransactionContext = "shop";

    /// <summary>
    /// Records that Init has run, not that the service started: Try swallows a failed start and the
    /// flag is set all the same.
    /// </summary>
    private bool isInit;

    /// <summary>The second service, once it is known to be available. A worker may be the one to set it.</summary>
    private volatile IAppAnalytics? appAnalytics;

    /// <summary>
    /// Returns without waiting for the second service. Events sent before that connects reach only
    /// the product analytics.
    /// </summary>
    public void Init()
    {
        OnlineHost.Try(services => services.ProductAnalytics.Start(submitsErrors: true));
        isInit = true;
        Logger.Guard(() =>
        {
            var services = OnlineHost.Services;
            services.RemoteConfig.SetDefaults(ConfigDefaults);
            ConnectSecondService(services, services.AppAnalytics.CheckDependencies()).LogFailure();
        });
    }

    public void SendEvent(string eventName) => SendEvent(eventName, new Dictionary<string, object>());

    /// <summary>
    /// The product analytics gets the name alone; the parameters go only to the second service, as
    /// text. An empty name is dropped.
    /// </summary>
    public void SendEvent(string eventName, IReadOnlyDictionary<string, object> bundle)
    {
        if (!isInit || !eventName.isNotEmpty())
        {
            return;
        }

        OnlineHost.Try(services => services.ProductAnalytics.SendDesignEvent(eventName));
        // While appAnalytics is null this does nothing, and the event is not kept for later.
        OnlineHost.Try(_ => appAnalytics?.LogEvent(
            eventName, [.. bundle.Select(entry => KeyValuePair.Create(entry.Key, TextOf(entry.Value)))]));
    }

    public void OnLevelStart(int day)
    {
        OnlineHost.Try(services => services.EngineAnalytics.LevelStarted(day));
        SendProgression(ProgressionStatus.Start, day);
        SendEvent(AnalyticsConstants.EVENT_GAME_START);
    }

    /// <summary>
    /// A finished game gives two events, the end with its figures and then a win or loss without
    /// any. The backend event and the progression do not depend on Init.
    /// </summary>
    public void OnLevelComplete(bool isSuccess, int day, IReadOnlyDictionary<string, object> args)
    {
        SendEvent(AnalyticsConstants.EVENT_GAME_GAME_END, args);
        SendEvent(isSuccess ? AnalyticsConstants.EVENT_GAME_WIN : AnalyticsConstants.EVENT_GAME_LOSS);
        PlayfabService.Instance.OnLevelComplete(args);
        SendProgression(isSuccess ? ProgressionStatus.Complete : ProgressionStatus.Fail, day);
    }

    public void OnStadiumMoneyEarned(float money) => SendResource(ResourceFlow.Source, CURRENCY_STADIUM_MONEY, money);

    public void OnStadiumMoneySpent(float money) => SendResource(ResourceFlow.Sink, CURRENCY_STADIUM_MONEY, money);

    public void OnTrainingPointsEarned(int points, string origin) =>
        SendResource(ResourceFlow.Source, CURRENCY_TRAINING, points);

    public void OnTrainingPointsSpent(int points, string origin) =>
        SendResource(ResourceFlow.Sink, CURRENCY_TRAINING, points);

    /// <summary>
    /// The analytics get only the message, the crash reporter the full text with the stack trace.
    /// Both pass through Redact first, since an exception's text may contain secrets.
    /// </summary>
    public void OnCrash(Exception e)
    {
        if (isInit)
        {
            var playfab = PlayfabService.Instance;
            OnlineHost.Try(services =>
                services.ProductAnalytics.SendErrorEvent(ErrorSeverity.Warning, playfab.Redact(e.Message)));
            OnlineHost.Try(services => services.CrashReporter.RecordNonFatal(playfab.Redact(e.ToString())));
        }
    }

    public void OnStoreOpened() => OnlineHost.Try(services => services.EngineAnalytics.StoreOpened());

    public void OnStoreItemClick(string itemId) =>
        OnlineHost.Try(services => services.EngineAnalytics.StoreItemClicked(itemId));

    public void OnStoreItemBought(string itemId, float price) =>
        OnlineHost.Try(services => services.EngineAnalytics.Transaction(TransactionContext, price, itemId));

    private static void SendProgression(ProgressionStatus status, int day) =>
        OnlineHost.Try(services => services.ProductAnalytics.SendProgressionEvent(status, TextOf(day)));

    /// <summary>
    /// The invariant culture keeps numbers alike on every device: 1.5 becomes "1.5" even where the
    /// local format is "1,5". A null becomes an empty text.
    /// </summary>
    private static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static void OnTokenReceived(string token)
    {
        // Logs the arrival only, never the token itself.
        Logger.log("A push token has been received");
        if (token.isNotEmpty())
        {
            PlayfabService.Instance.RegisterForPush(token);
        }
    }

    private static void OnMessageReceived(string message) =>
        Logger.log("A push has been received!: " + PlayfabService.Instance.Redact(message));

    /// <summary>
    /// The flow carries the direction, so the amount is sent without its sign: spending 50 or -50
    /// both arrive as a Sink of 50.
    /// </summary>
    private void SendResource(ResourceFlow flow, string currency, float amount)
    {
        if (isInit)
        {
            OnlineHost.Try(services => services.ProductAnalytics.SendResourceEvent(
                flow, currency, Math.Abs(amount), AnalyticsConstants.PRODUCT_ANALYTICS_ITEM_TYPE, itemId: currency));
        }
    }

    private async Task ConnectSecondService(OnlineServices services, Task<bool> dependencyCheck)
    {
        try
        {
            if (!await dependencyCheck)
            {
                Logger.log("The second analytics service is not available");
                return;
            }

            // Set before the fetch, so a failed fetch still leaves the second service receiving
            // events. The push subscription comes last and is skipped by such a failure.
            appAnalytics = services.AppAnalytics;
            await services.RemoteConfig.Fetch();
            services.RemoteConfig.ActivateFetched();
            services.CloudMessaging.Subscribe(OnTokenReceived, OnMessageReceived);
        }
        catch (Exception exception)
        {
            OnlineHost.Warn(exception);
        }
    }
}
