/*
 * Settles the contract offers that players hold. manageContractOffers walks the clubs and then the
 * pool, and considerContract gives a player one of four outcomes: wait, refuse everything, hold
 * out for more, or sign. The offers live on the player in listOfferedContract, and what remains
 * there decides whether a later pass looks at him again. Messages go out only when the club named
 * by playerTeamId is involved.
 */
namespace QuorEngine20.Basketball.Seasons;

public sealed partial class BasketballSeason
{
    private const int DecisionChanceLostPerOffer = 5;
    private const int LowestDecisionChance = 80;
    private const int LastNegotiationDay = 30;

    /// <summary>The money, in millions a year, up to which an offer is not worth haggling over.</summary>
    private const double NegotiationFloor = 10;

    private const int RefusedExtensionMoraleLoss = 16;

    /// <summary>Has every player who holds offers, on a club or in the pool, consider them.</summary>
    public void manageContractOffers(string playerTeamId, IPostmanEngine postmanEngine)
    {
        foreach (var team in ListTeams.Append(getFreeAgentsTeam()))
        {
            // By index, as a signing takes the player out of the pool. The one who moves up waits for another day.
            for (var i = 0; i < team.ListPlayers.Count; i++)
            {
                if (team.ListPlayers[i] is { listOfferedContract.Count: > 0 } player)
                {
                    considerContract(player, team, playerTeamId, postmanEngine);
                }
            }
        }
    }

    private void considerContract(
        BasketballPlayer player, BasketballTeam owner, string playerTeamId, IPostmanEngine postmanEngine)
    {
        var offers = player.listOfferedContract;
        if (PostponesDecision(offers.Count))
        {
            return;
        }

        var best = player.evaluateListOffers(owner == freeAgentsTeam, isOffseason, isHardMode: false);
        var isNegotiating = best is not null && HoldsOutForMore(player, best);
        // Runs before the branches below, since RefuseAllOffers clears this same list and would
        // leave no refusals to send. Without a best offer, all of that club's offers count as
        // refused.
        foreach (var refused in offers.Where(offer => offer != best && offer.teamId == playerTeamId))
        {
            postmanEngine.sendContractOfferRefusal(
                player, owner.id, GetClub(playerTeamId), refused, best, getTeamById(best?.teamId), isNegotiating);
        }

        if (best is null)
        {
            RefuseAllOffers(player);
        }
        else if (isNegotiating)
        {
            // Holding out takes at least two offers, so with one left he cannot do it again unless
            // another bid arrives. After an offer of 12 million he asks for 13.
            player.listOfferedContract = [best];
            player.minAskedPriceForContract = best.money + 1;
        }
        else
        {
            playerAcceptsContract(player, owner, playerTeamId, postmanEngine, best);
        }
    }

    /// <summary>
    /// More offers make him slower to decide: one sets the threshold at 95, three at 85, and four
    /// or more at 80. A roll that reaches it means waiting, but only from the free agency day on.
    /// </summary>
    private bool PostponesDecision(int offersCount)
    {
        var decisionChance = Math.Max(100 - (DecisionChanceLostPerOffer * offersCount), LowestDecisionChance);
        return RandomExtension.RollD100() >= decisionChance && offseasonDay >= GameConsts.OFFSEASON_FREE_AGENCY_DAY;
    }

    private bool HoldsOutForMore(BasketballPlayer player, SportsContract best) =>
        player is { currentContract: null, listOfferedContract.Count: > 1 }
        && best.money > NegotiationFloor
        && best.money < 2 * player.GetPlayerPriceForTrade()
        && offseasonDay <= LastNegotiationDay;

    /// <summary>
    /// Needs at least one offer, which manageContractOffers has checked. The first stands for the
    /// whole list: if it is an extension, he loses 16 morale once, however many he refuses.
    /// </summary>
    private static void RefuseAllOffers(BasketballPlayer player)
    {
        Logger.log($"{player.name} has refused {player.listOfferedContract.Count} offers");
        if (player.listOfferedContract[0].isExtension)
        {
            player.addOrRemoveMorale(-RefusedExtensionMoraleLoss);
        }

        player.listOfferedContract.Clear();
    }

    private void playerAcceptsContract(
        BasketballPlayer player,
        BasketballTeam owner,
        string playerTeamId,
        IPostmanEngine postmanEngine,
        SportsContract bestOffer)
    {
        var signingTeam = GetClub(bestOffer.teamId);
        Logger.log($"{player.name} has accepted a contract from {signingTeam.city} for {bestOffer.money}");
        player.acceptContract(bestOffer);
        // An extension leaves him on the roster he is already on.
        if (!bestOffer.isExtension)
        {
            MoveFromPool(player, signingTeam);
        }

        if (owner.id == playerTeamId || signingTeam.id == playerTeamId)
        {
            postmanEngine.sendContractOfferAcceptation(player, owner.id, signingTeam, bestOffer);
        }
    }
}
