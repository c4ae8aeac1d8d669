using static QuorEngine20.Baseball.Roster.BaseballPitcher;

namespace QuorEngine20.Baseball.Roster;

public sealed partial class BaseballTeam
{
    private const double BattingNeedTotal = 200;
    private const double PitchingNeedTotal = 350;
    private const double EmptyPositionNeed = 2;
    private const double GreatestNeed = 2.5;
    private const int RatingWorthExtending = 85;

    public override double currentPayroll =>
        Payroll.Add(Payroll.ThisYear(Players), Affiliate?.getCurrentPayroll() ?? 0);

    public override double nextYearPayroll =>
        Payroll.Add(Payroll.NextYear(Players), Affiliate?.getNextYearPayroll() ?? 0);

    /// <summary>The nine lineup positions, then "SP" and "RP". Players signed from abroad fill no need.</summary>
    public override List<Pair<string, double>> listTeamNeeds =>
    [
        .. BaseballBatter.POSITIONS_LIST.Select(position =>
            Need(position, listBatters.Where(batter => batter.isPlayingAtPosition(position)), BattingNeedTotal)),
        Need(STARTER_POSITION_LETTERS, ListStarters, PitchingNeedTotal),
        Need(RELIEVER_POSITION_LETTERS, ListRelievers, PitchingNeedTotal),
    ];

    /// <summary>The minor team on this club's payroll, which only the coach's club has.</summary>
    private BaseballMinorTeam? Affiliate =>
        DataContainer.Instance.GetPlayer()?.TeamId == id
            ? DataContainer.Instance.getMinorTeam<BaseballMinorTeam>()
            : null;

    /// <summary>
    /// The money in the pending offers of <paramref name="coachTeam"/> to the players of <paramref name="team"/>.
    /// </summary>
    public static double getMoneyEngagedInContractsForTeam(BaseballTeam team, BaseballTeam coachTeam) =>
        team.Players.Sum(player => player.getContractOfferedByTeam(coachTeam.id)?.money ?? 0);

    /// <summary>What is left of a sum after the club's pending offers to its own players and to free agents.</summary>
    public double getRemainingMoney(BaseballSeason season, double baseMoney) => baseMoney
        - getMoneyEngagedInContractsForTeam(this, this)
        - getMoneyEngagedInContractsForTeam(season.getFreeAgentsTeam(), this);

    public double calculateTeamNeedsForPlayersAtPosition(
        IReadOnlyList<BaseballPlayer> listPlayers, double needTotal, string position) =>
        (position, listPlayers.Count) switch
        {
            (_, 0) => EmptyPositionNeed,
            (STARTER_POSITION_LETTERS or RELIEVER_POSITION_LETTERS, > 5) => 0,
            (STARTER_POSITION_LETTERS, _) when ListStarters.Count < MIN_STARTERS_COUNT => GreatestNeed,
            (RELIEVER_POSITION_LETTERS, _) when ListRelievers.Count < MIN_RELIEVERS_COUNT => GreatestNeed,
            (not (STARTER_POSITION_LETTERS or RELIEVER_POSITION_LETTERS), > 2) => 0,
            _ => Math.Min(GreatestNeed, (needTotal - listPlayers.Sum(player => player.getPlayerRating())) / 100),
        };

    public override void offersExtensionToBestPlayers()
    {
        Logger.log("offersExtensionToBestPlayers");
        offersExtensionToWorthyPlayers(listBatters);
        offersExtensionToWorthyPlayers(listPitchers);
    }

    /// <summary>
    /// Offers each worthy player in his last year his price, up to a quarter of next year's free money.
    /// </summary>
    public void offersExtensionToWorthyPlayers(IEnumerable<BaseballPlayer> listPlayers)
    {
        var budget = moneyForExtension;
        if (budget <= 0)
        {
            return;
        }

        foreach (var player in listPlayers.Where(p => p.isContractSoonExpiring()).Where(isPlayerWorthyOfExtension))
        {
            var money = Math.Min(player.GetPlayerPriceForTrade(), budget / 4);
            var years = player.getYearsWantedForContract();
            player.listOfferedContract.Add(new(years, money, isExtension: true, isMinorTeam: false, id, popularity));
            Logger.log($"{city} is offering a contract to {player.name}");
        }
    }

    /// <summary>A very good player, or a pitcher of a kind that the club is short of.</summary>
    public bool isPlayerWorthyOfExtension(BaseballPlayer player) => player switch
    {
        BaseballPitcher { isStarter: true } when ListStarters.Count < IDEAL_STARTERS_COUNT => true,
        BaseballPitcher { isStarter: false } when ListRelievers.Count < IDEAL_RELIEVERS_COUNT => true,
        _ => player.getPlayerRating() >= RatingWorthExtending,
    };

    /// <summary>Now and then a player in his last year complains to the coach, and sulks.</summary>
    public void sendMessagesForExpiringContract(IPostmanEngine postmanEngine) =>
        ContractRenewals.SendComplaints(this, Players, postmanEngine);

    private Pair<string, double> Need(string position, IEnumerable<BaseballPlayer> players, double needTotal)
    {
        var counted = players.Where(player => !player.IsInternational).ToList();
        return new(position, calculateTeamNeedsForPlayersAtPosition(counted, needTotal, position));
    }
}
