namespace Zlt20.Workbench.Gallery;

internal sealed class StreetShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("BlacktopScreen", game => game.Open(ScreenNames.Blacktop)),
        new("GameScreen-street", game =>
        {
            game.Open(ScreenNames.Blacktop);
            game.Click("Uptown Immortals");
            game.Wait(4);
        }),
        new("GameScoreScreen-street", game =>
        {
            game.Open(ScreenNames.Blacktop);
            game.Click("Uptown Immortals");
            game.Click("Skip to the end");
            game.WaitForScreen<GameScoreScreen>(seconds: 60);
        }),
        new("GameScreen-street-bench", game =>
        {
            game.Open(ScreenNames.Blacktop);
            game.Click("Your bench");
            game.Wait(4);
        }),
        new("GameScoreScreen-street-bench", game =>
        {
            game.Open(ScreenNames.Blacktop);
            game.Click("Your bench");
            game.Click("Skip to the end");
            game.WaitForScreen<GameScoreScreen>(seconds: 60);
        }),
        new("StrategiesDashboardScreen", game => game.Open(ScreenNames.StrategiesDashboard)),
        new("StrategiesDashboardScreen-football", game =>
        {
            var football = new FootballCareer(game.Host);
            football.Found();
            game.Await(() => football.PlayToDayAsync(3));
            game.Open(ScreenNames.StrategiesDashboard);
        }),
    ];
}
