namespace QuorEngine20.Baseball.Market;

/// <summary>
/// The general manager of the computer-run clubs. What a player is worth is the common <see cref="Trader"/>'s to say.
/// </summary>
public static partial class BaseballTrader
{
    private const int HighestReplaceableRating = 87;
    private const int UntouchableRating = 90;

    /// <summary>
    /// Makes a trade with those of its players who are still with their clubs, if both clubs can bear it.
    /// </summary>
    public static void acceptTrade(TradeOffer tradeOffer, BaseballTeam firstTeam, BaseballTeam secondTeam)
    {
        var given = firstTeam.Players.FindAll(player => tradeOffer.listProposingTeamPlayersId.Contains(player.id));
        var wanted = secondTeam.Players.FindAll(player => tradeOffer.listWantedPlayersId.Contains(player.id));
        if (given.isEmpty() || wanted.isEmpty())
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

    public static bool isTradeAcceptableWithMoneyAndRoster(
        BaseballTeam firstTeam,
        BaseballTeam secondTeam,
        IReadOnlyList<BaseballPlayer> playersSentToFirst,
        IReadOnlyList<BaseballPlayer> playersSentToSecond) =>
        Trader.IsAcceptable(
            firstTeam, secondTeam, playersSentToFirst, playersSentToSecond, isTradeAcceptableRegardingRosterSize);

    /// <summary>
    /// Whether the club keeps the league's minimums, not counting the players it has signed from abroad.
    /// </summary>
    public static bool isTradeAcceptableRegardingRosterSize(
        BaseballTeam team,
        IReadOnlyList<BaseballPlayer> listSentPlayers,
        IReadOnlyList<BaseballPlayer> listReceivedPlayers)
    {
        var battersCount = CountAfter(team.listBatters, player => player is BaseballBatter);
        var startersCount = CountAfter(team.ListStarters, player => player is BaseballPitcher { isStarter: true });
        var relieversCount = CountAfter(team.ListRelievers, player => player is BaseballPitcher { isStarter: false });
        return battersCount >= MIN_BATTERS_COUNT
            && startersCount >= MIN_STARTERS_COUNT
            && relieversCount >= MIN_RELIEVERS_COUNT;

        int CountAfter(IEnumerable<BaseballPlayer> group, Func<BaseballPlayer, bool> belongs) =>
            group.Count(player => !player.IsInternational)
            + listReceivedPlayers.Count(belongs)
            - listSentPlayers.Count(belongs);
    }

    /// <summary>
    /// Has each computer-run club put its miserable players on the block, unless they are among the best.
    /// </summary>
    public static void addBadPlayersToTeamBlock(Season season, IEnumerable<BaseballTeam> listTeams, string playerTeamId)
    {
        var unhappy =
            from team in listTeams
            where team.id != playerTeamId
            from player in team.Players
            where player is BaseballBatter { morale: < 10 } or BaseballPitcher { morale: 0 }
            where player.getPlayerRating() < UntouchableRating && !isPlayerInTradeBlock(season, team, player)
            select (team, player);
        foreach (var (team, player) in unhappy)
        {
            addPlayerToTradeBlock(season, team, player);
        }
    }

    public static void addPlayerToTradeBlock(Season season, SportsTeam team, SportsPlayer player)
    {
        season.tradeBlock.TryAdd(team.id, []);
        season.tradeBlock[team.id].Add(player.id);
    }

    public static bool isPlayerInTradeBlock(Season season, SportsTeam team, SportsPlayer player) =>
        season.tradeBlock.GetValueOrDefault(team.id)?.Contains(player.id) ?? false;

    public static void removePlayerToTradeBlock(Season season, SportsTeam team, SportsPlayer player) =>
        season.tradeBlock.GetValueOrDefault(team.id)?.Remove(player.id);

    /// <summary>
    /// Adds one or two of the coach's players to his proposal, so that the other club will hear of it.
    /// </summary>
    /// <returns>All the players he must give, those he offered first; none when he has nobody who would do.</returns>
    public static List<BaseballPlayer>? makeItWork(
        BaseballTeam coachTeam,
        IReadOnlyList<BaseballPlayer> listOfferedPlayers,
        IReadOnlyList<BaseballPlayer> listWantedPlayers,
        IReadOnlyCollection<string>? secondTeamTradeBlock)
    {
        if (listWantedPlayers.isEmpty())
        {
            return null;
        }

        List<BaseballPlayer> given = [.. listOfferedPlayers];
        var candidates = coachTeam.Players.Except(given).OrderBy(Rating).ToList();
        var ratingToBeat = listWantedPlayers.Max(Rating);
        return (ratingToBeat <= HighestReplaceableRating ? CompleteByRating() : CompleteForStar()) ? given : null;

        bool CompleteByRating()
        {
            if (!Add(candidates.Find(player => Rating(player) > ratingToBeat)))
            {
                return false;
            }

            var missingRating = listWantedPlayers.Sum(Rating) - given.Sum(Rating);
            return IsAccepted() || (Add(candidates.Find(player => Rating(player) > missingRating)) && IsAccepted());
        }

        bool CompleteForStar()
        {
            var missingValue = listWantedPlayers.Sum(AskedValue) - listOfferedPlayers.Sum(OfferedValue);
            return Add(candidates.MaxBy(Rating))
                && Add(candidates.Find(player => OfferedValue(player) > missingValue - Rating(given[^1])));
        }

        int AskedValue(BaseballPlayer player) =>
            Trader.getPlayerTradeRating(player, secondTeamTradeBlock?.Contains(player.id) ?? false);

        static int OfferedValue(BaseballPlayer player) => Trader.getCoachPlayerTradeRating(player);

        bool IsAccepted() => Trader.isTradeAcceptableForSecondTeam(given, listWantedPlayers, secondTeamTradeBlock) <= 0;

        bool Add(BaseballPlayer? player)
        {
            if (player is not null)
            {
                given.Add(player);
                candidates.Remove(player);
            }

            return player is not null;
        }
    }

    private static int Rating(BaseballPlayer player) => player.getPlayerRating();
}
