namespace QuorEngine20.Basketball.Market;

/// <summary>The trade market's share of a settled day: a round of offers each week, until the deadline.</summary>
internal static class TradeWeek
{
    private const int MaxOffersToCoach = 3;
    private const string MailTag = "Trades";

    public static void Run(BasketballSeason season, BasketballTeam coachTeam, IPostmanEngine postmanEngine)
    {
        if (season.isOffseason || season.currentDay >= GameConsts.TRADE_PERIOD_END_DAY)
        {
            WithdrawOffers();
        }
        else if (SeasonCalendar.IsDue(season.currentDay, SeasonCalendar.Week))
        {
            Logger.Guard(() => generateTradeOffers(season, coachTeam, postmanEngine));
        }
    }

    private static void WithdrawOffers()
    {
        if (DataContainer.Instance.getListTradeOffers().Count > 0)
        {
            DataContainer.Instance.saveTradeOffers([]);
        }
    }

    private static void generateTradeOffers(
        BasketballSeason season, BasketballTeam coachTeam, IPostmanEngine postmanEngine)
    {
        Logger.log("Creating new trade offers");
        List<TradeOffer> toCoach = [];
        foreach (var offer in BasketballTrader.generateTradeOffersBetweenTeams(season.ListTeams, coachTeam.id))
        {
            if (offer.secondTeamId == coachTeam.id)
            {
                toCoach.Add(offer);
            }
            else
            {
                BasketballTrader.acceptTrade(
                    offer, season.GetClub(offer.proposingTeamId), season.GetClub(offer.secondTeamId));
            }
        }

        if (toCoach.Count > MaxOffersToCoach)
        {
            toCoach = toCoach[..RandomExtension.NextInt(1, MaxOffersToCoach)];
        }

        if (toCoach.Count > 0)
        {
            Announce(toCoach.Count, coachTeam, postmanEngine);
        }

        DataContainer.Instance.saveTradeOffers(toCoach);
    }

    private static void Announce(int offersCount, BasketballTeam coachTeam, IPostmanEngine postmanEngine)
    {
        var texts = DataContainer.Instance.StringProvider;
        postmanEngine.SendGenericMessage(
            texts.getString("trade_inbox_sender").format(coachTeam.city),
            texts.getString("trade_offers"),
            texts.getString(offersCount == 1 ? "trade_one_offer" : "trade_several_offers").format(offersCount),
            MailTag,
            isNews: false);
    }
}
