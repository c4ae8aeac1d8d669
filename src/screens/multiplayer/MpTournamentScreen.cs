namespace Zlt20.Screens.Multiplayer;

/// <summary>The running tournament: its clock, the franchises' standings, and contest games for the player's.</summary>
public sealed partial class MpTournamentScreen : AbstractMpPlayScreen
{
    public const int TOURNAMENT_MAX_ENERGY = 2;
    public const string TOURNAMENT_LEADERBOARD_ID = NembraApi.ContestLeaderboard;

    /// <summary>Often enough never to skip a second, and seldom enough to let the window rest.</summary>
    private const float CountdownSeconds = 0.25f;

    protected override string VideoProductId => NembraApi.ContestVideo;

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_MP_TOURNAMENT;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (LeavesWithoutFranchise())
        {
            return;
        }

        UpdateUi();
        if (!fromBack)
        {
            Run(CountDown);
        }

        Run(LoadTournamentInfo);
        Run(() => MpRequests.Try(LoadTournamentRanking, errorKey: null));
        Run(async () =>
        {
            // The player may have left his franchise on a page above. One that is still open closes this page
            // only once it is left in turn.
            var isReloaded = await MpRequests.Try(LoadUserInfo, errorKey: null);
            if (isReloaded && !IsDestroyed && !(Active && LeavesWithoutFranchise()))
            {
                UpdateUi();
            }
        });
    }

    protected override NembraUser AfterVideo(NembraUser account) => account with { CanWatchTournamentAd = false };

    protected override void UpdateUi()
    {
        Header.Title.Text = currentTournament?.title ?? getString("mp_tournament");
        UpdateContestEndLabel();
        var energy = Figures.Reported(currentMpProfile.ContestEnergy, most: TOURNAMENT_MAX_ENERGY);
        EnergyLabel.Text = getString("tournament_rank_formatter", energy, Figures.Count(TOURNAMENT_MAX_ENERGY));
        PointsLabel.Text = Figures.Reported(currentMpProfile.ContestPoints);
        if (currentMpFranchise is { } own)
        {
            Accent = own.Tint;
            (Poster.Sprite, PosterLogo.Sprite) = (new Spotlight(own.Tint), own.Logo);
            PosterCaption.Text = getString("tournament_playing_for", own.Name);
            PlayerFranchiseCell.Active = currentTournament is not null;
            PlayerFranchiseCell.SetFranchise(own, shouldDisplayAltLogo: true, currentTournament?.GetLineOf(own.Id));
            DisplayFranchises(own);
        }
    }

    /// <summary>Closes the page of a player who has no franchise that the catalogue knows.</summary>
    private bool LeavesWithoutFranchise()
    {
        if (currentMpFranchise is not null)
        {
            return false;
        }

        ToastWithTranslation("mp_franchise_required");
        FinishSoon();
        return true;
    }

    private async Task CountDown()
    {
        while (!IsDestroyed)
        {
            UpdateContestEndLabel();
            await Delay(CountdownSeconds);
        }
    }

    private void UpdateContestEndLabel() => ContestEndLabel.Text = currentTournament is { } tournament
        ? getString("tournament_end_label_formatter", Countdown.Until(tournament.GetMillisecondsLeft()))
        : "";

    /// <summary>
    /// The player's own has its cell apart, and the others keep the catalogue's order whatever their places.
    /// </summary>
    private void DisplayFranchises(MpFranchise own) => FranchisesContainer.SetRows(
        from franchise in MpFranchises.ListFranchises
        where currentTournament is not null && franchise != own
        select new FranchiseCell()
            .With(cell => cell.SetFranchise(
                franchise, shouldDisplayAltLogo: true, currentTournament?.GetLineOf(franchise.Id)))
            .OnClick(() => OnFranchiseClick(franchise)));

    private async Task LoadTournamentRanking()
    {
        var rows = await NembraApi.GetLeaderboardData(GetSessionId(), TOURNAMENT_LEADERBOARD_ID);
        if (rows?.Find(row => row.gamerTag == currentMpProfile.gamerTag) is { } own)
        {
            RankLabel.Text = OwnPlaceCard.PlaceText(own.ContestRank);
        }
    }

    private void OnFranchiseClick()
    {
        if (currentMpFranchise is { } own)
        {
            OnFranchiseClick(own);
        }
    }

    private void OnFranchiseClick(MpFranchise franchise) =>
        NavigateToScreen(ScreenNames.MpFranchise, new MpFranchiseArgs(franchise.Id));

    private void OnLeaderboardClick() =>
        NavigateToScreen(ScreenNames.MpPlayfabLeaderboard, new MpLeaderboardArgs(TOURNAMENT_LEADERBOARD_ID));

    private async Task OnPlayGameClick()
    {
        if (currentMpProfile.ContestEnergy > 0)
        {
            PointsLayout.Active = false;
            await PlayGame(NembraApi.PlayContestGame, SettleGame, AnalyticsConstants.EVENT_MP_PLAY_GAME_CONTEST);
        }
        else if (currentMpProfile.CanWatchTournamentAd
            && Game.Analytics.GetRemoteConfigBool(AnalyticsSender.CONFIG_ADS))
        {
            EmptyEnergyLayout.Show();
        }
        else
        {
            ToastWithTranslation("mp_energy_error");
        }
    }

    private async Task SettleGame(MpGame game)
    {
        var reply = await game.Report(NembraApi.OnContestGamePlayed, GetSessionId());

        // The account is still the one from before the game, so this was the last of its energy, which the game
        // spent even when the server's answer is lost.
        if (currentMpProfile is { ContestEnergy: 1, CanWatchTournamentAd: true })
        {
            EmptyEnergyLayout.Show();
        }

        if (reply is null)
        {
            throw new MpServerException("Null result");
        }

        EarnedPointsLabel.Text = Figures.Reported(reply.Points);
        PointsLayout.Active = reply.Points > 0 && Figures.IsReportable(reply.Points);
        CountWin(game, ChallengeType.MP_CONTEST);
    }
}
