namespace QuorEngine20.Basketball.Market;

/// <summary>The terms that the coach is drawing up for a player. Money is in millions a year, to one decimal.</summary>
public sealed record ContractTerms(bool isExtensionContract, int contractProposedYears, double contractOfferedMoney)
{
    /// <summary>No player listens to less, though the amount can be set lower.</summary>
    public const double MinimumSalary = 1;

    public const int LongestContract = 5;

    private const double LowestAmount = 0.5;
    private const double HighestAmount = 100;
    private const int ExtensionFanFactor = 50;

    /// <summary>A player's price, or the least that can be offered when he is worth less than that.</summary>
    public static double AskedBy(BasketballPlayer player) => Math.Max(MinimumSalary, player.GetPlayerPrice());

    /// <summary>Starts from what the player asks for.</summary>
    public static ContractTerms Opening(BasketballPlayer player, bool isOnCoachTeam)
    {
        var isExtension = isOnCoachTeam && player.currentContract is { isInternational: false };
        var money = isExtension || player.IsInternational ? player.GetPlayerPrice()
            : player.minAskedPriceForContract > 0 ? player.minAskedPriceForContract
            : player.GetPlayerPriceForTrade();
        return new ContractTerms(isExtension, player.getYearsWantedForContract(), Math.Round(money, 1));
    }

    public ContractTerms AddYears(int years) =>
        this with { contractProposedYears = Math.Clamp(contractProposedYears + years, 1, LongestContract) };

    /// <summary>
    /// Each way has its own bound, and only that one: an amount that opened beyond the other bound moves a step back
    /// towards it.
    /// </summary>
    public ContractTerms AddMoney(double step)
    {
        var money = Math.Round(contractOfferedMoney + step, 1);
        return this with
        {
            contractOfferedMoney = step > 0 ? Math.Min(HighestAmount, money) : Math.Max(LowestAmount, money),
        };
    }

    /// <summary>The most that a club can offer on these terms: next season's room for an extension.</summary>
    public double RemainingMoney(BasketballSeason season, BasketballTeam club)
    {
        var budget = isExtensionContract ? club.moneyForExtension : club.moneyForFreeAgents;
        var room = budget - PendingMoney(season, club);

        // Rounded down, so that the amount shown can always be offered; the inner rounding forgives a sum's drift.
        return Math.Floor(Math.Round(room * 10, 6)) / 10;
    }

    public SportsContract ToOffer(BasketballTeam club) => new(
        contractProposedYears,
        contractOfferedMoney,
        isExtensionContract,
        isMinorTeam: false,
        club.id,
        fanFactor: isExtensionContract ? ExtensionFanFactor : club.popularity);

    /// <summary>What a club has promised in offers that still wait for an answer.</summary>
    private static double PendingMoney(BasketballSeason season, BasketballTeam club) => club.ListPlayers
        .Concat(season.getFreeAgentsTeam().ListPlayers)
        .Sum(player => player.getContractOfferedByTeam(club.id)?.money ?? 0);
}
