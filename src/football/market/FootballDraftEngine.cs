/*
 * Drafts the class's first player at the club's greatest need, and accepts only a football draft
 * class.
 */
namespace QuorEngine20.Football.Market;

public sealed class FootballDraftEngine : CommonDraftEngine
{
    public override TPlayer? ChoosePlayerToDraft<TPlayer, TTeam>(
        DraftClass draftClass, IPersonaEngine personaEngine, TTeam team)
        where TPlayer : class => ((FootballDraftClass)draftClass).FirstAtGreatestNeed(team) as TPlayer;
}
