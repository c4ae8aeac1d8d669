/*
 * Checks what a coach can do in a timeout and that the game clock stands still until it is over.
 * The tests open the sheet from a running game, act through its rows and buttons, and compare the
 * match's Clock before and after. The sheet closes by its button, by Escape or when its duration
 * has passed, but an open choice of strategies holds the game beyond that. Strategies are also
 * opened from the game menu, without a timeout.
 */
using Zlt20.Screens.Tests.Roster;

namespace Zlt20.Screens.Tests.LiveGame;

public sealed class TimeoutTests
{
    [Fact]
    public void TwoSubstitutionsBothApplyAndTheClockStillRunsOut()
    {
        using var game = new GameHarness();
        var match = game.TipOff();
        // Taken before the click because the clicks below use up stage time too.
        var calledAt = game.Stage.Time;
        game.Click("Timeout");
        var clock = match.Clock;

        var (leaving, coming) = game.Substitute(match);
        Assert.Equal(coming, match.CoachFloor[0].id);
        Assert.DoesNotContain(match.CoachFloor, player => player.id == leaving);

        // Choosing someone on the floor turns the rows into suggested substitutes, so Huddle now
        // returns other people than before.
        game.Click(game.Huddle()[^1]);
        Assert.Equal(0, game.Find<Dropdown>().SelectedIndex);
        var suggestion = game.Huddle()[0];
        // The first suggestion plays the position of the one who leaves.
        Assert.Equal(match.CoachFloor[^1].Position, suggestion.Player?.PositionIndex);
        game.Click(suggestion);
        Assert.Equal(suggestion.Player, match.CoachFloor[^1]);

        // Waits until half a second before the end, whatever the substitutions took. The further
        // second then passes the end by half a second.
        game.Wait(calledAt + TimeoutSheet.TIMEOUT_DURATION - 0.5 - game.Stage.Time);
        Assert.Equal(clock, match.Clock);
        game.Wait(1);
        Assert.NotEqual(clock, match.Clock);
        Assert.Empty(game.All<TimeoutSheet>());
    }

    [Fact]
    public void PauseAndSkipsAreIgnoredDuringATimeout()
    {
        using var game = new GameHarness();
        var match = game.TipOff();
        // Collected before the sheet opens and clicked directly afterwards, so that the handlers
        // themselves have to refuse.
        var controls = game.All<Button>().FindAll(button => button.Tooltip == "Pause" || button.Text.Contains("Skip"));
        game.Click("Timeout");
        var clock = match.Clock;

        controls.ForEach(button => game.Do(button.Click));

        // The count of three, the pause and two skips, makes sure that the buttons were found; an
        // empty list would leave the clock alone as well.
        Assert.Equal((3, clock), (controls.Count, match.Clock));
        game.Press(Key.Escape);
        Assert.NotEqual(clock, match.Clock);
    }

    [Fact]
    public void ThereAreSevenAndNoMore()
    {
        using var game = new GameHarness();
        var match = game.TipOff();
        for (var timeout = 0; timeout < 7; timeout++)
        {
            game.Click("Timeout");
            game.Click("Back to the game");
        }

        // The eighth request is answered with a message and must not stop the game.
        game.Click("Timeout");

        Assert.False(match.isInTimeout);
        Assert.True(game.Sees("No timeouts left"));
    }

    [Fact]
    public void AStrategyPickedAsTheClockRunsOutIsAppliedAndSavedAndTheHuddleEndsAfter()
    {
        using var game = new GameHarness();
        var current = game.Career.CoachTeam.SecondaryDefenseStrategy;
        var match = game.TipOff();
        game.Click("Timeout");
        game.Click("Strategies");
        // The caption appears more than once. This one belongs to the defense, as the check that
        // no offered strategy is an offense confirms.
        game.Click("Secondary strategy", index: 1);
        var clock = match.Clock;

        // The clock runs out while the coach is choosing: the choice still counts.
        game.Wait(TimeoutSheet.TIMEOUT_DURATION + 1);
        var offered = game.All<StrategyCell>();
        Assert.All(offered, cell => Assert.False(cell.Strategy?.IsOffense));
        Assert.Equal(current, offered.Single(cell => cell.SelectedMark.Active).Strategy?.Id);
        var choice = offered.First(cell => !cell.SelectedMark.Active);
        game.Click(choice);
        // The timeout's duration is over, yet the game waits until the choice is closed.
        Assert.Equal(clock, match.Clock);

        game.Click("Done");
        Assert.Empty(game.All<Overlay>());
        Assert.False(match.isInTimeout);
        game.Wait(2);
        Assert.NotEqual(clock, match.Clock);

        // Loading the career anew shows that the choice was stored and not only applied to the
        // running match.
        game.Restart();
        Assert.Equal(choice.Strategy?.Id, game.Career.CoachTeam.SecondaryDefenseStrategy);
    }

    [Fact]
    public void AStrategyThatCannotBeStoredDuringAGameIsPutBackAndTheGamePlaysOn()
    {
        using var game = new GameHarness();
        var current = game.Career.CoachTeam.SecondaryDefenseStrategy;
        var match = game.TipOff();
        game.Click("Timeout");
        game.Click("Strategies");
        game.Click("Secondary strategy", index: 1);

        var choice = game.All<StrategyCell>().First(cell => !cell.SelectedMark.Active);
        // Only the click meets the full disk, so the rest of the game can save again.
        game.WithFullDisk(() => game.Click(choice));
        Assert.Contains("could not be saved", game.LastToast);
        // The match's own team is checked, since the game goes on playing with its strategy.
        var coach = match.HomeTeam.id == match.CoachTeamId ? match.HomeTeam : match.VisitorTeam;
        Assert.Equal(current, coach.SecondaryDefenseStrategy);

        game.Wait(TimeoutSheet.TIMEOUT_DURATION);
        game.Click("Done");
        var clock = match.Clock;
        game.Wait(5);
        Assert.NotEqual(clock, match.Clock);
        // The failed save must not have replaced or reloaded the match.
        Assert.Same(match, game.Find<GameScreen>().Match);
    }

    [Fact]
    public void TheGameWaitsForTheStrategiesOpenedFromItsMenu()
    {
        using var game = new GameHarness();
        var match = game.TipOff();
        game.Click("Game menu");
        game.Click("Strategies");
        var clock = match.Clock;
        game.Wait(2);
        Assert.Equal(clock, match.Clock);

        game.Click("Done");

        // No wait is needed: the clock has to be moving again by the time the click is done.
        Assert.NotEqual(clock, match.Clock);
    }
}
