namespace Zlt20.Platform;

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

public enum ResourceFlow
{
    Source,
    Sink,
}

public enum ErrorSeverity
{
    Warning,
    Error,
}

/// <summary>
/// The product analytics service, which has a small remote configuration of its own. Called from any thread.
/// </summary>
public interface IProductAnalytics
{
    bool IsRemoteConfigReady { get; }

    void Start(bool submitsErrors);

    void SendDesignEvent(string name);

    void SendProgressionEvent(ProgressionStatus status, string name);

    void SendResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId);

    void SendErrorEvent(ErrorSeverity severity, string message);

    string GetRemoteConfigValue(string key, string defaultValue);
}
