namespace Zlt20.Platform;

/// <summary>
/// Switches that can change without a new release. A key with no value and no default reads false or 0.
/// </summary>
public interface IRemoteConfig
{
    /// <summary>What the reads answer until fetched values are activated.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    Task Fetch();

    void ActivateFetched();

    bool GetBool(string key);

    long GetLong(string key);
}
