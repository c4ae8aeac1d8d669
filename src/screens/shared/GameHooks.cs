using QuorEngine20.Core.Store;

namespace Zlt20.Screens.Shared;

/// <summary>Reports events to the analytics sender and keeps the settings in the save store's global folder.</summary>
public sealed class GameHooks : IGameHooks
{
    public void SendEvent(string eventName) => DataContainer.Instance.AnalyticsSender.SendEvent(eventName);

    public Task<GameSettings> LoadSettingsAsync()
    {
        var saver = DataContainer.Instance.DataSaver;
        return Task.Run(() =>
            saver.Load<GameSettings>(DataContainer.PREFS_SETTINGS, useGameId: false) ?? new GameSettings());
    }

    public Task SaveSettingsAsync(GameSettings settings) =>
        DataContainer.Instance.DataSaver.SaveAsync(DataContainer.PREFS_SETTINGS, settings, useGameId: false);
}
