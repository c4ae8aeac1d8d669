/*
 * Draws one club's half of the trade: a heading with its finances, a banner of jerseys and a fixed
 * number of spots below. The owner calls Show again after each change, with the players this club
 * gives and receives, and supplies the function that builds a given player's row. The card keeps
 * no selection of its own and reports a wish to add a player through onAddClick.
 */
namespace Zlt20.Screens.Trades;

/// <summary>One club's half of a trade: who it is, what it can afford, and the players it gives.</summary>
public sealed class TradeSide : ListCard
{
    private readonly Image logo = new Image().Size(44);
    private readonly Label payroll = new(TextStyles.Body.Secondary);
    private readonly TradeBanner banner;
    private readonly Column spots = new();
    private readonly string addCaption;
    private readonly Action onAddClick;

    public TradeSide(string addCaption, Action onAddClick)
    {
        (this.addCaption, this.onAddClick) = (addCaption, onAddClick);
        // The banner gets the same caption and callback as the add row, so a click on an empty
        // jersey does the same as a click on that row.
        banner = new TradeBanner(addCaption, onAddClick);
        var heading = new Row(Space.M) { logo, new TwoLines(OfferTitle, payroll) }.Padding(Space.Row, Space.M);
        Add([heading, banner.Grow(), spots]);
    }

    public Label OfferTitle { get; } = new(TextStyles.Heading);

    /// <param name="buildRow">Makes the row of a player who is given.</param>
    public void Show(
        SportsTeam team,
        IReadOnlyList<BasketballPlayer> given,
        IReadOnlyList<BasketballPlayer> received,
        Func<BasketballPlayer, LineupCell> buildRow)
    {
        (logo.Sprite, OfferTitle.Color) = (team.Crest, team.ClubColor);
        // The club's money less its payroll once the received players are in and the given ones
        // out. With 100 of money and a payroll of 110 after the trade, the room is -10 and the
        // text below turns red.
        var roomAfter = team.teamMoney - Trader.getTeamPayrollWithTrade(team, received, given).Item1;
        // With nobody on either side there is no trade to project, so only the current figure is
        // shown.
        var change = given.Count + received.Count > 0 ? Texts.Get("trade_room_after", roomAfter) : "";
        payroll.Text = Texts.Get("trade_team_payroll", team.moneyForFreeAgents) + change;
        payroll.Color = roomAfter < 0 ? Palette.Red : Palette.SecondaryText;
        banner.Show(team, given);
        // There are always MAX_PLAYERS_IN_TRADE rows. With one player given, index 0 is that
        // player, index 1 the add row and index 2 an open spot; with three given, no add row is
        // left.
        spots.SetChildren(Enumerable.Range(0, TradesScreen.MAX_PLAYERS_IN_TRADE).Select(index =>
            index < given.Count ? buildRow(given[index]) : index == given.Count ? BuildAddRow() : BuildOpenRow()));
    }

    public void Fit(bool compact) => banner.Fit(compact);

    private static ListRow BuildOpenRow() => new(
        new Icon(MaterialIconKind.AccountOutline, 22, Palette.Outline).Width(36),
        new Label(Texts.Get("trade_open_spot"), TextStyles.Body.In(Palette.Disabled)));

    private ListRow BuildAddRow() => new ListRow(
        new IconTile(MaterialIconKind.Plus, Palette.Primary, 36),
        new Label(addCaption, TextStyles.Body.Strong).Grow(),
        ListRow.Chevron()).OnClick(onAddClick);
}
