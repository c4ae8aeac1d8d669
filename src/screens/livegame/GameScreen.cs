/*
 * Brings a game onto the screen and redraws it after each action. OnNavigateTo settles whether it
 * is a street game and runs Arrive, which waits for the settings, opens the game, fills the box
 * score and starts the loop through Resume. The loop then calls UpdateInGameUi on each pass. Until
 * Arrive has set currentGame, Match throws, so code that may run earlier tests the field instead.
 */
namespace Zlt20.Screens.LiveGame;

/// <summary>Plays the coach's match of the day, or a street game, one action at a time.</summary>
public sealed partial class GameScreen : AbstractPlayerScreen, ITakesArgs<BlacktopArgs>
{
    private const int LastQuarter = 4;

    /// <summary>
    /// Cells of both teams, home side first, filled once by InitBoxscore. Changing sides only
    /// switches which of them are active.
    /// </summary>
    private readonly List<BoxscoreCell> listBoxscoreCells = [];
    private IOnCourtPersonaEngine? onCourtPersonaEngine;
    private GameSettings settings = new();
    private BasketballGame? currentGame;
    private BlacktopTeam? blacktopTeam;
    private bool isHomeTeamSelectedBoxscore = true;

    /// <exception cref="InvalidOperationException">The screen has not finished arriving.</exception>
    public BasketballGame Match => currentGame ?? throw new InvalidOperationException("The game has not begun.");

    private IAnalyticsSender Analytics => Game.Analytics;


    /// <summary>
    /// Known from OnNavigateTo on, before there is a game, so ShowControls can rely on it while
    /// Match would still throw.
    /// </summary>
    private bool isBlacktopMode => blacktopTeam is not null;

    private bool IsCoachAtHome => Match.HomeTeam.id == Match.CoachTeamId;

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_GAME;


    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // On the way back the game and its cells are still here. Arriving again would add every
        // player to the box score a second time.
        if (!fromBack)
        {
            // Must be set before Arrive runs, which chooses by it both the controls and the kind
            // of game to open. It stays null for a league game.
            blacktopTeam = this.ArgsOf(args, fromBack) is { } street ? BlacktopTeams.Load().GetTeamById(street.TeamId) : null;
            Run(Arrive);
        }
    }

    /// <summary>Leaves a league game stored, for the hub to resume.</summary>
    public override void Finish(bool shouldEnablePreviousScreen = true)
    {
        // The loop reads this flag only between passes, so an action under way still completes its
        // redraw and its save.
        shouldStopGameLoop = true;
        base.Finish(shouldEnablePreviousScreen);
    }

    private async Task Arrive()
    {
        onCourtPersonaEngine?.OnTextDisplayed();
        // Done before the wait below, so that the controls already suit the kind of game while the
        // settings load.
        ShowControls();
        settings = await GetGameSettings();
        // The coach may have left during the wait; going on would open a game and start its loop
        // for a screen that is gone.
        if (IsDestroyed)
        {
            return;
        }

        currentGame = blacktopTeam is null
            ? QuorEngine.OpenTodaysGame(settings.HasEnabledManualControl)
            : BlacktopTeams.OpenGame(season, coachTeam, blacktopTeam);
        if (currentGame is null)
        {
            ToastWithTranslation("game_cannot_start");
            Finish();
            return;
        }

        // The coach may have left in the middle of a timeout.
        currentGame.OnTimeoutDone();
        CoachingStyleSheet.CoachTeam = IsCoachAtHome ? currentGame.HomeTeam : currentGame.VisitorTeam;
        // The cells must exist before UpdateInGameUi, which goes through them to show the players.
        InitBoxscore();
        UpdateHeaderUi();
        UpdateInGameUi();
        Analytics.OnLevelStart(season.currentDay);
        Resume();
        // The loop looks up its delay on each pass, so an answer that comes after the start counts
        // from the next delay. Until then it is 200 ms, and with slow games enabled it stays at
        // 400 whatever the answer.
        Tuning.Ask(Tuning.GameDuration, SetGameLoopDuration);
    }

    private void ShowControls()
    {
        Widget[] leagueOnly =
            [RemainingDurationProgressBar, MenuButton, TimeoutButton, RemainingTimeoutLabel, SkipGameButton];
        foreach (var control in leagueOnly)
        {
            control.Active = !isBlacktopMode;
        }

        // A street game has one period, so skipping it skips the game.
        SkipQuarterButton.Text = getString(isBlacktopMode ? "game_skip_street" : "game_skip_quarter");
        StreetRules.Active = isBlacktopMode;
        CurrentQuarterLabel.Active = !isBlacktopMode;
    }

    private void UpdateHeaderUi()
    {
        Header.SetTeams(Match.HomeTeam, Match.VisitorTeam, blacktopTeam);
        Totals.SetTeams(Match.HomeTeam, Match.VisitorTeam);
    }

    private void InitBoxscore()
    {
        var positions = GetStringArray("player_positions_acronyms");
        foreach (var team in (BasketballTeam[])[Match.HomeTeam, Match.VisitorTeam])
        {
            var starters = team.GetStarters();
            foreach (var player in isBlacktopMode ? starters : team.ListPlayers)
            {
                var cell = new BoxscoreCell().Hidden();
                cell.SetPlayer(player, positions, starters.Contains(player));
                listBoxscoreCells.Add(cell);
            }
        }

        Boxscore.Content.Add(listBoxscoreCells);

        // A street side is its five alone, whose card is no taller than they are.
        Boxscore.AlignY(isBlacktopMode ? Align.Start : Align.Stretch);
        Boxscore.SetTeams(Match.HomeTeam, Match.VisitorTeam);
        // Opens on the coach's own side, replacing any choice made before the game was there.
        SelectBoxscoreTeam(IsCoachAtHome);
    }

    private void SelectBoxscoreTeam(bool isHomeTeam)
    {
        isHomeTeamSelectedBoxscore = isHomeTeam;
        Boxscore.UpdateSquadSelectors(isHomeTeam);
        // Without a game there are no lines to show and Match would throw, so only the choice is
        // kept.
        if (currentGame is not null)
        {
            UpdatePlayersList();
        }
    }

    /// <summary>A redraw that fails is reported, and must not stop the game.</summary>
    private void UpdateInGameUi()
    {
        // The steps share one try, so a failure also skips those after it until the next redraw.
        try
        {
            Header.SetScore(Match.HomeTeamScore, Match.VisitorTeamScore);
            UpdateClock();
            UpdateCommentary();
            UpdateTimeouts();
            UpdatePlayersList();
            Totals.UpdateUi(Match.homeTeamStats.Values, Match.visitorTeamStats.Values);
        }
        catch (Exception exception)
        {
            Logger.logException(exception);
            Analytics.OnCrash(exception);
        }
    }

    private void UpdateClock()
    {
        // The first match wins: a game that ends in period 5 reads as final, while one still being
        // played there reads OT.
        CurrentQuarterLabel.Text = Match switch
        {
            { IsFinished: true } => getString("game_final"),
            { CurrentQuarter: < 1 or > LastQuarter } => "OT",
            _ => Figures.Ordinal(Match.CurrentQuarter),
        };
        RemainingDurationProgressBar.SetValue(Match.QuarterProgress, 0, 100);
    }

    private void UpdateCommentary()
    {
        // At 52 to 48 the leader is named with a lead of 4. With no lead, one score speaks for
        // both: 0 means that nobody has scored yet, 48 a tie at 48.
        var lead = Match.winnerScore - Match.loserScore;
        OnCourtPersonaCard.Standing = lead == 0
            ? getString(Match.winnerScore == 0 ? "game_tip_off" : "game_tied", Match.winnerScore)
            : getString("game_lead", Match.winnerTeam.name, lead);
        if (onCourtPersonaEngine?.GetTextToDisplay() is { } text)
        {
            var featuredId = onCourtPersonaEngine.GetFeaturedPlayerId();
            // The crest beside the line is that of the featured player's team. An id that is not
            // on the home roster counts as the visitor's.
            var side = Match.HomeTeam.ListPlayers.Exists(player => player.id == featuredId)
                ? Header.HomeSide
                : Header.VisitorSide;
            OnCourtPersonaCard.Show(text, side.TeamLogo.Sprite);
            // Also reached when the card is still showing an earlier line and has dropped this
            // one.
            onCourtPersonaEngine.OnTextDisplayed();
        }
    }

    private void UpdateTimeouts()
    {
        var remaining = Match.GetRemainingTimeouts();
        RemainingTimeoutLabel.Text = remaining switch
        {
            0 => getString("game_timeout_remaining_none"),
            1 => getString("game_timeout_remaining_one"),
            _ => getString("game_timeout_remaining", remaining),
        };
    }

    private void UpdatePlayersList()
    {
        var (team, floor, lines) = isHomeTeamSelectedBoxscore
            ? (Match.HomeTeam, Match.HomePlayersOnFloor, Match.homeTeamStats)
            : (Match.VisitorTeam, Match.VisitorPlayersOnFloor, Match.visitorTeamStats);
        var starters = team.GetStarters();
        foreach (var cell in listBoxscoreCells)
        {
            // The whole roster is listed from the start, those yet to play among them.
            if (cell.Player is not { } player || !lines.TryGetValue(player.id, out var line))
            {
                // Two kinds of cell come here: players of the chosen side without a line yet, and
                // those of the other side, whose ids these lines do not hold. Membership of the
                // team keeps the first and hides the second.
                cell.Active = starters.Contains(cell.Player) || team.ListPlayers.Contains(cell.Player);
                cell.ShowYetToPlay();
                continue;
            }

            // Compared before the cell is activated and its figures replaced. A visible cell going
            // from 8 to 10 flashes, but points made while its side was hidden do not flash when
            // that side is chosen.
            if (cell.Active && line.PointsMade > cell.Points)
            {
                cell.FlashPoints();
            }

            cell.Active = true;
            cell.UpdateStats(line, floor.Contains(player), Match.CurrentQuarter);
        }
    }
}
