namespace Zlt20.Screens.LiveGame;

// The pace of the game, and everything that interrupts it.
public sealed partial class GameScreen
{
    /// <summary>In milliseconds from one action to the next, like the three below.</summary>
    private const int GAMELOOP_DURATION = 200;
    private const int GAMELOOP_DURATION_SLOW = 400;
    private const int TunedSlowDuration = 300;
    private const int TunedFastDuration = 150;
    private const float SpentButtonAlpha = 0.5f;

    private int tuningLoopDuration = GAMELOOP_DURATION;
    private bool shouldStopGameLoop = true;
    private bool isLoopAlive;
    private bool isSkipping;
    private bool resumesAfterStrategies;

    /// <summary>Whether the game is running or merely paused, which is when its buttons answer.</summary>
    private bool TakesOrders => currentGame is { IsFinished: false, isInTimeout: false } && !isSkipping;

    /// <summary>Called when the coach sends his players back, and when the clock does.</summary>
    public void OnTimeoutEnd()
    {
        if (!Match.isInTimeout)
        {
            return;
        }

        TimeoutSheet.Close();
        CoachingStyleSheet.Hide(animate: false);
        CoachingStyleSheet.StrategyPicker.Hide();
        Match.OnTimeoutDone();
        Resume();
    }

    /// <summary>Plays until it is told to stop. A call that finds it still waiting lets it go on at its pace.</summary>
    private async Task OnNextPlayClick()
    {
        if (isLoopAlive)
        {
            return;
        }

        isLoopAlive = true;
        try
        {
            while (!shouldStopGameLoop)
            {
                Match.playNextAction(onCourtPersonaEngine);
                UpdateInGameUi();
                await SaveProgress();
                await CheckToCloseGame();
                await Delay((settings.HasEnabledSlowGames ? GAMELOOP_DURATION_SLOW : tuningLoopDuration) / 1000f);
            }
        }
        finally
        {
            isLoopAlive = false;
        }
    }

    /// <summary>The store tells the player of a save that fails, and the game goes on.</summary>
    private async Task SaveProgress()
    {
        if (isBlacktopMode)
        {
            return;
        }

        try
        {
            Game.Basketball.SaveCurrentGame(Match);
            if (Game.Challenges.HasUnsavedProgress)
            {
                await Game.Challenges.SaveChallenges();
            }
        }
        catch (Exception exception)
        {
            Logger.logException(exception);
        }
    }

    private void SetGameLoopDuration(string answer) => tuningLoopDuration = answer switch
    {
        "slow" => TunedSlowDuration,
        "fast" => TunedFastDuration,
        _ => GAMELOOP_DURATION,
    };

    private void Pause()
    {
        shouldStopGameLoop = true;
        ShowPaused(true);
    }

    private void Resume()
    {
        shouldStopGameLoop = false;
        ShowPaused(false);
        Run(OnNextPlayClick);
    }

    private void ShowPaused(bool isPaused)
    {
        PauseButton.Icon = isPaused ? ResumeGameIcon : PauseGameIcon;
        PauseButton.Tooltip = getString(isPaused ? "game_resume" : "game_pause");
        PauseButton.Style = PauseButton.Style with { Background = isPaused ? Palette.Gold : Palette.Quiet };
        var canCallTimeout = !isPaused && Match.CanAskForTimeout();
        TimeoutButton.FadeTo(canCallTimeout ? 1 : SpentButtonAlpha, AnimationUtils.MEDIUM_ANIMATION_TIME);
    }

    private void OnPauseOrResumeClick()
    {
        if (!TakesOrders)
        {
            return;
        }

        if (shouldStopGameLoop)
        {
            Resume();
        }
        else
        {
            Pause();
        }
    }

    private Task OnSkipQuarterClick()
    {
        var quarter = currentGame?.CurrentQuarter;
        return Skip(() => Match.CurrentQuarter != quarter);
    }

    private Task OnSkipGameClick() => Skip(() => false);

    /// <summary>Plays on at once, without commentary, up to a point or to the final whistle.</summary>
    private async Task Skip(Func<bool> hasArrived)
    {
        if (!TakesOrders)
        {
            return;
        }

        shouldStopGameLoop = isSkipping = true;
        while (!Match.IsFinished && !hasArrived())
        {
            Match.playNextAction(null);
        }

        await SaveProgress();
        isSkipping = false;
        await CheckToCloseGame();
        if (!IsDestroyed && !isFinishingGame)
        {
            UpdateInGameUi();
            Resume();
        }
    }

    private void OnTimeoutClick()
    {
        if (TakesOrders && !shouldStopGameLoop && Match.CanAskForTimeout())
        {
            shouldStopGameLoop = true;
            Match.AskForTimeout();
            UpdateTimeouts();
            TimeoutSheet.Show(coachTeam, Match);
        }
    }

    /// <summary>From the menu, where no timeout holds the game, so it waits for as long as the sheet is open.</summary>
    private void OnStrategiesClick()
    {
        Menu.Hide(hideScrim: !TakesOrders);
        if (TakesOrders)
        {
            resumesAfterStrategies = !shouldStopGameLoop;
            Pause();
            CoachingStyleSheet.Show();
        }
    }

    private void OnStrategiesClosed()
    {
        if (resumesAfterStrategies)
        {
            resumesAfterStrategies = false;
            Resume();
        }
    }
}
