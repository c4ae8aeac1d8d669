/*
 * Creates the widgets of the player page and puts them together in BuildLayout: the header buttons
 * first, then the menu, the sheets and the scrolling page. Widgets are made once and kept as
 * properties; the rest of the class changes their text and their Active flag on each redraw.
 * Clicks are bound here to handlers of the same class, so a new button needs an entry here and, if
 * it is not always allowed, a rule where the buttons are switched.
 */
namespace Zlt20.Screens.Roster;

public sealed partial class PlayerDetailsScreen
{
    /// <summary>
    /// Minimum heights, so the card can still grow with its column.
    /// </summary>
    private const float CardHeight = 340;
    private const float CompactCardHeight = 264;

    private SkylineHeader Header { get; } = new();

    /// <summary>
    /// The header's own label under another name; setting its text changes the header directly.
    /// </summary>
    private Label PlayerName => Header.Title;

    private Label PlayerPositionTitle => Header.SubtitleLabel;

    private Button FreeAgentButton { get; } =
        Buttons.Gold(getString("player_offer_contract"), MaterialIconKind.FileSign);

    private Button ExtensionButton { get; } = Buttons.Gold(getString("player_extend"), MaterialIconKind.FileSign);

    private Button TradeButton { get; } = Buttons.Gold(getString("player_trade"), MaterialIconKind.SwapHorizontal);

    private Button InfoButton { get; } =
        Buttons.GlassIcon(MaterialIconKind.InformationOutline, getString("player_info"));

    private Button MenuButton { get; } = Buttons.GlassIcon(MaterialIconKind.DotsVertical, getString("player_menu"));

    private PlayerCard PlayerCard { get; } = new();

    private ConditionGauge MoraleImage { get; } = ConditionGauge.Morale();

    private ConditionGauge EnergyImage { get; } = ConditionGauge.Energy();

    private SkillChips StatsChips { get; } = new();

    private Label AwardsTitle { get; } = new(getString("lineup_awards"), TextStyles.Caption);

    private Wrap AwardsContainer { get; } = new(Space.S);

    private PlayerStatsCard SeasonStats { get; } = new(getString("player_season"));

    private PlayerStatsCard CareerStats { get; } = new(getString("player_career"));

    private FreeAgentCard UnsignedCard { get; } = new();

    private Card RookieCard { get; } = new();

    private Card SeasonEmptyCard { get; } = new();

    private GameCornerMenu Menu { get; } = new();

    private MenuItem TrainingButton { get; } = Item("player_train", MaterialIconKind.Dumbbell);

    private MenuItem DefenseTrainingButton { get; } = Item("player_train_defense", MaterialIconKind.ShieldStar);

    private MenuItem RenameButton { get; } = Item("player_rename", MaterialIconKind.Pencil);

    private MenuItem AddToWatchlistButton { get; } = Item("add_watch_list", MaterialIconKind.Binoculars);

    private MenuItem SendMinorTeamButton { get; } = Item("player_send_down", MaterialIconKind.ArrowDownBold);

    private MenuItem RemoveMinorTeamButton { get; } = Item("player_call_up", MaterialIconKind.ArrowUpBold);

    private MenuItem RetireButton { get; } = Item("player_release", MaterialIconKind.ExitRun);

    private PlayerInfoDialog PlayerInfoDialog { get; } = new();

    private PlayerTrainingDialog PlayerTrainingDialog { get; } = new();

    private PlayerDefenseTrainingDialog PlayerDefenseTrainingDialog { get; } = new();

    private PlayerRenameDialog PlayerRenameDialog { get; } = new();

    private GameBottomSheet RetirePlayerDialog { get; } = new(getString("release_player_title"));

    private Label RetirePlayerHint { get; } = new Label(TextStyles.Body).Wrapped();

    /// <summary>
    /// A new array on each read, but of the same five sheets. The scaffold and OnCloseDialogsClick
    /// both use it, so a sheet missing here would be neither laid out nor closed with the others.
    /// </summary>
    private GameBottomSheet[] Sheets =>
        [PlayerInfoDialog, PlayerTrainingDialog, PlayerDefenseTrainingDialog, PlayerRenameDialog, RetirePlayerDialog];

    protected override Widget BuildLayout()
    {
        // All the buttons are added at once, though not all apply to one player;
        // UpdateActionButtons and SetGameMenuOptions choose which ones show. An offer to a free
        // agent and an extension share a handler, which passes on whether he is unsigned.
        Header.Actions.Add(
        [
            FreeAgentButton.OnClick(OnContractOfferClick),
            ExtensionButton.OnClick(OnContractOfferClick),
            TradeButton.OnClick(OnTradeClick),
            InfoButton.OnClick(OnInfoClick),
            MenuButton.OnClick(OnMenuClick),
        ]);
        BuildMenu();
        BindSheets();
        return new Scaffold(Header, BuildPage()) { Menu, Sheets };
    }

    /// <summary>
    /// Passes the size on to the parts with a compact form. The remaining cards keep the same
    /// layout in both.
    /// </summary>
    protected override void OnCompactChanged(bool compact)
    {
        PlayerCard.MinHeight(compact ? CompactCardHeight : CardHeight).Fit(compact);
        SeasonStats.Fit(compact);
        UnsignedCard.Fit(compact);
        CareerStats.Fit(compact);
    }

    private static MenuItem Item(string key, MaterialIconKind icon) => Buttons.MenuItem(getString(key), icon);

    private ScrollPage BuildPage()
    {
        // The injury mark belongs to the card, but its click is handled by the screen, which knows
        // the player and can show a toast.
        PlayerCard.InjuryStatus.OnClick(OnInjuriesClick);
        RookieCard.Add(
            new EmptyState(MaterialIconKind.Sprout, getString("player_rookie"), getString("player_rookie_hint"))
                .Padding(0));
        SeasonEmptyCard.Add(
            new EmptyState(
                MaterialIconKind.CalendarBlank, getString("player_season_empty"), getString("player_season_empty_hint"))
                .Padding(0));
        var form = new Card(Space.M)
        {
            new Grid(2, Space.S) { MoraleImage, EnergyImage },
            StatsChips,
            AwardsTitle,
            AwardsContainer,
        };
        // The cards share one column, and the redraw activates those that fit. A free agent gets
        // the unsigned card, a signed player with games his season figures, and one without games
        // the empty card unless he is a rookie. Below them comes the career card or, for a rookie,
        // the rookie card.
        var figures = new Column(Space.Card)
        {
            SeasonStats.Grow(),
            SeasonEmptyCard.Grow(),
            UnsignedCard.Grow(),
            CareerStats.Grow(),
            RookieCard.Grow(),
        };
        // The left pane has a fixed width and the figures take what is left. The player card grows
        // within its column, while the form below it keeps its own height.
        return new ScrollPage
        {
            new Panes { new Column(Space.Card) { PlayerCard.Grow(), form }.Width(380), figures.Grow() }.Grow(),
        };
    }

    /// <summary>
    /// The debug entry exists just when logging is on; otherwise its place in the list is null.
    /// That is settled once, when the menu is built, unlike the other entries, which are switched
    /// on each redraw.
    /// </summary>
    private void BuildMenu() => Menu.CanvasGroup.Add(
    [
        TrainingButton.OnClick(OnTrainingClick),
        DefenseTrainingButton.OnClick(OnDefenseTrainingClick),
        RenameButton.OnClick(OnRenameClick),
        AddToWatchlistButton.OnClick(OnAddOrRemoveToWatchList),
        SendMinorTeamButton.OnClick(OnSendMinorTeamClick),
        RemoveMinorTeamButton.OnClick(OnRemoveMinorTeamClick),
        RetireButton.OnClick(OnRetirePlayerClick),
        Logger.canLog ? Item("player_base_rates", MaterialIconKind.Bug).OnClick(ShowDebugInfo) : null,
    ]);

    private void BindSheets()
    {
        // Opens the offer by the same path as the header button, so the same obstacles are
        // checked.
        PlayerInfoDialog.OfferContractButton.OnClick(OnContractOfferClick);
        PlayerTrainingDialog.TrainButton.OnClick(OnTrainClick);
        PlayerDefenseTrainingDialog.TrainButton.OnClick(OnValidateDefenseTrainingClick);
        // The rename sheet stores its own changes, so the screen has nothing to confirm and merely
        // redraws.
        PlayerRenameDialog.Changed += UpdateUi;
        // The hint starts out empty; OnRetirePlayerClick writes the player's name into it each
        // time before the sheet opens.
        RetirePlayerDialog.Body.Add(RetirePlayerHint);
        RetirePlayerDialog.Footer.Add(
        [
            Buttons.Quiet(getString("cancel")).OnClick(OnCloseDialogsClick),
            Buttons.Danger(getString("release_player_confirm")).Grow().OnClick(OnRetirePlayerValidateClick),
        ]);
    }
}
