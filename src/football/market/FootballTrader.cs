namespace QuorEngine20.Football.Market;

/// <summary>
/// The rules of the coach's trades; the computer's clubs propose none. What a player is worth, what a club can pay and
/// what it thinks of a proposal are the common <see cref="Trader"/>'s to say.
/// </summary>
public static class FootballTrader
{
    private const string NoOffers = "We generate no trade offer for now";

    public static List<TradeOffer> generateTradeOffersBetweenTeams(List<FootballTeam> listTeams, string playerTeamId)
    {
        Logger.log(NoOffers);
        return [];
    }

    /// <summary>Changes nothing, as no offer passes between the computer's clubs.</summary>
    public static void acceptTrade(TradeOffer tradeOffer, FootballTeam firstTeam, FootballTeam secondTeam) =>
        Logger.log(NoOffers);

    /// <inheritdoc cref="TradeDesk.Exchange"/>
    public static void ValidateTrade(
        FootballTeam coachTeam,
        FootballTeam secondTeam,
        List<FootballPlayer> listCoachTeamSelectedPlayers,
        List<FootballPlayer> listSecondTeamSelectedPlayers) =>
        TradeDesk.Exchange(coachTeam, secondTeam, listCoachTeamSelectedPlayers, listSecondTeamSelectedPlayers);

    public static bool isTradeAcceptableWithMoneyAndRoster(
        FootballTeam firstTeam,
        FootballTeam secondTeam,
        IReadOnlyList<FootballPlayer> playersSentToFirst,
        IReadOnlyList<FootballPlayer> playersSentToSecond) =>
        Trader.IsAcceptable(
            firstTeam, secondTeam, playersSentToFirst, playersSentToSecond, isTradeAcceptableRegardingRosterSize);

    /// <summary>
    /// Whether each squad keeps its minimum, not counting those whom the club has signed from abroad.
    /// </summary>
    public static bool isTradeAcceptableRegardingRosterSize(
        FootballTeam team,
        IReadOnlyList<FootballPlayer> listSentPlayers,
        IReadOnlyList<FootballPlayer> listReceivedPlayers)
    {
        var counted = team.listPlayers.FindAll(player => player.currentContract is not { isInternational: true });
        return CountAfter(player => player.isOffensive()) >= MIN_SQUAD_PLAYERS_COUNT
            && CountAfter(player => player.isDefensive()) >= MIN_SQUAD_PLAYERS_COUNT
            && CountAfter(player => player.isInSpecialTeam()) >= MIN_SPECIAL_SQUAD_PLAYERS_COUNT;

        int CountAfter(Func<FootballPlayer, bool> belongs) =>
            counted.Count(belongs) + listReceivedPlayers.Count(belongs) - listSentPlayers.Count(belongs);
    }
}
