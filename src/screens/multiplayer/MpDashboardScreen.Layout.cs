/*
 * Holds the widgets of the hub and arranges them into its page: ranked and contest cards side by
 * side, a franchise or tournament card below, and the friendly games next to them. Widgets that
 * change later are properties, because UpdateUi, UpdateCards and DisplayFriends write their texts,
 * pictures and active states; whatever stays fixed is created inside the Build methods.
 * BuildLayout calls those methods and wires the clicks to handlers in the rest of the class. No
 * account data is read here, so the page shows its values only once UpdateUi has run.
 */
namespace Zlt20.Screens.Multiplayer;

public sealed partial class MpDashboardScreen
{
    /// <summary>
    /// Shared by the league badge and the title line of BuildStanding, so that the titles of the
    /// ranked and contest cards have the same height.
    /// </summary>
    private const float TitleLineHeight = 34;

    private ClubHeader Header { get; } = new(getString("tab_multiplayer"));

    /// <summary>Shows the gamer tag, and copies it.</summary>
    private Button BaseballTag { get; } = Buttons.Balance(MaterialIconKind.ContentCopy, getString("mp_gamer_tag_copy"))
        .With(button => button.Label.IsCode = true);

    private Image LeagueBadge { get; } = new();

    /// <summary>
    /// One badge of the league's colour. The league's initial and the rest of its name are set side by side, so that
    /// they read as one word.
    /// </summary>
    private Row CurrentLeagueLetterImage { get; } =
        new Row().Height(TitleLineHeight).Padding(Space.L, 0).Radius(Corners.Round).Justify(Align.Center);

    private Label CurrentLeagueLetter { get; } = new(TextStyles.Heading.OnDark);

    private Label CurrentLeagueLabel { get; } = new(TextStyles.Heading.OnDark);

    private Label CurrentLeaguePoints { get; } = new(TextStyles.Body.Secondary);

    private Label ContestPointsLabel { get; } = new(TextStyles.Subtitle);

    private Label EnergyLabel { get; } = new(TextStyles.Heading);

    private Label ContestEnergyLabel { get; } = new(TextStyles.Heading);

    /// <summary>
    /// Sits in the ranked energy row, but UpdateUi activates it only when the energy is 0 and a
    /// pack has been chosen for display.
    /// </summary>
    private Button RankedEnergyPackButton { get; } = Buttons.Gold(getString("mp_energy_pack")).Small();

    private TextField GamerTagField { get; } = Inputs.Text(getString("mp_gamer_tag"));

    private Button PlayFriendlyButton { get; } = Buttons.Quiet(getString("mp_play_friendly"));

    /// <summary>The tag and its button, with what is wrong with the tag, if anything, under them.</summary>
    private FormField GamerTagForm => field ??= new FormField(
        getString("mp_friendly_tag_caption"), new Row(Space.S) { GamerTagField.Grow(), PlayFriendlyButton });

    private SectionRow FriendsTitle { get; } = new(getString("mp_friends_title"));

    /// <summary>
    /// The empty state stands in for the rows while no friendly game is in the history;
    /// DisplayFriends then deactivates FriendsTitle as well.
    /// </summary>
    private ListView FriendsContainer { get; } = new(new EmptyState(
        MaterialIconKind.Handshake, getString("mp_friends_empty"), getString("mp_friends_empty_hint")));

    /// <summary>
    /// For a player without a franchise: it leads to the page for joining one. It shares its place
    /// in the column with TournamentCard, and UpdateCards keeps exactly one of the two active.
    /// </summary>
    private PressableCard FranchiseCard { get; } = new();

    private PressableCard TournamentCard { get; } = new();

    private BannerCard TournamentBanner { get; } = new();

    /// <summary>
    /// Belongs to the tournament card, not to FranchiseCard. UpdateCards gives it the player's
    /// franchise badge, or a gold trophy when no franchise is found.
    /// </summary>
    private Image FranchiseCardLogo { get; } = new Image().Size(72);

    /// <summary>
    /// Meant to run once for a screen: the Build methods add children to widgets held in properties
    /// and subscribe to field events, so a second run would add them again and handle each
    /// submitted tag twice.
    /// </summary>
    protected override Widget BuildLayout()
    {
        Header.Actions.Add(
        [
            BaseballTag.OnClick(OnGamerTagClick),
            Buttons.Glass(getString("mp_save_lineup"), MaterialIconKind.CloudUploadOutline).OnClick(OnSaveLineupClick),
            Buttons.GlassIcon(MaterialIconKind.HelpCircleOutline, getString("mp_help")).OnClick(OnHelpClick),
        ]);
        var games = new Column(Space.Card)
        {
            new Panes { BuildRankedCard().Grow(), BuildContestCard().Grow() }.Grow(),
            BuildFranchiseCard(),
            BuildTournamentCard(),
        };
        var page = new Page { new Panes { games.Grow(2), BuildFriendlyCard().Grow() }.Grow() };
        // The loading overlay comes after the energy popup because it has to cover everything
        // else, and a ranked game can show that popup while the overlay is still up.
        return new Scaffold(Header, page, new BottomView(RailTab.Multiplayer))
        {
            EmptyEnergyLayout,
            LoadingLayout,
        };
    }

    private static CardHeader BuildCardHeader(string titleKey, Action openLeaderboard) => new(getString(titleKey))
    {
        Buttons.Link(getString("mp_leaderboard"), MaterialIconKind.Podium).OnClick(openLeaderboard),
    };

    /// <summary>
    /// The middle of a game card. The picture takes the height that is left, up to 220, while the
    /// title keeps a fixed height whatever widget is passed for it.
    /// </summary>
    private static Column BuildStanding(Image picture, Widget title, Label detail) => new Column
    {
        picture.Grow().MaxHeight(220).Margin(bottom: Space.XS),
        title.Height(TitleLineHeight).AlignX(Align.Center).Margin(bottom: Space.XS),
        detail.TextAlign(Align.Center),
    }.Justify(Align.Center).Grow();

    /// <summary>
    /// Only the ranked card passes an offer. For the contest card it is null, and that null is
    /// still handed to the row, which has to accept it.
    /// </summary>
    private static Row BuildEnergyRow(Label amount, Widget? offer = null) => new Row(Space.XS)
    {
        new Icon(MaterialIconKind.LightningBolt, 22, Palette.Star),
        amount,
        new TranslatableText("mp_energy", TextStyles.Body.Secondary).Grow(),
        offer,
    }.Height(46).Padding(left: Space.M, right: 6).Background(Palette.Page).Radius(Shapes.ControlRadius);

    private static Icon BuildArrow() => new(MaterialIconKind.ChevronRight, 28, Palette.OnDark);

    private Card BuildRankedCard()
    {
        // The two labels are joined here, with no spacing given to the row, since together they
        // spell a single league name.
        CurrentLeagueLetterImage.Add([CurrentLeagueLetter, CurrentLeagueLabel]);
        return new Card(Space.S)
        {
            BuildCardHeader("mp_ranked", OnLeaderboardsClick),
            BuildStanding(LeagueBadge, CurrentLeagueLetterImage, CurrentLeaguePoints),
            BuildEnergyRow(EnergyLabel, RankedEnergyPackButton.OnClick(OnEnergyPackClick)),
            Buttons.Main(getString("mp_play_ranked"), MaterialIconKind.Play).OnClick(OnPlayRankedClick),
        };
    }

    private Card BuildContestCard() => new(Space.S)
    {
        BuildCardHeader("mp_contest", OnContestLeaderboardsClick),
        BuildStanding(
            new Image(Trophy.Gold),
            new Row { ContestPointsLabel },
            new TranslatableText("mp_contest_points_hint", TextStyles.Body.Secondary)),
        BuildEnergyRow(ContestEnergyLabel),
        Buttons.Quiet(getString("mp_play_contest"), MaterialIconKind.Play).OnClick(OnPlayContestClick),
    };

    private PressableCard BuildFranchiseCard()
    {
        // Local, unlike TournamentBanner, because nothing on this banner changes after it is
        // built. The with expression dims a copy and leaves the skyline of the team as it is.
        var banner = new BannerCard(getString("mp_tournament")) { Sprite = coachTeam.Skyline with { IsDimmed = true } };
        (banner.Title.Text, banner.Text.Text) = (getString("mp_franchise"), getString("mp_franchise_card_hint"));
        banner.Content.Add(
        [
            new Row(Space.XS) { MpFranchises.ListFranchises.Select(side => new Image(side.AltLogo).Size(52)) },
            BuildArrow(),
        ]);
        FranchiseCard.Add(banner);
        return FranchiseCard.OnClick(OnFranchiseCardClick);
    }

    private PressableCard BuildTournamentCard()
    {
        // Only the fixed content is added here; UpdateCards supplies the background, caption,
        // title and text, which depend on the franchise and the running tournament.
        TournamentBanner.Content.Add([FranchiseCardLogo, BuildArrow()]);
        TournamentCard.Add(TournamentBanner);
        return TournamentCard.OnClick(OnTournamentClick);
    }

    private ListCard BuildFriendlyCard()
    {
        PlayFriendlyButton.OnClick(OnPlayFriendlyGameClick);
        // Submitting the field clicks the button, so both ways of starting a friendly game pass
        // through the same checks in OnPlayFriendlyGameClick.
        GamerTagField.Submitted += PlayFriendlyButton.Click;
        // An error describes the tag as it was when submitted, so the first edit clears it; the
        // tag is checked again only on the next submit.
        GamerTagField.Changed += _ => GamerTagForm.ShowError(null);
        return new ListCard
        {
            new Column(Space.S)
            {
                new CardHeader(getString("mp_friendly"))
                {
                    Buttons.Icon(MaterialIconKind.HelpCircleOutline, getString("mp_help_friendly"))
                        .OnClick(OnFriendlyHelpClick),
                },
                GamerTagForm,
            }.Padding(Space.Row, 18),
            FriendsTitle,
            FriendsContainer,
        };
    }
}
