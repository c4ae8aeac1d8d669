namespace Zlt20.Platform;

public enum RewardedAdStage
{
    Started,
    Skipped,
    Completed,
}

/// <summary>The standard events of any game: levels, the premium store and rewarded advertisements.</summary>
public interface IEngineAnalytics
{
    /// <summary>Asks the service to keep nothing that follows a user from one day to the next.</summary>
    void LimitUserTracking();

    void LevelStarted(int levelIndex);

    void StoreOpened();

    void StoreItemClicked(string itemId);

    void Transaction(string context, float price, string itemId);

    void RewardedAd(RewardedAdStage stage);
}
