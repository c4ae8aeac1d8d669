namespace Zlt20.Online.Backend;

/// <summary>Hears exactly one answer to each leaderboard request.</summary>
public interface ILeaderboardListener
{
    void OnLeaderboardLoaded(int index, LeaderboardResult? result);

    void OnLeaderboardLoadingError(int leaderboardIndex);
}
