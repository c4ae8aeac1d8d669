/*
 * Runs the daily bonus from claim to countdown. Show registers for ad events, claims a due bonus
 * and then draws the cycle, while UpdateCountdown keeps rescheduling itself to refresh the waiting
 * time. A completed video returns through OnAdsDidFinish, which pays for it and redraws. Closing
 * or destroying the popup must go through StopListening, which ends both the countdown and the ad
 * events.
 */
using Zlt20.Platform;

namespace Zlt20.Screens.Shop;

/// <summary>
/// The popup that hands out the daily bonus, shows the ten days of its cycle and offers the rewarded video.
/// </summary>
public sealed partial class DailyBonusView : CareerPopup, IRewardedVideoListener
{
    /// <summary>
    /// Five refreshes a second keep the label close to the clock.
    /// </summary>
    private const float TickSeconds = 0.2f;

    /// <summary>
    /// In milliseconds: the last claim plus one day.
    /// </summary>
    private double nextBonusTs;
    /// <summary>
    /// Stays set for the life of this popup object, so the ad button doesn't come back after a paid
    /// video, even on reopening.
    /// </summary>
    private bool hasPaidVideo;
    private Tween? nextTick;

    /// <summary>Raised when the club has been given something, for a holder that shows its training points.</summary>
    public event Action? Rewarded;

    private PlayerProfile Profile => Game.Career.RequirePlayer();

    /// <summary>Opens the popup, and gives the bonus if one is due.</summary>
    public void Show(BasketballSeason season, BasketballTeam coachTeam)
    {
        AdsHelper.AddListener(this);
        ShowClub(season.GetClub(coachTeam.id));
        // Hides a reward left from an earlier opening; ShowReward brings the layout back if a
        // bonus is given now.
        BonusLayout.Active = false;
        Show();
        if (Profile.HasNewDailyBonus())
        {
            GiveBonus();
        }

        // Comes after the claim so that the cells, the days left and the countdown include it. It
        // also runs when no bonus was given.
        UpdateUi();
    }

    public void Close()
    {
        StopListening();
        Hide();
    }

    public void OnAdsReady(string placementId)
    {
    }

    public void OnAdsDidError(string message) => Toast(GetString("daily_bonus_ad_error"));

    public void OnAdsDidStart(string placementId) => AdsHelper.Report(RewardedAdStage.Started);

    public void OnAdsDidFinish(string placementId, VideoResult result)
    {
        // A result that arrives after the popup has closed is dropped, without payment or message.
        if (!IsShown)
        {
            return;
        }

        switch (result)
        {
            case VideoResult.Failed:
                Toast(GetString("daily_bonus_ad_error"));
                break;
            case VideoResult.Skipped:
                AdsHelper.Report(RewardedAdStage.Skipped);
                break;
            // The right to a video is checked again on completion; a completed video without it
            // matches no case and pays nothing.
            case VideoResult.Completed when DailyBonus.CanWatchVideo:
                PayForVideo();
                break;
        }
    }

    protected override void OnDismissed() => Close();

    protected override void OnDestroyed() => StopListening();

    private static async Task ScheduleReminder()
    {
        if ((await AbstractScreen.GetGameSettings()).HasEnabledDailyBonusNotifications)
        {
            NotificationHelper.ScheduleDailyBonusNotification();
        }
    }

    /// <summary>
    /// A refusal during a game leaves the bonus unclaimed, so it can be given at a later opening.
    /// </summary>
    private void GiveBonus()
    {
        if (Game.RefusesDuringGame("daily_bonus_game_progress"))
        {
            return;
        }

        DailyReward? reward = null;
        // The reward is handed out of the guarded call through the local variable. Without both a
        // success and a reward, nothing is shown, raised or scheduled.
        if (CareerChange.Guard(() => reward = DailyBonus.Claim(), "daily_bonus_error") && reward is not null)
        {
            ShowReward(reward);
            Rewarded?.Invoke();
            Run(ScheduleReminder);
        }
    }

    /// <summary>
    /// With a legend, his name takes the large line and the points move to the caption; otherwise
    /// the points take the large line.
    /// </summary>
    private void ShowReward(DailyReward reward)
    {
        var points = GetString("challenge_reward_formatter_training", reward.Points);
        (BonusCaption.Text, BonusRewardLabel.Text) = reward.Legend is { } legend
            ? (points, GetString("daily_bonus_player_joins_team", legend.name))
            : (GetString("daily_bonus_today"), points);
        BonusIcon.Kind = reward.Legend is null ? MaterialIconKind.Dumbbell : MaterialIconKind.Crown;
        // A fade started by an earlier click could still be running and would hide the new reward,
        // so it is stopped before the layout is made opaque.
        BonusLayout.StopTweens();
        (BonusLayout.Active, BonusLayout.Alpha) = (true, 1);
        Confetti.Play();
    }

    private void PayForVideo()
    {
        if (!CareerChange.Guard(() => DailyBonus.RewardVideo(), "daily_bonus_error"))
        {
            return;
        }

        Toast(GetString("daily_bonus_ad_success"));
        // Must be set before UpdateUi, which reads it to hide the ad button.
        hasPaidVideo = true;
        UpdateUi();
        AdsHelper.Report(RewardedAdStage.Completed);
        AbstractScreen.SendEvent(AnalyticsConstants.EVENT_AD_WATCHED);
        Rewarded?.Invoke();
    }

    private void UpdateUi()
    {
        // Serves both as the count of claimed days and as the index of the next. At 3 in a cycle
        // of ten, days 0 to 2 are claimed, day 3 is next and 7 days are left.
        var currentBonusDay = Profile.CurrentDailyBonusDay;
        foreach (var (day, cell) in DayCells.Index())
        {
            cell.SetClaimed(day < currentBonusDay, isNext: day == currentBonusDay);
        }

        var daysLeft = PlayerProfile.DailyBonusCycleDays - currentBonusDay;
        LegendaryPlayerLabel.Text = GetString("daily_bonus_player_time", daysLeft, Strings.pluralize("day", daysLeft));
        UpcomingLabel.Text = GetString(
            "challenge_reward_formatter_training", Figures.Count(DailyBonus.PointsOf(currentBonusDay)));
        AdsButton.Active = !hasPaidVideo && DailyBonus.CanWatchVideo;
        nextBonusTs = Profile.LastDailyBonus + TimeUtils.DAY_MS;
        UpdateCountdown();
    }

    private void UpdateCountdown()
    {
        // The wait is over a day when the clock has been put back since the last claim, and then shows its days.
        var remaining = Countdown.Left(nextBonusTs - TimeUtils.GetCurrentTimestamp());
        NextBonusLabel.Text = GetString("daily_bonus_next_label", Countdown.Format(remaining));
        // UpdateUi also calls this method, so the pending tick is cancelled first; otherwise a
        // second chain of ticks would run beside it.
        nextTick?.Cancel();
        nextTick = Schedule(TickSeconds, UpdateCountdown);
    }

    /// <summary>
    /// Close and OnDestroyed both come here, so it may run more than once for one opening.
    /// </summary>
    private void StopListening()
    {
        nextTick?.Cancel();
        AdsHelper.RemoveListener(this);
    }

    private void OnBonusLayoutClick() => AnimationUtils.FadeOut(BonusLayout);

    private void OnWatchAdClick()
    {
        AbstractScreen.SendEvent(AnalyticsConstants.EVENT_AD_WATCH);
        AdsHelper.Show(this);
    }
}
