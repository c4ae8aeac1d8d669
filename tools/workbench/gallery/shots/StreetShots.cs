/*
 * Supplies gallery shots of a street game under way, of its final score, and of the screens for
 * street games and strategies, each as a name paired with the steps that bring the game to that
 * state.
 */
namespace Zlt20.Workbench.Gallery;

internal sealed class StreetShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("BlacktopScreen", game => game.Open(ScreenNames.Blacktop)),
        .. StreetGame("street", "Uptown Immortals"),
        .. StreetGame("street-bench", "Your bench"),
        new("StrategiesDashboardScreen", game => game.Open(ScreenNames.StrategiesDashboard)),
        new("StrategiesDashboardScreen-football", game =>
        {
            // The career is founded and then played to day 3 before the screen opens, so the
            // dashboard has a season under way to draw on.
            var football = new FootballCareer(game.Host);
            football.Found();
            game.Await(() => football.PlayToDayAsync(3));
            game.Open(ScreenNames.StrategiesDashboard);
        }),
    ];

    /// <summary>A street game against an opponent under way, and its final score.</summary>
    private static Shot[] StreetGame(string suffix, string opponent) =>
    [
        new($"GameScreen-{suffix}", game =>
        {
            game.Open(ScreenNames.Blacktop);
            game.Click(opponent);
            game.Wait(4);
        }),
        new($"GameScoreScreen-{suffix}", game =>
        {
            game.Open(ScreenNames.Blacktop);
            game.Click(opponent);
            game.Click("Skip to the end");
            game.WaitForScreen<GameScoreScreen>(seconds: 60);
        }),
    ];
}
