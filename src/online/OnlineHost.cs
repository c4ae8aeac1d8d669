using Zlt20.Online.Shop;

namespace Zlt20.Online;

/// <summary>
/// The game's one door to the outside services, as <see cref="EngineHost"/> is the engine's to the machine.
/// </summary>
public static class OnlineHost
{
    /// <summary>How long the game waits for an answer from a server before it gives up on it.</summary>
    internal static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private static Connection? connection;

    public static OnlineSettings Settings => Current.Settings;

    public static OnlineServices Services => Current.Services;

    internal static PlayfabService Playfab => Current.Playfab;

    internal static EnergyPackOutbox EnergyPacks => Current.EnergyPacks;

    private static Connection Current =>
        connection ?? throw new InvalidOperationException("There are no online services. Call OnlineHost.Start first.");

    /// <summary>Starts afresh and logged out, as a new process would.</summary>
    public static void Start(OnlineSettings settings, OnlineServices services)
    {
        StoredTypes.Register(typeof(OnlineHost).Assembly);
        connection = new Connection(settings, services, new PlayfabService(services.Backend), new EnergyPackOutbox());
    }

    /// <summary>
    /// Calls a service that the game can do without. A failure is the service's, so it is only a warning.
    /// </summary>
    /// <returns>Whether the call went through.</returns>
    public static bool Try(Action<OnlineServices> call)
    {
        var services = Services;
        try
        {
            call(services);
            return true;
        }
        catch (Exception exception)
        {
            Warn(exception);
            return false;
        }
    }

    /// <summary>Asks a service, and settles for <paramref name="fallback"/> when it fails.</summary>
    public static T Try<T>(Func<OnlineServices, T> ask, T fallback)
    {
        var answer = fallback;
        Try(services => answer = ask(services));
        return answer;
    }

    /// <summary>Logs the failure of a service, without its secrets.</summary>
    public static void Warn(Exception exception) =>
        EngineHost.Log.Warning($"An outside service failed: {Playfab.Redact(exception.Message)}");

    private sealed record Connection(
        OnlineSettings Settings, OnlineServices Services, PlayfabService Playfab, EnergyPackOutbox EnergyPacks);
}
