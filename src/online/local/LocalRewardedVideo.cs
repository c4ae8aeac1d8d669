/*
 * Shows one video at a time through the prompts and reports its course to the listeners: ready on
 * Initialize, started and finished on Show. The result depends on whether the user let the
 * countdown run out.
 */
namespace Zlt20.Online.Local;

/// <summary>Plays a short countdown in the place of an advertisement, one at a time.</summary>
public sealed class LocalRewardedVideo(ILocalPrompts prompts) : IRewardedVideo
{
    private readonly List<IRewardedVideoListener> listeners = [];
    private Task playing = Task.CompletedTask;

    /// <summary>
    /// Only listeners added before this call hear that ads are ready.
    /// </summary>
    public void Initialize(string gameId, bool isTestMode) =>
        Tell(listener => listener.OnAdsReady(AdsHelper.Placement));

    public void AddListener(IRewardedVideoListener listener)
    {
        if (!listeners.Contains(listener))
        {
            listeners.Add(listener);
        }
    }

    public void RemoveListener(IRewardedVideoListener listener) => listeners.Remove(listener);

    public void Show(string placementId)
    {
        // A call during playback is dropped without telling the listeners. A failed playback
        // counts as completed too, so it does not block the next one.
        if (playing.IsCompleted)
        {
            playing = Play(placementId);
            playing.LogFailure();
        }
    }

    private async Task Play(string placementId)
    {
        Tell(listener => listener.OnAdsDidStart(placementId));
        var result = await prompts.PlayVideo() ? VideoResult.Completed : VideoResult.Skipped;
        Tell(listener => listener.OnAdsDidFinish(placementId, result));
    }

    // A listener may leave while it is being told.
    private void Tell(Action<IRewardedVideoListener> news) => listeners.ToList().ForEach(news);
}
