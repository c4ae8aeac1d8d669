/*
 * Lays out the clubhouse: a header with shortcuts, a grid of tiles and the bottom bar. Tiles call
 * the click handlers in the other half of the class, where a door can be refused, while the
 * header's buttons navigate directly. BuildLayout puts the pieces together, and OnNavigateTo later
 * gives the header its club.
 */
namespace Zlt20.Screens.Clubhouse;

public sealed partial class ClubhouseScreen
{
    private ClubHeader Header { get; } = new(getString("tab_clubhouse"));

    /// <summary>
    /// Opened in place by OnDailyBonusClick, where the other tiles lead to another screen.
    /// </summary>
    private DailyBonusView DailyBonusView { get; } = new();

    /// <summary>
    /// Builds new cells each time it is read, so a tile kept from one reading is not the one from
    /// the next. BuildLayout reads it once. The order here is the order in the grid, and twelve
    /// tiles fill a grid of 4 without a gap.
    /// </summary>
    private IEnumerable<ClubhouseCell> ClubhouseCells =>
    [
        Tile("front_office", MaterialIconKind.Briefcase, OnFrontOfficeClick),
        Tile("roster", MaterialIconKind.TshirtCrew, OnRosterClick),
        Tile("minor_team", MaterialIconKind.Sprout, OnMinorTeamClick),
        Tile("clubhouse_draft", MaterialIconKind.School, OnDraftClick),
        Tile("stadium_title", MaterialIconKind.StadiumVariant, OnStadiumClick),
        Tile("clubhouse_awards", MaterialIconKind.Trophy, OnAwardsClick),
        Tile("hof_title", MaterialIconKind.StarCircle, OnHallOfFameClick),
        Tile("daily_bonus_title", MaterialIconKind.Gift, OnDailyBonusClick),
        Tile("free_agents", MaterialIconKind.AccountSearch, OnFreeAgentsClick),
        Tile("clubhouse_trades", MaterialIconKind.SwapHorizontalBold, OnTradesClick),
        Tile("clubhouse_street_games", MaterialIconKind.Basketball, OnBlacktopClick),
        Tile("iap_title", MaterialIconKind.Cart, OnShopClick),
    ];

    /// <summary>
    /// The bonus view is a child of the scaffold and not of the page, so it takes no cell in the
    /// grid.
    /// </summary>
    protected override Widget BuildLayout() => new Scaffold(
        BuildHeader(),
        new Page { new Grid(4, Space.Card) { ClubhouseCells }.Grow() },
        new BottomView(RailTab.Clubhouse))
    {
        DailyBonusView,
    };

    /// <summary>
    /// Takes the handler as an Action, so each tile's conditions stay in its own method and not in
    /// the table above.
    /// </summary>
    private static ClubhouseCell Tile(string textKey, MaterialIconKind icon, Action onClick) =>
        new ClubhouseCell(textKey, icon).Grow().OnClick(onClick);

    private ClubHeader BuildHeader() => Header.With(header => header.Actions.Add(
    [
        Shortcut("clubhouse_leaders", MaterialIconKind.AccountStar, ScreenNames.Rankings),
        Shortcut("clubhouse_team_rankings", MaterialIconKind.ChartBar, ScreenNames.TeamRankings),
        Shortcut("history_title", MaterialIconKind.History, ScreenNames.History),
        Buttons.GlassIcon(MaterialIconKind.Magnify, getString("clubhouse_search"))
            .OnClick(() => NavigateToScreen(ScreenNames.Search)),
    ]));

    /// <summary>
    /// For screens that need neither arguments nor a check before they open. Search is built
    /// separately because it shows as an icon button.
    /// </summary>
    private Button Shortcut(string textKey, MaterialIconKind icon, ScreenName screenName) =>
        Buttons.Glass(getString(textKey), icon).OnClick(() => NavigateToScreen(screenName));
}
