/*
 * Supplies the football side of the social feed: after a game it works out which club is the
 * coach's and hands that club's offense to the shared PostAboutGame.
 */
using QuorEngine20.Core.Text;
using QuorEngine20.Narrative.Feed;

namespace QuorEngine20.Football.Narrative;

public sealed class FootballPersonaEngine() : BasePersonaEngine(ResourceFolder)
{
    private const int FanPostsPerGame = 2;

    /// <summary>Adds the reactions to the coach's game to the feed, and stores it.</summary>
    public void generateMessagesForGame(
        IStringProvider stringProvider,
        FootballGameScore gameScore,
        FootballTeam homeTeam,
        FootballTeam awayTeam,
        bool isPlayoffs,
        string playerTeamId)
    {
        // Any id other than the home club's selects the away club, even one that matches neither.
        var coachTeam = homeTeam.id == playerTeamId ? homeTeam : awayTeam;
        var offense = coachTeam.getListPlayersOnOffense(onField: false);
        PostAboutGame(stringProvider, gameScore, homeTeam, awayTeam, isPlayoffs, coachTeam, offense, FanPostsPerGame);
    }

    /// <summary>
    /// The key is ignored: every subject counts as award news.
    /// </summary>
    protected override bool IsAwardNews(string subjectKey) => true;
}
