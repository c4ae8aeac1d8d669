/*
 * Lists the offers held by the career next to the coach's starters and budget. UpdateUi is the one
 * path that fills the list: it reads the offers, has QuorEngine clean them, rebuilds the cells and
 * closes the screen if none remain. Navigation and a refusal both end in it, so the list follows
 * the stored offers. Reviewing an offer opens another screen with that offer as its argument.
 */
namespace Zlt20.Screens.Trades;

/// <summary>The trades that other clubs have offered the coach. It closes when none is left.</summary>
public sealed class TradesListScreen : AbstractPlayerScreen
{
    private List<TradeOffer> listOffers = [];

    private Toolbar Header { get; } = new(getString("trade_offers"));

    private ScrollPane Content { get; } = new();

    private StartersCourt Court { get; } = new();

    private BudgetCard BudgetCard { get; } = new();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_LIST_TRADES;

    /// <summary>
    /// Court and budget are shown anew on each navigation, back ones included, since a trade made
    /// on a screen opened from here changes both.
    /// </summary>
    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        Header.Subtitle = getString("trade_offers_hint");
        Court.Show(coachTeam, player => this.SeePlayerDetails(coachTeam, player));
        BudgetCard.Show(coachTeam);
        UpdateUi();
    }

    protected override Widget BuildLayout()
    {
        var panes = new Panes { Content.Grow(7), new Column(Space.Card) { Court.Grow(), BudgetCard }.Grow(4) };
        return new Scaffold(Header, new Page { panes.Grow() });
    }

    private void UpdateUi()
    {
        listOffers = Game.Career.getListTradeOffers();
        // Cleaning comes before the cells are built and before the count is tested, so offers it
        // removes from this list get no cell and do not keep the screen open.
        Logger.Guard(() => QuorEngine.CleanTradeOffers(season, listOffers));
        // Without this, each refresh would stack new cells beneath the old ones.
        Content.Clear();
        listOffers.ForEach(AddTradeCell);
        Content.Add(BuildOwnOffer());
        if (listOffers.Count == 0)
        {
            FinishSoon();
        }
    }

    // While offers wait, this list is the only door to the trades.
    private EmptyState BuildOwnOffer()
    {
        var button = Buttons.Quiet(getString("trade_builder_title"), MaterialIconKind.SwapHorizontal);
        var (title, hint) = (getString("trade_own_title"), getString("trade_own_hint"));
        return new EmptyState(MaterialIconKind.Phone, title, hint)
        {
            button.Margin(top: Space.XS).OnClick(() => NavigateToScreen(ScreenNames.Trades)),
        }.OnCard();
    }

    /// <summary>
    /// A fresh cell is made on each refresh, so its buttons get their handlers once and each
    /// handler stays bound to its own offer.
    /// </summary>
    private void AddTradeCell(TradeOffer offer)
    {
        var cell = new TradeCell();
        cell.SetOffer(offer, coachTeam, season.GetClub(offer.proposingTeamId));
        cell.Button.OnClick(() => OnSeeTradeOfferClick(offer));
        cell.RefuseButton.OnClick(() => OnRefuseOfferClick(offer));
        Content.Add(cell);
    }

    private void OnSeeTradeOfferClick(TradeOffer offer) =>
        NavigateToScreen(ScreenNames.TradeOffer, new TradeOfferArgs(offer));

    /// <summary>
    /// The shortened list is saved before UpdateUi asks the career for the offers again; the other
    /// way round, the refused offer could come back on screen. Refusing the last one closes the
    /// screen through the same call.
    /// </summary>
    private void OnRefuseOfferClick(TradeOffer offer)
    {
        listOffers.Remove(offer);
        CareerChange.Try(() => Game.Career.saveTradeOffers(listOffers));
        UpdateUi();
    }
}
