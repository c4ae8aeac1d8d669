/*
 * Keeps the hub's header up to date: club name, training points, and the badges on the inbox,
 * challenges, leaderboards and shop buttons. UpdateHeaderUi runs with each Redraw and after a
 * daily bonus, reading the current career. The leaderboards badge is settled apart from it, by
 * InitTuning at the end of an arrival, since its answer may come through a callback.
 */
namespace Zlt20.Screens.Hub;

public sealed partial class NextGameScreen
{
    /// <summary>The last day on which a coach is left in peace about the leaderboards.</summary>
    private const int LastQuietDay = 3;

    /// <summary>
    /// The remote switch is read first; while it is off, the player's profile is not consulted.
    /// </summary>
    private bool HasChurnersOffer =>
        IsSwitchedOn(AnalyticsSender.CONFIG_CHURNER) && Game.Career.RequirePlayer().CanReceiveChurnOffer();

    private bool HasSpendersOffer =>
        IsSwitchedOn(AnalyticsSender.CONFIG_SPENDER) && Game.Career.RequirePlayer().PurchasesMade == 0;

    /// <summary>Redraws the club's name and pictures, its training points and the marks on the buttons.</summary>
    public void UpdateHeaderUi()
    {
        Header.SetClub(coachTeam);
        Header.Title.Text = coachTeam.teamCompleteName;
        ShowEventsChip(Game.Challenges.HasWaitingChallenges());
        updateHeaderActionsUi();
    }

    private bool IsSwitchedOn(string key) => Game.Career.AnalyticsSender.GetRemoteConfigBool(key);

    private void updateHeaderActionsUi()
    {
        TrainingButton.Text = Figures.Count(coachTeam.TrainingPoints);
        InboxUnreadChip.Active = Game.Career.getPostmanEngine().HasUnreadMessages(isNews: false);
        ShopSpecialOfferChip.Active = HasChurnersOffer || HasSpendersOffer;
    }

    private async Task RefreshChallenges()
    {
        // A false result leaves the badge as UpdateHeaderUi set it, rather than clearing it.
        if (IsAtRest && await Game.Challenges.UpdateChallenges())
        {
            ShowEventsChip(true);
        }
    }

    private void ShowEventsChip(bool isShown)
    {
        EventsUnreadChip.Active = isShown;
        // The pulse restarts with each call that shows the badge, so a redraw with challenges
        // still waiting pulses again.
        if (isShown)
        {
            EventsUnreadChip.Pulse();
        }
    }

    /// <summary>
    /// Needs the stored settings: Arrive loads them first, as the field starts with default values
    /// that would misjudge the leaderboards choice.
    /// </summary>
    private void InitTuning()
    {
        Tuning.SendUserAttributes(coachTeam, Game.Career.RequirePlayer());
        ShouldNudgeForLeaderboards();
    }

    private void ShouldNudgeForLeaderboards()
    {
        // Days count from 0 here, so the quiet days 0 to 3 are those the day chip calls 1 to 4.
        if (season.currentDay <= LastQuietDay || settings.HasEnabledLeaderboards)
        {
            LeaderboardsChip.Active = false;
        }
        else if (IsSwitchedOn(AnalyticsSender.CONFIG_PREDICTED_LEADERBOARDS))
        {
            LeaderboardsChip.Active = true;
        }
        else
        {
            // The badge keeps its present state until the answer comes.
            Tuning.Ask(Tuning.NudgeLeaderboards, OnShouldNudgeForLeaderboardsAnswered);
        }
    }

    /// <summary>
    /// The comparison is exact and case-sensitive: "true" shows the badge, while any other answer,
    /// even "True", hides it.
    /// </summary>
    private void OnShouldNudgeForLeaderboardsAnswered(string answer) => LeaderboardsChip.Active = answer == "true";

    private void OnTrainingClick() => NavigateToScreen(ScreenNames.Training);

    private void OnInboxClick() => NavigateToScreen(ScreenNames.Inbox);

    private void OnNewsClick() => NavigateToScreen(ScreenNames.News);

    private void OnChallengesClick() => NavigateToScreen(ScreenNames.Challenges);

    private void OnLeaderboardsClick() => NavigateToScreen(ScreenNames.Leaderboards);

    private void OnShopClick() => this.NavigateUnlessCheater(ScreenNames.Shop);
}
