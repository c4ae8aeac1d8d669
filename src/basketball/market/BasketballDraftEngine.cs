/*
 * Leaves the choice to the draft class, judged by the club's needs; another sport's class fails
 * the cast.
 */
namespace QuorEngine20.Basketball.Market;

public sealed class BasketballDraftEngine : CommonDraftEngine
{
    public override TPlayer? ChoosePlayerToDraft<TPlayer, TTeam>(
        DraftClass draftClass, IPersonaEngine personaEngine, TTeam team)
        where TPlayer : class => ((BasketballDraftClass)draftClass).FirstAtGreatestNeed(team) as TPlayer;
}
