/*
 * Settles the contract offers that players hold. manageContractOffers visits each club and then
 * the pool, and considerContract lets a player wait, refuse everything, hold out for more or sign.
 * BestAffordableOffer first strips his list of offers that cannot be honoured, so the later steps
 * see only what is left. A signing that is not an extension moves him between rosters through
 * Transfer, while the coach's club is told by mail of refusals and signings that concern it.
 */
namespace QuorEngine20.Baseball.Seasons;

public sealed partial class BaseballSeason
{
    private const int LastNegotiationDay = 30;

    /// <summary>Has every player who holds offers, on a club or in the pool, consider them.</summary>
    public void manageContractOffers(
        string playerTeamId, IPostmanEngine postmanEngine, IAnalyticsSender? analyticsSender)
    {
        foreach (var team in listTeams.Append(getFreeAgentsTeam()))
        {
            // Passed as a function so that the list is read afresh at each step, which still works
            // if a signing puts a new list in place of the old one.
            Visit(team, () => team.listBatters);
            Visit(team, () => team.listPitchers);
        }

        // By index, as a signing takes the player out of the list. The one who moves up waits for another day.
        void Visit(BaseballTeam team, Func<IReadOnlyList<BaseballPlayer>> players)
        {
            for (var index = 0; index < players().Count; index++)
            {
                if (players()[index] is { listOfferedContract.Count: > 0 } player)
                {
                    considerContract(player, team, playerTeamId, postmanEngine, analyticsSender);
                }
            }
        }
    }

    private void considerContract(
        BaseballPlayer player,
        BaseballTeam owner,
        string playerTeamId,
        IPostmanEngine postmanEngine,
        IAnalyticsSender? analyticsSender)
    {
        var offers = player.listOfferedContract;
        // One offer gives 95, and two or more give 90, as the floor stops the fall. A roll at or
        // above this makes him wait, but only once free agency has opened; before that day he
        // answers at once.
        var decisionChance = Math.Max(100 - (5 * offers.Count), 90);
        if (RandomExtension.RollD100() >= decisionChance && offseasonDay >= GameConsts.OFFSEASON_FREE_AGENCY_DAY)
        {
            return;
        }

        // This call removes offers from the player's own list, which the variable offers also
        // refers to. Take the choice before reading offers below.
        var best = BestAffordableOffer(player, isFreeAgent: owner == freeAgentsTeam);
        var isNegociating = best is not null && HoldsOutForMore(player, best);
        // Reads the live list, so this loop has to come before the list is cleared or replaced.
        foreach (var refused in offers.Where(offer => offer != best && offer.teamId == playerTeamId))
        {
            postmanEngine.sendContractOfferRefusal(
                player,
                owner.id,
                GetClub(playerTeamId),
                refused,
                best,
                getTeamById(best?.teamId),
                isNegociating);
        }

        if (best is null)
        {
            Logger.log($"{player.name} has refused {offers.Count} offers");
            player.addOrRemoveMorale(CONTRACT_MORALE_MALUS);
            offers.Clear();
        }
        else if (isNegociating)
        {
            // Keeping one offer ends the bargaining, as HoldsOutForMore needs more than one:
            // unless a new bid arrives, he takes this one next time. A best offer of 12 sets his
            // minimum at 13, or at 15 in hard mode.
            player.listOfferedContract = [best];
            player.minAskedPriceForContract = best.money + (isHardMode ? 3 : 1);
        }
        else
        {
            playerAcceptsContract(player, owner, playerTeamId, postmanEngine, best);
            analyticsSender?.SendEvent("EVENT_CONTRACT_ACCEPTED");
        }
    }

    /// <summary>
    /// The offer he prefers, after dropping those of clubs that cannot pay them or that do not exist.
    /// </summary>
    private SportsContract? BestAffordableOffer(BaseballPlayer player, bool isFreeAgent)
    {
        player.listOfferedContract.RemoveAll(offer => getTeamById(offer.teamId) is null);
        // Each pass either returns or removes the offer it looked at, so the loop ends. The club
        // is known to exist, thanks to the line above.
        while (player.evaluateListOffers(isFreeAgent, isOffseason, isHardMode) is { } best)
        {
            var club = GetClub(best.teamId);
            // Extensions and free agents are paid from separate budgets, so the same sum may be
            // affordable as one and not as the other.
            if (best.money <= (best.isExtension ? club.moneyForExtension : club.moneyForFreeAgents))
            {
                return best;
            }

            Logger.log($"{club.city} is trying to offer to{player.name} {best.money}M$ with their budget of "
                + $"{club.moneyForExtension}/{club.moneyForFreeAgents}");
            player.listOfferedContract.Remove(best);
        }

        return null;
    }

    /// <summary>
    /// With two offers, a trade price of 10 and a best offer of 15, he holds out in normal mode,
    /// since 15 is above 10 and below 20. An offer of 20 would settle it, as would a day after the
    /// 30th.
    /// </summary>
    private bool HoldsOutForMore(BaseballPlayer player, SportsContract best) =>
        player is { currentContract: null, listOfferedContract.Count: > 1 }
        && best.money > (isHardMode ? 2 : 10)
        && best.money < 2 * player.GetPlayerPriceForTrade()
        && offseasonDay <= LastNegotiationDay;

    private void playerAcceptsContract(
        BaseballPlayer player,
        BaseballTeam owner,
        string playerTeamId,
        IPostmanEngine postmanEngine,
        SportsContract bestOffer)
    {
        var signingTeam = GetClub(bestOffer.teamId);
        Logger.log($"{player.name} has accepted a contract from {signingTeam.city} for {bestOffer.money}");
        player.acceptContract(bestOffer);
        // An extension keeps him where he is, so only other contracts move him.
        if (!bestOffer.isExtension)
        {
            Transfer(player, owner, signingTeam);
        }

        // Covers both a player the coach signs and one he loses to another club.
        if (owner.id == playerTeamId || signingTeam.id == playerTeamId)
        {
            postmanEngine.sendContractOfferAcceptation(player, owner.id, signingTeam, bestOffer);
        }
    }
}
