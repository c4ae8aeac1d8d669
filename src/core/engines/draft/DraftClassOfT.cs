namespace QuorEngine20.Core.Engines;

/// <summary>A draft class with the prospects of its sport.</summary>
public abstract class DraftClass<TPlayer> : DraftClass
    where TPlayer : SportsPlayer
{
    /// <summary>Those who have not been drafted yet.</summary>
    public List<TPlayer> ListPlayers { get; set; } = [];

    public override T? getPlayerById<T>(string playerId)
        where T : class => ListPlayers.Find(player => player.id == playerId) as T;

    /// <summary>
    /// The first prospect at the position that a club needs most, however good he is; any prospect when none fits.
    /// </summary>
    public TPlayer? FirstAtGreatestNeed(SportsTeam team) =>
        team.listTeamNeeds
            .OrderByDescending(need => need.Item2)
            .SelectMany(need => ListPlayers.Where(prospect => prospect.isPlayingAtPosition(need.Item1)))
            .FirstOrDefault() ?? ListPlayers.Sample();
}
