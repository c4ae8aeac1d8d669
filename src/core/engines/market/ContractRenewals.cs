namespace QuorEngine20.Core.Engines;

/// <summary>What clubs and players do about contracts that are in their last year.</summary>
public static class ContractRenewals
{
    private const double MaxBudgetShareOfExtension = 0.15;
    private const double ComplaintChance = 0.1;
    private const int ComplaintMorale = -16;

    /// <summary>
    /// Has a computer-run club make its offers while next year's money lasts. They are answered later.
    /// </summary>
    /// <param name="worthyPlayers">Those it would keep, in the order it turns to them.</param>
    public static void OfferExtensions(SportsTeam team, IEnumerable<SportsPlayer> worthyPlayers)
    {
        var budget = team.moneyForExtension;
        var highestOffer = budget * MaxBudgetShareOfExtension;
        foreach (var player in worthyPlayers.Where(player => player.isContractSoonExpiring()))
        {
            var money = Math.Min(player.GetPlayerPriceForTrade(), highestOffer);
            if (budget > money)
            {
                var years = player.getYearsWantedForContract();
                player.listOfferedContract.Add(
                    new SportsContract(years, money, isExtension: true, isMinorTeam: false, team.id, team.popularity));
                Logger.log($"{team.city} is offering a contract to {player.name}");
                budget -= money;
            }
        }
    }

    /// <summary>Now and then a player in his last year complains to the coach, and loses heart.</summary>
    public static void SendComplaints(SportsTeam team, IEnumerable<SportsPlayer> roster, IPostmanEngine postmanEngine)
    {
        foreach (var player in roster)
        {
            if (player.isContractSoonExpiring() && RandomExtension.NextDouble() < ComplaintChance)
            {
                postmanEngine.sendContractExpiringMessage(team, player);
                player.addOrRemoveMorale(ComplaintMorale);
            }
        }
    }
}
