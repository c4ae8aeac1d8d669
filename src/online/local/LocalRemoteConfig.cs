using System.Globalization;

namespace Zlt20.Online.Local;

/// <summary>
/// Fetches the remote switches from the settings. A value of the wrong kind leaves the default in force.
/// </summary>
public sealed class LocalRemoteConfig(OnlineSettings settings) : IRemoteConfig
{
    private IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    private Dictionary<string, string> active = [];

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) => this.defaults = defaults;

    public Task Fetch() => Task.CompletedTask;

    public void ActivateFetched() => active = settings.RemoteConfig;

    public bool GetBool(string key) =>
        bool.TryParse(active.GetValueOrDefault(key), out var value) ? value : defaults.GetValueOrDefault(key) is true;

    public long GetLong(string key) =>
        long.TryParse(active.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value)
            ? value
            : defaults.GetValueOrDefault(key) as int? ?? 0;
}
