/*
 * Holds the trade being built as player ids for each side plus the other club's id. Changes to the
 * selection end in UpdateUi, which resolves the ids to players, redraws both sides and judges the
 * deal again. Only an accepted deal can be validated, which starts a countdown; when it completes,
 * or when the screen is left early, ValidateTradeForReal checks everything once more and makes the
 * trade. While pendingDeal is set, the handlers that would alter the selection do nothing.
 */
namespace Zlt20.Screens.Trades;

/// <summary>The trade builder: the coach's side, the other club's, and what that club says to the deal.</summary>
public sealed partial class TradesScreen : AbstractPlayerScreen, ITeamPickerListener, ITakesArgs<LineupResultArgs>, ITakesArgs<TradeOfferArgs>, ITakesResult<LineupResultArgs>
{
    public const int MAX_PLAYERS_IN_TRADE = 3;

    private const float UndoSeconds = 3.5f;

    // Ids and not players: another builder opened over this one may trade them, and a failed save reloads them.
    private readonly List<string> givenIds = [];
    /// <summary>
    /// Holds ids from secondTeam only, so it must be emptied when that club changes.
    /// </summary>
    private readonly List<string> receivedIds = [];
    private string? secondTeamId;
    /// <summary>
    /// Kept even when the coach edits the trade or changes club: IsTradeOfferFromAi compares it
    /// with the selection each time, so restoring the offered players makes it count again.
    /// </summary>
    private TradeOffer? tradeOffer;

    /// <summary>The wait of the deal that can still be undone.</summary>
    private Tween? pendingDeal;

    private bool isMakingDeal => pendingDeal is not null;

    /// <summary>
    /// Falls back to the first club other than the coach's when no id is set or the season does not
    /// know it, so there is a partner from the start.
    /// </summary>
    private BasketballTeam secondTeam =>
        season.getTeamById(secondTeamId) ?? season.ListTeams.First(team => team.id != coachTeam.id);

    private List<BasketballPlayer> listCoachTeamSelectedPlayers => PlayersOf(coachTeam, givenIds);

    private List<BasketballPlayer> listSecondTeamSelectedPlayers => PlayersOf(secondTeam, receivedIds);

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_TRADE;



    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Goes first, so that players who have left free their spots before a new pick is added.
        DropDepartedPlayers();
        // A picked player can come as the argument of a newly opened builder or as the result of a
        // picker opened from this one.
        if ((this.ArgsOf<LineupResultArgs>(args, fromBack) ?? this.ResultOf(args, fromBack)) is { } pick)
        {
            onPlayerPicked(pick);
        }
        else if (this.ArgsOf<TradeOfferArgs>(args, fromBack) is { } offer)
        {
            FillTradeOfferFromArgs(offer.TradeOffer);
        }

        if (!fromBack)
        {
            // SetTeams adds to the rows already there, so running it on a return would list each
            // club twice.
            TeamPickerDialog.SetTeams(this, season.ListTeams.Where(team => team.id != coachTeam.id));
        }

        UpdateUi();
        if (RefusesDuringGame("trade_error_game_progress"))
        {
            Finish();
        }
    }

    /// <summary>Leaving does not undo a deal. It ends the wait, so that no game can start between the two.</summary>
    public override void Finish(bool shouldEnablePreviousScreen = true)
    {
        if (isMakingDeal)
        {
            ValidateTradeForReal();
        }

        base.Finish(shouldEnablePreviousScreen);
    }

    /// <summary>
    /// Called by the picker and by onPlayerPicked. The received players belong to the previous club
    /// and are dropped; the coach's own selection stays.
    /// </summary>
    public void OnTeamClick(SportsTeam team)
    {
        if (!isMakingDeal)
        {
            secondTeamId = team.id;
            receivedIds.Clear();
            UpdateUi();
        }
    }

    public void OnRemovePlayer(SportsPlayer player)
    {
        // The received side is tried first, and the given side only if the id was not there. A
        // player on neither side causes no redraw.
        if (!isMakingDeal && (receivedIds.Remove(player.id) || givenIds.Remove(player.id)))
        {
            UpdateUi();
        }
    }

    /// <summary>
    /// Keeps the order of the ids and skips any that the team does not have.
    /// </summary>
    private static List<BasketballPlayer> PlayersOf(BasketballTeam team, List<string> ids) =>
        [.. ids.Select(team.getBasketballPlayerById).OfType<BasketballPlayer>()];

    /// <returns>Whether anyone had left.</returns>
    private bool DropDepartedPlayers() =>
        givenIds.RemoveAll(id => coachTeam.getPlayerById(id) is null)
        + receivedIds.RemoveAll(id => secondTeam.getPlayerById(id) is null) > 0;

    private void onPlayerPicked(LineupResultArgs result)
    {
        // A pick whose club or player cannot be found is ignored without a message.
        if (season.getTeamById(result.TeamId) is not { } team || team.getPlayerById(result.PlayerId) is not { } player)
        {
            return;
        }

        if (team != coachTeam && team != secondTeam)
        {
            // A pick from a third club makes that club the partner, which empties the received
            // side before the player is added.
            OnTeamClick(team);
        }

        if (player.IsInternational)
        {
            ToastWithTranslation("scouting_trade_error");
        }
        else
        {
            onPlayerToAddSelected(team, player);
        }
    }

    private void FillTradeOfferFromArgs(TradeOffer offer)
    {
        (tradeOffer, secondTeamId) = (offer, offer.proposingTeamId);
        // secondTeamId has to be set by now, because onPlayerToAddSelected chooses the side by
        // comparing with secondTeam.
        PlayersOf(secondTeam, offer.listProposingTeamPlayersId).ForEach(one => onPlayerToAddSelected(secondTeam, one));
        PlayersOf(coachTeam, offer.listWantedPlayersId).ForEach(one => onPlayerToAddSelected(coachTeam, one));
    }

    private void onPlayerToAddSelected(BasketballTeam team, BasketballPlayer player)
    {
        // Any club but the partner counts as the coach's, so callers must pass one of the two.
        var side = team == secondTeam ? receivedIds : givenIds;
        // A fourth player and a repeated one are ignored silently.
        if (!isMakingDeal && side.Count < MAX_PLAYERS_IN_TRADE && !side.Contains(player.id))
        {
            side.Add(player.id);
        }
    }

    private void UpdateUi()
    {
        updateSelectedPlayersUi(CoachSide, coachTeam, listCoachTeamSelectedPlayers, listSecondTeamSelectedPlayers);
        CoachSide.OfferTitle.Text = getString("trade_coach_team_offer");
        updateSecondTeamUi();
        updateTradeNegociation();
    }

    private void updateSecondTeamUi()
    {
        // The lists trade places with those of the coach's side: what one club gives, the other
        // receives.
        updateSelectedPlayersUi(SecondSide, secondTeam, listSecondTeamSelectedPlayers, listCoachTeamSelectedPlayers);
        SecondSide.OfferTitle.Text = getString("trade_second_team_offer_formatter", secondTeam.teamCompleteName);
    }

    private void updateSelectedPlayersUi(
        TradeSide side, BasketballTeam team, List<BasketballPlayer> given, List<BasketballPlayer> received) =>
        side.Show(team, given, received, player => new LineupCell()
            .With(cell => cell.SetPlayer(null, player, team.ClubColor, isEditable: false, isRosterMode: true))
            .With(cell => cell.EnableClearButton(this))
            .OnClick(() => this.SeePlayerDetails(team, player)));

    private void updateTradeNegociation()
    {
        var verdict = Judge();
        var isAcceptable = verdict.Answer == TradeAnswer.Accepted;
        Feedback.Show(verdict, secondTeam);
        // Both conditions matter: a redraw during the countdown must not offer the button again.
        ValidateTradeButton.Active = isAcceptable && !isMakingDeal;
        applyFeedbackForTradePossibility(isAcceptable);
    }

    private void applyFeedbackForTradePossibility(bool isAcceptable)
    {
        Separator.Color = isAcceptable ? ColorUtils.instance.PrimaryColor : ColorUtils.instance.TextColor;
        if (isAcceptable)
        {
            // Starting from 0 lets the arrows spin on each accepted verdict; otherwise they would
            // already stand at 180 from the last one.
            Separator.Rotation = 0;
            Separator.RotateTo(180, AnimationUtils.LONG_ANIMATION_TIME, Ease.OutBack);
        }
    }

    private TradeVerdict Judge() => TradeVerdict.Judge(
        season,
        coachTeam,
        secondTeam,
        listCoachTeamSelectedPlayers,
        listSecondTeamSelectedPlayers,
        IsTradeOfferFromAi());

    /// <summary>
    /// True only while the selection equals the offer, whatever the order. If the club offered for
    /// A and B and B has left, the given set is only A, and the deal is judged as the coach's own
    /// proposal.
    /// </summary>
    private bool IsTradeOfferFromAi() =>
        tradeOffer is { } offer
        && offer.proposingTeamId == secondTeam.id
        && givenIds.ToHashSet().SetEquals(offer.listWantedPlayersId)
        && receivedIds.ToHashSet().SetEquals(offer.listProposingTeamPlayersId);

    private void OpenTeamPicker()
    {
        if (!isMakingDeal)
        {
            TeamPickerDialog.Show();
        }
    }

    private void OnAddCoachTeamPlayerClick() => PickFrom(coachTeam);

    private void OnAddSecondTeamPlayerClick() => PickFrom(secondTeam);

    /// <summary>
    /// The choice comes back through OnNavigateTo, which hands it to onPlayerPicked.
    /// </summary>
    private void PickFrom(BasketballTeam team)
    {
        if (!isMakingDeal)
        {
            NavigateToScreen(ScreenNames.Lineup, new LineupArgs { TeamId = team.id, IsPlayerPicker = true });
        }
    }

    private void OnValidateClick()
    {
        if (!isMakingDeal)
        {
            ValidateTradeButton.Active = false;
            // Storing the tween is what puts the screen into its waiting state; isMakingDeal reads
            // nothing else.
            pendingDeal = LoadingLayout.CountDown(coachTeam, secondTeam, UndoSeconds).OnComplete(ValidateTradeForReal);
        }
    }

    private void OnUndoClick()
    {
        // The wait must end before the redraw, since the validate button stays inactive while a
        // deal is pending.
        EndWait();
        UpdateUi();
    }

    private void EndWait()
    {
        pendingDeal?.Cancel();
        pendingDeal = null;
        LoadingLayout.Hide();
    }

    private void ValidateTradeForReal()
    {
        // Clears pendingDeal first, so that the call to Finish below does not lead back into this
        // method.
        EndWait();
        // Things may have changed since the click, so the deal is checked afresh. Departed players
        // are dropped before Judge reads the lists, and a single departure stops the deal even if
        // the rest would be accepted.
        if (DropDepartedPlayers() || HasGameInProgress() || Judge().Answer != TradeAnswer.Accepted)
        {
            ToastWithTranslation("trade_fell_through");
        }
        else if (CareerChange.Try(() =>
            QuorEngine.MakeTrade(secondTeam, listCoachTeamSelectedPlayers, listSecondTeamSelectedPlayers)))
        {
            ToastWithTranslation("trade_success");
            Finish();
            return;
        }

        // Reached when the deal fell through or CareerChange.Try returned false. The screen stays
        // open, and the button comes back if the remaining selection is still accepted.
        UpdateUi();
    }
}
