namespace QuorEngine20.Basketball.Roster;

// The payroll, in millions a year, and the contracts that are about to run out.
public sealed partial class BasketballTeam
{
    private const int MinRatingForExtension = 85;

    /// <summary>The coach's club pays its minor team as well.</summary>
    public override double currentPayroll =>
        Payroll.Add(Payroll.ThisYear(ListPlayers), MinorTeam?.getCurrentPayroll() ?? 0);

    /// <inheritdoc cref="currentPayroll"/>
    public override double nextYearPayroll =>
        Payroll.Add(Payroll.NextYear(ListPlayers), MinorTeam?.getNextYearPayroll() ?? 0);

    private BasketballMinorTeam? MinorTeam =>
        id == DataContainer.Instance.GetPlayer()?.TeamId
            ? DataContainer.Instance.getMinorTeam<BasketballMinorTeam>()
            : null;

    public double getMoneyForFreeAgents() => moneyForFreeAgents;

    public double getMoneyForExtension() => moneyForExtension;

    public bool isPlayerWorthyOfExtension(BasketballPlayer player) => player.getPlayerRating() >= MinRatingForExtension;

    /// <summary>For a club that the computer runs. The players answer later, like any offer.</summary>
    public override void offersExtensionToBestPlayers() =>
        ContractRenewals.OfferExtensions(this, ListPlayers.Where(isPlayerWorthyOfExtension));

    /// <summary>Now and then a player in his last year complains, and loses heart.</summary>
    public void sendMessagesForExpiringContract(IPostmanEngine postman) =>
        ContractRenewals.SendComplaints(this, ListPlayers, postman);
}
