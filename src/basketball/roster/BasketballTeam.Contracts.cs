namespace QuorEngine20.Basketball.Roster;

// The payroll, in millions a year, and the contracts that are about to run out.
public sealed partial class BasketballTeam
{
    private const int MinRatingForExtension = 85;
    private const double MaxBudgetShareOfExtension = 0.15;
    private const double ComplaintChance = 0.1;
    private const int ComplaintMorale = -16;

    /// <summary>The coach's club pays its minor team as well.</summary>
    public override double currentPayroll => Payroll.ThisYear(ListPlayers) + (MinorTeam?.getCurrentPayroll() ?? 0);

    /// <inheritdoc cref="currentPayroll"/>
    public override double nextYearPayroll => Payroll.NextYear(ListPlayers) + (MinorTeam?.getNextYearPayroll() ?? 0);

    private BasketballMinorTeam? MinorTeam =>
        id == DataContainer.Instance.GetPlayer()?.TeamId
            ? DataContainer.Instance.getMinorTeam<BasketballMinorTeam>()
            : null;

    public double getMoneyForFreeAgents() => moneyForFreeAgents;

    public double getMoneyForExtension() => moneyForExtension;

    public bool isPlayerWorthyOfExtension(BasketballPlayer player) => player.getPlayerRating() >= MinRatingForExtension;

    /// <summary>For a club that the computer runs. The players answer later, like any offer.</summary>
    public void offersExtensionToBestPlayers()
    {
        var budget = getMoneyForExtension();
        var highestOffer = budget * MaxBudgetShareOfExtension;
        foreach (var player in ListPlayers.Where(player => player.isContractSoonExpiring()))
        {
            var money = Math.Min(player.GetPlayerPriceForTrade(), highestOffer);
            if (budget <= money || !isPlayerWorthyOfExtension(player))
            {
                continue;
            }

            var years = player.getYearsWantedForContract();
            player.listOfferedContract.Add(
                new SportsContract(years, money, isExtension: true, isMinorTeam: false, id, popularity));
            Logger.log($"{city} is offering a contract to {player.name}");
            budget -= money;
        }
    }

    /// <summary>Now and then a player in his last year complains, and loses heart.</summary>
    public void sendMessagesForExpiringContract(IPostmanEngine postman)
    {
        foreach (var player in ListPlayers)
        {
            if (player.isContractSoonExpiring() && RandomExtension.NextDouble() < ComplaintChance)
            {
                postman.sendContractExpiringMessage(this, player);
                player.addOrRemoveMorale(ComplaintMorale);
            }
        }
    }
}
