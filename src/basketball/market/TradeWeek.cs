/*
 * Either withdraws standing offers or, on a due day, has BasketballTrader draw up new ones and
 * TradeDesk handle them, with acceptTrade as the callback.
 */
namespace QuorEngine20.Basketball.Market;

/// <summary>The trade market's share of a settled day: a round of offers each week, until the deadline.</summary>
internal static class TradeWeek
{
    public static void Run(BasketballSeason season, BasketballTeam coachTeam, IPostmanEngine postmanEngine)
    {
        if (season.isOffseason || season.currentDay >= GameConsts.TRADE_PERIOD_END_DAY)
        {
            // Repeats at each call from the deadline day on, not just once.
            TradeDesk.WithdrawOffers();
        }
        else if (SeasonCalendar.IsDue(season.currentDay, SeasonCalendar.Week))
        {
            Logger.Guard(() => generateTradeOffers(season, coachTeam, postmanEngine));
        }
    }

    private static void generateTradeOffers(
        BasketballSeason season, BasketballTeam coachTeam, IPostmanEngine postmanEngine)
    {
        Logger.log("Creating new trade offers");
        // The whole list is drawn up before a trade is made, so acceptTrade checks each offer
        // again against the current rosters.
        TradeDesk.HandleOffers(
            BasketballTrader.generateTradeOffersBetweenTeams(season.ListTeams, coachTeam.id),
            offer => BasketballTrader.acceptTrade(
                offer, season.GetClub(offer.proposingTeamId), season.GetClub(offer.secondTeamId)),
            coachTeam,
            postmanEngine);
    }
}
