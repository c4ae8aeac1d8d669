/*
 * Runs the draft as a loop that pauses for the coach. playDraft makes picks for the other clubs
 * one by one and returns when the coach's turn comes; his click records his pick and calls
 * playDraft again. Each pick goes through draftPlayer, which updates the draft and then redraws
 * both lists. When no club is left to pick, finishDraft stores the result and closes the screen.
 */
namespace Zlt20.Screens.Draft;

// Draft day. The picks wait on the screen's own clock, so they stop when it closes, with nothing stored. They also
// stand still while another page covers the screen, so that the coach misses none of them.
public sealed partial class DraftScreen
{
    private const float PickTime = 0.35f;
    private const float YourTurnTime = 3;
    private const float YourTurnFadeTime = 1;

    /// <summary>
    /// True only between the start of the coach's turn and his pick. It guards the draft button's
    /// handler and enables the button.
    /// </summary>
    private bool isCoachOnTheClock;
    /// <summary>
    /// Set only while the draft waits under another page, and null otherwise.
    /// </summary>
    private TaskCompletionSource? uncovered;

    /// <summary>
    /// Created on first use and then kept, so the picks made so far survive. It must not be read
    /// before BuildLayout has set the class.
    /// </summary>
    private DraftDay DraftDay => field ??= new DraftDay(season, draftClass);

    private void ShowDraftDayHint()
    {
        // IndexOf counts from 0, so a club at index 2 picks third.
        var place = DraftDay.Order.ToList().IndexOf(coachTeam) + 1;
        DraftDayBanner.Sprite = coachTeam.Skyline with { IsDimmed = true };
        DraftDayBanner.Text.Text = getString("draft_day_text", Figures.Ordinal(place));
        DraftOrder.SetChildren(DraftDay.Order.Select(BuildOrderCell));
        (DraftDayHint.Active, Content.Active) = (true, false);
    }

    private Task OnStartDraftDayClick()
    {
        (DraftDayHint.Active, Content.Active) = (false, true);
        PicksList.SetRows([]);
        DisplayPlayersList();
        return playDraft();
    }

    /// <summary>Makes the other clubs' picks until the coach is on the clock or the draft is over.</summary>
    private async Task playDraft()
    {
        // The picking club is read again on every pass, so the loop relies on draftPlayer to move
        // the draft on.
        while (DraftDay.PickingTeam is { } team)
        {
            // With no prospects left the coach's turn is not offered, and his club goes through
            // the automatic branch like the others.
            isCoachOnTheClock = team.id == coachTeam.id && draftClass.ListPlayers.Count > 0;
            ShowClock(team);
            if (isCoachOnTheClock)
            {
                ShowYourTurn();
                return;
            }

            await generatePickForTeam();
        }

        // The end waits for the screen to be on top again, so that the closing toast and Finish do
        // not come while another page covers it.
        await WhileCovered();
        await finishDraft();
    }

    /// <summary>Ends at once on top of the stack, and otherwise when the screen is revealed again.</summary>
    private Task WhileCovered()
    {
        if (IsDestroyed || ScreenManager.currentScreen == this)
        {
            return Task.CompletedTask;
        }

        // Waiters share one source. Running continuations asynchronously keeps the rest of the
        // draft from running inside SetResult, in the middle of OnRevealed.
        uncovered ??= new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        return uncovered.Task;
    }

    private void OnRevealed()
    {
        var waiting = uncovered;
        // The field is cleared before the task completes, so that a later wait creates a new
        // source and does not get one already finished.
        uncovered = null;
        waiting?.SetResult();
    }

    /// <summary>With the class empty there is nobody to choose, and this is how the coach passes too.</summary>
    private async Task generatePickForTeam()
    {
        // The choice is made before the pause and recorded after it. No coach pick can slip in
        // between, since he is not on the clock here.
        var player = DraftDay.ChooseForComputer();
        await Delay(PickTime);
        await WhileCovered();
        draftPlayer(player);
    }

    private Task OnDraftPlayerClick()
    {
        // A click out of turn or without a selected prospect changes nothing.
        if (!isCoachOnTheClock || selectedPlayer is not { } player)
        {
            return Task.CompletedTask;
        }

        // The flag drops before the pick is recorded, so a second click cannot draft again in the
        // same turn. The chips are cleared without a callback because draftPlayer redraws the list
        // anyway.
        DraftYourTurnLayout.Active = isCoachOnTheClock = false;
        DraftFilterSheet.ClearFilters();
        draftPlayer(player);
        return playDraft();
    }

    private void draftPlayer(BasketballPlayer? player)
    {
        DraftDay.draftPlayer(player);
        // If another club takes the prospect whose report is open, the report closes, so he cannot
        // stay selected for the coach's turn. A null player is a pass and closes nothing.
        if (player is not null && player == selectedPlayer)
        {
            CloseDetailsDialog();
        }

        DisplayPlayersList();
        // Rows are built before the order is reversed, so each keeps its true number: after three
        // picks the list reads 3, 2, 1 from the top.
        PicksList.SetRows(DraftDay.Picks.Select(BuildPickRow).Reverse());
    }

    private async Task finishDraft()
    {
        try
        {
            // The event and the toast follow only a successful finish. An exception is logged and
            // shown as an error, and the screen closes in both cases.
            await DraftDay.finishDraft();
            SendEvent(AnalyticsConstants.EVENT_DRAFT_END);
            Toast(getString("draft_finish", coachTeam.name));
        }
        catch (Exception exception)
        {
            Logger.logException(exception);
            ToastWithTranslation("draft_finish_error");
        }

        Finish();
    }

    private void ShowClock(BasketballTeam team)
    {
        DraftTitle.Text = getString("draft_round", Figures.Ordinal(DraftDay.currentTurn));
        LoadingScreen.Sprite = team.Skyline with { IsDimmed = true };
        // The pick under way is one more than those made. With 30 clubs and 2 rounds, the caption
        // starts at 1 of 60.
        LoadingScreen.Caption.Text =
            getString("draft_pick_caption", DraftDay.Picks.Count + 1, DraftDay.Order.Count * season.DraftRoundsNumber);
        LoadingTitle.Text = isCoachOnTheClock
            ? getString("draft_your_pick")
            : getString("draft_loading_text", team.teamCompleteName);
        (LoadingImage.Sprite, LoadingImage.Scale) = (team.Crest, 0.6f);
        LoadingImage.ScaleTo(1, AnimationUtils.MEDIUM_ANIMATION_TIME, Ease.OutBack);
        UpdateDraftButton();
    }

    private void ShowYourTurn()
    {
        // Any fade still running is stopped first, so it cannot go on dimming the chip that is
        // made opaque here. The chip then stays for 3 seconds and fades over 1 more.
        DraftYourTurnLayout.StopTweens();
        (DraftYourTurnLayout.Active, DraftYourTurnLayout.Alpha) = (true, 1);
        DraftYourTurnLayout.FadeTo(0, YourTurnFadeTime)
            .After(YourTurnTime)
            .OnComplete(() => DraftYourTurnLayout.Active = false);
    }

    private void UpdateDraftButton()
    {
        var button = DraftDetailsDialog.DraftButton;
        (button.Active, button.Enabled) = (isDraftDay, isCoachOnTheClock);
        // The name is read when this runs, so the button needs another update whenever the
        // selection changes. With nobody selected the argument is null.
        button.Text =
            isCoachOnTheClock ? getString("draft_pick_button", selectedPlayer?.name) : getString("draft_wait_button");
    }
}
