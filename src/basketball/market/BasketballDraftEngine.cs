namespace QuorEngine20.Basketball.Market;

public sealed class BasketballDraftEngine : CommonDraftEngine
{
    /// <summary>The first prospect at the position that the club needs most, however good he is.</summary>
    public override TPlayer? ChoosePlayerToDraft<TPlayer, TTeam>(
        DraftClass draftClass, IPersonaEngine personaEngine, TTeam team)
        where TPlayer : class
    {
        var prospects = ((BasketballDraftClass)draftClass).ListPlayers;
        var choice = team.listTeamNeeds
            .OrderByDescending(need => need.Item2)
            .SelectMany(need => prospects.Where(prospect => prospect.isPlayingAtPosition(need.Item1)))
            .FirstOrDefault();
        return (choice ?? prospects.Sample()) as TPlayer;
    }
}
