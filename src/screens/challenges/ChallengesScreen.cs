/*
 * Runs the challenges screen: it picks a tab, lists that tab's challenges, counts down to their
 * end and pays out rewards. UpdateUi is the one redraw, called on arrival, on a change of tab and
 * after a claim attempt, and it rebuilds the cells from the engine's lists. A loop started on
 * arrival rewrites the countdown from currentFirstChallenge, which UpdateUi keeps current. A claim
 * goes from a cell's click through FinishChallenge to Claim, and if it succeeds, ShowReward covers
 * the list until a timer or a click calls HideRewardLayout.
 */
namespace Zlt20.Screens.Challenges;

/// <summary>The daily, weekly and starter challenges, and the place where their rewards are claimed.</summary>
public sealed partial class ChallengesScreen : AbstractPlayerScreen
{
    /// <summary>
    /// Days, then two digits each for hours, minutes and seconds: 2 days, 3 hours, 4 minutes and 5
    /// seconds read "2:03:04:05".
    /// </summary>
    private const string WEEK_FORMATTER = @"{0:d\:hh\:mm\:ss}";

    /// <summary>
    /// The three values are positions in Tabs, TabBadges, Cups and the string arrays for titles and
    /// hints, so all of them must be reordered together.
    /// </summary>
    private const int DailyTab = 0;
    private const int WeeklyTab = 1;
    private const int StarterTab = 2;
    private const float RewardSeconds = 2.5f;

    /// <summary>
    /// Often enough that no second is skipped, and seldom enough that the window can rest in between.
    /// </summary>
    private const float TickSeconds = 0.25f;

    /// <summary>
    /// The first challenge of the selected tab, whose end stands for the whole tab in the
    /// countdown. Null when the tab is empty.
    /// </summary>
    private Challenge? currentFirstChallenge;
    private Tween? rewardTimer;
    /// <summary>
    /// True from the moment a reward starts to fade until the next one is shown, so that a click
    /// and the timer do not both start a fade.
    /// </summary>
    private bool isHidingRewards;

    public int SelectedTabIndex => Tabs.SelectedIndex;

    private ChallengesEngine Engine => Game.Challenges;

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_CHALLENGES;

    /// <summary>
    /// Coming back keeps the chosen tab and the running countdown, and only redraws. A fresh visit
    /// refreshes the challenges first, because the choice of tab depends on whether any starter
    /// challenges are left.
    /// </summary>
    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack)
        {
            // The list is up to date as soon as the call returns; only the disk is waited for.
            Engine.UpdateChallenges().LogFailure();
            Tabs.SelectedIndex = Engine.GetStarterChallenges().Count > 0 ? StarterTab : DailyTab;
            Run(CountDown);
        }

        UpdateUi();
    }

    /// <summary>
    /// Sets the index before the redraw, since UpdateUi reads the tab from Tabs and takes no
    /// argument.
    /// </summary>
    public void SetCurrentTabIndex(int index)
    {
        Tabs.SelectedIndex = index;
        UpdateUi();
    }

    private List<Challenge> ChallengesOf(int tab) => tab switch
    {
        StarterTab => Engine.GetStarterChallenges(),
        WeeklyTab => Engine.GetWeeklyChallenges(),
        _ => Engine.GetDailyChallenges(),
    };

    /// <summary>
    /// Runs inside CareerChange.Try. The season is saved after the engine has finished the
    /// challenge, so that the save holds the result.
    /// </summary>
    private void Claim(Challenge challenge)
    {
        Engine.FinishChallenge(challenge, coachTeam);
        Game.Basketball.SaveSeason(saveGameDays: false);
    }

    private void UpdateUi()
    {
        var listChallenges = ChallengesOf(SelectedTabIndex);
        // Must be set before UpdateExpireLabel below, which would otherwise show the end of the
        // previous tab's challenge.
        currentFirstChallenge = listChallenges.FirstOrDefault();
        TrainingPoints.Text = Figures.Count(coachTeam.TrainingPoints);
        ExpireLabel.Active = SelectedTabIndex != StarterTab;
        StarterEventsAllDone.Active = listChallenges.Count == 0 && SelectedTabIndex == StarterTab;
        NothingLeft.Active = listChallenges.Count == 0 && SelectedTabIndex != StarterTab;
        // Clearing comes before the cells are added, or each redraw would append the same
        // challenges again.
        Content.Hidden(listChallenges.Count == 0).Clear();
        listChallenges.ForEach(AddChallengeCell);
        UpdateSquadSelectors();
        UpdateExpireLabel();
    }

    private void UpdateSquadSelectors()
    {
        Poster.Sprite = new Spotlight(coachTeam.ClubColor);
        Cup.Sprite = Cups[SelectedTabIndex];
        TabTitle.Text = GetStringArray("challenge_tab_titles")[SelectedTabIndex];
        TabHint.Text = GetStringArray("challenge_tab_hints")[SelectedTabIndex];
        foreach (var (tab, badge) in TabBadges.Index())
        {
            // Looks at every tab and not just the selected one, so a reward waiting elsewhere is
            // still marked. An empty list gives no badge.
            badge.Active = ChallengesOf(tab).Exists(challenge => challenge.State == ChallengeState.WAITING);
        }
    }

    /// <summary>
    /// Only a cell whose reward is waiting gets a handler here, so clicking an unfinished challenge
    /// claims nothing.
    /// </summary>
    private void AddChallengeCell(Challenge challenge)
    {
        var cell = InstantiateSceneObject(() => new ChallengeCell(), Content);
        cell.SetChallenge(challenge);
        if (challenge.State == ChallengeState.WAITING)
        {
            cell.OnClick(() => FinishChallenge(challenge));
        }
    }

    /// <summary>
    /// Runs until the screen is destroyed, which is why OnNavigateTo starts it on a fresh visit
    /// only: starting it again on each return would stack up loops.
    /// </summary>
    private async Task CountDown()
    {
        while (!IsDestroyed)
        {
            await Delay(TickSeconds);
            UpdateExpireLabel();
        }
    }

    private void UpdateExpireLabel()
    {
        // An empty tab and a starter challenge have no deadline to show. The pattern also rejects
        // null, so the code below can use the field.
        if (currentFirstChallenge is not ({ IsDaily: true } or { IsWeekly: true }))
        {
            ExpireLabel.Label.Text = getString("challenge_done");
            return;
        }

        // A daily challenge can be days away once the clock has been put back, and then shows them.
        var millisecondsLeft = currentFirstChallenge.EndChallengeTs - ChallengesEngine.GetCurrentTimestamp();
        var timeLeft = Countdown.Left(millisecondsLeft);
        ExpireLabel.Label.Text = getString(
            "challenge_end_time_formatter",
            currentFirstChallenge.IsWeekly ? WEEK_FORMATTER.format(timeLeft) : Countdown.Format(timeLeft));
    }

    /// <summary>
    /// Refuses while a game is in progress, then claims, redraws and celebrates. The redraw happens
    /// whether or not the claim succeeds, so the list matches the engine again.
    /// </summary>
    private void FinishChallenge(Challenge challenge)
    {
        if (RefusesDuringGame("challenge_reward_error"))
        {
            return;
        }

        // A cell can outlive its challenge in the engine's list. The check comes first, so &&
        // skips the claim for such a cell, and neither reward nor events follow.
        var isClaimed = Engine.ListChallenges.Contains(challenge) && CareerChange.Try(() => Claim(challenge));
        UpdateUi();
        if (isClaimed)
        {
            ShowReward(challenge);
            SendEvent(AnalyticsConstants.EVENT_CHALLENGE_REWARDED);
            // Sent in addition to the general event. What is neither starter nor daily counts as
            // weekly.
            SendEvent(challenge switch
            {
                { IsStarter: true } => AnalyticsConstants.EVENT_CHALLENGE_STARTER,
                { IsDaily: true } => AnalyticsConstants.EVENT_CHALLENGE_DAILY,
                _ => AnalyticsConstants.EVENT_CHALLENGE_WEEKLY,
            });
        }
    }

    private void ShowReward(Challenge challenge)
    {
        isHidingRewards = false;
        List.Active = false;
        // A fade from the previous reward may still be running and would go on dimming this one,
        // so it is stopped before the alpha is set back to 1.
        RewardLayout.StopTweens();
        (RewardLayout.Active, RewardLayout.Alpha) = (true, 1);
        RewardChallengeName.Text = challenge.Title;
        RewardLayoutRewardLabel.Text = getString("challenge_reward_formatter_training", challenge.RewardValue);
        Confetti.Play();

        // The timer of an earlier reward must not cut this one short.
        rewardTimer?.Cancel();
        rewardTimer = Schedule(RewardSeconds, HideRewardLayout);
    }

    /// <summary>
    /// Reached from the timer and from a click on the layer. The first call brings the list back at
    /// once, beneath the fading reward, and later calls do nothing until ShowReward resets the
    /// flag.
    /// </summary>
    private void HideRewardLayout()
    {
        if (!isHidingRewards)
        {
            List.Active = isHidingRewards = true;
            RewardLayout.FadeTo(0, AnimationUtils.MEDIUM_ANIMATION_TIME, AnimationUtils.GetHideEase())
                .OnComplete(() => RewardLayout.Active = false);
        }
    }
}
