namespace Zlt20.Ui.Navigation;

/// <summary>
/// What the screens need of the game behind them and the interface itself does not know: where events are reported
/// and where the player's settings are kept.
/// </summary>
public interface IGameHooks
{
    /// <summary>Reports a named event.</summary>
    void SendEvent(string eventName);

    /// <summary>The stored settings, read on a worker; the defaults when there are none.</summary>
    Task<GameSettings> LoadSettingsAsync();

    /// <summary>Stores the settings on a worker; a failure comes back through the task.</summary>
    Task SaveSettingsAsync(GameSettings settings);
}
