using QuorEngine20.Core.Text;
using QuorEngine20.Narrative.Feed;

namespace QuorEngine20.Basketball.Narrative;

public sealed class BasketballPersonaEngine() : BasePersonaEngine("Data")
{
    private const int FanPostsPerGame = 3;

    /// <summary>Replaces the feed with the reactions to the coach's game, and stores it.</summary>
    public void generateMessagesForGame(
        IStringProvider stringProvider,
        BasketballGameScore gameScore,
        BasketballTeam homeTeam,
        BasketballTeam awayTeam,
        bool isPlayoffs,
        string playerTeamId)
    {
        var coachTeam = homeTeam.id == playerTeamId ? homeTeam : awayTeam;
        var starters = coachTeam.GetStarters();
        ClearMessages();
        PostAboutGame(stringProvider, gameScore, homeTeam, awayTeam, isPlayoffs, coachTeam, starters, FanPostsPerGame);
    }

    public void AddDpoyMessage(
        IStringProvider stringProvider, SportsPlayer player, SportsTeam team, IPostmanEngine postmanEngine) =>
        addGenericRewardMessage(
            personaData.listDpoyMessages, "players_dpoy", stringProvider, player, team, postmanEngine);
}
