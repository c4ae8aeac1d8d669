/*
 * Builds a page that serves both for scouting before the draft and for draft day. BuildLayout
 * loads the class and the draft-day flag first, because later steps choose widgets by them. The
 * prospects list stays the same in both modes, while the side pane holds either a scouting hint or
 * the clock and the picks. The draft-day welcome and the main content share the page, and one of
 * them is hidden at a time.
 */
namespace Zlt20.Screens.Draft;

public sealed partial class DraftScreen
{
    private const int OrderColumns = 5;

    /// <summary>
    /// The sheet is created here because a property initializer could not refer to the instance
    /// method OnFilterApplied.
    /// </summary>
    public DraftScreen() => DraftFilterSheet = new DraftFilterSheet(OnFilterApplied);

    private Toolbar Header { get; } = new(getString("draft_title"));

    private Label DraftTitle => Header.Title;

    private Panes Content { get; } = new();

    private DraftFilterSheet DraftFilterSheet { get; }

    private ListView PlayersList { get; } = new(
        new EmptyState(MaterialIconKind.AccountSearch, getString("draft_empty_title"), getString("draft_empty_hint")));

    private Column SidePane { get; } = new(Space.L);

    /// <summary>
    /// Stays null until BuildLayout has run, since its content depends on whether the draft is
    /// open.
    /// </summary>
    private DetailsPane DetailsPane { get; set; } = null!;

    private DraftDetailsDialog DraftDetailsDialog { get; } = new();

    private DraftPlayerCell DraftDetailsPlayerCell => DraftDetailsDialog.PlayerCell;

    /// <summary>
    /// Hidden at first, so the prospects are what appears unless ShowDraftDayHint swaps the two.
    /// </summary>
    private Column DraftDayHint { get; } = new Column(Space.Card).Hidden();

    private BannerCard DraftDayBanner { get; } = new(getString("glendivar_baseball_team"));

    private Grid DraftOrder { get; } = new(OrderColumns, Space.S);

    /// <summary>The club on the clock.</summary>
    private BannerCard LoadingScreen { get; } = new();

    private Label LoadingTitle => LoadingScreen.Title;

    private Image LoadingImage { get; } = new Image().Size(60);

    private Chip DraftYourTurnLayout { get; } = new(getString("draft_your_turn"), Palette.Gold, MaterialIconKind.Timer);

    private ListView PicksList { get; } = new(new EmptyState(
        MaterialIconKind.FormatListNumbered,
        getString("draft_picks_empty_title"),
        getString("draft_picks_empty_hint")));

    /// <summary>
    /// The class and the flag are set before anything else. The flag decides the side pane's card
    /// and whether the clock is hidden, and the DraftDay object made later on first use takes the
    /// class.
    /// </summary>
    protected override Widget BuildLayout()
    {
        (draftClass, isDraftDay) = (DraftDay.LoadOrGenerateClass(season), season.isDraftOpen);
        DetailsPane = new DetailsPane(isDraftDay ? BuildPicksCard() : BuildDraftHint(), DraftDetailsDialog);
        DraftDetailsDialog.CloseButton.OnClick(CloseDetailsDialog);
        DraftDetailsDialog.DraftButton.OnClick(OnDraftPlayerClick);
        DraftYourTurnLayout.SetColors(Palette.Gold, Palette.Text);
        // The chip is added hidden and appears only when ShowYourTurn activates it.
        Header.Actions.Add(DraftYourTurnLayout.Height(40).Padding(Space.Row, 0).Hidden());
        SidePane.Add([BuildClock().Hidden(!isDraftDay), DetailsPane.Grow()]);
        Content.Add(
        [
            new ListCard
            {
                new TableHeader(getString("draft_prospects")) { DraftFilterSheet },

                // What the chips and the "?" of every row stand for, said once over them.
                new Label(getString("draft_chips_legend"), TextStyles.Small).Wrapped().Padding(Space.Row, Space.S),
                PlayersList,
            }.Grow(),
            SidePane,
        ]);
        return new Scaffold(Header, new Page { BuildDraftDayHint().Grow(), Content.Grow() });
    }

    protected override void OnCompactChanged(bool compact)
    {
        SidePane.Width(compact ? 328 : 400);
        // The portrait is given up only when the window is compact and it is draft day, because
        // the clock then takes 96 units of the side pane's height. Before draft day the clock is
        // hidden and the portrait stays.
        DraftDetailsDialog.Fit(isCramped: compact && isDraftDay);
    }

    private Card BuildDraftHint() => new()
    {
        new Image(new Spotlight(coachTeam.ClubColor, MaterialIconKind.Binoculars)).Radius(Shapes.ControlRadius).Grow(),
        new CardHeader(getString("draft_scouting_title")),
        new HtmlText(getString("draft_scouting_hint"), TextStyles.Body.Secondary),
    };

    /// <summary>
    /// The index is zero-based, so the club at index 0 is labeled as first. The coach's own club
    /// stands out by its background.
    /// </summary>
    private Row BuildOrderCell(BasketballTeam team, int index) =>
        new Row(Space.S) { new Image(team.Crest).Size(40), new TwoLines(team.city, Figures.Ordinal(index + 1)) }
            .Padding(Space.S, 2)
            .Radius(Shapes.ControlRadius)
            .Background(team == coachTeam ? Palette.OwnRow : Palette.Card)
            .Grow();

    /// <summary>
    /// The index must be the pick's place in the whole draft, not its place on screen, as it
    /// becomes the overall pick number. A pick without a player is shown as a pass.
    /// </summary>
    private TeamRow BuildPickRow(DraftPick pick, int index)
    {
        var row = new TeamRow { IsHighlighted = pick.Team == coachTeam };
        row.ShowTeam(pick.Team, pick.Team.teamCompleteName);
        row.Lines.Title.Text = pick.Player?.name ?? getString("draft_pass");
        row.Content.Add(new Label(Figures.Ordinal(index + 1), TextStyles.Figure.Secondary));
        return row;
    }

    private ListCard BuildPicksCard() => new() { new TableHeader(getString("draft_picks")), PicksList };

    private BannerCard BuildClock()
    {
        LoadingTitle.Style = TextStyles.Body.Strong.OnDark;
        LoadingScreen.Text.Active = false;
        // Inserting at 0 puts the crest ahead of the texts the banner already holds.
        LoadingScreen.Content.Padding(Space.Row, Space.L).Insert(0, LoadingImage);
        return LoadingScreen.Height(96);
    }

    private Column BuildDraftDayHint()
    {
        DraftDayBanner.Title.Text = getString("draft_day_title");
        DraftDayBanner.Title.Style = TextStyles.Display.OnDark;
        DraftDayBanner.Content.Add(
            Buttons.Gold(getString("draft_day_start"), MaterialIconKind.Play).OnClick(OnStartDraftDayClick));
        return DraftDayHint.With(hint => hint.Add(
        [
            DraftDayBanner.Grow(2),
            new Card(Space.M) { new CardHeader(getString("draft_order")), DraftOrder.Grow() }.Grow(3),
        ]));
    }
}
