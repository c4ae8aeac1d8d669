/*
 * Lays out a leaderboard, with the player's own place beside a card that holds the table. Content
 * and LoadingScreen share that card, and LoadLeaderboard switches between them. OnNavigateTo sets
 * the titles.
 */
namespace Zlt20.Screens.Multiplayer;

public sealed partial class MpPlayfabLeaderboardScreen
{
    public MpProfilePopup MpProfilePopup { get; } = new();

    private Toolbar Header { get; } = new();

    private Label ScoreTitle { get; } = new(TextStyles.Caption);

    private Label OwnScore { get; } = new(TextStyles.Heading.OnDark);

    /// <summary>
    /// Created on first read and then kept in the backing field, because a property initializer
    /// could not refer to this instance's OwnScore.
    /// </summary>
    private OwnPlaceCard OwnPlace => field ??= new(
        coachTeam,
        hint: new Stack { new TranslatableText("mp_leaderboard_hint", TextStyles.Body.OnDark).Wrapped() },
        OwnScore);

    private LongListView Content { get; } =
        new(new EmptyState(MaterialIconKind.Podium, getString("mp_leaderboard_empty")));

    private Widget LoadingScreen { get; } = new Stack { new Spinner(Palette.Disabled, 48).Centered() };

    protected override Widget BuildLayout() => new Scaffold(
        Header,
        new Page
        {
            new Panes
            {
                OwnPlace.Grow(3),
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
}
