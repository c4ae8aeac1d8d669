/*
 * Lays out the tournament page: a poster with the franchise's logo, the countdown and the play
 * button, beside the player's three figures and the franchises' standings. UpdateUi fills it from
 * the account and the tournament, while the rank and the points earned wait for
 * LoadTournamentRanking and SettleGame. The dialogs and the loading layer are handed to the
 * scaffold apart from the page's panes.
 */
namespace Zlt20.Screens.Multiplayer;

public sealed partial class MpTournamentScreen
{
    public MpGameTravelDialog MpGameTravelDialog { get; } = new();

    private Toolbar Header { get; } = new();

    private Image Poster { get; } = MpArt.Stage(Palette.Rail);

    private Image PosterLogo { get; } = new();

    private Label PosterCaption { get; } = new(TextStyles.Caption.In(Palette.Gold));

    /// <summary>
    /// CountDown rewrites this text four times a second, and digits of equal width keep it from
    /// jittering.
    /// </summary>
    private Label ContestEndLabel { get; } = new(TextStyles.Title.OnDark with { Tabular = true });

    /// <summary>
    /// Starts as the text for no rank and may stay so: LoadTournamentRanking replaces it only if
    /// the reply holds the player's row, and its failure shows no toast.
    /// </summary>
    private Label RankLabel { get; } = new(OwnPlaceCard.PlaceText(rank: null), TextStyles.Title);

    private Label PointsLabel { get; } = new(TextStyles.Title);

    private Label EnergyLabel { get; } = new(TextStyles.Title);

    /// <summary>
    /// Hidden again at the start of each contest game, until SettleGame has points above zero to
    /// show.
    /// </summary>
    private Row PointsLayout { get; } = new Row(Space.S).Hidden();

    private Label EarnedPointsLabel { get; } = new(TextStyles.Heading.In(Palette.Gold));

    /// <summary>
    /// Stands apart from the list, from which DisplayFranchises leaves the player's own franchise
    /// out. UpdateUi activates it once both a franchise and a tournament are known.
    /// </summary>
    private FranchiseCell PlayerFranchiseCell { get; } = new() { IsHighlighted = true, Active = false };

    private ListView FranchisesContainer { get; } = new(new EmptyState(
        MaterialIconKind.Trophy, getString("tournament_title_none"), getString("tournament_title_none_hint")));

    protected override Widget BuildLayout()
    {
        Header.Actions.Add(
            Buttons.Glass(getString("mp_leaderboard"), MaterialIconKind.Podium).OnClick(OnLeaderboardClick));
        // The player's own cell uses the OnFranchiseClick without a parameter, which looks his
        // franchise up at the click; the cells in the list capture theirs when they are made.
        var standings = new Column(Space.Card)
        {
            new Card
            {
                new Row
                {
                    BuildFigure(RankLabel, "leaderboards_your_place"),
                    BuildFigure(PointsLabel, "tournament_your_points"),
                    BuildFigure(EnergyLabel, "tournament_energy"),
                },
            },
            new ListCard
            {
                new TableHeader(getString("tournament_standings")),
                PlayerFranchiseCell.OnClick(OnFranchiseClick),
                FranchisesContainer,
            }.Grow(),
        };
        return new Scaffold(Header, new Page { new Panes { BuildPoster().Grow(5), standings.Grow(6) }.Grow() })
        {
            MpGameTravelDialog,
            EmptyEnergyLayout,
            LoadingLayout,
        };
    }

    private static Column BuildFigure(Label value, string captionKey) =>
        new Column { value, new TranslatableText(captionKey, TextStyles.Caption) }.Grow();

    /// <summary>
    /// Adds children to widgets that the page keeps in properties, so it should run once per page.
    /// </summary>
    private Image BuildPoster()
    {
        PointsLayout.Padding(Space.L, Space.S).Background(Palette.Glass).Radius(Corners.Round).Add(
            [EarnedPointsLabel, new TranslatableText("tournament_points_earned", TextStyles.Body.OnDark)]);
        Poster.Add(new Column(Space.L)
        {
            new Column(Space.XS)
            {
                PosterLogo.Size(208).Margin(bottom: Space.M),
                PosterCaption,
                ContestEndLabel,
                PointsLayout.Margin(top: Space.M),
            }.Justify(Align.Center).AlignItems(Align.Center).Grow(),
            Buttons.Gold(getString("mp_play_contest"), MaterialIconKind.Play).OnClick(OnPlayGameClick),
        }.Padding(Space.Card));
        return Poster;
    }
}
