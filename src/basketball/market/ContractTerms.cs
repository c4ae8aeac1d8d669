namespace QuorEngine20.Basketball.Market;

/// <summary>
/// The terms that the coach is drawing up for a player. Money is in millions a year, kept as the steps make it: an
/// opening between two tenths stays between them.
/// </summary>
public sealed record ContractTerms(bool isExtensionContract, int contractProposedYears, double contractOfferedMoney)
{
    /// <summary>No player listens to less, though the amount can be set lower.</summary>
    public const double MinimumSalary = 1;

    public const int LongestContract = 5;

    private const double LowestAmount = 0.5;
    private const double HighestAmount = 100;
    private const int ExtensionFanFactor = 50;

    /// <summary>Sums keep nine decimals, a thousandth of a dollar, so that ten steps of a tenth make a whole million.</summary>
    private const int KeptDecimals = 9;

    /// <summary>A player's price, or the least that can be offered when he is worth less than that.</summary>
    public static double AskedBy(BasketballPlayer player) => Math.Max(MinimumSalary, player.GetPlayerPrice());

    /// <summary>Starts from what the player asks for.</summary>
    public static ContractTerms Opening(BasketballPlayer player, bool isOnCoachTeam)
    {
        var isExtension = isOnCoachTeam && player.currentContract is { isInternational: false };
        var money = isExtension || player.IsInternational ? player.GetPlayerPrice()
            : player.minAskedPriceForContract > 0 ? player.minAskedPriceForContract
            : player.GetPlayerPriceForTrade();
        return new ContractTerms(isExtension, player.getYearsWantedForContract(), money);
    }

    public ContractTerms AddYears(int years) =>
        this with { contractProposedYears = Math.Clamp(contractProposedYears + years, 1, LongestContract) };

    /// <summary>
    /// Each way has its own bound, and only that one: an amount that opened beyond the other bound moves a step back
    /// towards it.
    /// </summary>
    public ContractTerms AddMoney(double step)
    {
        var money = Math.Round(contractOfferedMoney + step, KeptDecimals);
        return this with
        {
            contractOfferedMoney = step > 0 ? Math.Min(HighestAmount, money) : Math.Max(LowestAmount, money),
        };
    }

    /// <summary>The most that a club can offer on these terms: next season's room for an extension.</summary>
    public double RemainingMoney(BasketballSeason season, BasketballTeam club)
    {
        var budget = isExtensionContract ? club.moneyForExtension : club.moneyForFreeAgents;
        return Math.Round(budget - PendingMoney(season, club), KeptDecimals);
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
