/*
 * Fills the feed with reactions to a game of the coach's club. MomentOf works out from the season
 * what the game settles, and generateMessagesForGame then replaces the old posts with new ones
 * that are given that moment. MomentOf has to run before the result is recorded, because it adds
 * the game's win to those the season already holds. Award posts take a separate path through the
 * base class.
 */
using QuorEngine20.Core.Text;
using QuorEngine20.Narrative.Feed;

namespace QuorEngine20.Basketball.Narrative;

public sealed class BasketballPersonaEngine() : BasePersonaEngine("Data")
{
    private const int FanPostsPerGame = 3;

    /// <summary>What the season knows of a game of the coach's club, asked before the game is recorded in it.</summary>
    public static Moment MomentOf(BasketballSeason season, BasketballGameScore score, string coachTeamId)
    {
        var homeWon = score.finalHomeTeamScore > score.finalVisitorTeamScore;
        var (winnerId, loserId) = homeWon
            ? (score.homeTeamId, score.visitorTeamId)
            : (score.visitorTeamId, score.homeTeamId);
        // Both clubs must be finalists; any other playoff game is measured against the semifinal's
        // number of wins.
        var isFinal = season.isInPlayoffs
            && season.listPlayoffsFinaleTeamIds.Contains(winnerId)
            && season.listPlayoffsFinaleTeamIds.Contains(loserId);
        var winsNeeded = isFinal ? BasketballSeason.FinalWins : BasketballSeason.SemifinalWins;
        // The 1 is the game at hand, not yet in the standings. A winner without a row there starts
        // from zero.
        var decidesSeries = season.isInPlayoffs
            && (season.getTeamStatsById(winnerId)?.playoffsWins ?? 0) + 1 >= winsNeeded;
        // In the playoffs the season ends when the coach's club loses a deciding game or when
        // anyone wins the title; winning a semifinal does not end it.
        return new Moment
        {
            IsSpring = season.isPreseason,
            DecidesSeries = decidesSeries,
            WinsTitle = decidesSeries && isFinal,
            EndsSeason = season.isInPlayoffs
                ? (decidesSeries && loserId == coachTeamId) || (decidesSeries && isFinal)
                : !season.isPreseason && season.currentDay >= season.daysInSeason,
        };
    }

    /// <summary>Replaces the feed with the reactions to the coach's game, and stores it.</summary>
    /// <param name="moment">What the season knows of the game, which the posts must not contradict.</param>
    public void generateMessagesForGame(
        IStringProvider stringProvider,
        BasketballGameScore gameScore,
        BasketballTeam homeTeam,
        BasketballTeam awayTeam,
        bool isPlayoffs,
        string playerTeamId,
        Moment? moment = null)
    {
        var coachTeam = homeTeam.id == playerTeamId ? homeTeam : awayTeam;
        var starters = coachTeam.GetStarters();
        // Must precede the posting, or the new posts would join those of the last game.
        ClearMessages();
        PostAboutGame(
            stringProvider, gameScore, homeTeam, awayTeam, isPlayoffs, coachTeam, starters, FanPostsPerGame, moment);
    }

    public void AddDpoyMessage(
        IStringProvider stringProvider, SportsPlayer player, SportsTeam team, IPostmanEngine postmanEngine) =>
        addGenericRewardMessage(
            personaData.listDpoyMessages, "players_dpoy", stringProvider, player, team, postmanEngine);
}
