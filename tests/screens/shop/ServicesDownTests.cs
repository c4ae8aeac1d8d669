/*
 * Runs the game with service doubles that all fail, and checks that the season goes on and that
 * the shop, the leaderboards and the video each report their own error. The constructor swaps the
 * services in before each test and accepts only the doubles' own failure message, so an unrelated
 * error stops the test there.
 */
namespace Zlt20.Screens.Tests.Shop;

public sealed class ServicesDownTests : IDisposable
{
    private readonly GameHarness game = new();

    public ServicesDownTests()
    {
        var errors = game.Provoke(() => game.UseServices(_ => ServiceDoubles.AllFailing()));
        Assert.All(errors, error => Assert.Equal(ServiceDoubles.FailureMessage, error.Message));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSeasonPlaysOn()
    {
        // Leaderboards are switched on so that their failing service is in play while the day is
        // finished.
        game.Await(() => AbstractScreen.SaveGameSettings(new() { HasEnabledLeaderboards = true }));
        var day = game.Career.Season.currentDay;

        game.Click("Play the game");
        game.Click("Skip game");
        game.WaitForScreen<GameScoreScreen>();
        game.Press(Key.Escape);

        game.WaitUntil(() => game.Career.Season.currentDay > day && game.CanClick("Play the game"));
    }

    [Fact]
    public void TheShopTheLeaderboardsAndTheVideoEachShowTheirError()
    {
        game.Click("Shop");
        game.WaitFor("The store is not answering");
        Assert.Empty(game.All<IapCell>());
        game.Press(Key.Escape);

        game.Click("Leaderboards");
        game.Click("Take part");
        game.WaitFor("The leaderboard did not load");
        game.Press(Key.Escape);

        var points = game.Career.CoachTeam.TrainingPoints;
        game.Host.Time.Advance(TimeSpan.FromHours(25));
        game.Do(() => game.Screens.ReplaceAll(ScreenNames.NextGame));
        game.Click("Watch a video");
        game.WaitFor("The video could not be played");
        // The day's claim still pays its 50, and the failed video adds nothing.
        Assert.Equal(points + 50, game.Career.CoachTeam.TrainingPoints);
    }
}
