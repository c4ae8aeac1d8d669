namespace Zlt20.Screens.Hub;

public sealed partial class NextGameScreen
{
    private static bool HasChurnersOffer =>
        Container.AnalyticsSender.GetRemoteConfigBool("is_churner") && Container.RequirePlayer().CanReceiveChurnOffer();

    private static bool HasSpendersOffer =>
        Container.AnalyticsSender.GetRemoteConfigBool("predicted_will_spend") && Container.RequirePlayer().PurchasesMade == 0;

    /// <summary>Redraws the club's name and pictures, its training points and the marks on the buttons.</summary>
    public void UpdateHeaderUi()
    {
        Header.SetClub(coachTeam);
        Header.Title.Text = coachTeam.teamCompleteName;
        ShowEventsChip(ChallengesEngine.GetInstance().HasWaitingChallenges());
        updateHeaderActionsUi();
    }

    private void updateHeaderActionsUi()
    {
        TrainingButton.Text = $"{coachTeam.TrainingPoints}";
        InboxUnreadChip.Active = Container.getPostmanEngine().HasUnreadMessages(isNews: false);
        ShopSpecialOfferChip.Active = HasChurnersOffer || HasSpendersOffer;
    }

    private async Task RefreshChallenges()
    {
        if (IsAtRest && await ChallengesEngine.GetInstance().UpdateChallenges())
        {
            ShowEventsChip(true);
        }
    }

    private void ShowEventsChip(bool isShown)
    {
        EventsUnreadChip.Active = isShown;
        if (isShown)
        {
            EventsUnreadChip.Pulse();
        }
    }

    private void OnTrainingClick() => NavigateToScreen(ScreenNames.Training);

    private void OnInboxClick() => NavigateToScreen(ScreenNames.Inbox);

    private void OnNewsClick() => NavigateToScreen(ScreenNames.News);

    private void OnChallengesClick() => NavigateToScreen(ScreenNames.Challenges);

    private void OnLeaderboardsClick() => NavigateToScreen(ScreenNames.Leaderboards);

    private void OnShopClick() => NavigateToScreen(ScreenNames.Shop);
}
