/*
 * Holds the widgets of the game screen and joins them to the methods that run the game. Most are
 * made by property initialisers, the timeout sheet and the menu by the constructor. BuildLayout
 * then arranges them and attaches the click and event handlers, and the game loop later alters
 * these same instances instead of making new ones. OnCompactChanged refits gaps, padding and
 * heights.
 */
namespace Zlt20.Screens.LiveGame;

public sealed partial class GameScreen
{
    private const MaterialIconKind PauseGameIcon = MaterialIconKind.Pause;
    private const MaterialIconKind ResumeGameIcon = MaterialIconKind.Play;

    /// <summary>
    /// Property initialisers cannot refer to the instance, and both of these need it: the sheet
    /// takes the screen itself, and the menu entries call its methods.
    /// </summary>
    public GameScreen()
    {
        TimeoutSheet = new TimeoutSheet(this);
        Menu = new GameCornerMenu(
            Buttons.MenuItem(getString("strategies"), MaterialIconKind.Strategy).OnClick(OnStrategiesClick),
            Buttons.MenuItem(getString("game_leave"), MaterialIconKind.ExitToApp).OnClick(() => Finish()));
    }

    internal CoachingStyleSheet CoachingStyleSheet { get; } = new();

    private ScoreHeader Header { get; } = new();

    /// <summary>
    /// The header's own title under another name. ScoreHeader has already placed it in Middle, so
    /// BuildLayout must not add it again.
    /// </summary>
    private Label CurrentQuarterLabel => Header.Title;

    private Meter RemainingDurationProgressBar { get; } = Meter.OnDark();

    private Label StreetRules { get; } =
        new Label(getString("game_street_target", BasketballGame.BLACKTOP_PTS), TextStyles.Heading.In(Palette.Gold));

    private Button MenuButton { get; } = Buttons.GlassIcon(MaterialIconKind.DotsVertical, getString("game_menu"));

    private GameCornerMenu Menu { get; }

    private BoxscoreCard Boxscore { get; } = new();

    private Column Sideline { get; } = new();

    private Card Controls { get; } = new(Space.S);

    private Button TimeoutButton { get; } = Buttons.Main(getString("game_timeout"), MaterialIconKind.Whistle);

    private Label RemainingTimeoutLabel { get; } = new Label(TextStyles.Small).TextAlign(Align.Center);

    private Button PauseButton { get; } = Buttons.QuietIcon(PauseGameIcon, getString("game_pause"));

    /// <summary>
    /// ShowControls sets the caption, which depends on whether this is a street game.
    /// </summary>
    private Button SkipQuarterButton { get; } = Buttons.Quiet("", MaterialIconKind.SkipNext);

    private Button SkipGameButton { get; } = Buttons.Quiet(getString("game_skip_game"), MaterialIconKind.FastForward);

    private OnCourtPersonaCard OnCourtPersonaCard { get; } = new();

    private TeamTotalsCard Totals { get; } = new();

    private TimeoutSheet TimeoutSheet { get; }

    protected override Widget BuildLayout()
    {
        onCourtPersonaEngine = Game.Basketball.getOnFieldPersonaEngine();
        // These go below the title, which the header put into Middle first. ShowControls leaves
        // just one of the two active: the bar in a league game, the target in a street game.
        Header.Middle.Add([RemainingDurationProgressBar, StreetRules.TextAlign(Align.Center)]);
        Header.Actions.Add(MenuButton.OnClick(Menu.Show));
        Boxscore.TeamSelected += SelectBoxscoreTeam;
        // Lets a game that was running when the strategies were opened go on; one that was already
        // paused stays so.
        CoachingStyleSheet.Dismissed += OnStrategiesClosed;
        Sideline.Add([BuildControls(), OnCourtPersonaCard, Totals.Grow()]);
        return new Scaffold(Header, new Page { new Panes { Boxscore.Grow(), Sideline.Width(400) }.Grow() })
        {
            Menu,
            TimeoutSheet,
            CoachingStyleSheet,
            CoachingStyleSheet.StrategyPicker,
        };
    }

    protected override void OnCompactChanged(bool compact)
    {
        Header.FitSides(compact);
        Sideline.Gap = compact ? Space.M : Space.L;
        Controls.Padding(Space.Row, compact ? Space.L : Space.Row);
        OnCourtPersonaCard.Height = compact ? 96 : 112;
    }

    private Card BuildControls()
    {
        foreach (var skip in (Button[])[SkipQuarterButton, SkipGameButton])
        {
            // The style is copied with a new padding, so whatever else uses the same style keeps
            // its own.
            skip.Grow().Style = skip.Style with { Padding = Space.S };
        }

        return Controls.With(card => card.Add(
        [
            TimeoutButton.OnClick(OnTimeoutClick),
            RemainingTimeoutLabel,
            new Row(Space.S)
            {
                PauseButton.OnClick(OnPauseOrResumeClick),
                SkipQuarterButton.OnClick(OnSkipQuarterClick),
                SkipGameButton.OnClick(OnSkipGameClick),
            },
        ]));
    }
}
