namespace Zlt20.Screens.Hub;

// Days are settled on a worker that changes the career without locks. The overlay keeps the player away meanwhile.
public sealed partial class NextGameScreen
{
    private bool isSettling;

    /// <summary>Whether the hub is still open and no day is being settled, so that the career may be touched.</summary>
    private bool IsAtRest => !IsDestroyed && !isSettling;

    private bool IsOutOfThePlayoffs => season.isInPlayoffs
        && (!season.listPlayoffsTeamIds.Contains(coachTeam.id)
            || (season.listPlayoffsFinaleTeamIds is { Count: > 0 } finalists && !finalists.Contains(coachTeam.id)));

    /// <summary>
    /// Settles today and redraws, which goes on to the next day if the coach has no game then either.
    /// </summary>
    public Task finishCurrentGameDay(bool shouldSave) => Settle(() => SettleOneDay(shouldSave), forceShow: false);

    private Task<bool> SettleOneDay(bool shouldSave) =>
        QuorEngine.finishGameDay(season, Game.NewAnalyticsSender(), shouldSave);

    private async Task<bool> SettleRestOfSeason()
    {
        while (!season.isSeasonComplete())
        {
            if (!await SettleOneDay(shouldSave: true))
            {
                return false;
            }
        }

        return true;
    }

    private Task SettleUntilNeeded()
    {
        if (season.hasToFinishDay)
        {
            return finishCurrentGameDay(shouldSave: true);
        }

        Logger.log(season.getCurrentGameDay() is null ? "You shouldn't be here!" : "No game to day. Let's simulate!");
        return IsOutOfThePlayoffs
            ? Settle(SettleRestOfSeason, forceShow: true)
            : finishCurrentGameDay(shouldSave: true);
    }

    private async Task Settle(Func<Task<bool>> days, bool forceShow)
    {
        if (isSettling)
        {
            return;
        }

        bool isSettled;
        isSettling = true;
        StartLoading(forceShow);
        try
        {
            isSettled = await days();
        }
        finally
        {
            isSettling = false;
            EndLoading();
        }

        if (isSettled)
        {
            await UpdateUi();
        }
        else if (IsAtRest)
        {
            ShowStalled();
        }
    }

    /// <summary>Leaves the next attempt to the player, as the same day would most likely fail the same way.</summary>
    private void ShowStalled()
    {
        Redraw();
        NextGameCard.Active = false;
        StalledCard.Active = true;
    }

    private void StartLoading(bool forceShow)
    {
        LoadingScreen.Message.Text = getString(forceShow ? "hub_loading_playoffs" : "hub_loading_day");
        LoadingScreen.Show(atOnce: forceShow);
    }

    private void EndLoading() => LoadingScreen.Hide();
}
