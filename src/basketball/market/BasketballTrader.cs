namespace QuorEngine20.Basketball.Market;

/// <summary>
/// Judges trades and carries them out. The values and the money test are those of <see cref="Trader"/>.
/// </summary>
public static partial class BasketballTrader
{
    public const int MIN_PLAYERS_IN_TEAM = 10;

    public static bool isTradeAcceptableWithMoneyAndRoster(
        BasketballTeam firstTeam,
        BasketballTeam secondTeam,
        IReadOnlyList<SportsPlayer> playersSentToFirst,
        IReadOnlyList<SportsPlayer> playersSentToSecond) =>
        Trader.IsAcceptable(
            firstTeam, secondTeam, playersSentToFirst, playersSentToSecond, isTradeAcceptableRegardingRosterSize);

    public static bool isTradeAcceptableRegardingRosterSize(
        BasketballTeam team,
        IReadOnlyList<SportsPlayer> listSentPlayers,
        IReadOnlyList<SportsPlayer> listReceivedPlayers) =>
        team.ListPlayers.Count + listReceivedPlayers.Count - listSentPlayers.Count >= MIN_PLAYERS_IN_TEAM;

    /// <summary>How reluctant the second club is: it accepts at 0 or less.</summary>
    public static int isTradeAcceptableForSecondTeam(
        IReadOnlyList<SportsPlayer> listFirstTeamPlayers,
        IReadOnlyList<SportsPlayer> listSecondTeamPlayers,
        List<string>? secondTeamTradeBlock) =>
        Trader.isTradeAcceptableForSecondTeam(listFirstTeamPlayers, listSecondTeamPlayers, secondTeamTradeBlock);

    /// <summary>
    /// Carries out an offer between two computer-run clubs, unless an earlier trade has overtaken it.
    /// </summary>
    public static void acceptTrade(TradeOffer tradeOffer, BasketballTeam firstTeam, BasketballTeam secondTeam)
    {
        var given = firstTeam.ListPlayers.FindAll(player => tradeOffer.listProposingTeamPlayersId.Contains(player.id));
        var wanted = secondTeam.ListPlayers.FindAll(player => tradeOffer.listWantedPlayersId.Contains(player.id));
        if (given.Count == 0 || wanted.Count == 0)
        {
            Logger.log("Cancelling the trade!");
        }
        else if (!isTradeAcceptableWithMoneyAndRoster(firstTeam, secondTeam, wanted, given))
        {
            Logger.log("Cancelling the trade! A team has not enough money!");
        }
        else
        {
            given.ForEach(player => TradeDesk.Transfer(player, firstTeam, secondTeam));
            wanted.ForEach(player => TradeDesk.Transfer(player, secondTeam, firstTeam));
        }
    }

    /// <summary>Carries out the coach's trade, which the caller has judged, and empties both selections.</summary>
    public static void ValidateTrade<TPlayer>(
        BasketballTeam coachTeam,
        BasketballTeam secondTeam,
        List<TPlayer> listCoachTeamSelectedPlayers,
        List<TPlayer> listSecondTeamSelectedPlayers)
        where TPlayer : SportsPlayer =>
        TradeDesk.Exchange(coachTeam, secondTeam, listCoachTeamSelectedPlayers, listSecondTeamSelectedPlayers);

    /// <summary>Drops the offers that name a player who has left his club, and tells whether there were any.</summary>
    public static bool CleanTradeOffers(BasketballSeason season, List<TradeOffer>? listOffers)
    {
        return listOffers?.RemoveAll(IsStale) > 0;

        bool IsStale(TradeOffer offer) =>
            HasLost(offer.proposingTeamId, offer.listProposingTeamPlayersId)
            || HasLost(offer.secondTeamId, offer.listWantedPlayersId);

        bool HasLost(string teamId, List<string> playerIds) =>
            playerIds.Exists(playerId => season.GetClub(teamId).getPlayerById(playerId) is null);
    }
}
