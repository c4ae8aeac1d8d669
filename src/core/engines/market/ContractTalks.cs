/*
 * Settles the offers a player holds, one player per call to considerContract. A random roll may
 * first leave them standing for another day. Otherwise the player's own evaluation picks the best
 * offer or none, and the coach gets mail for each offer of his club that lost. The player then
 * clears his list, keeps only the best offer at a higher asking price, or signs and, unless it is
 * an extension, changes clubs.
 */
namespace QuorEngine20.Core.Engines;

/// <summary>One day on which players answer their offers. The coach hears of every answer that concerns him.</summary>
/// <param name="pool">The free agents.</param>
public sealed class ContractTalks(Season season, SportsTeam pool, string playerTeamId, IPostmanEngine postmanEngine)
{
    private const int DecisionChanceLostPerOffer = 5;
    private const int LowestDecisionChance = 80;
    private const int LastNegotiationDay = 30;

    /// <summary>The money, in millions a year, up to which an offer is not worth haggling over.</summary>
    private const double NegotiationFloor = 10;

    private const int RefusedExtensionMoraleLoss = 16;

    /// <summary>A player who holds offers signs one, holds out for more, refuses them all or waits a day.</summary>
    /// <param name="owningPlayerTeam">His club, or the pool.</param>
    public void considerContract(SportsPlayer player, SportsTeam owningPlayerTeam)
    {
        // Needs at least one offer: with none, a null best would make RefuseAllOffers read the
        // first element of an empty list.
        var offers = player.listOfferedContract;
        if (PostponesDecision(offers.Count))
        {
            return;
        }

        var best = player.evaluateListOffers(owningPlayerTeam == pool, season.isOffseason, isHardMode: false);
        var isNegotiating = best is not null && HoldsOutForMore(player, best);
        var bestClub = season.getTeamById(best?.teamId);
        // Runs before the list is cleared or replaced below, since the query reads it lazily.
        // Without a best offer, all those of the coach's club count as refused.
        foreach (var refused in offers.Where(offer => offer != best && offer.teamId == playerTeamId))
        {
            postmanEngine.sendContractOfferRefusal(
                player, owningPlayerTeam.id, ClubBehind(refused), refused, best, bestClub, isNegotiating);
        }

        if (best is null)
        {
            RefuseAllOffers(player);
        }
        else if (isNegotiating)
        {
            // With one offer left, HoldsOutForMore stays false until another arrives. After a best
            // offer of 12 he asks for 13.
            player.listOfferedContract = [best];
            player.minAskedPriceForContract = best.money + 1;
        }
        else
        {
            playerAcceptsContract(player, owningPlayerTeam, best);
        }
    }

    private static void RefuseAllOffers(SportsPlayer player)
    {
        Logger.log($"{player.name} has refused {player.listOfferedContract.Count} offers");
        // The first offer decides for the whole list; turning down free-agent offers costs no
        // morale.
        if (player.listOfferedContract[0].isExtension)
        {
            player.addOrRemoveMorale(-RefusedExtensionMoraleLoss);
        }

        player.listOfferedContract.Clear();
    }

    private bool PostponesDecision(int offersCount)
    {
        // One offer gives 95, three give 85, four or more give 80. Before the free-agency day the
        // roll changes nothing.
        var decisionChance = Math.Max(100 - (DecisionChanceLostPerOffer * offersCount), LowestDecisionChance);
        return RandomExtension.RollD100() >= decisionChance
            && season.offseasonDay >= GameConsts.OFFSEASON_FREE_AGENCY_DAY;
    }

    /// <summary>
    /// At a trade price of 12 he haggles over an offer of 20, but signs at once for 24, twice his
    /// price.
    /// </summary>
    private bool HoldsOutForMore(SportsPlayer player, SportsContract best) =>
        player is { currentContract: null, listOfferedContract.Count: > 1 }
        && best.money > NegotiationFloor
        && best.money < 2 * player.GetPlayerPriceForTrade()
        && season.offseasonDay <= LastNegotiationDay;

    private void playerAcceptsContract(SportsPlayer player, SportsTeam owner, SportsContract bestOffer)
    {
        // Looked up first, so that an unknown club id throws before his contract or either roster
        // changes.
        var signingTeam = ClubBehind(bestOffer);
        Logger.log($"{player.name} has accepted a contract from {signingTeam.city} for {bestOffer.money}");
        player.acceptContract(bestOffer);
        if (!bestOffer.isExtension)
        {
            owner.removeGivenPlayers([player]);
            signingTeam.addNewPlayer(player, reorganizePitchingStaff: false);
        }

        if (owner.id == playerTeamId || signingTeam.id == playerTeamId)
        {
            postmanEngine.sendContractOfferAcceptation(player, owner.id, signingTeam, bestOffer);
        }
    }

    private SportsTeam ClubBehind(SportsContract offer) =>
        season.getTeamById(offer.teamId) ?? throw new KeyNotFoundException($"The league has no club '{offer.teamId}'.");
}
