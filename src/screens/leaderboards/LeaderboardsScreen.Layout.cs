/*
 * Builds the two faces of the leaderboards screen: the boards, with tabs, the coach's own place
 * and the ranked list, and the agreement that comes before them. Both lie in one stack and start
 * hidden, and UpdateUi shows one of them once the settings are read. The list card holds the rows,
 * the spinner and the error together, and the loading code switches between them. The reward popup
 * and the claim overlay belong to the scaffold, outside the page.
 */
namespace Zlt20.Screens.Leaderboards;

public sealed partial class LeaderboardsScreen
{
    /// <summary>In the order of the tabs.</summary>
    private static readonly MaterialIconKind[] BoardIcons =
    [
        MaterialIconKind.CalendarStar,
        MaterialIconKind.Scoreboard,
        MaterialIconKind.Basketball,
        MaterialIconKind.BasketballHoop,
        MaterialIconKind.Handshake,
    ];

    private Column Boards { get; } = new Column(Space.Card).Hidden();

    private Label BoardTitle { get; } = new(TextStyles.Heading);

    /// <summary>
    /// Made at first use, since an initialiser cannot reach coachTeam. The backing field keeps that
    /// one card, so the rank set later appears on the card in the layout.
    /// </summary>
    private OwnPlaceCard OwnPlace => field ??= new(
        coachTeam,
        hint: new Row(Space.M)
        {
            new Image(Trophy.Gold).Size(36),
            new TranslatableText("leaderboards_prize", TextStyles.Body.OnDark).Wrapped().Grow(),
        });

    private ListView Content { get; } = new(new EmptyState(MaterialIconKind.Podium, getString("leaderboards_empty")));

    private Widget LoadingScreen { get; } = new Stack { new Spinner(Palette.Disabled, 48).Centered() }.Hidden();

    private EmptyState ErrorLayout { get; } = new(
        MaterialIconKind.CloudOffOutline, getString("leaderboards_error_title"), getString("leaderboards_error_hint"));

    private Panes AgreementLayout { get; } = new Panes().Hidden();

    private RewardPopup RewardLayout { get; } = new();

    private LoadingOverlay ClaimOverlay { get; } = new();

    protected override Widget BuildLayout()
    {
        RewardLayout.ClaimButton.OnClick(OnConsumeItemClick);
        // Choosing a tab calls UpdateTabIndex, so the order of the tab texts sets the index by
        // which the boards are loaded and cached.
        Boards.Add(
        [
            new SegmentedControl(GetStringArray("leaderboards_tabs")).OnSelected(UpdateTabIndex),
            new Panes
            {
                OwnPlace.Grow(3),
                new ListCard
                {
                    new TableHeader(BoardTitle),
                    new Divider().Margin(bottom: -1),
                    Content,
                    LoadingScreen.Grow(),
                    ErrorLayout,
                }.Grow(7),
            }.Grow(),
        ]);
        return new Scaffold(
            new Toolbar(getString("leaderboards_title")),
            new Page { new Stack { Boards, BuildAgreement() }.Grow() })
        {
            RewardLayout,
            ClaimOverlay,
        };
    }

    /// <summary>
    /// Fills the panes already held in AgreementLayout and returns them, so UpdateUi can switch the
    /// same instance. A second call would add the content twice.
    /// </summary>
    private Panes BuildAgreement() => AgreementLayout.With(panes => panes.Add(
    [
        new Image(new Spotlight(coachTeam.ClubColor))
        {
            new Row
            {
                // A podium: silver, gold and bronze from left to right, standing on one line, with
                // gold the tallest.
                new Image(Trophy.Silver).Size(120),
                new Image(Trophy.Gold).Size(196),
                new Image(Trophy.Bronze).Size(104),
            }.AlignItems(Align.End).Centered(),
        }.AsCard().Grow(),
        new Card
        {
            new TranslatableText("leaderboards_agreement_title", TextStyles.Subtitle),
            new TranslatableText("leaderboards_agreement_text", TextStyles.Body.Secondary).Wrapped(),
            new Column { GetStringArray("leaderboards_headings").Zip(BoardIcons, BuildBoardRow) }.Grow(),
            Buttons.Main(getString("leaderboards_accept"), MaterialIconKind.Podium).OnClick(OnAcceptClick),
        }.Grow(),
    ]));

    /// <summary>
    /// Called once for each heading paired with the icon at the same index. Zip stops at the
    /// shorter list, so a heading without an icon would get no row.
    /// </summary>
    private Row BuildBoardRow(string heading, MaterialIconKind icon) =>
        new Row(Space.L) { new IconTile(icon, coachTeam.ClubColor, 44), new Label(heading, TextStyles.Body.Strong) }
            .Grow();
}
