namespace Zlt20.Screens.Leaders;

public sealed partial class SearchScreen
{
    private TextField FilterField { get; } = Inputs.Text(getString("search_name_placeholder"));

    private ChipGroup PositionToggles { get; } =
        new([getString("search_any"), .. GetStringArray("player_positions_acronyms")]);

    private ChipGroup LevelToggles { get; } = new([getString("search_any"), .. GetStringArray("player_level")]);

    /// <summary>In the order of <see cref="PlayerOrder"/>.</summary>
    private ChipGroup SortToggles { get; } = new(GetStringArray("search_orders"));

    private Label ResultsCountLabel { get; } = new(TextStyles.Heading);

    private Button CloseButton { get; } = Buttons.Icon(MaterialIconKind.Close, getString("search_hide")).Hidden();

    private EmptyState Invitation { get; } =
        new(MaterialIconKind.AccountSearch, getString("search_invitation_title"), getString("search_invitation_hint"));

    private ListView Content { get; } = new(
        new EmptyState(MaterialIconKind.AccountOff, getString("search_empty_title"), getString("search_empty_hint")));

    private Widget ResultsLayout => Content;

    protected override Widget BuildLayout()
    {
        FilterField.Changed += _ => OnFilterChanged();
        FilterField.Submitted += () => Run(() => OnSearchClick(displayResults: true));
        PositionToggles.Changed += OnFilterChanged;
        LevelToggles.Changed += OnFilterChanged;
        SortToggles.Changed += OnFilterChanged;
        Invitation.Add(Buttons.Main(getString("search_show"), MaterialIconKind.Magnify)
            .Margin(top: Space.M)
            .OnClick(OnToggleResultsClick));

        var filters = new Card(Space.Row)
        {
            new FormField(getString("search_name"), FilterField),
            new FormField(getString("search_position"), PositionToggles),
            new FormField(getString("search_level"), LevelToggles),
            new FormField(getString("search_order"), SortToggles),
        };
        var results = new ListCard
        {
            new CardHeader(ResultsCountLabel) { CloseButton.OnClick(OnToggleResultsClick) }
                .Height(60)
                .Padding(Space.Row, 0),
            Invitation,
            ResultsLayout.Hidden(),
        };
        var panes = new Panes { filters.Width(440), results.Grow() };
        return new Scaffold(new Toolbar(getString("search_screen_title")), new Page { panes.Grow() });
    }
}
