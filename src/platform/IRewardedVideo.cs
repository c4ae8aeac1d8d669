namespace Zlt20.Platform;

public enum VideoResult
{
    Failed,
    Skipped,
    Completed,
}

/// <summary>The rewarded-video advertising service.</summary>
public interface IRewardedVideo
{
    void Initialize(string gameId, bool isTestMode);

    /// <summary>Adding a listener that is already there changes nothing.</summary>
    void AddListener(IRewardedVideoListener listener);

    void RemoveListener(IRewardedVideoListener listener);

    /// <summary>Plays a video. Every listener hears how it went, whoever asked for it.</summary>
    void Show(string placementId);
}

/// <summary>Hears from the advertising service, on the main thread.</summary>
public interface IRewardedVideoListener
{
    void OnAdsReady(string placementId);

    void OnAdsDidError(string message);

    void OnAdsDidStart(string placementId);

    void OnAdsDidFinish(string placementId, VideoResult result);
}
