namespace Zlt20.Platform;

/// <summary>
/// The second analytics service, whose events carry parameters. Fetching the <see cref="IRemoteConfig"/> and
/// <see cref="ICloudMessaging"/> depend on it too.
/// </summary>
public interface IAppAnalytics
{
    /// <summary>Checks, and mends if it can, what the service needs of the device.</summary>
    /// <returns>Whether the service can be used.</returns>
    Task<bool> CheckDependencies();

    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters);
}
