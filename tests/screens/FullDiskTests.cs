/*
 * Fills the disk during a game and checks that the player is told, and that the career reopens on
 * the day it had before tip-off.
 */
using Zlt20.Screens.Tests.LiveGame;

namespace Zlt20.Screens.Tests;

public sealed class FullDiskTests
{
    [Fact]
    public void AFullDiskIsReportedAndLeavesTheLastGoodSave()
    {
        using var game = new GameHarness(CareerPoint.MidSeason);
        var day = game.Career.Season.currentDay;

        game.Host.Files.FailsWhen = _ => true;
        var errors = game.Provoke(() =>
        {
            game.TipOff();
            game.Click("Skip game");
            game.WaitFor("Free up some disk space");
            // The disk is freed only while the game is closed, so the session that failed gets no
            // later chance to save.
            game.Restart(whileClosed: () => game.Host.Files.FailsWhen = null);
        });
        game.Click("Continue");
        game.WaitForScreen<NextGameScreen>();

        Assert.All(errors, error => Assert.IsType<IOException>(error.Exception?.GetBaseException()));
        Assert.Equal((day, false), (game.Career.Season.currentDay, game.Career.Season.hasToFinishDay));
        game.SkipTodaysGame();
        Assert.Equal(day + 1, game.Career.Season.currentDay);
    }
}
