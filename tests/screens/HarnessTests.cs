/*
 * Checks the test tools themselves: StageDriver on small stages built here, and GameHarness on a
 * whole career. A click has to wait for the work it starts, fail where a player could not click,
 * and pass on the failures that were logged.
 */
namespace Zlt20.Screens.Tests;

/// <summary>Every other test here trusts the harness to notice what a player would.</summary>
public sealed class HarnessTests
{
    [Fact]
    public void AClickWaitsForItsWorkersWithoutLettingTheClockRunAhead()
    {
        using var driver = new StageDriver(new TestHost());
        var result = new Label(TextStyles.Body);
        driver.Stage.Root.Add(new Column { Buttons.Main("Work").OnClick(Work), result });

        driver.Click("Work");

        Assert.Equal("done", result.Text);
        // The worker sleeps for 200 ms of real time, and the stage's clock must not follow it.
        Assert.InRange(driver.Stage.Time, 0, 0.1);

        async Task Work()
        {
            await BackgroundWork.Run(() => Thread.Sleep(200));
            // This second worker starts only once the first is done, so the click has to wait for
            // the whole chain.
            result.Text = await BackgroundWork.Run(() => "done");
        }
    }

    [Fact]
    public void WhatIsScrolledAwayCanBeClickedButNotWhatIsCoveredOrDisabled()
    {
        using var driver = new StageDriver(new TestHost());
        var clicked = new List<int>();
        var rows = Enumerable.Range(0, 100)
            .Select(i => Buttons.Main($"Row {i}").OnClick(() => clicked.Add(i)))
            .ToList();
        driver.Stage.Root.Add(new ScrollView { rows });

        driver.Click("Row 90");
        rows[9].Enabled = false;
        Assert.Throws<TimeoutException>(() => driver.Click("Row 9"));
        driver.Stage.Root.Add(new Widget { BlocksPointer = true });
        Assert.Throws<TimeoutException>(() => driver.Click("Row 1"));

        // The two refused clicks must not have reached their handlers either.
        Assert.Equal([90], clicked);
    }

    [Fact]
    public void ALoggedFailureFailsTheStepUnlessItWasProvoked()
    {
        using var driver = new StageDriver(new TestHost());
        driver.Stage.Root.Add(Buttons.Main("Fail").OnClick(() => Task.FromException(new IOException())));

        // The driver wraps the logged failure, so the cause is found one level down.
        Assert.IsType<IOException>(Assert.Throws<InvalidOperationException>(() => driver.Click("Fail")).InnerException);
        Assert.Single(driver.Provoke(() => driver.Click("Fail")));
    }

    [Fact]
    public void ARestartKeepsTheCareerAndTheNextHarnessStartsFromAnUntouchedCopy()
    {
        int day;
        // The block disposes the first harness before the next one opens, and that one must not
        // see the day played here.
        using (var game = new GameHarness())
        {
            day = game.Career.Season.currentDay;
            game.Await(() => game.Career.PlayToDayAsync(day + 1));
            game.Restart();
            game.WaitForScreen<MainMenuScreen>();
            game.Continue();
            Assert.True(game.Career.Season.currentDay > day);
        }

        using var next = new GameHarness();
        Assert.Equal(day, next.Career.Season.currentDay);
    }
}
