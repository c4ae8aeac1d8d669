namespace QuorEngine20.Core.Narrative;

/// <summary>The coach's inbox.</summary>
public interface IPostmanEngine
{
    void Init();

    void sendHofMessage(SportsTeam team, SportsPlayer player);
}
