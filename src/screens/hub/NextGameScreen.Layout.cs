/*
 * Declares the hub's widgets and arranges them under a header, beside the news feed and above the
 * tab bar. BuildLayout puts the tree together once and connects clicks and events; from then on
 * Redraw, ShowMatch and the like change texts and switch Active on the same widgets. Several cards
 * therefore share one column, and the state of the season decides which are seen. A widget that
 * starts with empty text gets its wording from ShowMatch.
 */
namespace Zlt20.Screens.Hub;

public sealed partial class NextGameScreen
{
    /// <summary>
    /// These two are set here because their arguments use the instance, which a property
    /// initializer can't do.
    /// </summary>
    public NextGameScreen()
    {
        OffseasonCard = new OffseasonCard(this);
        // The lambda looks up the persona engine each time it is called, not once at construction.
        PersonaView = new(() => Game.Career.getPersonaEngine().GetListMessages()) { MessagesToDisplay = 8 };
    }

    private ClubHeader Header { get; } = new();

    private Button TrainingButton { get; } = Buttons.Balance(MaterialIconKind.Dumbbell, getString("training_points"));

    private Badge InboxUnreadChip { get; } = new();

    private Badge EventsUnreadChip { get; } = new();

    private Badge LeaderboardsChip { get; } = new();

    private Badge ShopSpecialOfferChip { get; } = new();

    private Card NextGameCard { get; } = new(Space.S);

    private Label NextGameTitle { get; } = new(TextStyles.Heading);

    private Chip DayChip { get; } = Chip.Soft("", Palette.Rail);

    private Button StadiumButton { get; } = Buttons.Link("", MaterialIconKind.StadiumVariant);

    /// <summary>
    /// Wraps both sides and the text between them, so that ShowMatch can hide the whole pairing
    /// with one switch.
    /// </summary>
    private Row Matchup { get; } = new();

    private MatchSide HomeSide { get; } = new(getString("hub_home"));

    private MatchSide AwaySide { get; } = new(getString("hub_away"));

    private Button PlayButton { get; } = Buttons.Main("");

    /// <summary>
    /// Takes the place of the next-game card when a day could not be settled; Redraw hides it
    /// again.
    /// </summary>
    private Card StalledCard { get; } = new();

    private NextStepsCard NextStepsCard { get; } = new();

    private OffseasonCard OffseasonCard { get; }

    private ListCard PersonaCard { get; } = new();

    private PersonaView PersonaView { get; }

    private NewPlayerPopup NewPlayerPopup { get; } = new();

    private DailyBonusView DailyBonusView { get; } = new();

    private LoadingOverlay LoadingScreen { get; } = new();

    protected override Widget BuildLayout()
    {
        NewPlayerPopup.Dismissed += OnNewPlayerPopupClosed;
        // A reward may change the training points shown in the header, so it is redrawn at once.
        DailyBonusView.Rewarded += UpdateHeaderUi;
        return new Scaffold(BuildHeader(), BuildPage(), new BottomView(RailTab.NextGame))
        {
            NewPlayerPopup,
            DailyBonusView,
            LoadingScreen,
        };
    }

    /// <summary>
    /// Passes the size on to the four widgets that have a compact form; the rest of the tree is
    /// left alone.
    /// </summary>
    protected override void OnCompactChanged(bool compact)
    {
        HomeSide.Fit(compact);
        AwaySide.Fit(compact);
        NextStepsCard.Fit(compact);
        OffseasonCard.Fit(compact);
    }

    /// <summary>
    /// OnClick comes last and hands back the button, so callers can go on to attach a badge.
    /// </summary>
    private static Button HeaderButton(MaterialIconKind icon, string tooltipKey, Action onClick) =>
        Buttons.GlassIcon(icon, getString(tooltipKey)).OnClick(onClick);

    /// <summary>
    /// Adds the buttons to the existing Header instance, the one UpdateHeaderUi writes to. The
    /// badges are likewise shared properties, which is why they can be switched later without
    /// finding their buttons.
    /// </summary>
    private ClubHeader BuildHeader() => Header.With(header => header.Actions.Add(
    [
        TrainingButton.OnClick(OnTrainingClick),
        HeaderButton(MaterialIconKind.Email, "hub_inbox", OnInboxClick).WithBadge(InboxUnreadChip),
        HeaderButton(MaterialIconKind.Newspaper, "hub_news", OnNewsClick),
        HeaderButton(MaterialIconKind.FlagCheckered, "hub_challenges", OnChallengesClick).WithBadge(EventsUnreadChip),
        HeaderButton(MaterialIconKind.Trophy, "hub_leaderboards", OnLeaderboardsClick).WithBadge(LeaderboardsChip),
        HeaderButton(MaterialIconKind.Cart, "hub_shop", OnShopClick).WithBadge(ShopSpecialOfferChip),
    ]));

    /// <summary>
    /// The left column and the feed share the width 7 to 4.
    /// </summary>
    private Page BuildPage() => new()
    {
        new Panes
        {
            // The first three cards all ask to grow, since they stand in for one another: Redraw
            // picks the next-game or the offseason card, and ShowStalled swaps the former for the
            // stalled one. Switch Active there when adding another.
            new Column(Space.Card)
            {
                BuildNextGameCard().Grow(),
                BuildStalledCard().Grow(),
                OffseasonCard.Grow(),
                NextStepsCard,
            }.Grow(7),
            BuildPersonaCard().Grow(4),
        }.Grow().MaxHeight(Space.PanesHeight),
    };

    /// <summary>
    /// The click handlers hold no game. SeeNextGameTeam looks up today's game at the moment of the
    /// click, so the card can be built before any game is known and stays right as days pass.
    /// </summary>
    private Card BuildNextGameCard()
    {
        Matchup.Add(
        [
            HomeSide.Grow().OnClick(() => SeeNextGameTeam(isHomeTeam: true)),
            new TranslatableText("hub_versus", TextStyles.Subtitle.In(Palette.Disabled)),
            AwaySide.Grow().OnClick(() => SeeNextGameTeam(isHomeTeam: false)),
        ]);
        return NextGameCard.With(card => card.Add(
        [
            new Row(Space.M)
            {
                // The stadium button sits in a growing stack of its own, so hiding it for an away
                // game leaves the title and day chip in place.
                NextGameTitle,
                DayChip,
                new Stack { StadiumButton.Aligned(Align.End, Align.Center).OnClick(OnStadiumClick) }.Grow(),
            }.Height(28),
            new Stack { Matchup }.Grow(),
            new Row(Space.M)
            {
                Buttons.Quiet(getString("lineup"), MaterialIconKind.TshirtCrew).OnClick(OnLineupClick),
                PlayButton.Grow().OnClick(OnPlayClick),
                Buttons.Quiet(getString("standings"), MaterialIconKind.Podium).OnClick(OnSeasonClick),
            },
        ]));
    }

    /// <summary>
    /// Retrying goes through UpdateUi, which first redraws, hiding this card, and then tries to
    /// settle the day again if it is still open.
    /// </summary>
    private Card BuildStalledCard() => StalledCard.With(card => card.Add(
    [
        new EmptyState(MaterialIconKind.CalendarAlert, getString("hub_stalled_title"), getString("hub_stalled_hint"))
            .Padding(0),
        Buttons.Main(getString("hub_stalled_retry"), MaterialIconKind.Refresh).OnClick(UpdateUi),
    ]));

    private ListCard BuildPersonaCard() => PersonaCard.With(card => card.Add(
    [
        new CardHeader(getString("hub_feed_title")).Padding(Space.Card, Space.Card, Space.Card, Space.XS),
        PersonaView.Grow(),
    ]));
}
