/*
 * Turns each analytics call into one line of text under a kind such as "design", "store" or "ad",
 * and hands it to the shared EventLog, which adds the time and writes the file. Remote config
 * values come from the settings instead of a server. One object plays all five roles, so their
 * events end up in the same log in the order of the calls.
 */
using static System.FormattableString;

namespace Zlt20.Online.Local;

/// <summary>Stands in for the analytics services and the crash reporter: nothing leaves the machine.</summary>
public sealed class LocalAnalytics(OnlineSettings settings, EventLog log)
    : IProductAnalytics, IAppAnalytics, IEngineAnalytics, ICloudMessaging, ICrashReporter
{
    /// <summary>
    /// False until Start has run, and true from then on, as there is nothing to download.
    /// </summary>
    public bool IsRemoteConfigReady { get; private set; }

    public void Start(bool submitsErrors) => IsRemoteConfigReady = true;

    /// <summary>
    /// Answers before Start too, since it does not look at IsRemoteConfigReady. A key missing from
    /// the settings gives defaultValue.
    /// </summary>
    public string GetRemoteConfigValue(string key, string defaultValue) =>
        settings.RemoteConfig.GetValueOrDefault(key, defaultValue);

    public void SendDesignEvent(string name) => log.Write("design", name);

    public void SendProgressionEvent(ProgressionStatus status, string name) =>
        log.Write("progression", $"{status} {name}");

    /// <summary>
    /// Invariant keeps the decimal point of the amount the same in every system language, so 1.5 is
    /// never logged as "1,5".
    /// </summary>
    public void SendResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        log.Write("resource", Invariant($"{flow} {currency} {amount} {itemType} {itemId}"));

    public void SendErrorEvent(ErrorSeverity severity, string message) => log.Write("error", $"{severity} {message}");

    public Task<bool> CheckDependencies() => Task.FromResult(true);

    /// <summary>
    /// The pairs follow the name, parted by spaces: "quiz" with a=1 and b=2 is logged as "quiz a=1
    /// b=2".
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters) =>
        log.Write("event", name, parameters);

    /// <summary>Nothing to do: the events never leave the machine.</summary>
    public void LimitUserTracking()
    {
    }

    public void LevelStarted(int levelIndex) => log.Write("level", Invariant($"Start {levelIndex}"));

    public void StoreOpened() => log.Write("store", "Opened");

    public void StoreItemClicked(string itemId) => log.Write("store", $"Clicked {itemId}");

    public void Transaction(string context, float price, string itemId) =>
        log.Write("store", Invariant($"Transaction {context} {price} {itemId}"));

    public void RewardedAd(RewardedAdStage stage) => log.Write("ad", stage.ToString());

    /// <summary>No server pushes to this machine, so neither handler is ever called.</summary>
    public void Subscribe(Action<string> onToken, Action<string> onMessage)
    {
    }

    public void RecordNonFatal(string report) => log.Write("crash", report);
}
