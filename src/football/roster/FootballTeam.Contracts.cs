namespace QuorEngine20.Football.Roster;

// The payroll, in millions a year, and what the club would spend it on.
public sealed partial class FootballTeam
{
    /// <summary>The ratings at one position, summed, with which the club needs nobody else there.</summary>
    private const double RatingsWanted = 200;

    private const double EmptyPositionNeed = 2;
    private const double GreatestNeed = 2.5;
    private const int MinRatingForExtension = 85;

    /// <summary>The coach's club pays its minor team as well.</summary>
    public override double currentPayroll =>
        Payroll.Add(Payroll.ThisYear(listPlayers), Affiliate?.getCurrentPayroll() ?? 0);

    /// <inheritdoc cref="currentPayroll"/>
    public override double nextYearPayroll =>
        Payroll.Add(Payroll.NextYear(listPlayers), Affiliate?.getNextYearPayroll() ?? 0);

    /// <summary>In roster order. A position without any player is not listed.</summary>
    public override List<Pair<string, double>> listTeamNeeds =>
    [
        .. listPlayers.GroupBy(
            player => player.PositionCode,
            (code, players) =>
                new Pair<string, double>(code, calculateTeamNeedsForPlayersAtPosition([.. players], RatingsWanted))),
    ];

    private FootballMinorTeam? Affiliate =>
        DataContainer.Instance.GetPlayer()?.TeamId == id
            ? DataContainer.Instance.getMinorTeam<FootballMinorTeam>()
            : null;

    public static double calculateTeamNeedsForPlayersAtPosition(List<FootballPlayer>? listPlayers, double needTotal) =>
        listPlayers is null or []
            ? EmptyPositionNeed
            : Math.Min(GreatestNeed, (needTotal - listPlayers.Sum(player => player.getPlayerRating())) / 100);

    public static bool isPlayerWorthyOfExtension(FootballPlayer player) =>
        player.getPlayerRating() >= MinRatingForExtension;

    public double getMoneyForFreeAgents() => moneyForFreeAgents;

    public double getMoneyForExtension() => moneyForExtension;

    public override void offersExtensionToBestPlayers() =>
        ContractRenewals.OfferExtensions(this, listPlayers.Where(isPlayerWorthyOfExtension));

    public void sendMessagesForExpiringContract(IPostmanEngine postmanEngine) =>
        ContractRenewals.SendComplaints(this, listPlayers, postmanEngine);
}
