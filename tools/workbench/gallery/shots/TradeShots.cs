/*
 * Supplies shots of the trade screens and their popups. The steps build on one another: OpenOffers
 * stores two offers and opens their list, ReviewOffer goes on from there into a review, and
 * AskForTooMuch and MakeDeal both continue from that review.
 */
namespace Zlt20.Workbench.Gallery;

internal sealed class TradeShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("TradesScreen", ReviewOffer),
        new("TradesScreen-empty", game => game.Open(ScreenNames.Trades)),
        new("TradesScreen-declined", AskForTooMuch),
        new("TradesListScreen", OpenOffers),
        new("TeamPickerPopup", OpenPicker),
        new("PendingDealPopup", MakeDeal),
    ];

    private static void OpenOffers(GameHarness game)
    {
        var clubs = BasketballDataContainer.Instance.Season.ListTeams;
        clubs.ForEach(club => club.addMoneyBonus(60));
        // Clubs 1 and 2 offer their players 1 and 2 for players 5 and 6 of club 0, so there must
        // be three clubs, and seven players in club 0. Saving comes before opening, so that the
        // list has offers to show.
        DataContainer.Instance.saveTradeOffers(
        [
            .. Enumerable.Range(1, 2).Select(index => new TradeOffer(
                clubs[index].id,
                clubs[0].id,
                [clubs[index].ListPlayers[index].id],
                [clubs[0].ListPlayers[index + 4].id],
                proposingTeamOffersPick: false,
                secondTeamOffersPick: false)),
        ]);
        game.Open(ScreenNames.TradesList);
    }

    private static void ReviewOffer(GameHarness game)
    {
        OpenOffers(game);
        game.Click("Review");
    }

    private static void AskForTooMuch(GameHarness game)
    {
        ReviewOffer(game);
        foreach (var row in (int[])[0, 2])
        {
            game.Click("Add one of their players");
            game.Click(game.All<LineupCell>()[row]);
        }
    }

    private static void OpenPicker(GameHarness game)
    {
        game.Open(ScreenNames.Trades);
        game.Click("Change club");
    }

    private static void MakeDeal(GameHarness game)
    {
        ReviewOffer(game);
        game.Click("Make the trade");
    }
}
