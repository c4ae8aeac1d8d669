/*
 * Runs a timeout of a live game: it counts 24 seconds down while the coach swaps players. Show
 * stores the team and the game in huddle, which the computed properties read, so they throw before
 * the first call. A click on a floor row leads to SelectPlayer, which fills the replacement panel;
 * a suggestion or a dropdown choice then leads to ReplacePlayerByAnother, which swaps, rebuilds
 * the list and returns to it. The button, a dismissal and the clock end the timeout through
 * gameScreen.OnTimeoutEnd.
 */
namespace Zlt20.Screens.LiveGame;

/// <summary>The huddle: the five on the floor, any of whom the coach can replace before the clock runs out.</summary>
public sealed partial class TimeoutSheet : GameBottomSheet
{
    /// <summary>In seconds.</summary>
    public const float TIMEOUT_DURATION = 24;

    private const int SuggestionsCount = 2;

    private readonly GameScreen gameScreen;
    private (BasketballTeam CoachTeam, BasketballGame Game)? huddle;
    /// <summary>
    /// The player about to be replaced, or null while the floor list shows. The dropdown handler
    /// needs it, since its event carries only an index.
    /// </summary>
    private BasketballPlayer? leaving;
    private Tween? countdown;

    /// <summary>Whether the clock ran out while the coach was choosing strategies, which ends the huddle after.</summary>
    private bool endsAfterStrategies;

    public TimeoutSheet(GameScreen gameScreen)
        : base(getString("game_timeout"))
    {
        this.gameScreen = gameScreen;
        BuildLayout();
        gameScreen.CoachingStyleSheet.Dismissed += OnStrategiesClosed;
    }

    private static IReadOnlyList<string> Positions => GetStringArray("player_positions_acronyms");

    private BasketballTeam coachTeam => Huddle.CoachTeam;

    private BasketballGame currentGame => Huddle.Game;

    private (BasketballTeam CoachTeam, BasketballGame Game) Huddle =>
        huddle ?? throw new InvalidOperationException("No timeout has been called.");

    private bool IsAtHome => currentGame.HomeTeam.id == coachTeam.id;

    private IReadOnlyList<BasketballPlayer> Floor =>
        IsAtHome ? currentGame.HomePlayersOnFloor : currentGame.VisitorPlayersOnFloor;

    /// <summary>
    /// Filtered afresh at each read, in the order of ListPlayers. The dropdown's indexes depend on
    /// that order.
    /// </summary>
    private List<BasketballPlayer> Bench => coachTeam.ListPlayers.FindAll(player => !Floor.Contains(player));

    public void Show(BasketballTeam coachTeam, BasketballGame game)
    {
        // Set before anything else, because building the rows below reads the team and the game
        // through it.
        huddle = (coachTeam, game);
        TimeoutHint.Text = getString("game_timeout_hint", coachTeam.ListPlayers[0].GetGenderQualifier());
        HidePlayerSelection();
        UpdatePlayersOnFloor();
        Show();
        ShowRemaining(TIMEOUT_DURATION);
        endsAfterStrategies = false;
        // The linear ease keeps the tween in step with real seconds: when spent is 0.25, 24 * 0.75
        // leaves 18.
        countdown = Animate(spent => ShowRemaining(TIMEOUT_DURATION * (1 - spent)), TIMEOUT_DURATION, Ease.Linear)
            .OnComplete(OnClockOut);
    }

    /// <summary>Stops the clock and takes the sheet away, with the dropdown's list if that is open.</summary>
    public void Close()
    {
        // A countdown left running would reach OnClockOut later and end a timeout that is already
        // over.
        countdown?.Cancel();
        endsAfterStrategies = false;
        ReplaceDropdown.Options = [];
        Hide();
    }

    protected override void OnDismissed() => gameScreen.OnTimeoutEnd();

    /// <summary>
    /// Ends the huddle, unless the coach is in the middle of choosing a strategy: that choice is let through, and the
    /// huddle ends when the strategies are closed.
    /// </summary>
    private void OnClockOut()
    {
        if (gameScreen.CoachingStyleSheet.IsOpen)
        {
            endsAfterStrategies = true;
            return;
        }

        gameScreen.OnTimeoutEnd();
    }

    private void OnStrategiesClosed()
    {
        if (endsAfterStrategies)
        {
            // Lowered before the call, so that one postponed end is reported once.
            endsAfterStrategies = false;
            gameScreen.OnTimeoutEnd();
        }
    }

    private void ShowRemaining(float remainingDuration)
    {
        // The cast drops the fraction: 23.9 shows as 23, and the last second shows as 0 while the
        // bar still moves.
        RemainingDurationLabel.Text = $"{(int)remainingDuration}";
        RemainingDurationBar.SetValue(remainingDuration, 0, TIMEOUT_DURATION);
    }

    private void HidePlayerSelection() => ShowReplacementPanel(null);

    /// <summary>
    /// A null player brings back the floor list; any other shows the replacement widgets. Both
    /// groups are set from the same test, so exactly one is active.
    /// </summary>
    private void ShowReplacementPanel(BasketballPlayer? player)
    {
        leaving = player;
        Content.Active = TimeoutHint.Active = StrategiesButton.Active = ValidateButton.Active = player is null;
        ReplacePlayerLayout.Active = ReplaceByTitle.Active = KeepButton.Active = player is not null;
    }

    private void UpdatePlayersOnFloor() =>
        Content.SetChildren(Floor.Select(player => BuildRow(player).OnClick(() => SelectPlayer(player))));

    private void SelectPlayer(BasketballPlayer player)
    {
        ShowReplacementPanel(player);
        ReplaceByTitle.Text = getString("lineup_replace_by", player.name);
        // At most two bench players who share the leaving player's position, in roster order.
        var suggestions = Bench.FindAll(candidate => candidate.Position == player.Position).Take(SuggestionsCount);
        ReplaceSuggestionsContent.SetChildren(suggestions.Select(
            replacement => BuildRow(replacement).OnClick(() => ReplacePlayerByAnother(player, replacement))));
        NoSuggestionsLabel.Active = !suggestions.Any();
        // The prompt takes index 0, which moves each bench player one place up: Bench[0] is option
        // 1.
        ReplaceDropdown.Options =
        [
            getString("game_timeout_replace_other_players"),
            .. Bench.Select(candidate => BoxscoreCell.Describe(candidate, Positions)),
        ];
        ReplaceDropdown.SelectedIndex = 0;
    }

    private void OnDropdownPlayerSelected(int option)
    {
        if (leaving is not null && option > 0)
        {
            // Undoes that shift, so option 3 is Bench[2]. This holds as long as the floor and the
            // roster are the same as when the options were filled.
            ReplacePlayerByAnother(leaving, Bench[option - 1]);
        }
        else
        {
            HidePlayerSelection();
        }
    }

    private void ReplacePlayerByAnother(BasketballPlayer player, BasketballPlayer replacement)
    {
        currentGame.SwapPlayers(coachTeam, player, replacement);
        // The rows must be rebuilt before the flash, because the replacement has no row in Content
        // until then.
        UpdatePlayersOnFloor();
        Content.Children.OfType<BoxscoreCell>().First(row => replacement.Equals(row.Player)).Flash();
        Logger.log(player.name + " replaced by " + replacement.name);
        HidePlayerSelection();
    }

    private BoxscoreCell BuildRow(BasketballPlayer player)
    {
        var row = new BoxscoreCell();
        row.Content.Insert(0, new Icon(MaterialIconKind.SwapHorizontal, 20, Palette.SecondaryText));
        row.SetPlayer(player, Positions, isStarter: false);
        // A player without an entry in the team's statistics keeps a row with no figures filled
        // in.
        if ((IsAtHome ? currentGame.homeTeamStats : currentGame.visitorTeamStats).TryGetValue(player.id, out var line))
        {
            row.UpdateStats(line, isPlaying: false, currentGame.CurrentQuarter);
        }

        return row;
    }
}
