namespace QuorEngine20.Core.Analytics;

/// <summary>Reports what the coach does, and reads the remote switches. No operation ever fails its caller.</summary>
public interface IAnalyticsSender
{
    /// <summary>Starts the sender, which reports nothing until then.</summary>
    void Init();

    void SendEvent(string eventName);

    void SendEvent(string eventName, IReadOnlyDictionary<string, object> bundle);

    /// <summary>A live game begins on this day of the season.</summary>
    void OnLevelStart(int day);

    /// <summary>A live game has ended, won when <paramref name="isSuccess"/>.</summary>
    void OnLevelComplete(bool isSuccess, int day, IReadOnlyDictionary<string, object> args);

    void OnStadiumMoneyEarned(float money);

    void OnStadiumMoneySpent(float money);

    void OnTrainingPointsEarned(int points, string origin);

    void OnTrainingPointsSpent(int points, string origin);

    void OnCrash(Exception e);

    bool GetRemoteConfigBool(string key);

    int GetRemoteConfigInt(string key);

    /// <summary>Whether legendary players may be trained.</summary>
    bool CanTrainQuellars();

    bool CanTrainDefense();

    void OnStoreOpened();

    void OnStoreItemClick(string itemId);

    void OnStoreItemBought(string itemId, float price);
}
