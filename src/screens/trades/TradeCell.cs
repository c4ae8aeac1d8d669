/*
 * Shows one trade offer as a card with a summary line above two columns of player rows. The
 * constructor lays out empty widgets and SetOffer fills them, resolving the offer's player ids
 * against the club that owns them. The card does not act on its buttons: whoever creates it
 * attaches the click handlers.
 */
namespace Zlt20.Screens.Trades;

/// <summary>An offer from another club: who would come, who would go, and the two answers to it.</summary>
public sealed class TradeCell : ListCard
{
    private readonly Image logo = new Image().Size(52);
    private readonly Column offered = new();
    private readonly Column wanted = new();

    public TradeCell() => Add(
    [
        new Row(Space.L) { logo, new TwoLines(OfferPlayer, OfferDetails), RefuseButton, Button }.Padding(Space.Row),
        new Row { offered.Grow(), wanted.Grow() }.AlignItems(Align.Start),
    ]);

    public Button Button { get; } = Buttons.Main(Texts.Get("trade_offer_review"));

    public Button RefuseButton { get; } = Buttons.Quiet(Texts.Get("trade_offer_refuse"));

    private Label OfferPlayer { get; } = new(TextStyles.Heading);

    private Label OfferDetails { get; } = new Label(TextStyles.Body.Secondary).Wrapped();

    public void SetOffer(TradeOffer offer, BasketballTeam coachTeam, BasketballTeam secondTeam)
    {
        logo.Sprite = secondTeam.Crest;
        OfferPlayer.Text = Texts.Get("trade_offer_card_title", secondTeam.city);
        OfferDetails.Text = Texts.Get(
            "trade_details",
            secondTeam.city,
            Names(secondTeam, offer.listProposingTeamPlayersId),
            Names(coachTeam, offer.listWantedPlayersId));
        // The names are from the coach's point of view: what the proposing team gives is what the
        // coach gets.
        offered.SetChildren(Rows("trade_you_get", secondTeam, offer.listProposingTeamPlayersId));
        wanted.SetChildren(Rows("trade_you_give", coachTeam, offer.listWantedPlayersId));
    }

    /// <summary>
    /// An id that the team does not have contributes an empty name, because Join treats null as an
    /// empty string.
    /// </summary>
    private static string Names(BasketballTeam team, List<string> ids) =>
        string.Join(", ", ids.Select(id => team.getPlayerById(id)?.name));

    /// <summary>
    /// Unlike Names, this leaves out an id without a player: OfType drops the null. Two ids with
    /// one player missing give the caption and one row.
    /// </summary>
    private static IEnumerable<Widget> Rows(string captionKey, BasketballTeam team, List<string> ids) =>
    [
        new SectionRow(Texts.Get(captionKey)),
        .. ids.Select(team.getPlayerById).OfType<BasketballPlayer>().Select(player => new LineupCell()
            .With(cell => cell.SetPlayer(null, player, team.ClubColor, isEditable: false, isRosterMode: true))),
    ];
}
