namespace QuorEngine20.Core.Engines;

/// <summary>Makes the offers of the computer-run clubs to free agents. The players answer them later.</summary>
public static class FreeAgentFinder
{
    private const int MaxOffersPerDay = 3;
    private const double MaxSalary = 45;
    private const double LeastShareOfMoney = 0.2;

    /// <summary>Places a day's offers of one club on the players, from its greatest need down.</summary>
    public static void searchForPotentialFreeAgents<TPlayer>(
        SportsTeam team, IReadOnlyList<TPlayer> listPlayers, int offseasonDay)
        where TPlayer : SportsPlayer
    {
        var money = team.moneyForFreeAgents;
        if (money <= 0)
        {
            return;
        }

        var canGoWithMaxBudget = offseasonDay > GameConsts.OFFSEASON_DAY_BEFORE_MAX_BUDGET;
        var offersMade = 0;
        foreach (var need in team.listTeamNeeds.Where(need => need.Item2 > 0).OrderByDescending(need => need.Item2))
        {
            var candidates = listPlayers.Where(player => player.isPlayingAtPosition(need.Item1));
            if (getPlayerForOffer(team, candidates, need, money, canGoWithMaxBudget) is not { } offer)
            {
                continue;
            }

            Logger.log($"An offer has been made: {offer}");
            offer.Item1.listOfferedContract.Add(offer.Item2);
            money -= offer.Item2.money;
            if (++offersMade == MaxOffersPerDay)
            {
                return;
            }
        }
    }

    /// <summary>The best player the club can afford for one need, and the contract it would offer him.</summary>
    /// <param name="listPlayers">The free agents who play the position.</param>
    /// <param name="need">The position, and how badly it wants filling: at 2 it is worth all the money.</param>
    /// <param name="canGoWithMaxBudget">Whether any need is worth all the money, as late in the offseason.</param>
    public static Pair<TPlayer, SportsContract>? getPlayerForOffer<TPlayer>(
        SportsTeam team,
        IEnumerable<TPlayer> listPlayers,
        Pair<string, double> need,
        double money,
        bool canGoWithMaxBudget)
        where TPlayer : SportsPlayer
    {
        var budget = canGoWithMaxBudget ? money : Math.Floor(money * Math.Clamp(need.Item2 - 1, LeastShareOfMoney, 1));
        if (budget <= 0)
        {
            return null;
        }

        var player = listPlayers
            .Where(candidate =>
                candidate.GetPlayerPriceForTrade() < budget && candidate.minAskedPriceForContract < budget)
            .MaxBy(candidate => candidate.getPlayerRating());

        // The club waits for its first choice to answer rather than turn to its second.
        if (player is null || player.hasAlreadyReceivedOfferFromTeam(team.id))
        {
            return null;
        }

        var salary = SalaryFor(player, need.Item2, budget);
        if (salary > money)
        {
            return null;
        }

        var years = player.getYearsWantedForContract();
        return new(player, new(years, salary, isExtension: false, isMinorTeam: false, team.id, team.popularity));
    }

    private static double SalaryFor(SportsPlayer player, double need, double budget)
    {
        var factor = need switch
        {
            > 1.5 and < 2.0 => 0.9,
            >= 2.1 => 1.2,
            _ => 1.0,
        };
        if (player.minAskedPriceForContract > 0)
        {
            factor = factor < 1.0 ? 1.0 : 1.1;
        }

        var fairSalary = Math.Min(player.GetPlayerPriceForTrade(), factor * budget);
        var aboveHisAsk = player.minAskedPriceForContract + 1 + Math.Abs((int)fairSalary / 5);
        return Math.Min(Math.Max(aboveHisAsk, fairSalary), MaxSalary);
    }
}
