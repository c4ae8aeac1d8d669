using Zlt20.Platform;

namespace Zlt20.Screens.Multiplayer;

/// <summary>
/// What the hub and the tournament page share: they follow the tournament, start games, and offer a video when the
/// energy for those is spent.
/// </summary>
public abstract class AbstractMpPlayScreen : AbstractMpScreen, IRewardedVideoListener
{
    protected AbstractMpPlayScreen() => EmptyEnergyLayout.WatchButton.OnClick(OnAdWatchClick);

    protected MpTournament? currentTournament { get; private set; }

    protected EmptyEnergyPopup EmptyEnergyLayout { get; } = new();

    /// <summary>The product that a video watched for this screen is reported as.</summary>
    protected abstract string VideoProductId { get; }

    /// <summary>Every listener hears of every video, so a screen may have to leave one to the screen above.</summary>
    protected virtual bool TakesVideoResults => true;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        currentTournament = Game.Nembra.GetTournamentInfo();
        AdsHelper.AddListener(this);
    }

    public void OnAdsReady(string placementId)
    {
    }

    public void OnAdsDidError(string message)
    {
        if (TakesVideoResults)
        {
            ToastWithTranslation("daily_bonus_ad_error");
        }
    }

    public void OnAdsDidStart(string placementId)
    {
        if (TakesVideoResults)
        {
            AdsHelper.Report(RewardedAdStage.Started);
        }
    }

    public void OnAdsDidFinish(string placementId, VideoResult result)
    {
        if (!TakesVideoResults)
        {
            return;
        }

        switch (result)
        {
            case VideoResult.Failed:
                ToastWithTranslation("daily_bonus_ad_error");
                break;
            case VideoResult.Skipped:
                AdsHelper.Report(RewardedAdStage.Skipped);
                break;
            case VideoResult.Completed:
                Run(() => WhileLoading(
                    getString("one_moment"), "mp_energy_refill_error", ClaimVideoReward, "mp_energy_refill_refused"));
                break;
        }
    }

    protected void CountWin(MpGame game, ChallengeType type)
    {
        if (game.IsWon)
        {
            Game.Challenges.AddProgressToChallengesOfType(type, 1, shouldSave: true);
        }
    }

    protected abstract void UpdateUi();

    /// <summary>The account without the right to the video that has just been watched.</summary>
    protected abstract NembraUser AfterVideo(NembraUser account);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        AdsHelper.RemoveListener(this);
    }

    /// <summary>A refusal reads as a tournament that is not running, and must not replace the one that is.</summary>
    protected Task LoadTournamentInfo() => MpRequests.Try(
        async () => KeepTournament(await NembraApi.GetTournamentInfo(GetSessionId()).UnlessRefused().Required()),
        "tournament_load_error",
        "tournament_load_refused");

    protected void KeepTournament(MpTournament tournament)
    {
        Game.Nembra.SaveTournamentInfo(tournament);
        currentTournament = tournament;
        Redraw();
    }

    /// <summary>A reply may arrive after the screen was left, or the career closed.</summary>
    protected void Redraw()
    {
        if (!IsDestroyed)
        {
            UpdateUi();
        }
    }

    /// <summary>Asks for an opponent, plays him on this device and opens the score.</summary>
    /// <param name="findOpponent">The play request, given the session ticket.</param>
    /// <param name="settle">Reports the score, and does what follows from it for this kind of game.</param>
    protected Task PlayGame(Func<string?, Task<NembraUser?>> findOpponent, Func<MpGame, Task> settle, string eventName)
    {
        // Known before the request, which costs energy.
        if (!coachTeam.CanFieldFive)
        {
            ToastWithTranslation("mp_play_roster_error");
            return Task.CompletedTask;
        }

        var work = async () =>
        {
            if (await DisplayMpResultAfterTravel(await findOpponent(GetSessionId()).RequiredAccount(), settle))
            {
                SendAnalyticsEvent(eventName);
            }
        };
        var loading = getString("mp_play_loading", coachTeam.name);
        return WhileLoading(loading, "mp_play_game_error", work, "mp_play_refused");
    }

    /// <summary>
    /// Once the game is played, it is played: the server has spent its energy and may well have counted it, so a
    /// report that fails shows the score all the same, and says that it is the report, not the game, that failed.
    /// </summary>
    /// <returns>Whether the server took the score.</returns>
    private async Task<bool> DisplayMpResultAfterTravel(NembraUser opponent, Func<MpGame, Task> settle)
    {
        var game = await MpGame.Play(coachTeam, opponent);
        var isReported = await MpRequests.Try(() => settle(game), "mp_play_game_unreported", "mp_play_game_refused");
        if (!IsDestroyed)
        {
            NavigateToScreen(ScreenNames.GameScore, new GameScoreArgs(game.Score, game.OpponentClub));
        }

        return isReported;
    }

    private void OnAdWatchClick()
    {
        EmptyEnergyLayout.Hide();
        SendEvent(AnalyticsConstants.EVENT_AD_WATCH);
        AdsHelper.Show(this);
    }

    private async Task ClaimVideoReward()
    {
        await NembraApi.OnEnergyItemBought(GetSessionId(), VideoProductId).UnlessRefused();
        await LoadUserInfo();
        KeepAccount(AfterVideo(currentMpProfile));
        Redraw();
        ToastWithTranslation("daily_bonus_ad_success");
        AdsHelper.Report(RewardedAdStage.Completed);
        SendEvent(AnalyticsConstants.EVENT_AD_WATCHED);
    }
}
