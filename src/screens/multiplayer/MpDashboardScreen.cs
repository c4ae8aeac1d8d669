/*
 * Runs the multiplayer hub: it shows the stored account and tournament at once, then refreshes
 * both from the server. OnNavigateTo draws first and starts Reload last; each reply is saved
 * through the base classes and drawn again by UpdateUi, which only reads currentMpProfile,
 * currentTournament and rankedEnergyPackToDisplay. Clicks either open another screen or send a
 * request through WhileLoading, which lets one run at a time. Joining the tournament is the
 * longest of these, as it changes the stored tournament and account before its final check.
 */
namespace Zlt20.Screens.Multiplayer;

/// <summary>The multiplayer hub: the player's standing and energy, and the way to every game and page.</summary>
public sealed partial class MpDashboardScreen : AbstractMpPlayScreen
{
    public const string ELO_LEADERBOARD_ID = NembraApi.EloLeaderboard;
    public const string CONTEST_LEADERBOARD_ID = NembraApi.ContestLeaderboard;

    /// <summary>
    /// Checked before a lineup is uploaded: 10 players pass, 9 get a toast and no request is sent.
    /// </summary>
    private const int SmallestLineup = 10;

    /// <summary>
    /// Null until the tuning gives an answer that is known here, which keeps the pack button
    /// inactive until then.
    /// </summary>
    private string? rankedEnergyPackToDisplay;

    protected override string VideoProductId => NembraApi.RankedVideo;

    /// <summary>
    /// The hub goes on listening until it is destroyed, so without this check it would also claim a
    /// video watched on the tournament page, and report it as the ranked product.
    /// </summary>
    protected override bool TakesVideoResults => Active;

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_MP_DASHBOARD;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        // Has to come first: it sets the account and the tournament that UpdateUi reads.
        base.OnNavigateTo(args, fromBack);
        (Header.Sprite, Header.Logo.Sprite) = (coachTeam.Skyline with { IsDimmed = true }, coachTeam.Crest);
        UpdateUi();
        DisplayFriends();
        InitTuningForRankedMode();
        Run(Reload);
    }

    /// <summary>
    /// Applied after the account is loaded again, so the right is gone even if the server sent an
    /// empty reply. SettleRankedGame reads this flag before it offers another video.
    /// </summary>
    protected override NembraUser AfterVideo(NembraUser account) => account with { CanWatchRankedAd = false };

    protected override void UpdateUi()
    {
        var profile = currentMpProfile;
        Header.Subtitle = getString(NembraApi.IsStandIn ? "mp_coach_computer_run" : "mp_coach", coachTeam.coachName);
        BaseballTag.Text = profile.gamerTag ?? "";
        EnergyLabel.Text = Figures.Reported(profile.Energy);
        ContestEnergyLabel.Text =
            Figures.Reported(profile.ContestEnergy, most: MpTournamentScreen.TOURNAMENT_MAX_ENERGY);
        ContestPointsLabel.Text = getString("mp_contest_points", Figures.Reported(profile.ContestPoints));
        // Both conditions matter: with 1 energy left, or before the tuning has answered, the
        // button stays inactive.
        RankedEnergyPackButton.Active = rankedEnergyPackToDisplay is not null && profile.Energy == 0;

        // An unknown level falls back to the lowest league in both lookups. The name is cut after
        // its first character, so "Gold" would give "G" and "old"; an empty name would make the
        // slice throw.
        var (league, color) = (GetLeagueName(profile.LeagueIndex), GetLeagueColor(profile.LeagueIndex));
        LeagueBadge.Sprite = new FranchiseBadge(color, MaterialIconKind.Basketball);
        CurrentLeagueLetterImage.Background = color;
        CurrentLeagueLetter.Text = league[..1];
        CurrentLeagueLabel.Text = Figures.IsReportable(profile.DivisionIndex)
            ? getString("mp_league_level_format", league[1..], Figures.Count(profile.DivisionIndex))
            : league[1..];
        CurrentLeaguePoints.Text = getString("mp_rank_formatter", Figures.Reported(profile.Elo));
        UpdateCards();
    }

    private static void OnHelpClick() => ToastWithTranslation("mp_help_message");

    private static void OnFriendlyHelpClick() => ToastWithTranslation("mp_help_message_friendly");

    /// <summary>The stored account and tournament stay on the screen when the server cannot be reached.</summary>
    private async Task Reload()
    {
        // Awaited before the account is requested, so that the account loaded next can already
        // include what was delivered.
        await Game.EnergyPacks.Deliver();
        // The tournament is requested only if the account request succeeded. The account is drawn
        // first rather than held back for the second reply, and KeepTournament redraws when that
        // arrives.
        if (await MpRequests.Try(LoadUserInfo, errorKey: null))
        {
            Redraw();
            await LoadTournamentInfo();
        }
    }

    private void UpdateCards()
    {
        FranchiseCard.Active = !currentMpProfile.HasFranchise;
        TournamentCard.Active = currentMpProfile.HasFranchise;
        // Null when the account's franchise id matches none of the loaded franchises. The
        // tournament card then falls back to the rail colour, the gold trophy and a general
        // caption.
        var franchise = currentMpFranchise;
        TournamentBanner.Sprite = coachTeam.Skyline with { Color = franchise?.Tint ?? Palette.Rail, IsDimmed = true };
        FranchiseCardLogo.Sprite = franchise is null ? Trophy.Gold : franchise.Logo;
        TournamentBanner.Caption.Text = franchise?.Name ?? getString("mp_tournament");
        var hintKey = currentMpProfile.isRegisteredForTournament ? "tournament_open_hint" : "tournament_join_hint";
        (TournamentBanner.Title.Text, TournamentBanner.Text.Text) = currentTournament is { isEnabled: true } running
            ? (running.title ?? getString("mp_tournament"), getString(hintKey))
            : (getString("tournament_title_none"), getString("tournament_title_none_hint"));
    }

    private void DisplayFriends()
    {
        var friends = Game.Nembra.GetFriendsHistory();
        FriendsTitle.Active = friends.Count > 0;
        // A row skips the checks of the tag field, since its tag comes from a game already played,
        // and goes straight to StartFriendlyGame.
        FriendsContainer.SetRows(friends.Select(friend =>
            new FriendCell().With(cell => cell.SetUser(friend)).OnClick(() => StartFriendlyGame(friend.GamerTag))));
    }

    private void InitTuningForRankedMode() => Tuning.Ask(Tuning.RankedEnergyPack, OnTuningRankedModeAnswered);

    private void OnTuningRankedModeAnswered(string answer)
    {
        // An unrecognised answer keeps the earlier choice, so a pack once chosen is never reset to
        // null.
        rankedEnergyPackToDisplay = answer switch
        {
            "common" => IapCatalog.MP_ENERGY_COMMON,
            "uncommon" => IapCatalog.MP_ENERGY_UNCOMMON,
            _ => rankedEnergyPackToDisplay,
        };
        Redraw();
    }

    private void OnEnergyPackClick()
    {
        SendEvent(AnalyticsConstants.EVENT_MP_PLAY_GAME_RANKED_PACK_CLICK);
        // The fallback only covers the nullable type in practice, because the button is inactive
        // while no pack is chosen.
        NavigateToScreen(ScreenNames.Shop, new ShopArgs(rankedEnergyPackToDisplay ?? IapCatalog.MP_ENERGY_COMMON));
    }

    private void OnLeaderboardsClick() =>
        NavigateToScreen(ScreenNames.MpPlayfabLeaderboard, new MpLeaderboardArgs(ELO_LEADERBOARD_ID));

    private void OnContestLeaderboardsClick() =>
        NavigateToScreen(ScreenNames.MpPlayfabLeaderboard, new MpLeaderboardArgs(CONTEST_LEADERBOARD_ID));

    private void OnFranchiseCardClick() => NavigateToScreen(ScreenNames.MpJoinFranchise);

    private void OnGamerTagClick()
    {
        ToastWithTranslation("mp_gamer_tag_hint");
        OsTaskHelper.CopyToClipboard(BaseballTag.Text);
    }

    private async Task OnSaveLineupClick()
    {
        // Tested outside WhileLoading, so a short lineup is turned down without raising the
        // overlay.
        if (coachTeam.ListPlayers.Count < SmallestLineup)
        {
            ToastWithTranslation("mp_save_lineup_error_size");
            return;
        }

        await WhileLoading(
            getString("mp_save_lineup_loading"),
            "mp_save_lineup_error",
            async () =>
            {
                // If this throws, the success toast and the analytics event are skipped, and
                // WhileLoading reports the failure instead.
                await MpRequests.UploadLineup(coachTeam, GetSessionId()).Accepted();
                ToastWithTranslation("mp_save_lineup_success");
                SendAnalyticsEvent(AnalyticsConstants.EVENT_MP_SAVE_LINEUP);
            },
            "mp_save_lineup_refused");
    }

    private async Task OnTournamentClick()
    {
        // Nothing happens without a running tournament, even though the card stays active to say
        // that there is none.
        if (currentTournament is not { isEnabled: true } || !currentMpProfile.HasFranchise)
        {
            return;
        }

        if (currentMpProfile.isRegisteredForTournament)
        {
            NavigateToScreen(ScreenNames.MpTournament);
            return;
        }

        await WhileLoading(
            getString("tournament_join_loading"), "tournament_join_error", JoinTournament, "tournament_join_refused");
    }

    private async Task JoinTournament()
    {
        // Taken before the first await, so the lineup uploaded later is that of the team that
        // asked to join, even if the career is closed meanwhile.
        var team = coachTeam;
        var tournament = await NembraApi.JoinTournament(GetSessionId()).Required();

        // A refusal reads as a tournament that is not running, and must not replace the one that is.
        KeepTournament(tournament is { success: false, isEnabled: false }
            ? throw MpServerException.Refused(tournament.message)
            : tournament);
        // Recorded at once, as the server has accepted. If the reload below brings an empty reply,
        // this value stands and the check passes; only an account that says otherwise fails it.
        KeepAccount(currentMpProfile with { isRegisteredForTournament = true });

        // The player is in whatever the server makes of the lineup.
        await MpRequests.UploadLineup(team, GetSessionId());
        await LoadUserInfo();
        if (!currentMpProfile.isRegisteredForTournament)
        {
            // The account just loaded is already stored by now, so a new click on the card tries
            // to join again.
            throw new MpServerException("The account is not registered for the tournament that it has joined.");
        }

        ToastWithTranslation("tournament_join_success");
        // The player may have left during the requests; the toast still appears, but no page is
        // opened from a destroyed screen.
        if (!IsDestroyed)
        {
            NavigateToScreen(ScreenNames.MpTournament);
        }
    }
}
