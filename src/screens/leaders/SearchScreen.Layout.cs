/*
 * Creates the search screen's widgets and wires their events: a column of filters and a tip,
 * beside a results card that holds either an invitation or the list. The constructor gathers the
 * chips into groups, whose selected index later becomes a value of the query. A changed filter
 * goes to OnFilterChanged, which repeats the search, while submitting the name and the buttons
 * that open and close the list go to OnSearchClick.
 */
namespace Zlt20.Screens.Leaders;

public sealed partial class SearchScreen
{
    // The chips stand in the order of the positions, of the levels and of PlayerOrder: a chip's place is its value.
    public SearchScreen()
    {
        // Takes index 0 and so shifts the positions by one: the PG chip has index 1, which Choice
        // turns back into 0. The level group works the same way.
        var anyPosition = new FilterChip(getString("search_any"));
        PositionToggles = new(anyPosition, PgToggle, SgToggle, SfToggle, PfToggle, CToggle);
        LevelToggles = new(LevelAnyToggle, LevelRookieToggle, LevelRegularToggle, LevelEliteToggle, LevelAllStarToggle);
        // There is no chip for any here, since the index is cast to PlayerOrder unshifted: name is
        // 0 and career stats are 4.
        SortToggles = new(SortNameToggle, SortRatingToggle, SortPositionToggle, SortAgeToggle, SortCareerStatsToggle);
    }

    private TextField FilterField { get; } = Inputs.Text(getString("search_name_placeholder"));

    private FilterChip PgToggle { get; } = PositionChip(BasketballPlayer.POSITION_PG);

    private FilterChip SgToggle { get; } = PositionChip(BasketballPlayer.POSITION_SG);

    private FilterChip SfToggle { get; } = PositionChip(BasketballPlayer.POSITION_SF);

    private FilterChip PfToggle { get; } = PositionChip(BasketballPlayer.POSITION_PF);

    private FilterChip CToggle { get; } = PositionChip(BasketballPlayer.POSITION_CENTER);

    private FilterChip LevelAnyToggle { get; } = new(getString("search_any"));

    private FilterChip LevelRookieToggle { get; } = LevelChip(SportsPlayer.PLAYER_LEVEL_ROOKIE);

    private FilterChip LevelRegularToggle { get; } = LevelChip(SportsPlayer.PLAYER_LEVEL_NORMAL);

    private FilterChip LevelEliteToggle { get; } = LevelChip(SportsPlayer.PLAYER_LEVEL_ELITE);

    private FilterChip LevelAllStarToggle { get; } = LevelChip(SportsPlayer.PLAYER_LEVEL_ALL_STAR);

    private FilterChip SortNameToggle { get; } = new(getString("search_order_name"));

    private FilterChip SortRatingToggle { get; } = new(getString("search_order_rating"));

    private FilterChip SortPositionToggle { get; } = new(getString("search_position"));

    private FilterChip SortAgeToggle { get; } = new(getString("search_order_age"));

    private FilterChip SortCareerStatsToggle { get; } = new(getString("search_order_career"));

    private ChipGroup PositionToggles { get; }

    private ChipGroup LevelToggles { get; }

    private ChipGroup SortToggles { get; }

    private Card Filters { get; } = new(Space.Row);

    private BannerCard Tip { get; } = new(getString("search_tip_caption"));

    private Label ResultsCountLabel { get; } = new Label(TextStyles.Heading).Hidden();

    private Button CloseButton { get; } = Buttons.Icon(MaterialIconKind.Close, getString("search_hide")).Hidden();

    private EmptyState Invitation { get; } =
        new(MaterialIconKind.AccountSearch, getString("search_invitation_title"), getString("search_invitation_hint"));

    private ListView Content { get; } = new(
        new EmptyState(MaterialIconKind.AccountOff, getString("search_empty_title"), getString("search_empty_hint")));

    private Widget ResultsLayout => Content;

    protected override Widget BuildLayout()
    {
        FilterField.Changed += _ => OnFilterChanged();
        // Submitting the name opens the list, whereas a mere change of a filter leaves it open or
        // closed as it was.
        FilterField.Submitted += () => Run(() => OnSearchClick(displayResults: true));
        // The groups ticked their first chips in their constructors, before anything listened, so
        // that first ticking starts no search.
        PositionToggles.Changed += OnFilterChanged;
        LevelToggles.Changed += OnFilterChanged;
        SortToggles.Changed += OnFilterChanged;
        Invitation.Add(Buttons.Main(getString("search_show"), MaterialIconKind.Magnify)
            .Margin(top: Space.M)
            .OnClick(OnToggleResultsClick));

        Filters.Add(
        [
            new FormField(getString("search_name"), FilterField),
            new FormField(getString("search_position"), PositionToggles),
            new FormField(getString("search_level"), LevelToggles),
            new FormField(getString("search_order"), SortToggles),
        ]);
        // The list, the count and the close button start hidden and the invitation visible, in
        // step with isShowingResults, which starts false. ShowResults acts only when that flag
        // changes, so a different start here would stay wrong until the first toggle.
        var results = new ListCard
        {
            new CardHeader(ResultsCountLabel) { CloseButton.OnClick(OnToggleResultsClick) }
                .Height(60)
                .Padding(Space.Row, 0),
            Invitation,
            ResultsLayout.Hidden(),
        };
        Tip.Text.Text = getString("search_tip");
        Tip.Title.Active = false;
        Tip.Content.AlignY(Align.Start);
        var panes = new Panes { new Column(Space.Card) { Filters, Tip.Grow() }.Width(468), results.Grow() };
        return new Scaffold(new Toolbar(getString("search_screen_title")), new Page { panes.Grow() });
    }

    /// <summary>
    /// The position constant is an index into the text array, so the acronyms must keep the order
    /// of the constants. The same holds for the levels below.
    /// </summary>
    private static FilterChip PositionChip(int position) => new(GetStringArray("player_positions_acronyms")[position]);

    private static FilterChip LevelChip(int level) => new(GetStringArray("player_level")[level]);
}
