namespace Zlt20.Screens.Multiplayer;

public sealed partial class MpPlayfabLeaderboardScreen
{
    public MpProfilePopup MpProfilePopup { get; } = new();

    private Toolbar Header { get; } = new();

    private Label ScoreTitle { get; } = new(TextStyles.Caption);

    private Label OwnPlace { get; } =
        new(getString("tournament_no_place"), TextStyles.Score.OnDark with { Tabular = false });

    private Label OwnScore { get; } = new(TextStyles.Heading.OnDark);

    private ListView Content { get; } = new(new EmptyState(MaterialIconKind.Podium, getString("mp_leaderboard_empty")));

    private Widget LoadingScreen { get; } = new Stack { new Spinner(Palette.Disabled, 48).Centered() };

    protected override Widget BuildLayout() => new Scaffold(
        Header,
        new Page
        {
            new Panes
            {
                BuildOwnPlaceCard().Grow(3),
                new ListCard
                {
                    new TableHeader(getString("mp_leaderboard_clubs")) { ScoreTitle },
                    Content,
                    LoadingScreen.Grow(),
                }.Grow(7),
            }.Grow(),
        })
    {
        MpProfilePopup,
    };

    private Image BuildOwnPlaceCard() => MpArt.Stage(coachTeam.ClubColor).With(stage => stage.Add(
        new Column(Space.XS)
        {
            new Spacer(),
            new Image(coachTeam.Crest).Size(136).Margin(bottom: Space.L),
            new TranslatableText("tournament_your_place", TextStyles.Caption.In(Palette.Gold)),
            OwnPlace,
            OwnScore,
            new Spacer(),
            new Stack { new TranslatableText("mp_leaderboard_hint", TextStyles.Body.OnDark).Wrapped() }
                .AlignX(Align.Stretch).Padding(Space.L, Space.M).Background(Palette.Glass).Radius(Shapes.ControlRadius),
        }.Padding(Space.Card).AlignItems(Align.Center)));
}
