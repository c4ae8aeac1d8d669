/*
 * Handles the clicks of the header, the menu and the sheets. Training and release go through
 * Confirm, and moves to and from the minor team go through Move; both run the step inside
 * CareerChange.Try, redraw, and report whether it worked, so that toasts and analytics follow a
 * success. Because selectedPlayer is looked up again on each read, a handler that needs him after
 * a change keeps a reference first.
 */
namespace Zlt20.Screens.Roster;

// What the coach can do with the player. A sheet or the menu closes before it acts, so a second click finds nothing.
public sealed partial class PlayerDetailsScreen
{
    /// <summary>
    /// The test is strictly below, so a player at exactly 25 still talks.
    /// </summary>
    private const int LowestMoraleToNegotiate = 25;
    private const int LastDayOfInternationalRights = 2;

    private void OnTradeClick()
    {
        // The ids are read before Finish, so the trade arguments do not depend on a screen that is
        // closing.
        var pick = new LineupResultArgs(selectedTeam.id, selectedPlayer.id);
        Finish(shouldEnablePreviousScreen: false);
        NavigateToScreen(ScreenNames.Trades, pick);
    }

    private void OnInfoClick() => PlayerInfoDialog.Show(season, selectedPlayer, selectedTeam, isPlayerTeam);

    private void OnMenuClick() => Menu.Show();

    private void OnInjuriesClick() => Toast(getString(
        "status_injured_help", selectedPlayer.name, selectedPlayer.InjuryDays, PlayerCard.DaysOut(selectedPlayer)));

    private void OnContractOfferClick()
    {
        var player = selectedPlayer;
        // Reasons are tried from top to bottom and the first match wins: during a game an unhappy
        // player gives the message about the game, not the one about morale.
        if (FindContractObstacle(player) is { } key)
        {
            Toast(getString(key, player.name));
            return;
        }

        // Reached once nothing stands in the way. After a refusal the info sheet, if open, stays
        // open under the toast.
        PlayerInfoDialog.Hide(animate: false);
        NavigateToScreen(ScreenNames.ContractOffer, new ContractOfferArgs(selectedTeam.id, player.id, isFreeAgent));
    }

    /// <returns>The key of the first reason why he will not talk, if there is one.</returns>
    private string? FindContractObstacle(BasketballPlayer player) => player switch
    {
        _ when isGameInProgress => "contract_offer_game_error",
        _ when player.hasAlreadyReceivedOfferFromTeam(coachTeam.id) => "contract_offer_already_sent",
        { currentContract: not null, morale: < LowestMoraleToNegotiate } when isPlayerTeam =>
            "contract_offer_low_morale",
        { IsInternational: true }
            when isPlayerTeam && season is { isOffseason: true, currentDay: <= LastDayOfInternationalRights } =>
            "contract_offer_international_too_soon",
        _ when isMinorTeam => "contract_offer_minor_team_error",
        _ => null,
    };

    private void OnTrainingClick()
    {
        // The scrim is left up because a sheet opens straight after the menu; the other handlers
        // that lead to a sheet do the same.
        Menu.Hide(hideScrim: false);
        PlayerTrainingDialog.SetPlayer(selectedPlayer, selectedTeam);
    }

    private void OnTrainClick()
    {
        // Both are read before the step. Once he has trained, the next level is a different one,
        // and its price would be reported in place of the one paid.
        var (player, price) = (selectedPlayer, selectedPlayer.GetNextTrainingLevelPrice());
        // A refused, failed or unsaved step ends here, without analytics or a toast.
        if (!Confirm(PlayerTrainingDialog, () => QuorEngine.TrainPlayer(player)))
        {
            return;
        }

        Game.Career.AnalyticsSender.OnTrainingPointsSpent(price, "training");
        SendEvent(AnalyticsConstants.EVENT_TRAINING_PLAYER);
        if (player.IsLegendary)
        {
            SendEvent(AnalyticsConstants.EVENT_TRAINING_LEGENDARY);
        }

        Toast(getString("training_level_up", player.name));
        PlayerCard.TrainingParticles.Play();
    }

    private void OnDefenseTrainingClick()
    {
        Menu.Hide(hideScrim: false);
        PlayerDefenseTrainingDialog.SetPlayer(selectedPlayer, selectedTeam);
    }

    private void OnValidateDefenseTrainingClick()
    {
        // Read before the course is taken, so that the amount reported is the one he was offered.
        var price = selectedPlayer.GetDefenseTrainingPrice();
        if (Confirm(PlayerDefenseTrainingDialog, () => QuorEngine.TrainDefense(selectedPlayer)))
        {
            Game.Career.AnalyticsSender.OnTrainingPointsSpent(price, "defense_training");
            SendEvent(AnalyticsConstants.EVENT_TRAINING_DEFENSE_PLAYER);
            PlayerCard.TrainingParticles.Play();
        }
    }

    private void OnRenameClick()
    {
        Menu.Hide(hideScrim: false);
        PlayerRenameDialog.ShowPlayer(selectedPlayer, isPlayerTeam);
    }

    private void OnRetirePlayerClick()
    {
        Menu.Hide(hideScrim: false);
        RetirePlayerHint.Text = getString("release_player_message", selectedPlayer.name);
        RetirePlayerDialog.Show();
    }

    private void OnRetirePlayerValidateClick()
    {
        // After the release he may no longer be found on the club, and selectedPlayer would then
        // throw. The kept reference still gives his name for the toast.
        var player = selectedPlayer;
        // The roster is checked before Confirm, so a refusal changes nothing and just closes the
        // sheet.
        if (!coachTeam.CanReleasePlayer)
        {
            RetirePlayerDialog.Hide();
            Toast(getString("release_player_roster_error", player.name));
        }
        else if (Confirm(RetirePlayerDialog, () => QuorEngine.ReleasePlayer(player)))
        {
            var club = coachTeam.getTeamCompleteName(startsWithLowerCase: true);
            Toast(getString("release_player_success", player.name, club));
            Finish();
        }
    }

    private void OnSendMinorTeamClick()
    {
        Menu.Hide();
        var player = selectedPlayer;
        // Noted before the move, so that the toast about lost offers rests on what he had when the
        // coach clicked.
        var hadOffers = player.listOfferedContract.Count > 0;
        if (player.IsInternational)
        {
            ToastWithTranslation("minor_team_international_error");
        }
        else if (coachTeam.ListPlayers.Count <= BasketballTrader.MIN_PLAYERS_IN_TEAM)
        {
            // A club already at the minimum cannot spare one more, so being equal to it is refused
            // as well.
            ToastWithTranslation("minor_team_limit_error");
        }
        else if (Move(QuorEngine.SendToMinorTeam, toMinorTeam: true))
        {
            if (hadOffers)
            {
                Toast(getString("minor_team_error_contract", player.name));
            }

            Toast(getString("minor_team_add_success", player.name));
            SendEvent(AnalyticsConstants.EVENT_PLAYER_SEND_MINOR_TEAM);
        }
    }

    private void OnRemoveMinorTeamClick()
    {
        Menu.Hide();
        if (Move(QuorEngine.RecallFromMinorTeam, toMinorTeam: false))
        {
            // Move has already switched the flag in shown, so this lookup searches the club's own
            // roster and finds him there.
            Toast(getString("minor_team_remove_success", selectedPlayer.name));
            SendEvent(AnalyticsConstants.EVENT_PLAYER_RELEASE_MINOR_TEAM);
        }
    }

    private void OnAddOrRemoveToWatchList()
    {
        Menu.Hide();
        var (player, watchList) = (selectedPlayer, Game.Career.GetWatchList());
        // Remove tells whether the id was on the list, so one call both takes him off and decides
        // whether he must be added instead.
        var isRemoved = watchList.Remove(player.id);
        if (!isRemoved)
        {
            watchList.Add(player.id);
        }

        if (CareerChange.Try(Game.Career.SaveWatchList))
        {
            SendEvent(isRemoved ? AnalyticsConstants.EVENT_WATCH_LIST_REMOVE : AnalyticsConstants.EVENT_WATCH_LIST_ADD);
            Toast(getString(isRemoved ? "watch_list_remove_success" : "watch_list_add_success", player.name));
        }

        UpdateUi();
    }

    private void OnCloseDialogsClick()
    {
        // Closes all the sheets, open or not, so a caller need not know which one is showing.
        foreach (var sheet in Sheets)
        {
            sheet.Hide();
        }

        Menu.HideAtOnce();
    }

    private void ShowDebugInfo()
    {
        Menu.Hide();
        var player = selectedPlayer;
        var rebounds = player.BaseOffenseReboundsPerGame + player.BaseDefenseReboundsPerGame;
        Toast(
            $"{player.name} FG: {player.BaseFieldGoalPercentage:0.000} 3FG: {player.Base3FieldGoalPercentage:0.000} "
            + $"Reb: {rebounds:0.0} Ast: {player.BaseAssistsPerGame:0.0} Steals: {player.BaseStealsPerGame:0.0} "
            + $"Blocks: {player.BaseBlocksPerGame:0.0}");
    }

    /// <summary>Takes the step that an open sheet asked about, closes the sheet and redraws.</summary>
    /// <returns>Whether the step was taken and stored.</returns>
    private bool Confirm(GameBottomSheet sheet, Func<bool> step)
    {
        // The first click closes the sheet below, so a second click on the same button stops here
        // and the step cannot run twice. A game in progress or another club's player stops it too.
        if (!sheet.IsOpen || !isEditable)
        {
            return false;
        }

        OnCloseDialogsClick();
        var isTaken = false;
        // The step's own answer travels through the captured variable, apart from the result of
        // Try. A step that refuses leaves isTaken false, and one that throws never sets it.
        var isStored = CareerChange.Try(() => isTaken = step());
        UpdateUi();
        return isTaken && isStored;
    }

    private bool Move(Action<BasketballPlayer> step, bool toMinorTeam)
    {
        // A player who is already on the requested side fails the first test, and the step is not
        // run.
        var isMoved = isMinorTeam != toMinorTeam && CareerChange.Try(() => step(selectedPlayer));
        if (isMoved)
        {
            // Must come before UpdateUi: FindPlayer chooses the roster by this flag, and with the
            // old value it would search the one he just left, find nobody and close the screen.
            shown = shown with { IsMinorTeam = toMinorTeam };
        }

        UpdateUi();
        return isMoved;
    }
}
