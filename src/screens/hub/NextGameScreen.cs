namespace Zlt20.Screens.Hub;

/// <summary>
/// The hub, through which every day of a career passes: it shows the coach's next game, or gets him to it.
/// </summary>
public sealed partial class NextGameScreen : AbstractPlayerScreen
{
    private const float DailyBonusPauseSeconds = 0.1f;

    private GameSettings settings = new();

    private BasketballGameScore? TodaysGame =>
        season.isOffseason ? null : season.getTodayTeamGameScore(coachTeam.id);

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_NEXT_GAME;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        Run(() => Arrive(fromBack));
    }

    /// <summary>Does nothing: only the end of the season, or another tab, closes the hub.</summary>
    public override void Finish(bool shouldEnablePreviousScreen = true)
    {
    }

    /// <summary>Redraws the hub, and then plays through any days on which the coach has nothing to do.</summary>
    public Task UpdateUi()
    {
        if (IsDestroyed || isSettling)
        {
            return Task.CompletedTask;
        }

        Redraw();
        if (season.isOffseason)
        {
            Logger.log("Offseason");
        }
        else if (season.isSeasonComplete())
        {
            LaunchEndSeasonScreen();
        }
        else if (season.hasToFinishDay || TodaysGame is not { } game || game.hasBeenPlayed())
        {
            return SettleUntilNeeded();
        }

        return Task.CompletedTask;
    }

    public void StartSpringTraining() => RunOffseasonStep(QuorEngine.EndOffseason);

    /// <summary>Takes a step of the offseason and shows where it has led, or says that it failed.</summary>
    /// <returns>Whether the step was taken and stored.</returns>
    internal bool RunOffseasonStep(Action step)
    {
        var isDone = CareerChange.Guard(step, "offseason_step_failed");
        Run(UpdateUi);
        return isDone;
    }

    private async Task Arrive(bool fromBack)
    {
        Logger.log("Welcome home " + coachTeam.teamCompleteName);
        if (!fromBack)
        {
            Game.Universities.UpgradeUniversityDataIfNeeded();
        }

        // The day comes before anything that waits, so that nothing can be clicked while one is still to be settled.
        await UpdateUi();
        settings = await GetGameSettings();
        if (!fromBack && IsAtRest)
        {
            await Welcome();
            await RefreshChallenges();
            await OfferDailyBonus();
        }

        if (IsAtRest)
        {
            InitTuning();
        }
    }

    private async Task Welcome()
    {
        var profile = Game.Career.RequirePlayer();
        if (profile.HasPassedWelcomeMessage)
        {
            return;
        }

        if (settings.IsItFirstSeason && season.currentDay == 0)
        {
            NewPlayerPopup.Show(coachTeam);
        }

        profile.HasPassedWelcomeMessage = true;
        Game.Career.SavePlayer();
        settings.IsItFirstSeason = false;
        await SaveGameSettings(settings);
    }

    private async Task OfferDailyBonus()
    {
        if (IsAtRest && Game.Career.RequirePlayer().HasNewDailyBonus() && !HasGameInProgress())
        {
            await Delay(DailyBonusPauseSeconds);
            if (IsAtRest && IsShown)
            {
                DailyBonusView.Show(season, coachTeam);
            }
        }
    }

    private void Redraw()
    {
        UpdateHeaderUi();
        NextGameCard.Active = NextStepsCard.Active = PersonaCard.Active = true;
        OffseasonCard.Active = StalledCard.Active = false;
        if (season.isOffseason)
        {
            UpdateOffseasonUi();
            return;
        }

        ShowMatch(TodaysGame);
        NextStepsCard.UpdateUi(season, coachTeam);
        PersonaView.UpdateUi(coachTeam);
    }

    private void UpdateOffseasonUi()
    {
        NextGameCard.Active = NextStepsCard.Active = PersonaCard.Active = false;
        OffseasonCard.Active = true;
        OffseasonCard.Show(season, coachTeam);
    }

    private void LaunchEndSeasonScreen() => ScreenManager.ReplaceAll(ScreenNames.EndSeason);

    private void OnNewPlayerPopupClosed()
    {
        if (IsSwitchedOn(AnalyticsSender.CONFIG_REDIRECT_TO_CHALLENGES))
        {
            NavigateToScreen(ScreenNames.Challenges);
        }
    }

    private void OnPlayClick() => NavigateToScreen(season.isDraftOpen ? ScreenNames.Draft : ScreenNames.Game);

    private void OnLineupClick() => NavigateToScreen(ScreenNames.Lineup);

    private void OnStadiumClick() => NavigateToScreen(ScreenNames.Stadium);

    private void OnSeasonClick() => NavigateToScreen(ScreenNames.Season);
}
