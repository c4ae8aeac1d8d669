using QuorEngine20.Baseball.Market;

namespace QuorEngine20.Baseball.Seasons;

public sealed partial class BaseballSeason
{
    private const int TradeOffersPeriod = 5;
    private const int TradeBlockPeriod = 10;

    /// <summary>The clubs trade once more on this day, though it is out of their turn.</summary>
    private const int LastTradeOffersDay = 41;

    private bool IsTradeOffersDay => currentDay == LastTradeOffersDay
        || (currentDay is > 0 and < LastTradeOffersDay && currentDay % TradeOffersPeriod == 0);

    /// <summary>
    /// On their days the clubs trade among themselves and call the coach. A failure is reported as a crash.
    /// </summary>
    private void generateTradeOffers(BaseballTeam playerTeam, SeasonServices services)
    {
        if (!IsTradeOffersDay)
        {
            return;
        }

        try
        {
            TradeDesk.HandleOffers(CollectOffers(playerTeam.id), Settle, playerTeam, services.Mail);
        }
        catch (Exception failure)
        {
            services.Analytics.OnCrash(failure);
        }

        void Settle(TradeOffer offer) => BaseballTrader.acceptTrade(
            offer, GetClub(offer.proposingTeamId), GetClub(offer.secondTeamId));
    }

    private List<TradeOffer> CollectOffers(string playerTeamId)
    {
        Logger.log("Sending players to the block");
        if (currentDay % TradeBlockPeriod == 0)
        {
            BaseballTrader.addBadPlayersToTeamBlock(this, listTeams, playerTeamId);
        }

        Logger.log("Creating new trade offers");
        var offers = BaseballTrader.generateTradeOffersBetweenTeams(listTeams, tradeBlock, playerTeamId);
        var toCoach = offers.FindAll(offer => offer.secondTeamId == playerTeamId);
        if (toCoach.Count > 0)
        {
            Logger.log("We have trade offers for the player!");
        }

        // Of too many the coach gets the first few, which must not always come from the same clubs.
        if (toCoach.Count > TradeDesk.MaxOffersToCoach)
        {
            toCoach.Shuffle();
        }

        return [.. offers.Except(toCoach), .. toCoach];
    }
}
