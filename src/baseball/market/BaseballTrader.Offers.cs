/*
 * Finds one-for-one trades that the computer-run clubs propose, to each other or to the coach. For
 * each club it looks for a player at a position of need in another club, then for one of its own
 * to give in return, and checks money and rosters before it makes the offer. Nobody changes clubs
 * here: an offer carries only ids, and acceptTrade looks the players up and checks the deal again.
 */
namespace QuorEngine20.Baseball.Market;

public static partial class BaseballTrader
{
    /// <summary>
    /// From this rating a player is neither offered nor asked for, unless the coach has put him on the block.
    /// </summary>
    public const int MAX_RATING_FOR_TRADE = 85;
    /// <summary>
    /// The gap must stay below this: for a wanted player rated 80, one rated 66 will do and one
    /// rated 65 will not.
    /// </summary>
    public const int MAX_DIFF_RATING_FOR_TRADE = 15;

    private const double PressingNeed = 1;

    /// <summary>
    /// Each computer-run club with a pressing need makes one offer, to the first club that has a fit.
    /// </summary>
    public static List<TradeOffer> generateTradeOffersBetweenTeams(
        IReadOnlyList<BaseballTeam> listTeams,
        IReadOnlyDictionary<string, List<string>> tradeBlock,
        string playerTeamId)
    {
        // The offers are found independently, so the same player may appear in several of them.
        return [.. listTeams.Where(team => team.id != playerTeamId).Select(FirstOfferOf).OfType<TradeOffer>()];

        TradeOffer? FirstOfferOf(BaseballTeam team)
        {
            var pressingNeeds = team.listTeamNeeds.Where(need => need.Item2 > PressingNeed);
            var neededPositions = pressingNeeds.Select(need => need.Item1).ToHashSet();
            // The query is lazy, so the search stops at the first club that yields an offer.
            // Without a pressing need nothing fits, and the result is null.
            return listTeams
                .Where(other => other != team)
                .Select(other => findPotentialTradeWithTeam(team, neededPositions, other, CoachBlockOf(other)))
                .FirstOrDefault(offer => offer is not null);
        }

        List<string>? CoachBlockOf(BaseballTeam team) =>
            team.id == playerTeamId ? tradeBlock.GetValueOrDefault(team.id) : null;
    }

    private static TradeOffer? findPotentialTradeWithTeam(
        BaseballTeam team, HashSet<string> neededPositions, BaseballTeam otherTeam, List<string>? coachBlock)
    {
        var fits = otherTeam.Players.FindAll(player => neededPositions.Contains(player.GetPositionLetter()));
        // A coach's block with anyone on it limits the choice to those players and lifts the
        // rating ceiling. Otherwise the tuple puts batters first, since true sorts above false: a
        // batter rated 60 is preferred to a pitcher rated 84. MaxBy gives null when nobody is
        // left.
        var playerInExchange = coachBlock is { Count: > 0 }
            ? fits.Where(player => coachBlock.Contains(player.id)).MaxBy(Rating)
            : fits.Where(player => Rating(player) < MAX_RATING_FOR_TRADE)
                .MaxBy(player => (player is BaseballBatter, Rating(player)));
        if (playerInExchange is null)
        {
            return null;
        }

        // A club does not give from a position it needs itself. Only one candidate is tried per
        // position; if money or rosters rule him out, the search moves on to the next position.
        var given = otherTeam.listTeamNeeds
            .OrderBy(need => need.Item2)
            .Where(need => !neededPositions.Contains(need.Item1))
            .Select(need => getEligiblePlayerForTrade(playerInExchange, team, need.Item1))
            .OfType<BaseballPlayer>()
            .FirstOrDefault(IsAcceptable);
        return given is null ? null : generateTradeOffer(given, playerInExchange, team, otherTeam);

        bool IsAcceptable(BaseballPlayer player) =>
            isTradeAcceptableWithMoneyAndRoster(team, otherTeam, [playerInExchange], [player]);
    }

    /// <summary>
    /// Takes the first match in roster order, not the closest in rating. Both limits apply, so for
    /// a wanted player rated 99 or more nobody qualifies: he would have to be above 84 and below
    /// 85.
    /// </summary>
    private static BaseballPlayer? getEligiblePlayerForTrade(
        BaseballPlayer playerInExchange, BaseballTeam team, string position) =>
        team.Players.Find(player => player.isPlayingAtPosition(position)
            && Rating(player) < MAX_RATING_FOR_TRADE
            && Math.Abs(Rating(player) - Rating(playerInExchange)) < MAX_DIFF_RATING_FOR_TRADE);

    private static TradeOffer generateTradeOffer(
        BaseballPlayer given, BaseballPlayer wanted, BaseballTeam firstTeam, BaseballTeam secondTeam)
    {
        Logger.log($"Trade offer generated between {firstTeam.city} and {secondTeam.city} "
            + $"sending {given.name} against {wanted.name}");
        return new(
            firstTeam.id,
            secondTeam.id,
            [given.id],
            [wanted.id],
            proposingTeamOffersPick: false,
            secondTeamOffersPick: false);
    }
}
