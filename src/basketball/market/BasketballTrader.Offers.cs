namespace QuorEngine20.Basketball.Market;

public static partial class BasketballTrader
{
    /// <summary>Players of this rating or more are never part of the computer's offers.</summary>
    public const int MAX_RATING_FOR_TRADE = 85;

    /// <summary>The two players of such an offer are less than this many rating points apart.</summary>
    public const int MAX_DIFF_RATING_FOR_TRADE = 15;

    /// <summary>The need at a position above which a club goes looking for a trade.</summary>
    private const double RealNeed = 1.0;

    /// <summary>At most one offer from each computer-run club, to the first club in league order that fits.</summary>
    public static List<TradeOffer> generateTradeOffersBetweenTeams(List<BasketballTeam> listTeams, string playerTeamId)
    {
        List<TradeOffer> offers = [];
        foreach (var team in listTeams.Where(team => team.id != playerTeamId))
        {
            var neededPositions = team.listTeamNeeds
                .Where(need => need.Item2 > RealNeed)
                .Select(need => need.Item1)
                .ToList();
            var offer = listTeams
                .Where(partner => partner != team)
                .Select(partner => findPotentialTradeWithTeam(partner, team, neededPositions))
                .FirstOrDefault(offer => offer is not null);
            if (offer is not null)
            {
                offers.Add(offer);
            }
        }

        return offers;
    }

    private static TradeOffer? findPotentialTradeWithTeam(
        BasketballTeam otherTeam, BasketballTeam team, List<string> neededPositions)
    {
        var wanted = otherTeam.ListPlayers
            .Where(player => neededPositions.Exists(player.isPlayingAtPosition))
            .Where(player => player.getPlayerRating() < MAX_RATING_FOR_TRADE)
            .MaxBy(player => player.getPlayerRating());
        if (wanted is null)
        {
            return null;
        }

        // Clubs open with what the partner needs least.
        var given = otherTeam.listTeamNeeds
            .OrderBy(need => need.Item2)
            .Where(need => !neededPositions.Contains(need.Item1))
            .Select(need => getEligiblePlayerForTrade(wanted, team, need.Item1))
            .OfType<BasketballPlayer>()
            .FirstOrDefault(player => isTradeAcceptableWithMoneyAndRoster(team, otherTeam, [wanted], [player]));
        return given is null ? null : generateTradeOffer(given, wanted, team, otherTeam);
    }

    private static BasketballPlayer? getEligiblePlayerForTrade(
        BasketballPlayer playerInExchange, BasketballTeam team, string position) =>
        team.ListPlayers.Find(player =>
            player.isPlayingAtPosition(position)
            && player.getPlayerRating() < MAX_RATING_FOR_TRADE
            && Math.Abs(player.getPlayerRating() - playerInExchange.getPlayerRating()) < MAX_DIFF_RATING_FOR_TRADE);

    private static TradeOffer generateTradeOffer(
        BasketballPlayer given, BasketballPlayer wanted, BasketballTeam firstTeam, BasketballTeam secondTeam)
    {
        Logger.log(
            $"Trade offer generated between {firstTeam.city} and {secondTeam.city} "
            + $"sending {given.name} against {wanted.name}");
        return new TradeOffer(firstTeam.id, secondTeam.id, [given.id], [wanted.id], false, false);
    }
}
