namespace QuorEngine20.Core.Engines;

/// <summary>
/// Judges a trade: whether the clubs can pay for it, and what the club that is asked thinks of it. Clubs prize their
/// own players above those they are offered, unless they are offered a star.
/// </summary>
public static class Trader
{
    /// <summary>The score of a proposal in which one side gives nobody.</summary>
    public const int OneSidedTradeScore = 1000;

    private const double TradeBlockDiscount = 0.8;
    private const int LowestStarRating = 85;
    private const int HighestReplaceableRating = 87;
    private const int HighestWorthlessPromise = 70;

    /// <returns>The club's payroll after the trade, this season and next.</returns>
    public static Pair<double, double> getTeamPayrollWithTrade(
        SportsTeam team, IReadOnlyList<SportsPlayer> listReceivedPlayers, IReadOnlyList<SportsPlayer> listSentPlayers)
    {
        return new(
            Payroll.Add(team.currentPayroll, Change(player => player.currentContract?.money ?? 0)),
            Payroll.Add(team.nextYearPayroll, Change(player => player.getNextYearMoneyContract())));

        double Change(Func<SportsPlayer, double> salary) =>
            listReceivedPlayers.Sum(salary) - listSentPlayers.Sum(salary);
    }

    /// <remarks>Takes its lists in the opposite order to <see cref="getTeamPayrollWithTrade"/>.</remarks>
    public static bool IsTradeAcceptableRegardingTeamMoney(
        SportsTeam team, IReadOnlyList<SportsPlayer> listSentPlayers, IReadOnlyList<SportsPlayer> listReceivedPlayers)
    {
        var payroll = getTeamPayrollWithTrade(team, listReceivedPlayers, listSentPlayers);
        return payroll.Item1 <= team.teamMoney && payroll.Item2 <= team.teamMoney;
    }

    /// <summary>
    /// Whether both clubs can pay for the trade, this season and next, and each keeps its roster by its sport's rule.
    /// </summary>
    /// <param name="keepsRoster">Whether a club keeps its roster, given the players it sends and those it gets.</param>
    public static bool IsAcceptable<TTeam, TPlayer>(
        TTeam firstTeam,
        TTeam secondTeam,
        IReadOnlyList<TPlayer> playersSentToFirst,
        IReadOnlyList<TPlayer> playersSentToSecond,
        Func<TTeam, IReadOnlyList<TPlayer>, IReadOnlyList<TPlayer>, bool> keepsRoster)
        where TTeam : SportsTeam
        where TPlayer : SportsPlayer =>
        IsTradeAcceptableRegardingTeamMoney(firstTeam, playersSentToSecond, playersSentToFirst)
        && IsTradeAcceptableRegardingTeamMoney(secondTeam, playersSentToFirst, playersSentToSecond)
        && keepsRoster(firstTeam, playersSentToSecond, playersSentToFirst)
        && keepsRoster(secondTeam, playersSentToFirst, playersSentToSecond);

    /// <summary>How reluctant the second club is to give its players for those of the first.</summary>
    /// <param name="secondTeamTradeBlock">The ids of the players it is willing to let go.</param>
    /// <returns>0 or less when it accepts.</returns>
    public static int isTradeAcceptableForSecondTeam(
        IReadOnlyList<SportsPlayer> listFirstTeamPlayers,
        IReadOnlyList<SportsPlayer> listSecondTeamPlayers,
        IReadOnlyCollection<string>? secondTeamTradeBlock)
    {
        if (listFirstTeamPlayers.Count == 0 || listSecondTeamPlayers.Count == 0)
        {
            return OneSidedTradeScore;
        }

        if (IsPlainUpgrade(listFirstTeamPlayers, listSecondTeamPlayers))
        {
            return 0;
        }

        var offeredValue = listFirstTeamPlayers
            .Where(player => Promise(player) > HighestWorthlessPromise)
            .Sum(getCoachPlayerTradeRating);
        var askedValue = listSecondTeamPlayers
            .Sum(player => getPlayerTradeRating(player, secondTeamTradeBlock?.Contains(player.id) ?? false));
        Logger.log($"first team rating: {offeredValue}. Second team rating: {askedValue}");
        return askedValue - offeredValue;
    }

    /// <summary>What a player is worth to the club that is asked for him.</summary>
    public static int getPlayerTradeRating(SportsPlayer player, bool isOnTradeBlock)
    {
        double rating = player.getPlayerRating();
        var value = (-0.6182 * rating) + (0.0424 * rating * rating) - 64.827;
        return (int)(isOnTradeBlock ? TradeBlockDiscount * value : value);
    }

    /// <summary>What a player is worth to the club that is offered him.</summary>
    public static int getCoachPlayerTradeRating(SportsPlayer player)
    {
        double rating = player.getPlayerRating();
        return rating < LowestStarRating
            ? Promise(player)
            : (int)((-21.429 * rating * rating) + (0.0794 * rating * rating * rating) + (1936.6 * rating) - 58429);
    }

    private static int Promise(SportsPlayer player) => player.getPlayerRating() + player.potential;

    /// <summary>Whether the club gets the best player of the deal and the greater sum, and loses no great.</summary>
    private static bool IsPlainUpgrade(IReadOnlyList<SportsPlayer> offered, IReadOnlyList<SportsPlayer> asked)
    {
        var bestAsked = asked.Max(player => player.getPlayerRating());
        return bestAsked is > 0 and <= HighestReplaceableRating
            && bestAsked < offered.Max(player => player.getPlayerRating())
            && asked.Sum(player => player.getPlayerRating()) < offered.Sum(Promise);
    }
}
