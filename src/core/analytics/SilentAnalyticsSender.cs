/*
 * Fulfils the analytics contract with empty bodies and fixed answers, so callers run unchanged and
 * need no Init first. A subclass can override the event, crash and integer configuration methods;
 * the others are not virtual.
 */
namespace QuorEngine20.Core.Analytics;

/// <summary>
/// Reports nothing and finds every remote switch off, for a league that runs without the game around it.
/// </summary>
public class SilentAnalyticsSender : IAnalyticsSender
{
    public void Init() { }

    public virtual void SendEvent(string eventName) { }

    public virtual void SendEvent(string eventName, IReadOnlyDictionary<string, object> bundle) { }

    public void OnLevelStart(int day) { }

    public void OnLevelComplete(bool isSuccess, int day, IReadOnlyDictionary<string, object> args) { }

    public void OnStadiumMoneyEarned(float money) { }

    public void OnStadiumMoneySpent(float money) { }

    public void OnTrainingPointsEarned(int points, string origin) { }

    public void OnTrainingPointsSpent(int points, string origin) { }

    public virtual void OnCrash(Exception e) { }

    public bool GetRemoteConfigBool(string key) => false;

    /// <summary>
    /// Zero leaves a caller's own minimum in force: a challenge set takes the larger of 3 and 0,
    /// and deals 3.
    /// </summary>
    public virtual int GetRemoteConfigInt(string key) => 0;

    /// <summary>
    /// Training stays allowed, although GetRemoteConfigBool answers false for every key.
    /// </summary>
    public bool CanTrainQuellars() => true;

    public bool CanTrainDefense() => true;

    public void OnStoreOpened() { }

    public void OnStoreItemClick(string itemId) { }

    public void OnStoreItemBought(string itemId, float price) { }
}
