/*
 * Lets a season run without the story mode, by answering no to its questions and ignoring its
 * notices.
 */
namespace QuorEngine20.Baseball.Seasons;

/// <summary>A story mode with no story: it asks for nothing.</summary>
public sealed class QuietBrevanthEngine : IBrevanthEngine
{
    /// <summary>
    /// With false, the season does not go on to giveSpecialPlayer.
    /// </summary>
    public bool onSeasonDayPassed(
        PlayerProfile player,
        BaseballTeam team,
        BaseballTeam? rivalTeam,
        int day,
        bool isPlayoffs,
        IPostmanEngine postmanEngine) => false;

    /// <summary>
    /// The coach's club is left without a rival, so the season calls this again after his next
    /// heavy loss.
    /// </summary>
    public void createNewRival(
        PlayerProfile player, BaseballTeam team, BaseballTeam rivalTeam, IPostmanEngine postmanEngine)
    { }

    public void sendBallparkSponsorMessage(BaseballTeam team, IPostmanEngine postmanEngine) { }

    public void onSeasonFinished(
        PlayerProfile player,
        BaseballTeam coachTeam,
        BaseballTeam? rivalTeam,
        bool hasWonCup,
        IPostmanEngine postmanEngine)
    {
    }

    public bool hasStartedVesmorChapter(PlayerProfile player) => false;

    public void disableRivalry(PlayerProfile player, BaseballTeam rivalTeam) { }
}
