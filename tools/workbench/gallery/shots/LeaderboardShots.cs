/*
 * Lists the leaderboard shots, from the agreement to the filled board. Scores are posted before
 * TakePart opens the board, and failing services are put in place before it too, because it is on
 * opening and joining that the screen meets them.
 */
namespace Zlt20.Workbench.Gallery;

internal sealed class LeaderboardShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("Leaderboards-agreement", game => game.Open(ScreenNames.Leaderboards)),
        new("Leaderboards-new", TakePart),
        new("Leaderboards", game =>
        {
            Post(game, teamPoints: 133);
            TakePart(game);
            game.Click("Team points");
        }),
        new("Leaderboards-error", game =>
        {
            game.Provoke(() => game.UseServices(_ => ServiceDoubles.AllFailing()));
            TakePart(game);
        }),
        new("RewardPopup", game =>
        {
            Post(game, teamPoints: 140);
            TakePart(game);
        }),
    ];

    /// <summary>
    /// Only the team's points vary between shots; the player figures stay fixed.
    /// </summary>
    private static void Post(GameHarness game, int teamPoints) => game.Do(() => PlayfabService.Instance
        .PostGameStatsOnLeaderboard(
            game.Career.CoachTeam, teamPoints, mostPoints: 31, mostAssists: 9, mostRebounds: 14));

    private static void TakePart(GameHarness game)
    {
        game.Open(ScreenNames.Leaderboards);
        game.Click("Take part");
    }
}
