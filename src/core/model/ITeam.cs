namespace QuorEngine20.Core.Model;

/// <summary>Anything that holds a roster: a club or a minor team.</summary>
public interface ITeam
{
    string GetId();

    void removeGivenPlayers(IEnumerable<SportsPlayer> listFreeAgentPlayers);
}
