/*
 * Holds the lineup screen's widgets and arranges them: the player list in the wide pane, the
 * starters' court above the budget in the narrow one. The same layout serves the roster, free
 * agent and picker modes, so it includes the toolbar buttons of them all, and UpdateUi in the
 * other half of the class decides which are active and what they say.
 */
namespace Zlt20.Screens.Roster;

public sealed partial class LineupScreen
{
    public LineupScreen()
    {
        // The swap card needs this screen to report the chosen swap to, and the header needs the
        // title label. Property initializers can't refer to the instance, so both are made in the
        // constructor.
        LineupSwapCard = new LineupSwapCard(this);
        var averages = new Label(getString("lineup_columns_caption"), TextStyles.Small);
        ListHeader = new TableHeader(new Column { ListTitle, averages }, LineupCell.Columns);
    }

    private Toolbar ToolbarImage { get; } = new();

    private Label ToolbarTitle => ToolbarImage.Title;

    private Button AutoLineupButton { get; } = Buttons.Glass(getString("lineup_auto"), MaterialIconKind.AutoFix);

    /// <summary>
    /// Starts without text because UpdateButtons writes the chosen position, or the word for no
    /// filter, whenever the screen is redrawn.
    /// </summary>
    private Button FaFilterButton { get; } = Buttons.Glass("", MaterialIconKind.FilterVariant);

    private Button ShareButton { get; } = Buttons.GlassIcon(MaterialIconKind.ShareVariant, getString("share"));

    private Button EditTeamButton { get; } = Buttons.GlassIcon(MaterialIconKind.Pencil, getString("edit_team_title"));

    private Button AwardsButton { get; } = Buttons.GlassIcon(MaterialIconKind.Trophy, getString("lineup_awards"));

    private Button StrategiesButton { get; } =
        Buttons.GlassIcon(MaterialIconKind.Strategy, getString("lineup_strategies"));

    private Label ListTitle { get; } = new(TextStyles.Heading);

    private TableHeader ListHeader { get; }

    private ListView LineupContent { get; } = new(
        new EmptyState(
            MaterialIconKind.AccountSearch, getString("lineup_empty_title"), getString("lineup_empty_hint")));

    private StartersCourt Court { get; } = new();

    private BudgetCard BudgetCard { get; } = new();

    private LineupSwapCard LineupSwapCard { get; }

    private EditTeamSheet EditTeamSheet { get; } = new();

    private GenericStringPickerPopup FreeAgentsFilterPopup { get; } = new();

    protected override Widget BuildLayout()
    {
        // Redraws the screen after an edit in the sheet, since the team's details also appear
        // outside it, as in the toolbar title.
        EditTeamSheet.Changed += UpdateUi;
        ToolbarImage.Actions.Add(
        [
            AutoLineupButton.OnClick(onAutoReorganizeTeamClick),
            FaFilterButton.Tooltip(getString("free_agents_filter")).OnClick(OnFilterFreeAgentsClick),
            EditTeamButton.OnClick(EditTeamSheet.Show),
            AwardsButton.OnClick(OnAwardsClick),
            StrategiesButton.OnClick(OnStrategiesDashboardClick),
            ShareButton.OnClick(OnShareLineupClick),
        ]);
        var panes = new Panes
        {
            new ListCard { ListHeader, LineupContent }.Grow(7),
            new Column(Space.Card) { Court.Grow(), BudgetCard }.Grow(4),
        };
        return new Scaffold(ToolbarImage, new Page { panes.Grow() })
        {
            // The popups are children of the scaffold and not of the page, so they can cover the
            // toolbar and both panes. The logo picker belongs to the edit sheet but is placed here
            // beside it for the same reason.
            LineupSwapCard,
            FreeAgentsFilterPopup,
            EditTeamSheet,
            EditTeamSheet.TeamLogoPicker,
        };
    }
}
