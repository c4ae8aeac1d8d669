namespace QuorEngine20.Baseball.Seasons;

/// <summary>The story mode: rivalries, rewards and sponsors that it weaves around the coach's season.</summary>
public interface IBrevanthEngine
{
    /// <returns>Whether the coach has earned a special player.</returns>
    bool onSeasonDayPassed(
        PlayerProfile player,
        BaseballTeam team,
        BaseballTeam? rivalTeam,
        int day,
        bool isPlayoffs,
        IPostmanEngine postmanEngine);

    /// <summary>The coach, who has no rival yet, has lost heavily to <paramref name="rivalTeam"/>.</summary>
    void createNewRival(PlayerProfile player, BaseballTeam team, BaseballTeam rivalTeam, IPostmanEngine postmanEngine);

    void sendBallparkSponsorMessage(BaseballTeam team, IPostmanEngine postmanEngine);

    void onSeasonFinished(
        PlayerProfile player,
        BaseballTeam coachTeam,
        BaseballTeam? rivalTeam,
        bool hasWonCup,
        IPostmanEngine postmanEngine);

    bool hasStartedVesmorChapter(PlayerProfile player);

    void disableRivalry(PlayerProfile player, BaseballTeam rivalTeam);
}
