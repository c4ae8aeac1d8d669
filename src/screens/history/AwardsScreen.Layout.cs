/*
 * Lays out the trophy room: a cabinet with the crest and a shelf of trophies, and below it cards
 * that list the honours in words. The widgets are made once, and the Update methods of the class
 * light the shelf items, write the lines and hide those with nothing to tell. BuildLayout places
 * them all, whether won or not.
 */
namespace Zlt20.Screens.History;

public sealed partial class AwardsScreen
{
    private Toolbar Header { get; } = new();

    private Button CoachOverallRecord { get; } =
        Buttons.Balance(MaterialIconKind.Scoreboard, getString("awards_record"));

    private Image Cabinet { get; } = new Image().AsCard();

    private Image Crest { get; } = new Image().Size(72);

    /// <summary>
    /// The order is a contract with areWon in UpdateShelfUi, which is matched by position:
    /// conference, league, Talbrin, Osrel, MVP, rookie, coach. Add, remove or move an entry in both
    /// places, or the wrong trophy lights up.
    /// </summary>
    private IReadOnlyList<ShelfItem> AwardsShelfItems { get; } =
    [
        new("awards_shelf_conference", "awards_shelf_conference_hint", new(Palette.Silver, MaterialIconKind.Flag)),
        new("awards_playoffs_champion", "awards_shelf_league_hint", Trophy.Gold),
        new("awards_talbrin", "awards_shelf_talbrin_hint", new(Palette.Gold, MaterialIconKind.StarFourPoints)),
        new("awards_osrel", "awards_shelf_osrel_hint", new(Palette.Gold, MaterialIconKind.Crown)),
        new("season_mvp_election", "awards_shelf_mvp_hint", new(Palette.Gold, MaterialIconKind.Star)),
        new("rookie_year_election", "awards_shelf_rookie_hint", new(Palette.Bronze, MaterialIconKind.Sprout)),
        new("awards_coach_year", "awards_shelf_coach_hint", new(Palette.Silver, MaterialIconKind.Whistle)),
    ];

    private AwardLine AwardsBaseballCupChampion { get; } = new(MaterialIconKind.Trophy);

    private AwardLine AwardsConferenceChampion { get; } = new(MaterialIconKind.Flag);

    private AwardLine AwardsCoachYear { get; } = new(MaterialIconKind.Whistle);

    /// <summary>
    /// Stands in for the three team lines and shows only while all of them are hidden.
    /// </summary>
    private Label TeamAwardsEmpty { get; } = BuildEmptyLabel("awards_team_empty");

    private AwardLine AwardsMvpBatters { get; } = new(MaterialIconKind.Star);

    private AwardLine AwardsAllStars { get; } = new(MaterialIconKind.AccountStar);

    private AwardLine AwardsRoty { get; } = new(MaterialIconKind.Sprout);

    private Label PlayerAwardsEmpty { get; } = BuildEmptyLabel("awards_players_empty");

    /// <summary>
    /// UpdateCoachUi leaves this line visible at any count, so the coach card needs no label for
    /// the empty case.
    /// </summary>
    private AwardLine AwardsCoachSeasonsCount { get; } = new(MaterialIconKind.CalendarCheck);

    private AwardLine AwardsTalbrinAward { get; } = new(MaterialIconKind.StarFourPoints);

    private AwardLine AwardsOsrelAward { get; } = new(MaterialIconKind.Crown);

    /// <summary>
    /// Kept as a property, unlike the other cards, because UpdateBallparkUi hides it as a whole.
    /// Its lines are added in BuildLayout, since a property initialiser cannot refer to other
    /// instance members.
    /// </summary>
    private Card AwardsBallparkCard { get; } = BuildCard("stadium_title");

    private AwardLine AwardsBestBallparkAward { get; } = new(MaterialIconKind.StadiumVariant);

    private AwardLine AwardsBestFoodBallparkAward { get; } = new(MaterialIconKind.Food);

    private AwardLine AwardsBestShoppingBallparkAward { get; } = new(MaterialIconKind.Shopping);

    private AwardLine AwardsBestValueBallparkAward { get; } = new(MaterialIconKind.HumanMaleFemaleChild);

    protected override Widget BuildLayout()
    {
        Header.Actions.Add(CoachOverallRecord);
        Cabinet.Add(new Column(Space.XL) { Crest.AlignX(Align.Center), new Row { AwardsShelfItems } }
            .Padding(Space.Card, Space.L).Justify(Align.Center));
        AwardsBallparkCard.Add(
        [
            AwardsBestBallparkAward,
            AwardsBestFoodBallparkAward,
            AwardsBestShoppingBallparkAward,
            AwardsBestValueBallparkAward,
        ]);
        return new Scaffold(Header, new Page { Cabinet.Grow(), BuildCards() });
    }

    /// <summary>
    /// A compact window drops the crest and fits each shelf item to 112 instead of 148, which
    /// leaves the room to the trophies.
    /// </summary>
    protected override void OnCompactChanged(bool compact)
    {
        Crest.Active = !compact;
        foreach (var item in AwardsShelfItems)
        {
            item.Fit(compact ? 112 : 148);
        }
    }

    private static Label BuildEmptyLabel(string key) => new TranslatableText(key, TextStyles.Body.Secondary).Wrapped();

    /// <summary>
    /// The lines are optional: the stadium card starts with its header alone and gets its lines
    /// later.
    /// </summary>
    private static Card BuildCard(string titleKey, params IEnumerable<Widget> lines) =>
        new Card(Space.S) { new CardHeader(getString(titleKey)), lines }.Grow();

    private Panes BuildCards() => new()
    {
        BuildCard("awards_team", AwardsBaseballCupChampion, AwardsConferenceChampion, AwardsCoachYear, TeamAwardsEmpty),
        BuildCard("awards_players", AwardsMvpBatters, AwardsAllStars, AwardsRoty, PlayerAwardsEmpty),
        BuildCard("awards_coach", AwardsCoachSeasonsCount, AwardsTalbrinAward, AwardsOsrelAward),
        AwardsBallparkCard,
    };
}
