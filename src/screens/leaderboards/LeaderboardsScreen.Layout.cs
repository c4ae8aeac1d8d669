namespace Zlt20.Screens.Leaderboards;

public sealed partial class LeaderboardsScreen
{
    private Column Boards { get; } = new Column(Space.Card).Hidden();

    private Label BoardTitle { get; } = new(TextStyles.Heading);

    private Label OwnPlace { get; } = new(TextStyles.Score.OnDark with { Tabular = false });

    private ListView Content { get; } = new(new EmptyState(MaterialIconKind.Podium, getString("leaderboards_empty")));

    private Widget LoadingScreen { get; } = new Stack { new Spinner(Palette.Disabled, 48).Centered() }.Hidden();

    private EmptyState ErrorLayout { get; } = new(
        MaterialIconKind.CloudOffOutline, getString("leaderboards_error_title"), getString("leaderboards_error_hint"));

    private Card AgreementLayout { get; } = new Card().Hidden();

    private RewardPopup RewardLayout { get; } = new();

    private LoadingOverlay ClaimOverlay { get; } = new();

    protected override Widget BuildLayout()
    {
        RewardLayout.ClaimButton.OnClick(OnConsumeItemClick);
        Boards.Add(
        [
            new SegmentedControl(GetStringArray("leaderboards_tabs")).OnSelected(UpdateTabIndex),
            new Panes
            {
                BuildOwnPlaceCard().Grow(3),
                new ListCard { new TableHeader(BoardTitle), Content, LoadingScreen.Grow(), ErrorLayout }.Grow(7),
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

    private Image BuildOwnPlaceCard() => new Image(new Spotlight(coachTeam.ClubColor))
    {
        new Column(Space.XS)
        {
            new Spacer(),
            new Image(coachTeam.Crest).Size(136).Margin(bottom: Space.L),
            new TranslatableText("leaderboards_your_place", TextStyles.Caption.In(Palette.Gold)),
            OwnPlace,
            new Spacer(),
            new Row(Space.M)
            {
                new Image(Trophy.Gold).Size(36),
                new TranslatableText("leaderboards_prize", TextStyles.Body.OnDark).Wrapped().Grow(),
            }.AlignX(Align.Stretch).Padding(Space.L, Space.M).Background(Palette.Glass).Radius(Shapes.ControlRadius),
        }.Padding(Space.Card).AlignItems(Align.Center),
    }.Radius(Shapes.CardRadius).Shadow(Shapes.CardShadow);

    private Card BuildAgreement() => AgreementLayout.Width(640).Centered().With(card => card.Add(
    [
        new Image(new Spotlight(coachTeam.ClubColor))
        {
            new Row(Space.L)
            {
                new Image(Trophy.Silver).Size(112),
                new Image(Trophy.Gold).Size(160),
                new Image(Trophy.Bronze).Size(96),
            }.AlignItems(Align.End).Centered(),
        }.Height(220).Radius(Shapes.ControlRadius),
        new TranslatableText("leaderboards_agreement_title", TextStyles.Subtitle),
        new TranslatableText("leaderboards_agreement_text", TextStyles.Body.Secondary).Wrapped(),
        Buttons.Main(getString("leaderboards_accept"), MaterialIconKind.Podium).OnClick(OnAcceptClick),
    ]));
}
